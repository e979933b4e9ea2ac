/*
 * Plays the lobby level with simulated keys and measures how close the player comes to the fires
 * and to the general, and how the general's speech bubble looks. The test framework makes a new
 * instance for each test, so each one gets a freshly opened level that has run for half a second.
 * The tests set the player down at a chosen spot, let the game run briefly, and only then press
 * keys or measure. Distances to the fires and on the walk to the general are flat, so height
 * doesn't count.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.HeadsUp;

namespace TovrelGame.Tests.Content;

/// <summary>The camp is where a new player first walks about: nothing there may swallow him or hide him.</summary>
public sealed class BaseCampTests : IDisposable
{
    // From the middle of a fire to the player's middle: the stones or the drum, and his arm and gun.
    private const float ArmAndGun = 0.5f;

    // Two figures side by side, hands and all.
    private const float ShoulderToShoulder = 0.75f;

    // Neither hides the other in the close view of a talk.
    private const float SideBySide = 1.1f;

    private readonly TestGame _game = new();

    public BaseCampTests()
    {
        _game.OpenLevel("GameLobby");
        _game.Run(0.5f);
    }

    private SceneObject Player => _game.Resolve<ILevelMapGenerator>().GetPlayer1() ?? throw new InvalidOperationException("No player.");

    /// <summary>
    /// Single makes the test fail if no dialog, or more than one, belongs to an object whose name
    /// starts with LobbyAvatar.
    /// </summary>
    private Transform General =>
        _game.World.Scenes.FindAll<ActorDialog>().Single(dialog => dialog.SceneObject.Name.StartsWith("LobbyAvatar")).Transform;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Campfire", 0.96f, Key.W)]
    [InlineData("Campfire", 0.96f, Key.A)]
    [InlineData("Campfire", 0.96f, Key.S)]
    [InlineData("Campfire", 0.96f, Key.D)]
    [InlineData("Brazier", 0.4f, Key.A)]
    [InlineData("Brazier", 0.4f, Key.S)]
    [InlineData("Brazier", 0.4f, Key.D)]
    public void The_player_walks_up_to_a_fire_and_not_into_it(string fixture, float radius, Key key)
    {
        var fire = _game.World.Scenes.FindNamed(LevelScenery.Obstacles)?.Transform.Children
            .Single(child => child.SceneObject.Name == fixture).Position ?? throw new InvalidOperationException("No scenery.");
        var way = key switch
        {
            Key.W => Vectors.Forward,
            Key.S => -Vectors.Forward,
            Key.A => -Vectors.Right,
            _ => Vectors.Right,
        };
        // He starts three units back against the direction of the key, so that holding it leads
        // straight at the fire's middle: for W he stands at the fire minus three times forward.
        Player.Transform.Position = fire - way * 3;
        _game.Run(0.2f);

        _game.Devices.Press(key);
        // The smallest distance over all 120 frames counts, not the last one: a player who went
        // through the fire would be far enough from it again at the end.
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 120; frame++)
        {
            _game.Step();
            nearest = MathF.Min(nearest, (Player.Transform.Position - fire).Flat().Length());
        }

        // The lower bound is 1.46 for the campfire (0.96 + 0.5) and 0.9 for the brazier (0.4 +
        // 0.5).
        Assert.InRange(nearest, radius + ArmAndGun, 3);
    }

    [Fact]
    public void The_player_who_walks_into_the_general_stops_in_front_of_him_and_talks_beside_him()
    {
        var general = General;
        Player.Transform.Position = general.Position - Vectors.Forward * 3;
        _game.Run(0.2f);

        _game.Devices.Press(Key.W);
        _game.Run(1.5f);
        _game.Devices.Release(Key.W);
        Assert.InRange(Apart(), ShoulderToShoulder, 3);

        var offers = _game.Record(EventType.InteractionOffered);
        var dialogs = _game.Record(EventType.ShowOverlayDialog);
        _game.RunUntil(() => offers.Count > 0, seconds: 5);
        _game.Devices.Tap(Key.E);
        _game.RunUntil(() => dialogs.Count > 0, seconds: 5);
        _game.Run(1);
        // The gap is measured along the camera's right, because only the sideways part keeps the
        // two apart on the screen; one standing behind the other would give almost 0.
        var across = _game.World.Graphics.MainCamera?.Transform.Right ?? Vectors.Right;
        Assert.InRange(MathF.Abs(Vector3.Dot(Player.Transform.Position - general.Position, across)), SideBySide, 3);

        float Apart() => (Player.Transform.Position - general.Position).Flat().Length();
    }

    [Fact]
    public void A_speech_bubble_fades_while_the_player_stands_behind_it()
    {
        var general = General;
        var bubble = general.SceneObject.FindPart<WidgetGroup>(ActorDialog.BubblePart) ?? throw new InvalidOperationException("No bubble.");

        Player.Transform.Position = general.Position + Vectors.Forward * 2.2f;
        // The bubble isn't there all the time, so the test waits for it, and then gives it half a
        // second to fade.
        _game.RunUntil(() => bubble.SceneObject.IsActive, seconds: 12);
        _game.Run(0.5f);
        Assert.InRange(bubble.Alpha, 0, 0.3f);

        Player.Transform.Position = general.Position - Vectors.Forward * 1.5f;
        _game.Run(1);
        Assert.Equal(1, bubble.Alpha);
    }
}

/*
 * Takes a "Tutorial" level to a win or a loss through events and damage, then checks the end
 * dialog, the saved rewards and progress, and where the dialog's buttons lead. The test framework
 * builds a new instance for each case, so every case starts with its own game. Lose and
 * AwaitDialog wait for the dialog and return its scene object, which LitStars, TextsOf and Press
 * then search. Press comes after the checks on the dialog, because it returns only when the dialog
 * is gone and play has resumed.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Elements;
using Quendrel.Framework.UI.LevelEnd;
using Quendrel.Framework.UI.PlayControls;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.UI.LevelEnd;

public sealed class LevelEndTests : IDisposable
{
    private const string Level = "Tutorial";

    private readonly TestGame _game = LevelPlay.Start(Level);

    private IChestRepository Chests => _game.Resolve<IChestRepository>();

    private PlayerInventoryData Saved => _game.Resolve<IPlayerInventoryRepository>().GetPlayerInventoryData();

    private LevelProgress? Progress => _game.Resolve<ILevelProgressRepository>().GetLevelProgress(Level);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both cases end with five chests: 4 + 1, and 5 + 0 when there is no room. The count alone
    /// cannot tell them apart, so getsChest is checked by chest name.
    /// </summary>
    [Theory]
    [InlineData(4, true, Hands.Keys)]
    [InlineData(5, false, Hands.Pad)]
    public void A_victory_shows_its_stars_and_pays_a_gem_and_a_chest_while_there_is_room(int chestsHeld, bool getsChest, Hands hands)
    {
        // Clears what the game already holds, so that the loop leaves exactly chestsHeld chests.
        Chests.ClearAll();
        for (var i = 0; i < chestsHeld; i++)
            Chests.SaveChest(new Chest(Guid.NewGuid(), "RandomMoneyLow.chest", default, 1));
        var gems = Saved.Gems;

        _game.Events.TriggerEvent(EventType.ObjectiveComplete, new GameObjectEventPayload(_game.Mercenary));
        var dialog = AwaitDialog<LevelCompletedContentStrategy>();

        Assert.Equal((4, 4), (LitStars(dialog), Progress?.starsAwarded));
        Assert.Equal((gems + 1, 5), (Saved.Gems, Chests.NumberOfChests()));
        // The chests put in above are all RandomMoneyLow, so a RandomMoneyHigh one must have come
        // from the victory.
        Assert.Equal(getsChest, Chests.GetChestList(5).Exists(chest => chest.ChestPrefabName == "RandomMoneyHigh.chest"));
        Press(dialog, "Base Camp", hands);
        Assert.Equal("GameLobby", _game.Resolve<ISceneManager>().Current.CurrentLevel?.LevelName);
    }

    /// <summary>
    /// Each case starts with one gem and one saved attempt. GemRevive spends the gem (1 - 1 = 0),
    /// the other two leave it; both revives end with 2 attempts, and a null attemptsKept means that
    /// no count above zero remains.
    /// </summary>
    [Theory]
    [InlineData("GemRevive", 0, 2, Hands.Keys)]
    [InlineData("AdRevive", 1, 2, Hands.Pad)]
    [InlineData("Replay", 1, null, Hands.Mouse)]
    public void A_defeat_pays_a_chest_and_only_a_revive_keeps_the_progress(string way, int gemsLeft, int? attemptsKept, Hands hands)
    {
        (Saved.Gems, var chests) = (1, Chests.NumberOfChests());
        var tried = new LevelProgress { Name = Level, levelAttempts = 1 };
        _game.Events.TriggerEvent(EventType.SaveLevelProgress, new LevelProgressPayload(tried));

        var dialog = Lose();
        Assert.Equal((0, chests + 1), (LitStars(dialog), Chests.NumberOfChests()));
        string[] ways = ["Base Camp", "AdRevive", "GemRevive", "Replay"];
        // Picks the four buttons by verb and joins the running labels of each into one caption. A
        // missing button fails the count, and two buttons that read the same fail Distinct.
        var captions = dialog.GetAllInChildren<UiElementBase>().FindAll(button => ways.Contains(button.Verb))
            .ConvertAll(button => string.Join(' ', TextsOf(button)));
        Assert.Equal(4, captions.Count);
        Assert.Distinct(captions);
        Press(dialog, way, hands);

        // The pattern turns both a missing record and a count of zero into null, so Replay passes
        // with either.
        Assert.Equal((gemsLeft, attemptsKept), (Saved.Gems, Progress?.levelAttempts is > 0 and var attempts ? attempts : (int?)null));
        Assert.False(_game.Mercenary.Require<IDamageable>().IsDead);
    }

    [Fact]
    public void Replaying_a_level_that_was_once_won_keeps_its_completion_and_stars()
    {
        Saved.Gems = 0;
        var won = new LevelProgress { Name = Level, lastCompletedOn = "01/02/2024 10:00:00", starsAwarded = 3 };
        // Gives the record an objective to lose, so that the null expected after the replay shows
        // a real reset.
        won.Objectives = new() { ["Wreck"] = new InteractiveObjectiveStatus("Wreck") };
        _game.Events.TriggerEvent(EventType.SaveLevelProgress, new LevelProgressPayload(won));

        var dialog = Lose();
        Assert.DoesNotContain(dialog.GetAllInChildren<UiElementBase>(), button => button.Verb == "GemRevive");
        Press(dialog, "Replay");

        // A missing record cannot pass for cleared objectives, since the date and the stars would
        // then be null too.
        Assert.Equal(("01/02/2024 10:00:00", 3, null), (Progress?.lastCompletedOn, Progress?.starsAwarded, Progress?.Objectives));
    }

    private static IEnumerable<string> TextsOf(UiElementBase button) =>
        button.SceneObject.GetAllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    private static int LitStars(SceneObject dialog) =>
        dialog.GetAllInChildren<Image>().Count(image => image.Sprite?.Name == "StarAward.Sprite");

    private SceneObject Lose()
    {
        _game.Run(4);
        _game.Mercenary.Require<IDamageable>().TakeDamage(1000);
        return AwaitDialog<LevelFailedContentStrategy>();
    }

    /// <summary>
    /// Waits for the component, then runs the game a little longer before handing over its scene
    /// object. IsType wants exactly T, so a derived strategy fails.
    /// </summary>
    private SceneObject AwaitDialog<T>() where T : Component
    {
        _game.RunUntil(() => _game.World.Scenes.Find<T>() is not null);
        _game.Run(2);
        return Assert.IsType<T>(_game.World.Scenes.Find<T>()).SceneObject;
    }

    /// <summary>
    /// Single throws unless exactly one button has the verb. The dialog has to be gone before the
    /// wait for a wheel begins; otherwise a wheel that was already running could end that wait at
    /// once.
    /// </summary>
    private void Press(SceneObject dialog, string verb, Hands hands = Hands.Mouse)
    {
        _game.Press(dialog.GetAllInChildren<UiElementBase>().Single(button => button.Verb == verb).SceneObject, hands);
        _game.RunUntil(() => !dialog.IsAlive());
        _game.RunUntil(() => _game.World.Scenes.Find<InventoryWheel>() is { IsRunning: true });
    }
}

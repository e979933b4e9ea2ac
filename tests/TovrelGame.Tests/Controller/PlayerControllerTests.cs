/*
 * Drives the player in an arena with simulated keys and mouse buttons and listens to the events
 * that his controller raises: targets, steps, fire, inventory and talks. Each test has an arena of
 * its own, and starts its recorders before the action whose events it checks. Input is pressed or
 * released first and the game stepped afterwards, since events are heard only once frames have
 * run. Some tests raise the events of a talk or of the level's end themselves, to see how the
 * controller reacts.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Controller;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Visuals;
using Quendrel.Framework.Templates;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Controller;

public sealed class PlayerControllerTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;
    private Transform Player => _arena.Player.Transform;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_target_is_the_nearest_live_enemy_in_view_and_only_then_a_crate()
    {
        _arena.Wield(Arena.Pistol);
        var disc = _arena.Player.GetInChildren<RangePreviewVisual>()?.Get<Disc>();
        var acquired = Game.Record(EventType.TargetAcquired, news => (news as GameObjectEventPayload)?.GameObject);
        // Three enemies that must never be chosen: one just outside the view, one beyond the range
        // of 6, and one that is near but not an active target. The one at -54 is still in view, so
        // the edge is tested closely.
        _arena.Dummy(Arena.At(57, 2));
        _arena.Dummy(Arena.At(0, 7));
        _arena.Dummy(Arena.At(-30, 2)).IsActiveTarget = false;
        SceneObject[] targets =
        [
            _arena.Dummy(Arena.At(-54, 4)).SceneObject,
            _arena.Dummy(Arena.At(20, 5)).SceneObject,
            Game.Spawn("WoodenCrate.gameObject", Arena.At(0, 2.5f)),
        ];

        foreach (var target in targets)
        {
            Game.Run(0.4f);
            Assert.Equal(Color.Red, disc?.Color.WithAlpha(1));
            // The damage is meant to finish the target, so that the next one in the list takes its
            // place.
            target.Require<IDamageable>().TakeDamage(1000);
        }

        Game.Run(0.4f);
        // The sequences must match exactly, so an enemy from the first three or a target acquired
        // twice would fail.
        Assert.Equal(targets, acquired);
        Assert.Equal((6, Color.Green), (disc?.Radius, disc?.Color.WithAlpha(1)));
    }

    [Fact]
    public void The_player_runs_the_way_of_the_keys_and_stands_still_during_a_talk()
    {
        var steps = Game.Record(EventType.OnLeftFootDown);
        Game.Devices.Press(Key.D);
        Game.Run(2);
        Assert.InRange(Player.Position.X, 7, 10);
        Assert.Equal(90, Player.Forward.Heading(), 0.5f);
        Assert.NotEmpty(steps);

        Game.Events.TriggerEvent(EventType.InteractionStarted);
        // He gets a moment to come to a stop before his position is taken for comparison.
        Game.Run(0.3f);
        var stop = Player.Position;
        Game.Run(1);
        Assert.Equal(stop, Player.Position);

        Game.Events.TriggerEvent(EventType.InteractionEnded);
        Game.Run(1);
        Assert.True(Player.Position.X > stop.X + 3);
    }

    [Theory]
    [InlineData(EventType.InteractionOffered, EventType.InteractionOfferRecalled)]
    [InlineData(EventType.InteractionStarted, EventType.InteractionConcluded)]
    public void A_talk_or_its_offer_blocks_a_press_of_fire_but_not_a_release(EventType begins, EventType ends)
    {
        var heard = _arena.RecordOrder(EventType.FireTriggerDown, EventType.FireTriggerUp);
        Game.Devices.Press(MouseButton.Left);
        Game.Step(2);

        Game.Events.TriggerEvent(begins);
        Game.Devices.Release(MouseButton.Left);
        Game.Step(2);
        Game.Devices.Press(MouseButton.Left);
        Game.Step(2);
        // The first press and the release during the talk are heard; the second press isn't.
        Assert.Equal([EventType.FireTriggerDown, EventType.FireTriggerUp], heard);

        Game.Events.TriggerEvent(ends);
        // The button is still held from the blocked press, so it has to be let go before it can be
        // pressed anew. That release may be heard as well, which is why only the last event is
        // checked.
        Game.Devices.Release(MouseButton.Left);
        Game.Step(2);
        Game.Devices.Press(MouseButton.Left);
        Game.Step(2);
        Assert.Equal(EventType.FireTriggerDown, heard[^1]);
    }

    [Fact]
    public void Fire_and_the_wheel_are_told_with_nothing_and_a_talk_with_the_controller()
    {
        EventType[] buttons = [EventType.FireTriggerDown, EventType.FireTriggerUp, EventType.ShowInventory, EventType.HideInventory];
        var heard = buttons.Select(button => Game.Record(button)).ToList();
        var interacted = Game.Record(EventType.PlayerInteracted, news => (news as GameObjectEventPayload)?.GameObject);

        foreach (var key in new[] { Key.LeftControl, Key.Q })
        {
            Game.Devices.Press(key);
            Game.Step(2);
            Game.Devices.Release(key);
            Game.Step(2);
        }

        Game.Devices.Tap(Key.E);
        Game.Step(2);

        // Each of the four events must come exactly once, with a null payload, from pressing and
        // releasing the two keys.
        Assert.All(heard, payloads => Assert.Equal([null], payloads));
        // The payload is the object that carries the controller, not the controller itself.
        Assert.Equal([Game.World.Scenes.Find<PlayerAutoShootController>()?.SceneObject], interacted);
    }

    [Fact]
    public void No_target_is_taken_once_the_level_is_over()
    {
        _arena.Wield(Arena.Pistol);
        var acquired = Game.Record(EventType.TargetAcquired);
        // The level ends before the enemy appears, so there is no earlier target to confuse the
        // result.
        Game.Events.TriggerEvent(EventType.LevelComplete);

        _arena.Dummy(Arena.At(0, 4));
        Game.Run(1);

        Assert.Empty(acquired);
    }

    [Fact]
    public void With_auto_fire_on_the_player_shoots_by_himself_but_only_while_he_stands()
    {
        // A provider with this one configuration turns auto fire on for the new controller alone
        // and leaves the game's own tuning as it is.
        var tuning = new PrefabConfigurationProvider([new AutoFireConfig()], Game.World.Log);
        var mount = _arena.Player.GetInChildren<PlayerAutoShootController>()?.SceneObject;
        Assert.NotNull(mount);
        // The arena's controller has to go first, or two of them would answer the same input.
        mount.Require<PlayerAutoShootController>().Remove();
        var controller = mount.Add(new PlayerAutoShootController(Game.Events, tuning, Game.Resolve<IInputManager>(), Game.World.Clock));
        controller.SetConfig(10, 110, [(int)Layers.Enemy]);
        controller.Init(_arena.Player);
        _arena.Wield(Arena.Pistol);
        var shots = Game.Record(EventType.WeaponFired);

        Game.Devices.Press(Key.W);
        Game.Step(2);
        var zombie = _arena.Dummy(Arena.At(20, 5.5f));
        // The enemy is in front of him all this time, so only his running can hold the fire back.
        Game.Run(0.7f);
        Assert.Empty(shots);

        Game.Devices.Release(Key.W);
        // No fire button is ever pressed, so the enemy's death shows that he shoots by himself
        // once he stands.
        Game.RunUntil(() => zombie.IsDead, seconds: 10);
    }

    private sealed class AutoFireConfig : PrefabConfigurationBase
    {
        public AutoFireConfig() : base("AutoShoot.playerController") =>
            AddConfig(Config.PlayerControllerSettings, new PlayerControllerSettings { AutoShootEnabled = true });
    }
}

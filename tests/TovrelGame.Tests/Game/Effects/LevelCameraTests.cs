/*
 * Checks which camera view is live, what it looks at and how hard it shakes as a level runs its
 * course. Each test starts play in a Yard, raises the events that the game would raise, lets time
 * pass and reads the live view of the main camera. ViewAfter does this for the view's name and
 * ShakeOf for the strength of the shake. Steps within a test build on one another, because the
 * camera keeps the view that the last event left.
 */
using Quendrel.Engine.Cameras;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Inventory.Items;
using TovrelGame.Tests.Game.Levels;

namespace TovrelGame.Tests.Game.Effects;

public sealed class LevelCameraTests : IDisposable
{
    private const string Axe = "MeleeFireAxe.weapon";
    private const string Pistol = "Pistol.weapon";

    private readonly Yard _yard = new();

    private TestGame Game => _yard.Game;

    /// <summary>
    /// Looked up at each use, because the live view changes with the events; it throws if there is
    /// no camera or no live view.
    /// </summary>
    private CameraView View => Game.World.Graphics.MainCamera?.Get<StateCamera>()?.LiveView ?? throw new InvalidOperationException();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void The_view_follows_the_course_of_a_level_and_the_players_weapon_alone()
    {
        _yard.Play().Game.Step(2);
        Assert.Equal(CameraCues.Intro, View.SceneObject.Name);

        // The intro is still live when the axe is wielded, so this step waits 3 seconds instead of
        // the usual 0.2.
        Assert.Equal(CameraCues.CloseCombat, ViewAfter(() => Wield(_yard.Player, Axe), seconds: 3));
        // An enemy's pistol must leave the close view alone, while the same pistol in the player's
        // hands changes it in the next step.
        Assert.Equal(CameraCues.CloseCombat, ViewAfter(() => Wield(Game.World.CreateObject("Enemy"), Pistol)));
        Assert.Equal(CameraCues.Movement, ViewAfter(() => Wield(_yard.Player, Pistol)));
        Assert.Equal(CameraCues.Movement, ViewAfter(() => Game.Events.TriggerEvent(EventType.TargetAcquired)));
        Assert.Equal(CameraCues.TakeDamage, ViewAfter(() => Game.Events.TriggerEvent(EventType.PlayerHit)));
        Assert.Equal(CameraCues.Death, ViewAfter(() => Yard.Kill(_yard.Player), seconds: 1));
    }

    [Fact]
    public void Shots_shake_a_little_and_blows_a_lot_as_the_camera_is_configured()
    {
        var player = _yard.Play().Player;

        // The shake of a shot must be over within 0.15 seconds, while the others are given 1.1.
        // The axe raises the same event as the pistol but gives no shake.
        Assert.Equal(1, ShakeOf(EventType.WeaponFired, new GameObjectEventPayload(player, ConfigOf(Pistol)), seconds: 0.15f));
        Assert.Equal(0, ShakeOf(EventType.WeaponFired, new GameObjectEventPayload(player, ConfigOf(Axe))));
        Assert.Equal(5, ShakeOf(EventType.BigMeleeGesture, null));
        Assert.Equal(5, ShakeOf(EventType.ObjectHit, HitOn(player)));
        Assert.Equal(0, ShakeOf(EventType.ObjectHit, HitOn(Game.World.CreateObject("Wall"))));

        // The player's actor is passed in both hits, so the difference between 5 and 0 comes from
        // the victim alone.
        CollisionEventPayload HitOn(SceneObject victim) =>
            new(victim, Game.World.CreateObject("Claw"), default, Vectors.Up, null, null, player.Require<UnitActor>(), null, 1);
    }

    [Theory]
    [InlineData("StoreAvatar.unitActor", true)]
    [InlineData(Yard.Crate, false)]
    public void A_talk_turns_the_camera_to_a_person_but_to_the_player_at_a_thing(string template, bool isPerson)
    {
        _yard.Play().Game.Run(2);
        var partner = Game.Spawn(template, _yard.Player.Transform.Position + Vectors.Right * 8);
        var talk = new GameObjectEventPayload(partner, ConfigOf(template));

        Assert.Equal(CameraCues.InteractionCamera, ViewAfter(() => Game.Events.TriggerEvent(EventType.InteractionStarted, talk)));
        // The crate is no person, so the camera looks at the player's target point instead of the
        // partner's.
        Assert.Same((isPerson ? partner : _yard.Player).Require<IDamageable>().GetTargetTransform(), View.LookAt);
        Assert.NotEqual(CameraCues.InteractionCamera, ViewAfter(() => Game.Events.TriggerEvent(EventType.InteractionConcluded, talk)));
    }

    private string ViewAfter(Action action, float seconds = 0.2f)
    {
        action();
        Game.Run(seconds);
        return View.SceneObject.Name;
    }

    // How hard it shakes at first; it must be over within the time.
    private float ShakeOf(EventType type, IEventPayload? payload, float seconds = 1.1f)
    {
        Game.Events.TriggerEvent(type, payload);
        // One millisecond is enough for the shake to start but too short for it to fade much;
        // rounding the gain removes what little is lost.
        Game.Step(frameTime: 0.001f);
        var gain = View.Shake.AmplitudeGain;
        Game.Run(seconds);
        Assert.Equal(0, View.Shake.AmplitudeGain);
        return MathF.Round(gain);
    }

    /// <summary>
    /// Raises the event without putting the weapon in the owner's hands, so the camera has just the
    /// payload to go by: the owner and the weapon's configuration.
    /// </summary>
    private void Wield(SceneObject owner, string weapon) => Game.Events.TriggerEvent(
        EventType.InventoryItemWielded,
        new InventoryItemEventPayload(null, Game.Resolve<IInventoryItemFactoryFacade>().Restore(weapon, []), owner, ConfigOf(weapon)));

    private IPrefabConfiguration? ConfigOf(string template) => Game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(template);
}

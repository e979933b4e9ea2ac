/*
 * Checks which game events make a connected pad rumble. The constructor starts the haptics driver
 * and connects the pad; Fire and Hit then trigger events, and AssertFelt compares the whole list
 * of rumbles so far, in order.
 */
using Quendrel.Engine.Audio;
using Quendrel.Engine.Input;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Haptics;

namespace TovrelGame.Tests.Haptics;

public sealed class HapticsTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();
    private readonly SceneObject _actor;
    private readonly Component _initiator;

    public HapticsTests()
    {
        _game.World.Container.Create<HapticEffectsDriver>().Initialize();
        _game.Devices.ConnectPad();
        _actor = _game.World.CreateObject("Actor");
        // Any component would do as the initiator; this one's sound is not used.
        _initiator = _actor.Add<SoundSource>();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Shots_and_the_players_wounds_are_felt_but_not_a_blade_being_fired_or_anothers_wound()
    {
        Fire("Axe.weapon");
        Hit(Layers.Enemy);
        // With no patterns given, this demands that nothing has been felt yet.
        AssertFelt();

        Fire("Pistol.weapon");
        Hit(Layers.Player);
        AssertFelt(HapticPattern.MediumImpact, HapticPattern.MediumImpact);
    }

    [Fact]
    public void After_the_levels_end_only_clicks_are_felt()
    {
        // The player's death must come first, as it is what silences the shot after it while the
        // click still gets through.
        _game.Events.TriggerEvent(EventType.PlayerDeath);
        Fire("Pistol.weapon");
        _game.Events.TriggerEvent(EventType.UiButtonClicked, new UiElementEventPayload("Replay"));

        AssertFelt(HapticPattern.Selection);
    }

    private void Fire(string weapon)
    {
        var config = _game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(weapon);
        _game.Events.TriggerEvent(EventType.WeaponFired, new GameObjectEventPayload(_actor, config, initiatedBy: _initiator));
    }

    /// <summary>
    /// One actor plays both sides of the hit, so its layer alone tells the player's wound from
    /// another's.
    /// </summary>
    private void Hit(Layers layer)
    {
        _actor.Layer = (int)layer;
        var hit = new CollisionEventPayload(_actor, _actor, default, default, null, null, _initiator, null, 1);
        _game.Events.TriggerEvent(EventType.ObjectHit, hit);
    }

    private void AssertFelt(params HapticPattern[] patterns) =>
        Assert.Equal(patterns.Select(pattern => new Rumble(pattern.Low, pattern.High, pattern.Seconds)), _game.Devices.Rumbles);
}

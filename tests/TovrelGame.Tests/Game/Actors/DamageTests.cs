/*
 * Checks what damage does to the player and to a zombie: how it is split between shield and
 * health, which events are raised and in what order, and what follows a death. Some tests call
 * TakeDamage directly, others send a bullet or report a particle hit, so that the rules on side,
 * layer and height come into play. The shared arena supplies the living player, enemies and event
 * recorders. Recording starts just before the act under test, to keep setup events out of the
 * lists.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Bootstrap;
using Quendrel.Framework.Game.Combat;
using Quendrel.Framework.Inventory.Loot;
using TovrelGame.Content.Environments.Building;

namespace TovrelGame.Tests.Game.Actors;

public sealed class DamageTests : IDisposable
{
    private static readonly Vector3 Spot = new(5, 0, 5);

    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(10, 25, 0, 85)]
    [InlineData(10, 5, 5, 100)]
    public void Shield_is_spent_before_health(float shield, float hit, float shieldLeft, float healthLeft)
    {
        _arena.Hero.InitialiseHealth(100, shield);
        var order = _arena.RecordOrder(EventType.UnitActorHit, EventType.PlayerHit);

        // TakeDamage returns true only for the hit that kills, which neither case does.
        Assert.False(_arena.Hero.TakeDamage(hit));

        Assert.Equal((shieldLeft, healthLeft), (_arena.Hero.Shield, _arena.Hero.Health));
        Assert.Equal([EventType.PlayerHit, EventType.UnitActorHit], order);
    }

    [Fact]
    public void Each_hit_tells_its_own_amount_even_when_told_while_another_is()
    {
        _arena.Hero.InitialiseHealth(100, 0);
        var (told, isNested) = (new List<float>(), false);
        // PlayerHit is raised before UnitActorHit, so the nested hit of 3 is told in full before
        // the outer 10. The flag is never reset, so the later hits nest nothing.
        Game.Events.StartListening(EventType.PlayerHit, _ =>
        {
            if (isNested)
                return;
            isNested = true;
            _arena.Hero.TakeDamage(3);
        });
        // A missing or foreign payload is noted as -1, which makes the comparison fail instead of
        // passing unnoticed.
        Game.Events.StartListening(EventType.UnitActorHit, payload =>
            told.Add(((payload as GameObjectEventPayload)?.PayloadContext as HitAmount)?.Amount ?? -1));

        _arena.Hero.TakeDamage(10);
        _arena.Hero.TakeDamage(10);
        _arena.Hero.TakeDamage(7);

        Assert.Equal([3, 10, 10, 7], told);
    }

    [Fact]
    public void A_dead_player_stays_lying_reports_only_his_own_event_and_is_not_healed()
    {
        var hero = _arena.Hero;
        hero.TakeExplosiveForce(7, default, 1);
        hero.RestoreHealth(50);
        // Restoring 50 ends at 15, so health has a ceiling, and the hit of 15 below is just enough
        // to kill.
        Assert.Equal((15, 0), (hero.Health, hero.Shield));
        var order = _arena.RecordOrder(EventType.TargetLost, EventType.UnitActorDeath, EventType.PlayerDeath, EventType.ObjectHealed);

        Assert.True(hero.TakeDamage(15));
        // A second hit on the dead player reports no kill and raises no second PlayerDeath.
        Assert.False(hero.TakeDamage(15));
        hero.RestoreHealth(5);
        hero.RestoreShield(5);
        Game.Devices.Press(Key.W);
        Game.Run(5);

        Assert.Equal([EventType.PlayerDeath], order);
        // IsDead is about health and IsAlive about the object, which for the player stays in the
        // world after death. The pressed key must not have moved him either.
        Assert.True(hero.IsDead && hero.IsAlive());
        Assert.True(hero.Transform.Position.Z < 0.01f);
    }

    [Fact]
    public void A_dead_zombie_drops_its_loot_last_lies_still_and_is_removed()
    {
        var zombie = _arena.Enemy(new Vector3(2, 0, 6));
        zombie.ChangeBehaviouralState(BehaviouralState.Alert);
        // The zombie has to be walking when it is killed, or lying still afterwards would prove
        // nothing.
        Game.RunUntil(() => zombie.Transform.Position.Z < 4);
        var order = _arena.RecordOrder(
            EventType.TargetLost, EventType.UnitActorDeath, EventType.OnDropInventoryItem, EventType.AIBehaviouralStateChanged);

        zombie.TakeDamage(100);
        Game.Run(0.1f);
        var pose = (zombie.Transform.Position, zombie.Transform.Rotation);
        // The end of the level must not stir the body: no state change may show up in the recorded
        // order.
        Game.Events.TriggerEvent(EventType.LevelComplete);
        Game.Run(2.8f);

        Assert.Equal(pose, (zombie.Transform.Position, zombie.Transform.Rotation));
        Assert.Equal([EventType.TargetLost, EventType.UnitActorDeath, EventType.OnDropInventoryItem, EventType.OnDropInventoryItem], order);
        // The body is still there 2.9 seconds after death and gone at 3.1.
        Game.Run(0.2f);
        Assert.False(zombie.IsAlive());
    }

    [Theory]
    [InlineData(1.7f, "Player", true, 20)]
    [InlineData(0.95f, "Player", true, 10)]
    [InlineData(0.3f, "Player", true, 5)]
    [InlineData(0.95f, "Enemy", true, 0)]
    [InlineData(0.95f, "Player", false, 0)]
    public void A_bullet_hurts_by_its_height_and_only_a_target_of_the_other_side(float height, string side, bool isTarget, float damage)
    {
        var zombie = _arena.Dummy(Spot);
        zombie.IsActiveTarget = isTarget;
        Game.Run(0.5f);
        var impacts = Game.Record(EventType.ProjectileImpact);

        var bullet = _arena.Shoot(Spot + new Vector3(0, height, -2), side);
        // At 40 units a second the bullet needs about 0.05 seconds for the 2 units to the zombie.
        Game.Run(0.2f);

        Assert.Equal(100 - damage, zombie.Health);
        Assert.Single(impacts);
        Assert.False(bullet.IsAlive());
    }

    [Theory]
    [InlineData("GroundSlamYellow.Particles", Layers.Player, 20)]
    [InlineData("Pistol.weapon", Layers.Player, 3)]
    [InlineData("GroundSlamYellow.Particles", Layers.Enemy, 0)]
    public void Particles_of_another_layer_deal_their_configured_damage_or_else_three(string name, Layers layer, float damage)
    {
        var zombie = _arena.Dummy(Spot);
        // The object's name selects the configured damage. The pistol's name leads to none for
        // particles, so the fallback of 3 applies.
        var system = Game.World.CreateObject(name);
        system.Layer = (int)layer;

        zombie.SceneObject.Require<IParticleHitListener>().OnParticleHit(system);

        Assert.Equal(100 - damage, zombie.Health);
    }
}

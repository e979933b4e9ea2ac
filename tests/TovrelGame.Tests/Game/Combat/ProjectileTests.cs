/*
 * Checks what projectiles do to things other than fighters: a crate that breaks, objects near a
 * blast, and a shield bubble. The first two tests launch real projectiles and let physics run,
 * whereas the bubble's trigger is called by hand to leave out the timing of the contact.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Combat;
using Quendrel.Framework.Inventory.Loot;
using TovrelGame.Tests.Game.Actors;

namespace TovrelGame.Tests.Game.Combat;

public sealed class ProjectileTests : IDisposable
{
    private static readonly Vector3 Spot = new(5, 0, 5);

    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_crate_takes_anyones_bullets_and_breaks_once_leaving_its_loot()
    {
        var crate = Game.Spawn("AmmoCrate.gameObject", Spot).Require<DamageableObject>();
        crate.InitialiseHealth(15, 0);
        Game.Run(0.5f);
        var order = _arena.RecordOrder(EventType.ObjectHit, EventType.TargetLost, EventType.ObjectDestroyed);

        foreach (var side in (string[])["Enemy", "Player", "Player"])
        {
            _arena.Shoot(Spot + new Vector3(0, 0.4f, -3), side);
            // Each bullet covers its 3 units in under 0.1 seconds, so it has landed before the
            // next is sent and the events can't mix.
            Game.Run(0.2f);
        }

        Assert.Equal([EventType.ObjectHit, EventType.ObjectHit, EventType.TargetLost, EventType.ObjectDestroyed], order);
        Assert.False(crate.IsAlive());
        Assert.NotEmpty(Game.World.Scenes.FindAll<Collectable>());
    }

    [Fact]
    public void A_rockets_blast_moves_only_what_is_near_and_leaves_the_player_and_landed_loot_alone()
    {
        var (near, far) = (Game.Spawn("AmmoCrate.gameObject", new Vector3(4, 0, 2)), Game.Spawn("AmmoCrate.gameObject", Spot * 1.5f));
        var coin = Game.Spawn("100.money", new Vector3(2, 1, 3), asCollectable: true);
        // Everything must come to rest before the places are noted, or the coin's own fall would
        // count as movement.
        Game.Run(1);
        SceneObject[] things = [near, far, coin, _arena.Player];
        var places = Array.ConvertAll(things, thing => thing.Transform.Position);

        Game.Spawn("RocketMissileFire.projectile", new Vector3(2, 1, 1)).Require<Body>().Velocity = Vectors.Down * 20;
        Game.Run(1);

        // The near crate, the coin and the player are all 2 to 2.3 units from the impact, so
        // distance can't be what spares the last two. The far crate is about 8.5 away.
        Assert.Equal([near], things.Where((thing, i) => Vector3.Distance(thing.Transform.Position, places[i]) > 0.01f));
    }

    [Fact]
    public void A_shield_bubble_stops_what_comes_in_but_not_what_goes_out_until_its_time_is_up()
    {
        var bubble = Game.World.CreateObject("Bubble").Add<PlayerShield>(shield => shield.Duration = 1);
        // Both bullets fly along +Z. The one at -2 is heading for the bubble at the origin, the
        // one at 2 is leaving it.
        var (incoming, outgoing) = (_arena.Shoot(new Vector3(0, 0, -2), "Projectile"), _arena.Shoot(new Vector3(0, 0, 2), "Projectile"));

        bubble.OnTriggerEnter(incoming.Require<Collider>());
        bubble.OnTriggerEnter(outgoing.Require<Collider>());

        // A stopped bullet is made kinematic, so physics no longer carries it on.
        Assert.True(incoming.Require<Body>().IsKinematic);
        Assert.False(outgoing.Require<Body>().IsKinematic);
        Game.Run(1.1f);
        Assert.False(bubble.IsAlive());
    }
}

/*
 * Tests when guns fire and what leaves the barrel: rate, rounds used, spread, reuse of pooled
 * rounds, reloading, and the states in which no shot may come. Each test has its own armoury and
 * records the fired events from before a gun is wielded. It then wields a gun with chosen rounds,
 * holds the trigger for a measured time, and compares the recorded shots, the loose projectiles
 * and the slot's label.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Items;
using Trail = TovrelGame.Content.Weapons.Trail;

namespace TovrelGame.Tests.Inventory;

public sealed class FiringTests : IDisposable
{
    private readonly Armoury _armoury = new();

    /// <summary>
    /// Roots without a trail give null, which OfType drops. Hidden trails are listed too, so
    /// callers look at IsShowing themselves.
    /// </summary>
    private IEnumerable<Trail> Trails() => _armoury.Game.World.Scenes.Active.Roots.Select(root => root.Get<Trail>()).OfType<Trail>();
    private readonly List<IEventPayload?> _shots;

    public FiringTests() => _shots = _armoury.Game.Record(EventType.WeaponFired);

    public void Dispose() => _armoury.Dispose();

    /// <summary>
    /// A hold of 0.95 seconds has room for five shots: 300 rounds leave 295, while 2 rounds end the
    /// firing early at 0. Unlimited rounds also give five shots, but an empty label.
    /// </summary>
    [Theory]
    [InlineData("PistolShell.ammo", 10, 5, "5")]
    [InlineData("PistolShell.ammo", 2, 2, "0")]
    [InlineData("PistolShell.ammo", Rounds.Unlimited, 5, "")]
    [InlineData("BulletSmallFire.projectile", 300, 5, "295")]
    public void A_held_trigger_fires_at_the_weapons_rate_while_rounds_last(string round, int loaded, int shots, string left)
    {
        var slot = _armoury.Wield("Pistol.weapon", new WeaponInventoryItemMetaData(round, loaded));
        // Collecting the bullets at each step also catches those that are gone by the end. As a
        // set counts an object once, equal numbers show that no bullet object served two of these
        // shots.
        HashSet<SceneObject> bullets = [];
        _armoury.Game.Stepped += () => bullets.UnionWith(_armoury.Loose(GamePrefabType.Projectile));
        _armoury.HoldTrigger(0.95f);

        Assert.Equal((shots, shots), (_shots.Count, bullets.Count));
        Assert.Equal(left, slot.ItemMetaData?.Single().Label);
    }

    [Fact]
    public void Pellets_spread_fly_at_speed_times_range_and_expire()
    {
        var slot = _armoury.Wield("Shotgun.weapon", new WeaponInventoryItemMetaData("ShotgunShell.ammo", 5));
        _armoury.HoldTrigger(0.05f);

        var gun = _armoury.Hand.Children[0];
        // A gun without a Barrel child is measured by its own forward direction.
        var bore = (gun.Find("Barrel") ?? gun).Forward;
        var pellets = _armoury.Loose(GamePrefabType.Projectile).ConvertAll(pellet => pellet.Require<Body>());
        // Pellets flying the same way would fall together here, so three different velocities
        // prove the spread.
        Assert.Equal(3, pellets.DistinctBy(pellet => pellet.Velocity).Count());
        Assert.All(pellets, pellet =>
        {
            // 10 * 8 / 3f is 80 / 3, about 26.67; without the float the division would cut it to
            // 26.
            Assert.Equal(10 * 8 / 3f, pellet.Velocity.Length(), 0.01f);
            Assert.InRange(Vectors.Angle(pellet.Velocity, bore), 0, 7);
            Assert.Equal("Player", pellet.SceneObject.Tag);
        });
        // One shot costs one shell however many pellets it throws, so 5 becomes 4.
        Assert.Equal("4", slot.ItemMetaData?.Single().Label);

        _armoury.Game.Run(1.3f);
        Assert.Empty(_armoury.Loose(GamePrefabType.Projectile));
    }

    [Fact]
    public void A_round_fired_again_from_the_pool_flies_lands_and_draws_its_trail_as_a_new_one()
    {
        var impacts = _armoury.Game.Record(EventType.ProjectileImpact);
        _armoury.Wield("Pistol.weapon", new WeaponInventoryItemMetaData("PistolShell.ammo", 10));
        var gun = _armoury.Hand.Children[0];
        var barrel = gun.Find("Barrel") ?? gun;
        // The wall's centre is 5 ahead of the barrel and it is 0.5 thick, so its near face is 4.75
        // away, within the 4 to 6 allowed for the impacts below.
        var wall = _armoury.Game.World.CreateObject("Wall");
        (wall.Transform.Position, wall.Transform.Rotation) = (barrel.Position + barrel.Forward * 5, Rotations.LookAlong(barrel.Forward));
        wall.Add(new BoxCollider { Size = new Vector3(10, 10, 0.5f) });

        List<(SceneObject Round, float Speed, float TrailBehind)> flights = [];
        for (var volley = 0; volley < 3; volley++)
        {
            _armoury.HoldTrigger(0.05f);
            var round = Assert.Single(_armoury.Loose(GamePrefabType.Projectile));
            var trail = Assert.Single(Trails(), trail => trail.IsShowing);
            // Speed and trail are measured in flight, because the same object is used again by the
            // next volley and would no longer show these values.
            flights.Add((round, round.Require<Body>().Velocity.Length(), Vector3.Distance(trail.Head, round.Transform.Position)));

            // Long enough for it to land, fade and be taken back.
            _armoury.Game.Run(2.5f);
            Assert.Empty(_armoury.Loose(GamePrefabType.Projectile));
        }

        Assert.Equal(3, impacts.Count);
        Assert.All(impacts, impact => Assert.InRange(Vector3.Distance(((CollisionEventPayload)impact!).CollisionPoint, barrel.Position), 4, 6));
        // Three flights with one distinct object prove that the round was reused; otherwise the
        // comparisons of speed and trail would say nothing about the pool.
        Assert.Single(flights.DistinctBy(flight => flight.Round));
        Assert.All(flights, flight => Assert.Equal(flights[0].Speed, flight.Speed, 0.001f));
        Assert.All(flights, flight => Assert.InRange(flight.TrailBehind, 0, 0.01f));
        Assert.False(Assert.Single(Trails()).IsShowing);
    }

    /// <summary>
    /// Loaded, stock, both after the reload, and whether one takes place. An empty magazine takes
    /// up to 10: from 25 it leaves 15, from 4 it takes all 4. With no stock, or with 3 rounds still
    /// loaded, nothing moves and no event is sent.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 10, 15, true)]
    [InlineData(0, 4, 4, 0, true)]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(3, 25, 3, 25, false)]
    public void Only_an_empty_magazine_is_refilled_from_the_stock(int loaded, int stock, int loadedAfter, int stockAfter, bool reloads)
    {
        var reloading = _armoury.Game.Record(EventType.WeaponReloading);
        _armoury.Saved.GetPlayerInventoryData().Inventory["PistolShell.ammo"] =
            [new OrdnanceInventoryItemMetaData("PistolShell.ammo", stock)];
        var slot = _armoury.Wield("Pistol.weapon", new WeaponInventoryItemMetaData("PistolShell.ammo", loaded));
        _armoury.Run("Reload");

        Assert.Equal($"{loadedAfter}", slot.ItemMetaData?.Single().Label);
        Assert.Equal(stockAfter, _armoury.Saved.GetOrdnance("PistolShell.ammo")?.OrdnanaceCount);
        Assert.Equal(reloads, reloading.Count == 1);

        // After a reload no shot may come during this hold, but one must come by the end of the
        // next 0.1 seconds. The second check counts all shots so far, so the gun that still had 3
        // rounds passes with those it fired at once.
        _armoury.HoldTrigger(0.95f);
        Assert.Equal(!reloads && loaded > 0, _shots.Count > 0);
        _armoury.HoldTrigger(0.1f);
        Assert.Equal(loadedAfter > 0, _shots.Count > 0);
    }

    [Fact]
    public void No_shot_is_fired_while_the_weapon_is_being_raised_or_by_the_dead()
    {
        var slot = _armoury.Wield("Pistol.weapon", new WeaponInventoryItemMetaData("PistolShell.ammo", 10));
        _armoury.Game.Run(1);
        // Wield has already waited for the first raising to end, so the held object is activated
        // again to start a new one under the trigger.
        slot.HeldObject()?.Activate(_armoury.Player, slot.Item ?? throw new InvalidOperationException());
        _armoury.HoldTrigger(0.55f);
        Assert.Empty(_shots);

        // This last 0.1 seconds lets a single shot out. Damage of 100 then brings health to 0,
        // which counts as dead, and a full second more on the trigger must add nothing.
        _armoury.HoldTrigger(0.1f);
        _armoury.Player.Require<Vitals>().TakeDamage(100);
        _armoury.HoldTrigger(1);
        Assert.Single(_shots);
    }
}

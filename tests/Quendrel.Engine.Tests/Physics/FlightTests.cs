/*
 * Checks fast bullets and falling loot, which could pass through things between two physics steps.
 * Witnesses record the collisions, and some tests use a witness's Reaction to change a body from
 * within the callback. What counts is who was hit, how often, and what was not hit.
 */
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Physics;

public sealed class FlightTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_bullet_hits_its_target_once_at_every_speed_and_never_its_shooter_or_what_stands_behind()
    {
        Witness Standing(float z) => _test.Hero(new Vector3(0, 0, z)).Watch();
        var (shooter, target, behind) = (Standing(0), Standing(9), Standing(9.6f));

        for (var speed = 20; speed <= 720; speed++)
        {
            // At most 0.35 to the side, the bullet's radius of 0.1 still overlaps the target's of
            // 0.26. It starts inside the shooter, which must not count as a hit.
            var bullet = _test.Bullet(new Vector3(_test.World.Random.Range(-0.35f, 0.35f), 1.3f, 0), Vectors.Forward * speed);
            bullet.Shooter = shooter.SceneObject;
            var own = bullet.Watch();
            // At 720 a physics step of 0.02 s covers 14.4, past both the target at 9 and the one
            // behind it.
            _test.Run(9f / speed + 0.1f);

            var hit = Assert.Single(target.Collisions);
            Assert.Same(bullet.SceneObject, hit.SceneObject);
            Assert.Equal(1.3f, hit.Point.Y, 0.01f);
            Assert.Same(target.SceneObject, Assert.Single(own.Collisions).SceneObject);
            bullet.SceneObject.Destroy();
            _test.Step();
            // Cleared for the next speed, whereas the shooter's and the rear figure's lists gather
            // over the whole loop and are checked at its end.
            target.Collisions.Clear();
        }

        Assert.Empty(shooter.Collisions.Concat(behind.Collisions));
    }

    [Fact]
    public void Pellets_pass_each_other_and_loot_in_flight_but_not_a_thin_wall()
    {
        var wall = _test.Box(new Vector3(0, 1, 6), new Vector3(4, 2, 0.01f)).Watch();
        var loot = Loot(new Vector3(0, 1, 3)).Watch();
        // All three start at one point and overlap there, and the loot lies in their path before
        // the wall.
        for (var i = 0; i < 3; i++)
            _test.Bullet(Vectors.Up, new Vector3(i, 0, 400));

        _test.Run(0.2f);

        Assert.Equal(3, wall.Collisions.Count);
        Assert.Empty(loot.Collisions);
    }

    [Fact]
    public void A_shield_can_stop_a_bullet_that_would_reach_its_bearer_in_the_same_step()
    {
        var bearer = _test.Hero(new Vector3(0, 0, 9)).Watch();
        var shield = bearer.SceneObject.CreateChild("Shield").Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (2, true));
        var bullet = _test.Bullet(Vectors.Up, Vectors.Forward * 720);
        // Turning the bullet kinematic inside the trigger callback must cancel the hit on the
        // bearer that the same step would have brought.
        shield.Watch().Reaction = () => bullet.IsKinematic = true;

        _test.Run(0.2f);

        Assert.True(bullet.IsKinematic);
        Assert.Empty(bearer.Collisions);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1.5f)]
    [InlineData(30)]
    public void Loot_ends_on_top_of_the_floor_whoever_stands_in_its_way(float height)
    {
        _test.Tiles(12);
        _test.Figure(new Vector3(0.2f, 0, 0));
        var loot = Loot(new Vector3(0, height, 0));
        // The first contact freezes the loot. Had it met the figure first it would hang in the
        // air, so a height of 0.06, half its thickness, shows that the floor came first. At 0.02
        // it even starts partly sunk in the floor.
        loot.Watch().Reaction = () => loot.IsKinematic = true;
        loot.AddImpulse(Vectors.Right);

        _test.Run(3);

        Assert.True(loot.IsKinematic);
        Assert.Equal(0.06f, loot.Transform.Position.Y, 0.005f);
    }

    private Body Loot(Vector3 position)
    {
        var loot = _test.Box(position, new Vector3(0.5f, 0.12f, 0.2f)).SceneObject;
        loot.Layer = 16;
        return loot.Add<Body>(body => body.Kind = BodyKind.Debris);
    }
}

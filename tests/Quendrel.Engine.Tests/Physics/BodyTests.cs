/*
 * Checks rigid bodies: impulses and forces, smooth drawing between physics steps, coming to rest,
 * waking, collision reports and resistance to bad numbers. Most tests set up a scene in the shared
 * _test world, run it for some seconds and compare positions or velocities with values worked out
 * from sizes and masses. Shove is different: it builds a world of its own per call, so that two
 * runs start alike and can be compared frame by frame.
 */
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_impulse_is_divided_by_mass_and_a_force_lasts_one_step()
    {
        var body = _test.Create().Add<Body>(body => (body.Mass, body.UsesGravity) = (4, false));

        body.AddImpulse(new Vector3(8, 0, 0));
        body.AddForce(new Vector3(0, 0, 1000));
        _test.Run(1);

        // The impulse gives 8 / 4 = 2. The force gives 1000 / 4 = 250 per second for a single
        // physics step of 0.02 s, which is 5. Had it lasted the whole second, Z would be 250.
        body.Velocity.ShouldBeNear(new Vector3(2, 0, 5), 0.001f);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_between_steps_and_can_be_teleported()
    {
        var body = _test.Create().Add<Body>(body => (body.UsesGravity, body.Velocity) = (false, Vectors.Right * 144));
        _test.Run(0.1f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.Position;
            // At 144 per second a frame of 1/144 s should show a move of exactly 1, although
            // physics steps come less often than frames. A body drawn at its last physics step
            // would stand still in some frames and leap in others.
            _test.Step(1, 1 / 144f);
            body.Transform.Position.ShouldBeNear(before + Vectors.Right, 0.01f);
        }

        (body.Velocity, body.Transform.Position) = (Vector3.Zero, Vectors.Up * 50);
        // The new position must replace the old one in the smoothing too, or the body would be
        // drawn on its way between the two.
        _test.Run(0.1f);
        body.Transform.Position.ShouldBeNear(Vectors.Up * 50, 0.001f);
    }

    // A body keeps its counterpart in the solver while it is pinned or switched off, as while it sleeps: it must wake as the one
    // made for a new body would.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_pinned_or_switched_off_for_a_while_shoves_a_crate_as_a_new_body_does(bool isPinned)
    {
        var comesBack = Shove((test, figure) =>
        {
            if (isPinned)
                figure.IsKinematic = true;
            else
                figure.Enabled = false;
            // Both pauses last exactly one step, so the two recordings line up frame for frame.
            test.Step();
            (figure.IsKinematic, figure.Enabled) = (false, true);
            return figure;
        });
        var replaced = Shove((test, figure) =>
        {
            figure.Remove();
            test.Step();
            // The removed body is still read here for its mass and constraints, so that the new
            // one differs in nothing but its age.
            return figure.SceneObject.Add<Body>(body => (body.Mass, body.Constraints) = (figure.Mass, figure.Constraints));
        });

        // The lists are compared without tolerance: position and turn must agree exactly in all 90
        // frames. The next check rules out that they agree merely because nothing moved.
        Assert.Equal(replaced, comesBack);
        Assert.True(replaced[^1].Figure.Z > 0.5f, "The figure did not walk up to the crate.");
    }

    [Fact]
    public void A_blown_crate_comes_to_rest_on_a_face_and_falls_when_its_floor_goes()
    {
        var floor = _test.Tiles(24);
        var crate = _test.Box(Vectors.Up * 0.5f, Vector3.One).SceneObject.Add<Body>();
        crate.Transform.SetPose(Vectors.Up * 0.9f, Rotations.Euler(20, 30, 10));

        crate.AddExplosionImpulse(9.9f, new Vector3(-1.5f, 0, 0), radius: 3, lift: 1);
        _test.Run(6);
        // An exact zero means that the crate has come fully to rest, not that it creeps. A centre
        // at 0.5 means a face is down, since a unit cube balanced on an edge would have it near
        // 0.7. The floor ends at x = 12, so the range also shows that the crate was thrown away
        // from the blast and stayed on.
        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        Assert.InRange(crate.Transform.Position.X, 2, 11);

        // The resting crate must notice that its support is gone and wake by itself.
        floor.Destroy();
        _test.Run(1);
        Assert.True(crate.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_long_box_rests_level_across_the_triangles_of_one_floor()
    {
        var floor = new MeshBuilder();
        // All 64 cells go into one mesh with tops at height 0, so the wreck lies across many inner
        // edges. Its centre rests at half its height, 1.5 / 2 = 0.75.
        for (var cell = 0; cell < 64; cell++)
            floor.Box(new Vector3(cell % 8 - 4, -0.5f, cell / 8 - 4), Vector3.One, Color.Gray);
        _test.Create().Add(new MeshCollider { Mesh = floor.Build() });
        var wreck = _test.Box(new Vector3(0.2f, 1, 0.1f), new Vector3(2, 1.5f, 4)).SceneObject.Add(new Body { Mass = 500 });

        _test.Run(4);
        Assert.Equal(Vector3.Zero, wreck.Velocity);
        Assert.Equal(0.75f, wreck.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_landing_is_told_once_to_both_with_opposite_normals()
    {
        var platform = _test.Create().Slab(Vectors.Down, new Vector3(4, 2, 4)).Require<MeshCollider>();
        platform.IsConvex = true;
        var (below, above) = (platform.Watch(), _test.Figure(Vectors.Up).Watch());

        _test.Run(3);

        // The figure goes on standing there for the rest of the run, yet each side hears of the
        // contact once. The normal points towards the one who is told.
        Assert.Single(above.Collisions).Normal.ShouldBeNear(Vectors.Up, 0.01f);
        Assert.Single(below.Collisions).Normal.ShouldBeNear(Vectors.Down, 0.01f);
        // The capsule's lower end is 0.05 above the figure's position, so a figure at rest has its
        // position 0.05 below the floor.
        above.Transform.Position.ShouldBeNear(Vectors.Down * 0.05f, 0.02f);
    }

    [Fact]
    public void Bad_numbers_never_reach_a_transform()
    {
        _test.Tiles(4);
        // Two figures in the very same place give the solver no direction in which to part them.
        var (one, twin) = (_test.Figure(Vector3.Zero), _test.Figure(Vector3.Zero));
        var flat = _test.Box(Vectors.Up, Vector3.Zero).SceneObject.Add<Body>();
        var hero = _test.Hero(Vector3.Zero);
        one.Mass = flat.Mass = 0;

        one.AddImpulse(Vector3.Zero);
        twin.Velocity = new Vector3(float.NaN);
        flat.AddExplosionImpulse(5, Vectors.Up, radius: 0, lift: 0);
        hero.Move(new Vector3(float.PositiveInfinity));
        hero.Move(Vectors.Right);
        _test.Run(1);

        Assert.All<Component>([one, twin, flat, hero], thing => Assert.True(thing.Transform.Position.IsFinite()));
        Assert.False(_test.World.Physics.CastRay(Vectors.Up * 5, Vector3.Zero, 10, out _));
    }

    /// <summary>
    /// Lets a figure and a crate settle, hands the figure to pause, waits, then walks it into the
    /// crate and records each frame. The crate stands 0.2 off the figure's line, so a shove also
    /// turns it, which makes small differences show.
    /// </summary>
    private static List<(Vector3 Figure, Vector3 Crate, Quaternion Turn)> Shove(Func<TestWorld, Body, Body> pause)
    {
        using var test = new TestWorld();
        test.Tiles(12);
        var crate = test.Box(new Vector3(0.2f, 0.5f, 1.5f), Vector3.One).SceneObject.Add<Body>(body => body.Mass = 300);
        var figure = test.Figure(Vector3.Zero);
        test.Run(0.5f);
        // The pause may return another body than it was given, and the walk must drive that one.
        figure = pause(test, figure);
        test.Run(1.5f);

        List<(Vector3, Vector3, Quaternion)> life = [];
        for (var frame = 0; frame < 90; frame++)
        {
            // Keeps X and Y as physics left them, so gravity and sideways pushes still act.
            figure.Velocity = figure.Velocity with { Z = 2 };
            test.Step();
            life.Add((figure.Transform.Position, crate.Transform.Position, crate.Transform.Rotation));
        }

        return life;
    }
}

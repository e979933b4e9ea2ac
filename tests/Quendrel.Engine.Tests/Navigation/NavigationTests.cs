/*
 * Runs agents in a walled yard whose only way from south to north is a door at Yard.DoorX, and
 * checks routes, obstacles, sampling, pace, repeatability and allocation. Horde supplies chasers
 * that record their nearest approach and any wall crossing, and Chase runs the world for them.
 * Tests about a single agent read its wishes directly, mostly without anything that walks it.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Tests.Physics;

namespace Quendrel.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 _south = new(0, 0, -15);
    private static readonly Vector3 _north = new(0, 0, 15);

    private readonly Yard _yard = new();

    /// <summary>
    /// Asks for floor near the north point that is connected to the south one, so it turns false
    /// when the door is shut.
    /// </summary>
    private bool IsThereAWay => _yard.Navigation.TrySampleConnected(_north, maxDistance: 1, anchor: _south, out _);

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void Sixty_agents_get_round_walls_and_through_a_door_to_a_moving_target()
    {
        var horde = _yard.Horde(60);

        _yard.Chase(seconds: 40);

        // Nearest keeps the best approach of the whole run, so a chaser passes even if the target
        // has moved away again.
        Assert.All(horde, chaser => Assert.InRange(chaser.Nearest, 0, 3));
        Assert.DoesNotContain(horde, chaser => chaser.HasCrossedWall);
    }

    [Fact]
    public void A_crush_at_the_door_presses_nobody_through_the_wall()
    {
        var horde = _yard.Horde(360);

        _yard.Chase(seconds: 20);

        Assert.DoesNotContain(horde, chaser => chaser.HasCrossedWall);
    }

    [Fact]
    public void A_shot_agent_that_no_longer_walks_slides_to_a_halt()
    {
        var agent = _yard.Agent(_south);
        _yard.Test.Bullet(_south + new Vector3(-3, 1, 0), Vectors.Right * 100);

        _yard.Test.Run(3);

        // The lower bound proves that the bullet pushed the agent, the upper one that it did not
        // keep sliding.
        Assert.InRange(agent.Transform.Position.X, 0.1f, 1.5f);
    }

    [Fact]
    public void Destroying_an_obstacle_opens_the_way()
    {
        var barricade = _yard.Wall(new Vector3(Yard.DoorX, 0.5f, 0), new Vector3(2, 1, 1));
        var horde = _yard.Horde(10);
        _yard.Chase(seconds: 15);
        Assert.False(IsThereAWay);
        // With the door shut the horde must gather just south of the wall, neither passing it nor
        // turning away.
        Assert.All(horde, chaser => Assert.InRange(chaser.Transform.Position.Z, -5, 0));

        barricade.Destroy();
        _yard.Chase(seconds: 25);

        Assert.True(IsThereAWay);
        Assert.All(horde, chaser => Assert.InRange(chaser.Nearest, 0, 2));
    }

    [Fact]
    public void An_obstacle_takes_its_mark_along_when_it_is_moved()
    {
        var barricade = _yard.Wall(new Vector3(Yard.DoorX, 0.5f, 0), new Vector3(2, 1, 1));
        Assert.False(IsThereAWay);

        barricade.Transform.Position += Vectors.Forward * 5;
        // The mark is given a second to follow the move before the way is tested again.
        _yard.Test.Run(1);

        Assert.True(IsThereAWay);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        // A static local function cannot reach _yard, so both runs start from a yard of their own.
        static List<Vector3> Run(int seed)
        {
            using var yard = new Yard(seed);
            var horde = yard.Horde(30);
            yard.Chase(seconds: 20);
            return horde.ConvertAll(chaser => chaser.Transform.Position);
        }

        Assert.Equal(Run(5), Run(5));
    }

    [Fact]
    public void Sampling_finds_the_nearest_open_floor_and_can_keep_to_one_side_of_a_wall()
    {
        // Closing the door separates the two sides; otherwise floor south of the wall would be
        // connected to _north as well.
        _yard.Wall(new Vector3(Yard.DoorX, 0.5f, 0), new Vector3(2, 1, 1));

        // The floor's edge at 19.6 is 10.4 away in X and 4 in Y, about 11.1 in all: within 12, but
        // out of reach for 10.
        Assert.True(_yard.Navigation.TrySample(new Vector3(30, 4, 8), 12, out var point));
        point.ShouldBeNear(new Vector3(19.6f, 0, 8), 0.2f);
        Assert.False(_yard.Navigation.TrySample(new Vector3(30, 4, 8), 10, out _));
        Assert.True(_yard.Navigation.TrySampleConnected(new Vector3(0, 0, -3), 10, _north, out point));
        // The query point lies south of the wall, yet the answer is the nearest floor on its north
        // side, where the anchor is.
        point.ShouldBeNear(new Vector3(0, 0, 0.6f), 0.2f);
    }

    [Fact]
    public void The_remaining_distance_follows_the_route_and_a_stopped_agent_wants_nothing()
    {
        var agent = _yard.Agent(new Vector3(0, 0, -1));
        Assert.Equal(0, agent.RemainingDistance);

        agent.SetDestination(new Vector3(0, 0, 1));
        _yard.Test.Run(0.5f);
        // The points are 2 apart in a straight line, but the wall between them forces a detour of
        // about 20 through the door.
        Assert.InRange(agent.RemainingDistance, 19, 21);
        agent.DesiredVelocity.ShouldBeNear(Vectors.Right, 0.15f);

        agent.IsStopped = true;
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
    }

    /// <summary>
    /// With matching types the detour of 19 to 21 is found. Type 1 on a surface baked for 0 finds
    /// no way, so the distance stays near 0 and no velocity is wanted.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 19)]
    [InlineData(1, 0, 0)]
    public void An_agent_finds_a_way_only_on_a_surface_baked_for_its_type(int agentType, int surfaceType, float leastWay)
    {
        _yard.Floor.Require<NavigationSurface>().AgentTypeId = surfaceType;
        // The type is set before Bake, since the surface is baked for the type it has at that
        // moment.
        _yard.Floor.Require<NavigationSurface>().Bake();
        var agent = _yard.Agent(new Vector3(0, 0, -1));
        agent.AgentTypeId = agentType;

        agent.SetDestination(new Vector3(0, 0, 1));
        _yard.Test.Run(0.5f);

        Assert.InRange(agent.RemainingDistance, leastWay, leastWay + 2);
        Assert.Equal(leastWay > 0, agent.DesiredVelocity != Vector3.Zero);
    }

    [Fact]
    public void An_agents_pace_builds_up_to_its_speed_at_its_acceleration_or_at_once_without_one()
    {
        var agent = _yard.Agent(new Vector3(0, 0, -1));
        (agent.Speed, agent.Acceleration) = (1.5f, 2);
        _yard.Test.Run(0.5f);
        // Half a second at acceleration 2 gives pace 1; another half would give 2 but stops at the
        // speed of 1.5.
        Assert.Equal(1, agent.Pace, 0.05f);
        _yard.Test.Run(0.5f);
        Assert.Equal(1.5f, agent.Pace);

        agent.Acceleration = 0;
        agent.Speed = 3;
        // No step lies in between, so without acceleration the pace follows the speed immediately.
        Assert.Equal(3, agent.Pace);
    }

    [Fact]
    public void An_agent_stays_on_the_floor_without_a_collider_and_with_a_destination_far_off_it()
    {
        var agent = _yard.Agent(new Vector3(15, 1, 10));
        agent.SceneObject.Add(new Chaser(_yard.Test.Create("Mirage", new Vector3(1e6f, 0, 10)).Transform));
        // Without a collider nothing physical holds the agent up or in, so only navigation can
        // keep it on the floor.
        agent.SceneObject.Require<Collider>().Remove();

        _yard.Test.Run(10);

        // Ten seconds at 2.5 units would carry it 25 units, far past the edge near 20, if nothing
        // stopped it there.
        Assert.InRange(agent.Transform.Position.X, 17, 20);
        Assert.Equal(0, agent.Transform.Position.Y);
    }

    [Fact]
    public void A_chase_among_pickups_allocates_next_to_nothing_once_under_way()
    {
        _yard.Horde(36);
        // Integer division makes 20 rows of 20 triggers, with X from -10 to 9 and Z from 1 to
        // 18.1, in the area north of the wall.
        for (var i = 0; i < 400; i++)
            _yard.Test.Box(new Vector3(i % 20 - 10, 0.1f, i / 20 * 0.9f + 1), new Vector3(0.4f)).IsTrigger = true;
        // The long first chase gets compilation and the growth of buffers largely out of the way
        // before measuring.
        _yard.Chase(seconds: 50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _yard.Chase(seconds: 10);

        // A list may still grow now and then, which is less than one object a frame.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 600 * 16);
    }
}

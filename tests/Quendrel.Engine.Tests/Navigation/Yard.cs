/*
 * Builds a small world for navigation tests: a tiled floor, walls that act as obstacles, and a
 * target north of the dividing wall. The constructor puts all of it in place before it bakes the
 * floor's surface. Agent and Horde then add walkers, and Chase runs the clock while the target
 * moves. Disposing the yard disposes its world.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Tests.Physics;

namespace Quendrel.Engine.Tests.Navigation;

/// <summary>A tiled yard, 40 across, cut in two along X by a wall with one door. Two more walls stand to the south.</summary>
internal sealed class Yard : IDisposable
{
    public const float DoorX = 10;

    public Yard(int seed = 1)
    {
        Test = new TestWorld(setup => setup with { Seed = seed });
        Floor = Test.Tiles(40);
        // This wall ends at x = -5.5 + 14.5 = 9 and the next begins at 15.5 - 4.5 = 11, which
        // leaves a door 2 wide around DoorX.
        Wall(new Vector3(-5.5f, 1, 0), new Vector3(29, 2, 0.2f));
        Wall(new Vector3(15.5f, 1, 0), new Vector3(9, 2, 0.2f));
        Wall(new Vector3(10, 1, -5), new Vector3(12, 2, 0.2f));
        Wall(new Vector3(-4, 1, -7), new Vector3(0.2f, 2, 8)).Transform.EulerAngles = Vectors.Up * 30;
        Target = Test.Hero(new Vector3(0, 0, 10));
        Floor.Add<NavigationSurface>().Bake();
    }

    public TestWorld Test { get; }
    public SceneObject Floor { get; }
    public CharacterController Target { get; }
    public NavigationWorld Navigation => Test.World.Navigation;

    public SceneObject Wall(Vector3 center, Vector3 size) => Test.Box(center, size).SceneObject.Add<NavigationObstacle>().SceneObject;

    public NavigationAgent Agent(Vector3 position) => Test.Figure(position).SceneObject.Add<NavigationAgent>(
        agent => (agent.Radius, agent.StoppingDistance, agent.BaseOffset) = (1, 0.18f, -0.08f));

    public List<Chaser> Horde(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        // The strip stays clear of the walls: the slanted one reaches south to about z = -10.5.
        var place = new Vector3(Test.World.Random.Range(-19f, 19), 0, Test.World.Random.Range(-19f, -12));
        return Agent(place).SceneObject.Add(new Chaser(Target.Transform));
    })];

    /// <summary>Runs while the target walks in a ring north of the wall.</summary>
    public void Chase(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // A lap takes 6π, about 19 seconds. At time 0 the target jumps from z = 10 to 17.
            var (sin, cos) = MathF.SinCos(Test.World.Clock.Time / 3);
            Target.Transform.Position = new Vector3(6 * sin, 0, 11 + 6 * cos);
            Test.Step();
        }
    }

    public void Dispose() => Test.Dispose();
}

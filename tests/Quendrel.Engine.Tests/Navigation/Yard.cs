using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Tests.Physics;

namespace Quendrel.Engine.Tests.Navigation;

/// <summary>A tiled yard, 40 across, that a wall with one door cuts in two along X. Two more walls screen the door from the south.</summary>
internal sealed class Yard : IDisposable
{
    public const float DoorX = 10;

    public Yard(int seed = 1)
    {
        Test = new TestWorld(setup => setup with { Seed = seed });
        Floor = Test.Tiles(40);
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
        var place = new Vector3(Test.World.Random.Range(-19f, 19), 0, Test.World.Random.Range(-19f, -12));
        return Agent(place).SceneObject.Add(new Chaser(Target.Transform));
    })];

    /// <summary>Runs while the target walks in a ring north of the wall.</summary>
    public void Chase(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            var (sin, cos) = MathF.SinCos(Test.World.Clock.Time / 3);
            Target.Transform.Position = new Vector3(6 * sin, 0, 11 + 6 * cos);
            Test.Step();
        }
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>Moves as the game's enemies do: it always runs the way it faces, and steers only in the second half of each second.</summary>
internal sealed class Chaser(Transform target) : Behaviour
{
    private const float Pace = 2.5f;

    public float Nearest { get; private set; } = float.MaxValue;

    public bool HasCrossedWall { get; private set; }

    private float _lastZ = -1;

    protected override void OnFixedStep()
    {
        var position = Transform.Position;
        HasCrossedWall |= position.Z * _lastZ < 0 && MathF.Abs(position.X - Yard.DoorX) > 1;
        (Nearest, _lastZ) = (MathF.Min(Nearest, Vector3.Distance(position, target.Position)), position.Z);
        if (Clock.Time % 1 < 0.5f)
            return;

        var agent = SceneObject.Require<NavigationAgent>();
        agent.SetDestination(target.Position);
        if (agent.DesiredVelocity != Vector3.Zero)
            Transform.Rotation = Rotations.Slerp(Rotations.LookAlong(agent.DesiredVelocity), Transform.Rotation, 0.7f);
    }

    protected override void OnFrame() => SceneObject.Require<Body>().Velocity = Transform.Forward * Pace;
}

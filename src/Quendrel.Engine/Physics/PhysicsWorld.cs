using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Physics.Simulation;

namespace Quendrel.Engine.Physics;

/// <summary>Moves a world's bodies in fixed steps, reports what meets, and answers questions about where its colliders are.</summary>
/// <remarks>Casts pass through triggers, projectiles and debris.</remarks>
public sealed class PhysicsWorld : IDisposable
{
    public const int AllLayers = ~0;

    private const float LongestCast = 10_000;

    private readonly List<BodyState> _bodies = [];
    private readonly ContactReports _reports;
    private readonly TriggerTracker _triggers;
    private readonly ContactSolver _solver;
    private readonly FlightMover _flights;

    internal PhysicsWorld(Log log)
    {
        _reports = new ContactReports(log);
        _triggers = new TriggerTracker(Colliders, Layers, _reports);
        _solver = new ContactSolver(Colliders, Layers, _reports);
        _flights = new FlightMover(Colliders, Layers, _reports);
        Colliders.Leaving += _triggers.EndAll;
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// Measures how far one box has sunk into another, on the calling thread. Two shapes first overlap some way into a fight,
    /// and the library's code that measures it is compiled at its first use, for the engine's own shapes: done on a worker at
    /// the start, it is ready by then.
    /// </summary>
    public static void Rehearse() => _ = Gap.Between(Convex.Box(Vector3.Zero, Vector3.One), Convex.Box(Vector3.UnitX, Vector3.One));

    public LayerMatrix Layers { get; } = new();

    internal ColliderIndex Colliders { get; } = new();

    /// <summary>Replaces a list's content by the colliders that reach into a sphere, triggers included, oldest first.</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, int mask = AllLayers)
    {
        results.Clear();
        Colliders.Refresh();
        var sphere = Convex.Sphere(center, radius);
        foreach (var other in Colliders.Near(sphere.Bounds, Groups.All))
        {
            if (other.IsOn(mask) && Colliders.Overlaps(sphere, other))
                results.Add(other.Collider);
        }

        results.Sort(static (a, b) => a.Presence.Id.CompareTo(b.Presence.Id));
    }

    /// <summary>Finds the first solid collider along a ray, skipping any that holds its origin.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float distance, out CastHit hit, int mask = AllLayers) =>
        Cast(Convex.Sphere(origin, 0), Travel(direction, distance), mask, null, hitsAtStart: false, out hit);

    /// <inheritdoc cref="CastRay"/>
    public bool CastLine(Vector3 from, Vector3 to, out CastHit hit, int mask = AllLayers) =>
        CastRay(from, to - from, Vector3.Distance(from, to), out hit, mask);

    /// <summary>Finds the first solid collider that a moving box meets, or one that it starts in.</summary>
    public bool CastBox(Vector3 center, Vector3 halfExtents, Vector3 direction, float distance, out CastHit hit, int mask = AllLayers) =>
        Cast(Convex.Box(center, halfExtents), Travel(direction, distance), mask, null, hitsAtStart: true, out hit);

    /// <summary>Finds the first solid collider that a moving ball meets, or one that it starts in.</summary>
    public bool CastSphere(Vector3 from, Vector3 to, float radius, out CastHit hit, int mask = AllLayers, SceneObject? ignore = null) =>
        Cast(Convex.Sphere(from, radius), to - from, mask, ignore, hitsAtStart: true, out hit);

    public void Dispose() => _solver.Dispose();

    internal void SetSimulated(BodyState body, bool isSimulated)
    {
        if (body.IsSimulated == isSimulated)
            return;

        body.IsSimulated = isSimulated;
        if (isSimulated)
        {
            body.Begin();
            _bodies.Add(body);
            _solver.Ready(body);
        }
        else
        {
            _bodies.Remove(body);
            _solver.PutToSleep(body);
        }
    }

    internal void Forget(BodyState body) => _solver.Release(body);

    /// <summary>Puts every body back from where it was drawn to where the last step left it.</summary>
    internal void BeginStep()
    {
        foreach (var body in _bodies)
            body.Pose.BeginStep();
    }

    internal void Simulate()
    {
        Colliders.Refresh();
        foreach (var body in _bodies)
            body.BeginSimulation();

        _solver.Step(_bodies);
        Colliders.Refresh();
        foreach (var body in _bodies)
        {
            if (body.IsAwake && body.Body.Kind != BodyKind.Solid)
                _flights.Move(body);
        }

        Colliders.Refresh();
        foreach (var body in _bodies)
            body.EndSimulation(Colliders.Revision);

        _triggers.Update();
        Colliders.Tidy();
        _reports.Deliver();
    }

    /// <summary>Shows every body at a fraction of the way through its last step.</summary>
    internal void Interpolate(float fraction)
    {
        foreach (var body in _bodies)
            body.Pose.Interpolate(fraction);
    }

    private static Vector3 Travel(Vector3 direction, float distance) => direction.Normalized() * Math.Clamp(distance, 0, LongestCast);

    private bool Cast(in Convex shape, Vector3 travel, int mask, SceneObject? ignore, bool hitsAtStart, out CastHit hit)
    {
        Colliders.Refresh();
        Impact? first = null;
        foreach (var other in Colliders.Near(shape.BoundsAlong(travel), Groups.Solids))
        {
            if (other.IsOn(mask) && other.Owner != ignore && other.Kind == BodyKind.Solid
                && Colliders.Sweep(shape, travel, other) is { } impact && (hitsAtStart || impact.Share > 0) && impact.IsBefore(first))
            {
                first = impact;
            }
        }

        hit = first is var (met, share, gap) ? new CastHit(met.Collider, gap.Point, gap.Normal, share * travel.Length()) : default;
        return first is not null;
    }
}

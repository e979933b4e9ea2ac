using Quendrel.Engine.Navigation.Planning;
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Navigation;

/// <summary>Works out which way its object should go to reach a destination. Walking and turning are left to others.</summary>
public sealed class NavigationAgent : Component
{
    private const float ArrivedWithin = 0.3f;
    private const float FootingReach = 1.5f;
    private const float NoticedShift = 0.2f;
    private const float Headway = 0.5f;
    private const float PatienceSeconds = 2.5f;
    private const int StepsBetweenLooks = 4;

    private readonly Route _route = new();
    private readonly Jostle _jostle;
    private Vector3? _destination;
    private (Vector3 Destination, int Region, int Version) _resolvedFor;
    private Cell? _goal;
    private Vector3 _end;
    private Vector3 _heading;
    private Vector3? _footing;
    private (Vector3 Place, float Time) _lastHeadway;
    private int _steps;
    private float _pace;

    public NavigationAgent() => _jostle = new Jostle(this);

    public float Speed { get; set; } = 1;

    /// <summary>Units a second by which its pace may change in a second, on the way to <see cref="Speed"/>; 0 is at once.</summary>
    public float Acceleration { get; set; }

    /// <summary>The speed that it goes at now.</summary>
    public float Pace => Acceleration > 0 ? _pace : Speed;

    /// <summary>Degrees a second, at the least, at which its walker turns it along the route.</summary>
    public float AngularSpeed { get; set; }

    /// <summary>It finds a way only on a surface baked for its type.</summary>
    public int AgentTypeId { get; set; }

    public float StoppingDistance { get; set; }

    /// <summary>The distance that it likes to keep from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Half the width of its figure, before its object's scale. Nobody is to come nearer than that, arms and all.</summary>
    public float ElbowRoom { get; set; } = 0.48f;

    /// <summary>How far above the floor its body is held. It is never held below it.</summary>
    public float BaseOffset { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Holds the object's body on the floor: at its height and inside its edges.</summary>
    public bool UpdatesPosition { get; set; } = true;

    /// <summary>The length of the way to the destination, or to the nearest point that can be reached; 0 without either.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>Whether it has got nowhere for seconds on end, waiting or not, so that another destination would serve it better.</summary>
    public bool IsStuck => RemainingDistance > 0 && Clock.Time - _lastHeadway.Time > PatienceSeconds;

    /// <summary>Along the route and around other agents; zero when stopped or within the stopping distance.</summary>
    public Vector3 DesiredVelocity => IsStopped || RemainingDistance <= StoppingDistance ? Vector3.Zero : _heading * Speed;

    /// <summary>It is getting nowhere for the others around it, and may as well stand until there is room.</summary>
    public bool IsHeldUp => _jostle.IsWaiting;

    internal float ScaledElbowRoom => ElbowRoom * Transform.Scale.X;

    /// <summary>The velocity at which it can really go: it doesn't walk into others, and eases away from those too near.</summary>
    public Vector3 Restrain(Vector3 velocity) => IsRunning ? World.Navigation.Restrain(this, velocity) : velocity;

    /// <summary>Costs nothing: the route follows in the next fixed steps, and until then the way is taken to be straight.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!destination.IsFinite())
            return;

        if (_destination is not { } old || Vector3.Distance(old, destination) > FootingReach)
        {
            var straight = (destination - Transform.Position).Flat();
            (RemainingDistance, _heading, _steps) = (straight.Length(), straight.Normalized(), 0);
            _lastHeadway = (Transform.Position, Clock.Time);
            _route.Clear();
        }

        _destination = destination;
    }

    internal void KeepOnFloor(FloorMap floor)
    {
        if (Get<Body>() is not { State: { IsSimulated: true } body })
            return;

        body.Pose.Adopt(isInStep: true);
        var position = body.Pose.Position;
        _footing = UpdatesPosition ? Footing(floor, position) : null;
        body.HeldAbove = _footing?.Y;
        if (_footing is { } footing)
            body.Pose.MoveTo(footing + Vectors.Up * MathF.Max(BaseOffset, 0), body.Pose.Rotation);
    }

    internal void Accelerate(float seconds) => _pace = Scalar.MoveTowards(_pace, Speed, Acceleration * seconds);

    internal void Steer(WalkableGrid grid, RoutePlanner planner, Crowd crowd, int surfaceType)
    {
        if (AgentTypeId != surfaceType)
        {
            (RemainingDistance, _heading) = (0, Vector3.Zero);
            return;
        }

        if (_destination is not { } destination || _steps-- > 0)
            return;

        // Agents that set out together drift apart in time, so that no one step has all of them to do.
        _steps = StepsBetweenLooks - 2 + (SceneObject.Id + (int)(Clock.Time / Clock.FixedStep)) % 3;
        var position = Transform.Position;
        if (Vector3.Distance(position, _lastHeadway.Place) > Headway)
            _lastHeadway = (position, Clock.Time);

        if ((grid.NearestOpen(position, FootingReach) ?? grid.NearestOpen(position, float.MaxValue)) is not { } start
            || Goal(grid, destination, grid.RegionOf(start)) is not { } goal)
        {
            (RemainingDistance, _heading) = (0, Vector3.Zero);
            return;
        }

        var isOnRoute = _route.Follow(grid, start, goal);
        if (!isOnRoute)
            planner.Request(_route);

        var length = _route.Length(grid.Floor, position, _end);
        RemainingDistance = length > ArrivedWithin ? length : 0;
        var ahead = ((_route.NextCorner is { } corner ? grid.Floor.CenterOf(corner) : _end) - position).Flat();
        _heading = _jostle.Choose(crowd.Spread(this, ahead.Normalized(), RemainingDistance, grid), crowd, grid);
    }

    protected override void OnEnabled() => World.Navigation.Agents.Add(this);

    protected override void OnRenewed()
    {
        _route.Reset();
        _jostle.Reset();
        (_destination, _resolvedFor, _goal, _footing) = (null, default, null, null);
        (_end, _heading, _lastHeadway, _steps, _pace) = (Vector3.Zero, Vector3.Zero, default, 0, 0);
        (RemainingDistance, IsStopped, UpdatesPosition) = (0, false, true);
    }

    protected override void OnDisabled()
    {
        World.Navigation.Agents.Remove(this);
        _route.IsAwaited = false;
    }

    private Cell? Goal(WalkableGrid grid, Vector3 destination, int region)
    {
        var isKnown = _resolvedFor.Region == region && _resolvedFor.Version == grid.Version
            && Vector3.Distance(_resolvedFor.Destination, destination) < NoticedShift;
        if (!isKnown)
            (_resolvedFor, _goal) = ((destination, region, grid.Version), grid.NearestOpen(destination, float.MaxValue, region));

        // Someone standing against a wall is off the open squares, yet can be walked right up to.
        if (_goal is { } goal && grid.Floor.CenterOf(goal) is var center)
            _end = (center - destination).Flat().Length() < 2 * grid.Floor.CellSize ? destination : center;
        return _goal;
    }

    private Vector3? Footing(FloorMap floor, Vector3 position)
    {
        var last = _footing is { } footing && (footing - position).Flat().Length() < FootingReach ? footing : position;
        foreach (var attempt in (ReadOnlySpan<Vector3>)[position, position with { X = last.X }, position with { Z = last.Z }, last])
        {
            if (floor.HeightOf(floor.CellAt(attempt)) is var height && float.IsFinite(height))
                return attempt with { Y = height };
        }

        return World.Navigation.TrySample(position, float.MaxValue, out var nearest) ? nearest : null;
    }
}

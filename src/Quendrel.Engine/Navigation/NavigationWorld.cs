using Quendrel.Engine.Navigation.Planning;

namespace Quendrel.Engine.Navigation;

/// <summary>A world's walkable surface and the agents on it.</summary>
public sealed class NavigationWorld
{
    // How far from the surface somebody may stand, in a corner for instance, and still count as on it.
    private const float StandingReach = 1.5f;

    private readonly Crowd _crowd = new();
    private (WalkableGrid Grid, RoutePlanner Planner)? _surface;

    internal NavigationWorld()
    {
    }

    internal event Action? FloorChanged;

    internal List<NavigationAgent> Agents { get; } = [];

    internal List<PersonalSpace> Spaces { get; } = [];

    /// <summary>Obstacles whose mark on the grid may be out of date.</summary>
    internal List<NavigationObstacle> Unsettled { get; } = [];

    /// <summary>The type of agent that the surface was baked for.</summary>
    internal int FloorAgentType { get; set; }

    internal FloorMap? Floor
    {
        get => _surface?.Grid.Floor;
        set
        {
            var grid = value is null ? null : new WalkableGrid(value);
            _surface = grid is null ? null : (grid, new RoutePlanner(grid));
            FloorChanged?.Invoke();
        }
    }

    /// <summary>Finds the walkable point nearest to a position, no further than a distance from it.</summary>
    public bool TrySample(Vector3 position, float maxDistance, out Vector3 point) => TrySample(position, maxDistance, null, out point);

    /// <summary>Finds the nearest walkable point from which <paramref name="anchor"/> can be reached.</summary>
    public bool TrySampleConnected(Vector3 position, float maxDistance, Vector3 anchor, out Vector3 point)
    {
        point = position;
        return RegionAt(anchor) is { } region && TrySample(position, maxDistance, region, out point);
    }

    internal Vector3 Restrain(NavigationAgent agent, Vector3 velocity)
    {
        velocity = _crowd.MakeRoom(agent, velocity);
        foreach (var space in Spaces)
            velocity = space.Restrain(agent, velocity);
        return velocity;
    }

    internal bool IsKeptOff(NavigationAgent agent, Vector3 heading)
    {
        foreach (var space in Spaces)
        {
            if (space.Restrain(agent, heading) != heading)
                return true;
        }

        return false;
    }

    internal void Step(float seconds)
    {
        if (SettledGrid() is not { } grid || _surface is not var (_, planner))
            return;

        foreach (var agent in Agents)
        {
            agent.KeepOnFloor(grid.Floor);
            agent.Accelerate(seconds);
        }

        _crowd.Gather(Agents);
        foreach (var agent in Agents)
            agent.Steer(grid, planner, _crowd, FloorAgentType);

        planner.Work();
    }

    private WalkableGrid? SettledGrid()
    {
        if (_surface is not var (grid, _))
            return null;

        var kept = 0;
        for (var i = 0; i < Unsettled.Count; i++)
        {
            if (!Unsettled[i].Settle(grid))
                Unsettled[kept++] = Unsettled[i];
        }

        Unsettled.RemoveRange(kept, Unsettled.Count - kept);
        return grid;
    }

    private int? RegionAt(Vector3 position) =>
        SettledGrid() is { } grid && position.IsFinite() && grid.NearestOpen(position, StandingReach) is { } cell
            ? grid.RegionOf(cell)
            : null;

    private bool TrySample(Vector3 position, float maxDistance, int? region, out Vector3 point)
    {
        point = position;
        if (!position.IsFinite() || SettledGrid() is not { } grid || grid.NearestOpen(position, maxDistance, region) is not { } cell)
            return false;

        var nearest = cell == grid.Floor.CellAt(position) ? position with { Y = grid.Floor.HeightOf(cell) } : grid.Floor.CenterOf(cell);
        if (Vector3.Distance(nearest, position) > maxDistance)
            return false;

        point = nearest;
        return true;
    }
}

namespace Quendrel.Engine.Navigation.Planning;

/// <summary>What one agent does when others have brought it to a stop: it works its way round them, and waits where it can't.</summary>
internal sealed class Jostle(NavigationAgent agent)
{
    private const float Headway = 0.15f;
    private const float PatienceSeconds = 0.25f;
    private const float DetourSeconds = 2.5f;
    private const float RestSeconds = 2;
    private const float FanStep = 25;
    private const float WidestTurn = 100;

    private (Vector3 Position, float Time) _lastHeadway;
    private float _detourEnd = float.NegativeInfinity;
    private int _side = 1;

    public bool IsWaiting { get; private set; }

    public void Reset() => (_lastHeadway, _detourEnd, _side, IsWaiting) = (default, float.NegativeInfinity, 1, false);

    public Vector3 Choose(Vector3 heading, Crowd crowd, WalkableGrid grid)
    {
        var (position, now) = (agent.Transform.Position, agent.World.Clock.Time);
        var isBlocked = crowd.Blocks(agent, heading);
        var isAtGoal = agent.World.Navigation.IsKeptOff(agent, heading);
        if (agent.Speed == 0 || !(isBlocked || isAtGoal) || Vector3.Distance(position, _lastHeadway.Position) > Headway)
            _lastHeadway = (position, now);

        IsWaiting = now - _lastHeadway.Time > PatienceSeconds;
        if (!isBlocked || isAtGoal)
            return heading;

        // The rest between detours keeps those who find no place from circling for ever.
        if (IsWaiting && now > _detourEnd + RestSeconds)
            _detourEnd = now + DetourSeconds;
        if (now > _detourEnd || (FreeWay(heading, _side, crowd, grid) ?? FreeWay(heading, -_side, crowd, grid)) is not { } detour)
            return heading;

        IsWaiting = false;
        return detour;
    }

    // It keeps to the side that it has chosen, or it would dither in front of the same gap.
    private Vector3? FreeWay(Vector3 heading, int side, Crowd crowd, WalkableGrid grid)
    {
        for (var turn = FanStep; turn <= WidestTurn; turn += FanStep)
        {
            var way = Rotations.Euler(0, side * turn, 0).Rotate(heading);
            if (Crowd.IsOpenAhead(agent, way, grid) && !crowd.Blocks(agent, way))
            {
                _side = side;
                return way;
            }
        }

        return null;
    }
}

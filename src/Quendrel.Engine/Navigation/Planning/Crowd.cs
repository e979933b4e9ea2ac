namespace Quendrel.Engine.Navigation.Planning;

/// <summary>Where the agents stand, filed by neighbourhood, so that each can step aside for those around it.</summary>
internal sealed class Crowd
{
    private const float Reach = 1.2f;
    private const int Side = 32;

    // Below 1, so that stepping aside never outweighs getting on.
    private const float StrongestSwerve = 0.9f;
    private const float Eagerness = 2;
    private const float LookAhead = 0.6f;
    private const float PartingRate = 5;
    private const float FastestParting = 1.2f;
    private const float Clearance = 0.2f;

    // The cosine of the widest angle off a heading at which a neighbour is still in the way.
    private const float InTheWay = 0.45f;

    private readonly int[] _first = new int[Side * Side];
    private readonly List<(NavigationAgent Agent, Vector3 Position, float Room, int Next)> _members = [];

    public Crowd() => Array.Fill(_first, -1);

    public static bool IsOpenAhead(NavigationAgent agent, Vector3 heading, WalkableGrid grid) =>
        grid.IsOpen(grid.Floor.CellAt(agent.Transform.Position + heading * LookAhead));

    public void Gather(List<NavigationAgent> agents)
    {
        Array.Fill(_first, -1);
        _members.Clear();
        foreach (var agent in agents)
        {
            var position = agent.Transform.Position;
            ref var first = ref _first[Neighbourhood(position, 0, 0)];
            _members.Add((agent, position, agent.ScaledElbowRoom, first));
            first = _members.Count - 1;
        }
    }

    /// <summary>Bends a heading away from the agents beside and ahead, unless that would lead off the open ground.</summary>
    public Vector3 Spread(NavigationAgent agent, Vector3 heading, float remaining, WalkableGrid grid)
    {
        var position = agent.Transform.Position;
        var right = new Vector3(heading.Z, 0, -heading.X);
        var swerve = 0f;
        foreach (var (other, place, _) in Around(position))
        {
            var offset = (place - position).Flat();
            var (distance, room) = (offset.Length(), MathF.Min(agent.Radius + other.Radius, Reach));
            var ahead = Vector3.Dot(offset, heading);
            if (other == agent || distance >= room || ahead < -distance / 2 || ahead > remaining)
                continue;

            swerve += (Vector3.Dot(offset, right) > 0 ? -1 : 1) * (1 - distance / room);
        }

        var bent = (heading + right * Math.Clamp(swerve * Eagerness, -StrongestSwerve, StrongestSwerve)).Normalized();
        return IsOpenAhead(agent, bent, grid) ? bent : heading;
    }

    /// <summary>Whether a step this way would run into a neighbour whom the agent has to let be.</summary>
    public bool Blocks(NavigationAgent agent, Vector3 heading)
    {
        var (position, ownRoom) = (agent.Transform.Position, agent.ScaledElbowRoom);
        foreach (var (other, place, room) in Around(position))
        {
            var offset = (place - position).Flat();
            var distance = offset.Length();
            var isNear = distance < MathF.Min(ownRoom + room, Reach) + Clearance;
            if (other != agent && isNear && Vector3.Dot(offset, heading) > distance * InTheWay && GivesWay(agent, other))
                return true;
        }

        return false;
    }

    /// <summary>Takes from a velocity what would lead into a neighbour, and adds a drift away from those who are too near.</summary>
    public Vector3 MakeRoom(NavigationAgent agent, Vector3 velocity)
    {
        var (position, ownRoom, parting) = (agent.Transform.Position, agent.ScaledElbowRoom, Vector3.Zero);
        foreach (var (other, place, room) in Around(position))
        {
            var offset = (place - position).Flat();
            var overlap = MathF.Min(ownRoom + room, Reach) - offset.Length();
            if (other == agent || overlap <= 0)
                continue;

            var towards = offset.Normalized();
            if (GivesWay(agent, other))
                velocity -= towards * MathF.Max(Vector3.Dot(velocity, towards), 0);
            if (agent.Speed > 0 || other.Speed == 0)
                parting -= towards * overlap * PartingRate;
        }

        return velocity + parting.ClampLength(FastestParting);
    }

    // Whoever has the shorter way goes first, or two would wedge each other in a door.
    private static bool GivesWay(NavigationAgent agent, NavigationAgent other) =>
        other.Speed == 0 || other.RemainingDistance <= agent.RemainingDistance;

    private static int Neighbourhood(Vector3 position, int across, int along) =>
        Band(position.X, across) * Side + Band(position.Z, along);

    private static int Band(float coordinate, int offset) => ((int)MathF.Floor(coordinate / Reach) + offset) & (Side - 1);

    private Neighbours Around(Vector3 position) => new(this, position);

    /// <summary>The members of a position's neighbourhood and of the eight around it.</summary>
    private struct Neighbours(Crowd crowd, Vector3 position)
    {
        private int _around;
        private int _next = -1;

        public (NavigationAgent Agent, Vector3 Position, float Room) Current { get; private set; }

        public readonly Neighbours GetEnumerator() => this;

        public bool MoveNext()
        {
            for (; _next < 0 && _around < 9; _around++)
                _next = crowd._first[Neighbourhood(position, _around % 3 - 1, _around / 3 - 1)];
            if (_next < 0)
                return false;

            (var agent, var place, var room, _next) = crowd._members[_next];
            Current = (agent, place, room);
            return true;
        }
    }
}

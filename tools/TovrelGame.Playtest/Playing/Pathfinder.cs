using static TovrelGame.Playtest.Playing.FloorChart;

namespace TovrelGame.Playtest.Playing;

/// <summary>Finds the player's way over the floor, round what he would rather not touch.</summary>
internal sealed class Pathfinder(FloorChart chart)
{
    private const int SquaresAhead = 2;
    private const float DangerCost = 12;
    private const float WallCost = 0.6f;

    private static readonly (int Across, int Along)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly float[] _cost = new float[Side * Side];
    private readonly float[] _danger = new float[Side * Side];
    private readonly int[] _cameFrom = new int[Side * Side];
    private readonly PriorityQueue<int, float> _frontier = new();

    public void ForgetDangers() => Array.Clear(_danger);

    public void Avoid(Vector3 place, float radius)
    {
        for (var x = -radius; x <= radius; x += SquareSize)
        {
            for (var z = -radius; z <= radius; z += SquareSize)
            {
                var square = SquareAt(place + new Vector3(x, 0, z));
                _danger[square] += DangerCost * Math.Max(1 - ((chart.CenterOf(square) - place).Flat().Length() / radius), 0);
            }
        }
    }

    /// <summary>The way to head for the nearest place that will do, or null when none can be reached.</summary>
    public Vector3? WayToNearest(Vector3 from, Func<Vector3, bool> willDo)
    {
        foreach (var square in Explore(from))
        {
            if (willDo(chart.CenterOf(square)))
                return WayTo(square, from);
        }

        return null;
    }

    /// <summary>The way to head for the place that is worth most, less the cost of getting there; the first such, of equals.</summary>
    /// <remarks>
    /// A loop, as the player first flees some twenty seconds into a fight: the library's methods over squares would only then be
    /// compiled, on the game's thread, where the fight's timing would count them as a long frame of the game's.
    /// </remarks>
    public Vector3? WayToBest(Vector3 from, float mostCost, Func<Vector3, float> worth)
    {
        var (best, mostWorth) = ((int?)null, 0f);
        foreach (var square in Explore(from))
        {
            if (_cost[square] > mostCost)
                break;
            var value = worth(chart.CenterOf(square)) - _cost[square];
            if (best is null || value.CompareTo(mostWorth) > 0)
                (best, mostWorth) = (square, value);
        }

        return best is { } goal ? WayTo(goal, from) : null;
    }

    // The cheapest first, and never the square that he is on.
    private IEnumerable<int> Explore(Vector3 from)
    {
        var start = SquareAt(from);
        Unreached();
        _frontier.Clear();
        _frontier.Enqueue(start, _cost[start] = 0);
        _cameFrom[start] = start;
        while (_frontier.TryDequeue(out var square, out var cost))
        {
            if (cost > _cost[square])
                continue;
            if (square != start)
                yield return square;
            Spread(square, isStart: square == start);
        }
    }

    // A loop: the library's fill of a float array runs unoptimised until it has been called often, and some ten seconds into a
    // first fight its long loop over the squares had it compiled again on the game's thread, in a frame of the game's.
    private void Unreached()
    {
        for (var square = 0; square < _cost.Length; square++)
            _cost[square] = float.PositiveInfinity;
    }

    private void Spread(int square, bool isStart)
    {
        var isByWall = !chart.IsOpen(square - 1) || !chart.IsOpen(square + 1)
            || !chart.IsOpen(square - Side) || !chart.IsOpen(square + Side);
        foreach (var (across, along) in Steps)
        {
            var next = square + across + (along * Side);
            if (!chart.IsOpen(next) || !(isStart || (chart.IsOpen(square + across) && chart.IsOpen(square + (along * Side)))))
                continue;

            var length = SquareSize * MathF.Sqrt((across * across) + (along * along));
            var cost = _cost[square] + (length * (1 + _danger[next] + (isByWall ? WallCost : 0)));
            if (cost >= _cost[next])
                continue;
            _cameFrom[next] = square;
            _frontier.Enqueue(next, _cost[next] = cost);
        }
    }

    private Vector3 WayTo(int goal, Vector3 from)
    {
        List<int> way = [];
        for (var square = goal; square != _cameFrom[square]; square = _cameFrom[square])
            way.Add(square);
        return (chart.CenterOf(way[^Math.Min(SquaresAhead, way.Count)]) - from).Flat().Normalized();
    }
}

namespace Quendrel.Engine.Navigation.Planning;

/// <summary>One agent's way to its goal: the corners that it has still to round, each in plain sight of the one before.</summary>
internal sealed class Route
{
    private readonly List<Cell> _corners = new(16);

    public Cell Start { get; private set; }

    public Cell Goal { get; private set; }

    public bool IsAwaited { get; set; }

    /// <summary>The square to head for, or null on the last stretch.</summary>
    public Cell? NextCorner => _corners.Count > 0 ? _corners[0] : null;

    /// <summary>Drops the corners that are no longer needed. False when what is left doesn't lead from the start to the goal.</summary>
    public bool Follow(WalkableGrid grid, Cell start, Cell goal)
    {
        (Start, Goal) = (start, goal);
        if (grid.IsClearBetween(start, goal))
        {
            _corners.Clear();
            return true;
        }

        while (_corners.Count > 1 && (start == _corners[0] || grid.IsClearBetween(start, _corners[1])))
            _corners.RemoveAt(0);

        return _corners.Count > 0 && start != _corners[0]
            && grid.IsClearBetween(start, _corners[0]) && grid.IsClearBetween(_corners[^1], goal);
    }

    /// <summary>Takes the way that a search has found from the start, pulled straight.</summary>
    public void Trace(WalkableGrid grid, GoalSearch search, ref int budget)
    {
        _corners.Clear();
        if (!search.Covers(Start))
            return;

        var (corner, cell) = (Start, Start);
        while (cell != Goal)
        {
            var next = cell == search.Goal ? Goal : search.NextFrom(cell);
            if (cell != corner && !grid.IsClearBetween(corner, next))
                _corners.Add(corner = cell);

            cell = next;
            budget--;
        }
    }

    public void Clear() => _corners.Clear();

    /// <summary>Knows no way and is awaited by nobody, as a new route.</summary>
    public void Reset()
    {
        Clear();
        (Start, Goal, IsAwaited) = (default, default, false);
    }

    public float Length(FloorMap floor, Vector3 from, Vector3 to)
    {
        var length = 0f;
        foreach (var corner in _corners)
        {
            var point = floor.CenterOf(corner);
            length += FloorMap.Flat(point - from).Length();
            from = point;
        }

        return length + FloorMap.Flat(to - from).Length();
    }
}

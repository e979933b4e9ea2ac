namespace Quendrel.Engine.Navigation.Planning;

/// <summary>
/// A search that grows outwards from a goal towards whoever asks, and keeps what it has found: of the many agents that chase one
/// target, most stand on ground that is already covered.
/// </summary>
internal sealed class GoalSearch(WalkableGrid grid)
{
    // Leaning towards the asker saves most of the work; straightening the route afterwards removes most of the detour.
    private const float Eagerness = 1.3f;
    private const float Diagonal = 1.4142f;

    private readonly Visit[] _visits = new Visit[grid.Floor.Count];
    private readonly PriorityQueue<int, float> _frontier = new(1024);
    private readonly List<int> _reordering = new(1024);
    private Cell _asker;
    private int _search;
    private int _gridVersion;

    public Cell Goal { get; private set; }

    public bool IsCurrent => _gridVersion == grid.Version;

    public void Restart(Cell goal)
    {
        (Goal, _gridVersion) = (goal, grid.Version);
        _search++;
        _frontier.Clear();
        var index = grid.Floor.IndexOf(goal);
        _visits[index] = new Visit { Search = _search, Next = index };
        _frontier.Enqueue(index, 0);
    }

    public bool Covers(Cell cell) => _visits[grid.Floor.IndexOf(cell)].Search == _search;

    /// <summary>The neighbour of a covered square that is one step nearer to the goal.</summary>
    public Cell NextFrom(Cell cell) => grid.Floor.CellOf(_visits[grid.Floor.IndexOf(cell)].Next);

    /// <summary>Grows until it covers the asker or has nowhere left to go. False when the budget of squares ran out first.</summary>
    public bool GrowTo(Cell asker, ref int budget)
    {
        if (!Covers(asker) && asker != _asker)
            TurnTo(asker, ref budget);

        while (!Covers(asker) && _frontier.Count > 0)
        {
            if (budget-- <= 0)
                return false;

            Expand(_frontier.Dequeue());
        }

        return true;
    }

    private void TurnTo(Cell asker, ref int budget)
    {
        _asker = asker;
        _reordering.Clear();
        foreach (var (index, _) in _frontier.UnorderedItems)
        {
            if (!_visits[index].IsSettled)
                _reordering.Add(index);
        }

        _frontier.Clear();
        foreach (var index in _reordering)
            Enqueue(index);

        budget -= _reordering.Count / 8;
    }

    private void Expand(int index)
    {
        if (_visits[index].IsSettled)
            return;

        _visits[index].IsSettled = true;
        var width = grid.Floor.Width;
        var (left, right) = (Offer(index, -1, 1), Offer(index, 1, 1));
        foreach (var row in (ReadOnlySpan<int>)[-width, width])
        {
            if (!Offer(index, row, 1))
                continue;
            if (left)
                Offer(index, row - 1, Diagonal);
            if (right)
                Offer(index, row + 1, Diagonal);
        }
    }

    private bool Offer(int from, int offset, float length)
    {
        var index = from + offset;
        if (!grid.IsOpen(index))
            return false;

        var cost = _visits[from].Cost + length;
        ref var visit = ref _visits[index];
        if (visit.Search != _search || (!visit.IsSettled && cost < visit.Cost))
        {
            visit = new Visit { Search = _search, Next = from, Cost = cost };
            Enqueue(index);
        }

        return true;
    }

    private void Enqueue(int index) =>
        _frontier.Enqueue(index, _visits[index].Cost + Eagerness * MathF.Sqrt(grid.Floor.CellOf(index).SquaredDistanceTo(_asker)));

    private struct Visit
    {
        public int Search;
        public int Next;
        public float Cost;
        public bool IsSettled;
    }
}

/*
 * Labels runs in one pass and merges those that touch in a union-find, redone at the first
 * question after the grid's version changes. Numbers hold for one version, and only for open
 * squares: closed ones keep stale entries.
 */
namespace Quendrel.Engine.Navigation.Planning;

/// <summary>Numbers the connected parts of a grid, by joining each row's runs of open squares to those of the row before.</summary>
internal sealed class RegionMap(WalkableGrid grid)
{
    private readonly int[] _runOf = new int[grid.Floor.Count];
    private readonly List<int> _joinedTo = [];
    private int _version;

    public int RegionOf(int index)
    {
        if (_version != grid.Version)
            Number();

        return Root(_runOf[index]);
    }

    private void Number()
    {
        _version = grid.Version;
        _joinedTo.Clear();
        var width = grid.Floor.Width;
        for (var index = width; index < _runOf.Length; index++)
        {
            if (!grid.IsOpen(index))
                continue;

            var startsRun = !grid.IsOpen(index - 1);
            if (startsRun)
                _joinedTo.Add(_joinedTo.Count);

            _runOf[index] = _joinedTo.Count - 1;
            // Tests only where an overlap with a run above begins; further along, the two are
            // already joined.
            if (grid.IsOpen(index - width) && (startsRun || !grid.IsOpen(index - width - 1)))
                _joinedTo[Root(_runOf[index])] = Root(_runOf[index - width]);
        }
    }

    private int Root(int run)
    {
        // Halves the path while climbing, which keeps later look-ups short.
        while (_joinedTo[run] != run)
            run = _joinedTo[run] = _joinedTo[_joinedTo[run]];

        return run;
    }
}

using static Quendrel.Services.Database.Hosting.Fields;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The indices of the days that writes are judged in. Each day keeps two states: the tree as it stands, and the one that a write
/// proposes, so that a refused write leaves the next one a state to move along from.
/// </summary>
internal sealed class DayIndexes
{
    private readonly Dictionary<string, (DayIndex Latest, DayIndex? Former)> _known = [];

    public DayRecords Of(Tree tree, string day)
    {
        var (entries, matches) = Nodes(tree, day);
        return new DayRecords(tree, day, Find(day, entries, matches) ?? Remember(day, DayIndex.Of(entries, matches)));
    }

    /// <summary>Readies the indices of the days that a write changes, from those of the tree before it.</summary>
    public void Follow(Tree before, Tree after, IEnumerable<NodePath> records)
    {
        var written = records.Select(record => record.Keys()).Where(keys => keys is [_, _, Entries or Matches, _]).GroupBy(keys => keys[1]);
        foreach (var day in written)
        {
            var (entries, matches) = Nodes(after, day.Key);
            var (entriesBefore, matchesBefore) = Nodes(before, day.Key);
            if (Find(day.Key, entries, matches) is not null || Find(day.Key, entriesBefore, matchesBefore) is not { } known)
                continue;

            HashSet<string> entryKeys = [.. day.Where(keys => keys[2] == Entries).Select(keys => keys[3])];
            HashSet<string> matchKeys = [.. day.Where(keys => keys[2] == Matches).Select(keys => keys[3])];
            Remember(day.Key, known.Moved(entries, matches, entryKeys, matchKeys));
        }
    }

    /// <summary>Lets go of the days that the tree no longer holds.</summary>
    public void Keep(Tree tree)
    {
        foreach (var day in _known.Keys.Where(day => tree.At([Root, day]) is null).ToList())
            _known.Remove(day);
    }

    private static (object? Entries, object? Matches) Nodes(Tree tree, string day) =>
        (tree.At([Root, day, Entries]), tree.At([Root, day, Matches]));

    private DayIndex? Find(string day, object? entries, object? matches)
    {
        if (!_known.TryGetValue(day, out var known))
            return null;

        return new[] { known.Latest, known.Former }.FirstOrDefault(index =>
            index is not null && ReferenceEquals(index.EntriesNode, entries) && ReferenceEquals(index.MatchesNode, matches));
    }

    private DayIndex Remember(string day, DayIndex index)
    {
        _known[day] = (index, _known.TryGetValue(day, out var known) ? known.Latest : null);
        return index;
    }
}

using static Quendrel.Services.Database.Hosting.Fields;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The indices of the days whose writes are judged, each as the tree stands.</summary>
internal sealed class DayIndexes
{
    private readonly Dictionary<string, DayIndex> _days = [];

    /// <summary>The day as a write to these records would leave it; <paramref name="before"/> is the tree as it stands.</summary>
    public DayRecords Of(string day, Tree before, Tree after, IReadOnlyCollection<NodePath> written)
    {
        if (!_days.TryGetValue(day, out var index) || !index.Describes(before))
            _days[day] = index = DayIndex.Of(before, day);
        return new DayRecords(after, index, KeysIn(written, day, Entries), KeysIn(written, day, Matches));
    }

    /// <summary>Moves the indices along a write that the tree has taken.</summary>
    public void Follow(Tree before, Tree after, IReadOnlyCollection<NodePath> written)
    {
        foreach (var day in written.Select(record => record.Keys()).Where(keys => keys is [_, _, Entries or Matches, _]).Select(keys => keys[1]).Distinct())
        {
            if (!_days.TryGetValue(day, out var index))
                continue;

            // Nothing but a write changes a day that the server judges, so this is only a day that was let go of and read again.
            if (index.Describes(before))
                index.Follow(after, KeysIn(written, day, Entries), KeysIn(written, day, Matches));
            else
                _days.Remove(day);
        }
    }

    /// <summary>Lets go of the days that the tree no longer holds.</summary>
    public void Keep(Tree tree)
    {
        foreach (var day in _days.Keys.Where(day => tree.At([Root, day]) is null).ToList())
            _days.Remove(day);
    }

    private static HashSet<string> KeysIn(IReadOnlyCollection<NodePath> written, string day, string node) =>
        [.. written.Select(record => record.Keys()).Where(keys => keys is [_, var of, var kind, _] && of == day && kind == node).Select(keys => keys[3])];
}

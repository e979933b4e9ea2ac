using System.Collections.Immutable;
using static Quendrel.Services.Database.Hosting.Fields;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// What the day's rules ask of its entries and matches, for one state of them: a day of a thousand players holds tens of
/// thousands of entries, and a write must cost what it touches, not the day. Made once from the whole day, and after that
/// moved along by the records that each write changes.
/// </summary>
internal sealed class DayIndex
{
    private static readonly ImmutableDictionary<string, Record> NoEntries = [];
    private static readonly ImmutableHashSet<string> NoMatches = [];

    private ImmutableDictionary<string, ImmutableDictionary<string, Record>> _entriesByMatch = [];
    private ImmutableDictionary<string, ImmutableHashSet<string>> _matchesByHost = [];
    private ImmutableDictionary<long, int> _finishedScores = [];

    private DayIndex(object? entries, object? matches) => (EntriesNode, MatchesNode) = (entries, matches);

    /// <summary>The day's nodes as this index knows them.</summary>
    public object? EntriesNode { get; private init; }

    public object? MatchesNode { get; private init; }

    /// <summary>Finished entries of players, not of simulated opponents, in a match of the day: what the day's count may reach.</summary>
    public int FinishedReports { get; private set; }

    public static DayIndex Of(object? entries, object? matches)
    {
        var index = new DayIndex(entries, matches);
        foreach (var (key, match) in Children(matches))
            index.MoveMatch(key, null, match);
        foreach (var (key, entry) in Children(entries))
            index.MoveEntry(key, null, entry, matches);
        return index;
    }

    /// <summary>Whether a finished entry in a match of the day has this score.</summary>
    public bool HasFinishedScore(long score) => _finishedScores.ContainsKey(score);

    public IEnumerable<KeyValuePair<string, Record>> EntriesIn(string matchId) => _entriesByMatch.GetValueOrDefault(matchId, NoEntries);

    /// <summary>The keys of the matches that the player made.</summary>
    public IEnumerable<string> MatchesBy(string playerId) => _matchesByHost.GetValueOrDefault(playerId, NoMatches);

    /// <summary>The index of the nodes after a write that changed these entries and matches of them, and nothing else.</summary>
    public DayIndex Moved(object? entries, object? matches, IReadOnlyCollection<string> entryKeys, IReadOnlyCollection<string> matchKeys)
    {
        var moved = new DayIndex(entries, matches)
        {
            _entriesByMatch = _entriesByMatch,
            _matchesByHost = _matchesByHost,
            _finishedScores = _finishedScores,
            FinishedReports = FinishedReports,
        };

        // A match that comes or goes counts the finished entries in it, or stops counting them; those written now are counted
        // below, each from before to after.
        foreach (var key in matchKeys)
        {
            var (was, @is) = (Child(MatchesNode, key), Child(matches, key));
            moved.MoveMatch(key, was, @is);
            if ((was is null) == (@is is null))
                continue;

            foreach (var (entryKey, entry) in EntriesIn(key))
            {
                if (!entryKeys.Contains(entryKey) && IsTrue(entry, Finished))
                    moved.Count(entry, @is is null ? -1 : 1);
            }
        }

        foreach (var key in entryKeys)
        {
            var was = Child(EntriesNode, key);
            if (IsCounted(was, MatchesNode))
                moved.Count(was!, -1);
            moved.MoveEntry(key, was, Child(entries, key), matches);
        }

        return moved;
    }

    private static IEnumerable<KeyValuePair<string, Record>> Children(object? node) =>
        (node as Record ?? ImmutableDictionary<string, object?>.Empty)
            .Select(child => KeyValuePair.Create(child.Key, child.Value as Record ?? ImmutableDictionary<string, object?>.Empty));

    private static Record? Child(object? node, string key) => (node as Record)?.GetValueOrDefault(key) as Record;

    private static bool IsCounted(Record? entry, object? matches) =>
        IsTrue(entry, Finished) && Text(entry, MatchId) is { Length: > 0 } matchId && Child(matches, matchId) is not null;

    private void MoveMatch(string key, Record? was, Record? @is)
    {
        if (was is not null)
            _matchesByHost = Without(_matchesByHost, Text(was, CreatedBy), key);
        if (@is is not null)
            _matchesByHost = _matchesByHost.SetItem(Text(@is, CreatedBy), _matchesByHost.GetValueOrDefault(Text(@is, CreatedBy), NoMatches).Add(key));
    }

    private void MoveEntry(string key, Record? was, Record? @is, object? matches)
    {
        if (was is not null)
        {
            var group = _entriesByMatch.GetValueOrDefault(Text(was, MatchId), NoEntries).Remove(key);
            _entriesByMatch = group.IsEmpty ? _entriesByMatch.Remove(Text(was, MatchId)) : _entriesByMatch.SetItem(Text(was, MatchId), group);
        }

        if (@is is null)
            return;

        _entriesByMatch = _entriesByMatch.SetItem(Text(@is, MatchId), _entriesByMatch.GetValueOrDefault(Text(@is, MatchId), NoEntries).SetItem(key, @is));
        if (IsCounted(@is, matches))
            Count(@is, 1);
    }

    private void Count(Record entry, int change)
    {
        if (!AccessRules.IsSimulated(Owner(entry)))
            FinishedReports += change;

        var score = Number(entry, Score);
        var left = _finishedScores.GetValueOrDefault(score) + change;
        _finishedScores = left == 0 ? _finishedScores.Remove(score) : _finishedScores.SetItem(score, left);
    }

    private static ImmutableDictionary<string, ImmutableHashSet<string>> Without(
        ImmutableDictionary<string, ImmutableHashSet<string>> groups, string group, string key)
    {
        var left = groups.GetValueOrDefault(group, NoMatches).Remove(key);
        return left.IsEmpty ? groups.Remove(group) : groups.SetItem(group, left);
    }
}

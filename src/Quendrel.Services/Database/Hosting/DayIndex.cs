using static Quendrel.Services.Database.Hosting.Fields;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// What the day's rules ask of its entries and matches, as the tree holds them now: a day of a thousand players holds tens of
/// thousands of entries, and a write must cost what it touches, not the day. Made once from the whole day, and after that moved by
/// each write that the tree takes, record by record; a write that is refused never touches it.
/// </summary>
internal sealed class DayIndex
{
    private static readonly HashSet<string> None = [];

    private readonly Dictionary<string, HashSet<string>> _entriesByMatch = [];
    private readonly Dictionary<string, HashSet<string>> _matchesByHost = [];
    private readonly Dictionary<long, int> _finishedScores = [];
    private readonly SortedSet<Child> _byScore;

    private DayIndex(Tree tree, string day)
    {
        Day = day;
        Tree = DayAlone(tree);
        Order = new Query(new NodePath(Root).Child(day).Child(Entries), Score);
        _byScore = new SortedSet<Child>(Order);
    }

    /// <summary>The day's entries and matches that the index describes, alone in a tree: the rest of it changes all the time.</summary>
    public Tree Tree { get; private set; }

    public string Day { get; }

    /// <summary>The order of the game's leaderboard.</summary>
    public Query Order { get; }

    /// <summary>Finished entries of players, not of simulated opponents, in a match of the day: what the day's count may reach.</summary>
    public int FinishedReports { get; private set; }

    public static DayIndex Of(Tree tree, string day)
    {
        var index = new DayIndex(tree, day);
        foreach (var key in tree.ChildrenAt([Root, day, Matches]).Keys)
            index.MoveMatch(key, null, index.Match(key));
        foreach (var key in tree.ChildrenAt([Root, day, Entries]).Keys)
        {
            index.MoveEntry(key, null, index.Entry(key));
            index.Count(key, 1);
        }

        return index;
    }

    /// <summary>Whether the index describes this state of the day's entries and matches.</summary>
    public bool Describes(Tree tree) =>
        ReferenceEquals(tree.At([Root, Day, Entries]), Tree.At([Root, Day, Entries]))
        && ReferenceEquals(tree.At([Root, Day, Matches]), Tree.At([Root, Day, Matches]));

    public IReadOnlySet<string> EntriesIn(string matchId) => _entriesByMatch.GetValueOrDefault(matchId, None);

    public IReadOnlySet<string> MatchesBy(string playerId) => _matchesByHost.GetValueOrDefault(playerId, None);

    /// <summary>How many finished entries in a match of the day have this score.</summary>
    public int FinishedWith(long score) => _finishedScores.GetValueOrDefault(score);

    /// <summary>The day's entries from the highest down, as the game's query orders them.</summary>
    public IEnumerable<Child> Descending => _byScore.Reverse();

    /// <summary>Entries whose standing in the figures may change when these entries and matches do.</summary>
    public HashSet<string> Touched(IReadOnlyCollection<string> entryKeys, IReadOnlyCollection<string> matchKeys)
    {
        HashSet<string> touched = [.. entryKeys];
        foreach (var key in matchKeys)
            touched.UnionWith(EntriesIn(key));
        return touched;
    }

    public Record? EntryIn(Tree tree, string key) =>
        tree.At([Root, Day, Entries, key]) is { } value ? value as Record ?? Branch.Empty : null;

    /// <summary>Whether the entry counts towards the day's figures in that state of the tree.</summary>
    public bool IsFinishedIn(Tree tree, string entryKey, out Record entry)
    {
        entry = tree.At([Root, Day, Entries, entryKey]) as Record ?? Branch.Empty;
        return IsTrue(entry, Finished) && Text(entry, MatchId) is { Length: > 0 } matchId && tree.At([Root, Day, Matches, matchId]) is Record;
    }

    /// <summary>Moves the index to a state of the tree that differs from its own in these entries and matches alone.</summary>
    public void Follow(Tree after, IReadOnlyCollection<string> entryKeys, IReadOnlyCollection<string> matchKeys)
    {
        var touched = Touched(entryKeys, matchKeys);
        foreach (var key in touched)
            Count(key, -1);
        var (matches, entries) = (after.At([Root, Day, Matches]) as Branch, after.At([Root, Day, Entries]) as Branch);
        foreach (var key in matchKeys.Select(key => matches?.KeyOf(key) ?? key))
            MoveMatch(key, Match(key), matches?.GetValueOrDefault(key) as Record);
        foreach (var key in entryKeys.Select(key => entries?.KeyOf(key) ?? key))
            MoveEntry(key, Entry(key), entries?.GetValueOrDefault(key) as Record);

        Tree = DayAlone(after);
        foreach (var key in touched)
            Count(key, 1);
    }

    private Tree DayAlone(Tree tree) =>
        new Tree(null).With([Root, Day, Entries], tree.At([Root, Day, Entries])).With([Root, Day, Matches], tree.At([Root, Day, Matches]));

    private Record? Match(string key) => Tree.At([Root, Day, Matches, key]) as Record;

    private Record? Entry(string key) => EntryIn(Tree, key);

    private void MoveMatch(string key, Record? was, Record? @is)
    {
        if (was is not null)
            Remove(_matchesByHost, Text(was, CreatedBy), key);
        if (@is is not null)
            Add(_matchesByHost, Text(@is, CreatedBy), key);
    }

    private void MoveEntry(string key, Record? was, Record? @is)
    {
        if (was is not null)
        {
            Remove(_entriesByMatch, Text(was, MatchId), key);
            _byScore.Remove(new Child(key, was));
        }

        if (@is is not null)
        {
            Add(_entriesByMatch, Text(@is, MatchId), key);
            _byScore.Add(new Child(key, @is));
        }
    }

    private void Count(string key, int change)
    {
        if (!IsFinishedIn(Tree, key, out var entry))
            return;

        if (!AccessRules.IsSimulated(Owner(entry)))
            FinishedReports += change;
        var score = Number(entry, Score);
        if (_finishedScores.GetValueOrDefault(score) + change is var left and not 0)
            _finishedScores[score] = left;
        else
            _finishedScores.Remove(score);
    }

    private static void Add(Dictionary<string, HashSet<string>> groups, string group, string key)
    {
        if (!groups.TryGetValue(group, out var members))
            groups[group] = members = [];
        members.Add(key);
    }

    private static void Remove(Dictionary<string, HashSet<string>> groups, string group, string key)
    {
        if (groups.TryGetValue(group, out var members) && members.Remove(key) && members.Count == 0)
            groups.Remove(group);
    }
}

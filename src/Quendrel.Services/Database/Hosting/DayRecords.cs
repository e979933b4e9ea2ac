using static Quendrel.Services.Database.Hosting.Fields;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The nodes of one day, as a write would leave them: the day's index as the tree stands, and the entries and matches that the
/// write changes, looked up in <see cref="Tree"/>. So each question costs what the write touches.
/// </summary>
internal readonly record struct DayRecords(Tree Tree, DayIndex Index, IReadOnlyCollection<string> EntryKeys, IReadOnlyCollection<string> MatchKeys)
{
    private const int Leaders = 10;

    public Record? Statistics => Tree.At([Root, Index.Day, Fields.Statistics]) as Record;

    public IEnumerable<Record> Awards =>
        Tree.ChildrenAt([Root, Index.Day, Fields.Awards]).Values.Select(award => award as Record ?? Branch.Empty);

    /// <summary>The ten highest entries, as the game's query finds them.</summary>
    public IEnumerable<Record> Highest
    {
        get
        {
            var (tree, index, written) = (Tree, Index, EntryKeys);
            return index.Descending.Where(entry => !written.Contains(entry.Key)).Take(Leaders)
                .Concat(written.Select(key => new Child(key, index.EntryIn(tree, key))).Where(entry => entry.Value is not null))
                .Order(index.Order)
                .TakeLast(Leaders)
                .Select(entry => entry.Fields ?? Branch.Empty);
        }
    }

    /// <summary>Finished entries of players, not of simulated opponents, in a match of the day: what the day's count may reach.</summary>
    public int FinishedReports => Index.FinishedReports + Changes().Sum(change => Reported(change.After) - Reported(change.Before));

    public Record? Match(string matchId) => matchId.Length == 0 ? null : Tree.At([Root, Index.Day, Fields.Matches, matchId]) as Record;

    /// <summary>Whether a finished entry in a match of the day has this score.</summary>
    public bool HasFinishedScore(long score)
    {
        return Index.FinishedWith(score) + Changes().Sum(change => Scored(change.After) - Scored(change.Before)) > 0;

        int Scored(Record? entry) => entry is null || Number(entry, Score) != score ? 0 : 1;
    }

    public IEnumerable<KeyValuePair<string, Record>> EntriesIn(string matchId)
    {
        foreach (var key in Index.EntriesIn(matchId).Union(EntryKeys))
        {
            if (Index.EntryIn(Tree, key) is { } entry && Text(entry, MatchId) == matchId)
                yield return KeyValuePair.Create(key, entry);
        }
    }

    /// <summary>The matches that the player made.</summary>
    public IEnumerable<Record> MatchesBy(string playerId)
    {
        var matches = Tree.ChildrenAt([Root, Index.Day, Fields.Matches]);
        return Index.MatchesBy(playerId).Union(MatchKeys)
            .Select(key => matches.GetValueOrDefault(key) as Record)
            .OfType<Record>()
            .Where(match => Text(match, CreatedBy) == playerId);
    }

    private static int Reported(Record? entry) => entry is null || AccessRules.IsSimulated(Owner(entry)) ? 0 : 1;

    // The entries that count towards the figures, before the write and after it, of those whose standing it may change.
    private IEnumerable<(Record? Before, Record? After)> Changes()
    {
        var (index, tree) = (Index, Tree);
        return index.Touched(EntryKeys, MatchKeys).Select(key =>
            (index.IsFinishedIn(index.Tree, key, out var before) ? before : null, index.IsFinishedIn(tree, key, out var after) ? after : null));
    }
}

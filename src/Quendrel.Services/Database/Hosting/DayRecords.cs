using System.Collections.Immutable;
using static Quendrel.Services.Database.Hosting.Fields;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The nodes of one day, as a write would leave them.</summary>
internal readonly record struct DayRecords(Tree Tree, string Key)
{
    private const int Leaders = 10;

    public IEnumerable<KeyValuePair<string, Record>> Entries => Records(Fields.Entries);

    public Record? Statistics => Tree.At([Root, Key, Fields.Statistics]) as Record;

    public IEnumerable<Record> Matches => Records(Fields.Matches).Select(match => match.Value);

    public IEnumerable<Record> Awards => Records(Fields.Awards).Select(award => award.Value);

    /// <summary>The ten highest entries, as the game's query finds them.</summary>
    public IEnumerable<Record> Highest => Entries
        .Select(entry => new Child(entry.Key, entry.Value))
        .Order(new Query(new NodePath(Root).Child(Key).Child(Fields.Entries), Score))
        .TakeLast(Leaders)
        .Select(entry => entry.Fields ?? ImmutableDictionary<string, object?>.Empty);

    public Record? Match(string matchId) => matchId.Length == 0 ? null : Tree.At([Root, Key, Fields.Matches, matchId]) as Record;

    public IEnumerable<KeyValuePair<string, Record>> EntriesIn(string matchId) =>
        Entries.Where(entry => Text(entry.Value, MatchId) == matchId);

    private IEnumerable<KeyValuePair<string, Record>> Records(string node) =>
        Tree.ChildrenAt([Root, Key, node])
            .Select(child => KeyValuePair.Create(child.Key, child.Value as Record ?? ImmutableDictionary<string, object?>.Empty));
}

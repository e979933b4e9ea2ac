using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// A query that has listeners, shared by all of them. It holds no copy of its result: a write tells it which children moved, and
/// it works out what that changed, at a cost that depends neither on the node's size nor on other queries of the node.
/// </summary>
internal sealed class LiveQuery(Query query, string? viewer, OrderIndex? index)
{
    private readonly Dictionary<string, (Child Was, Child Is)> _pending = [];
    private readonly ChangeFeed _feed = new();

    public (Query Query, string? Viewer) Key => (query, viewer);

    /// <summary>The shared order of the node, for a query whose limit needs one.</summary>
    public OrderIndex? Index => index;

    public List<(DatabaseSession Session, long Id, FeedPlace Place)> Listeners { get; } = [];

    /// <summary>
    /// A query's key among live ones. Without a filter or a limit the order changes nothing that is sent, since every client
    /// sorts its own result, so such queries of one node are all one.
    /// </summary>
    public static Query Shared(Query query) => query is { Last: null, EqualTo: null } ? new Query(query.Node) : query;

    /// <summary>
    /// The query's result in <paramref name="tree"/>. Taken from an index it costs what it holds, and is gathered at once; otherwise
    /// it is gathered by whoever first asks for it, since the tree never changes.
    /// </summary>
    public static SharedChildren Evaluate(Query query, string? viewer, Tree tree, OrderIndex? index)
    {
        if (index is not null)
        {
            var (from, to) = index.Range(query);
            return new SharedChildren(index.Between(Math.Max(from, to - Limit(query)), to).Select(AsPair));
        }

        var children = tree.ChildrenAt(query.Node.Keys());
        return SharedChildren.Later(() =>
        {
            var seen = children.Select(child => AsSeen(viewer, new Child(child.Key, child.Value))).Where(query.Admits);
            return (query.Last is null ? seen : seen.Order(query).TakeLast(Limit(query))).Select(AsPair);
        }, Math.Min(children.Count, Limit(query)));
    }

    public static Child AsSeen(string? viewer, Child child) => viewer is null ? child : AccessRules.AsSeenBy(viewer, child);

    /// <summary>Whether the child is in the result, asked before the index takes a write.</summary>
    public bool Holds(Child child) => index is null ? query.Admits(child) : IsInWindow(child, index.Range(query));

    /// <summary>Takes one child's write, once the index has it. <paramref name="wasHeld"/> is <see cref="Holds"/> from before.</summary>
    public void Follow(Child before, Child after, bool wasHeld)
    {
        var isHeld = index is null ? query.Admits(after) : IsInWindow(after, index.Range(query));
        Note(wasHeld ? before : default, isHeld ? after : default, before.Key);
        if (index is null || wasHeld == isHeld || Limit(query) == 0)
            return;

        // The others in the window are the best of all but the written child, one more of them when it takes no place there:
        // the one at the edge comes in as it leaves, or goes as it comes.
        var (from, to) = index.Range(query);
        var edge = to - Limit(query) - (isHeld ? 1 : 0);
        if (edge >= from)
            Note(isHeld ? index[edge] : default, isHeld ? default : index[edge], index[edge].Key);
    }

    /// <summary>A new listener, whose changes begin after the current result.</summary>
    public FeedPlace Follow(DatabaseSession session, long id)
    {
        var place = new FeedPlace(_feed);
        Listeners.Add((session, id, place));
        return place;
    }

    /// <summary>
    /// Adds what the write changed in the result to the feed, with null for a child that left. False when nothing changed, and no
    /// listener is owed anything.
    /// </summary>
    public bool Publish(long now)
    {
        var changes = new SharedChildren(_pending
            .Where(change => !Values.AreEqual(change.Value.Was.Value, change.Value.Is.Value))
            .Select(change => KeyValuePair.Create(change.Key, change.Value.Is.Value)));
        _pending.Clear();
        if (changes.Count == 0)
            return false;

        _feed.Add(changes, now);
        return true;
    }

    private static KeyValuePair<string, object?> AsPair(Child child) => KeyValuePair.Create(child.Key, child.Value);

    private static int Limit(Query query) => Math.Max(0, query.Last ?? int.MaxValue);

    private bool IsInWindow(Child child, (int From, int To) range) =>
        query.Admits(child) && index?.RankOf(child) is { } rank && rank >= Math.Max(range.From, range.To - Limit(query));

    /// <summary>Keeps the state from before the first change of a key in this write, and after its last.</summary>
    private void Note(Child was, Child @is, string key) =>
        _pending[key] = (_pending.TryGetValue(key, out var earlier) ? earlier.Was : was, @is);
}

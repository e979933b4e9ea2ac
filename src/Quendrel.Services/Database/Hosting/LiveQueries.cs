using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>
/// The queries that have listeners, by node, with the orders of each node that their limits need, and the orders that the game
/// asks, which are kept whether anyone listens or not.
/// </summary>
internal sealed class LiveQueries
{
    private readonly Dictionary<(Query, string?), LiveQuery> _queries = [];
    private readonly Dictionary<NodePath, Watched> _nodes = [];
    private readonly Dictionary<NodePath, Dictionary<string, OrderIndex>> _kept = [];
    private readonly Queue<NodePath> _unswept = [];

    // A listener this far behind belongs to a client that doesn't keep up, and that must hold up nobody.
    private const long MostArrears = 8 << 20;

    /// <summary>The order that a query of the node may take its result from: one that the game asks, or one that a live query keeps.</summary>
    public OrderIndex? IndexFor(Query query, string? viewer, Tree tree) =>
        query is { EqualTo: null, Last: null }
            ? null
            : Kept(query.Node, query.OrderBy, viewer, tree)
                ?? _nodes.GetValueOrDefault(query.Node)?.Indices.GetValueOrDefault((query.OrderBy, viewer));

    public LiveQuery Add(Query query, string? viewer, Tree tree)
    {
        var shared = LiveQuery.Shared(query);
        if (_queries.TryGetValue((shared, viewer), out var live))
            return live;

        if (!_nodes.TryGetValue(shared.Node, out var watched))
            _nodes[shared.Node] = watched = new Watched();

        OrderIndex? index = null;
        if (shared.Last is not null)
            index = Kept(shared.Node, shared.OrderBy, viewer, tree);
        if (shared.Last is not null && index is null && !watched.Indices.TryGetValue((shared.OrderBy, viewer), out index))
        {
            watched.Indices[(shared.OrderBy, viewer)] = index =
                new OrderIndex(new Query(shared.Node, shared.OrderBy), ChildrenAt(tree, shared.Node, viewer), tree.At(shared.Node.Keys()));
        }

        if (index is not null)
            index.Users++;
        live = _queries[(shared, viewer)] = new LiveQuery(shared, viewer, index);
        watched.Join(live);
        return live;
    }

    public void Remove(LiveQuery live)
    {
        _queries.Remove(live.Key);
        var node = live.Key.Query.Node;
        var watched = _nodes[node];
        watched.Leave(live);
        if (live.Index is { } index && --index.Users == 0 && watched.Indices.GetValueOrDefault((live.Key.Query.OrderBy, live.Key.Viewer)) == index)
            watched.Indices.Remove((live.Key.Query.OrderBy, live.Key.Viewer));
        if (watched.IsEmpty)
            _nodes.Remove(node);
        ForgetWhenGone(node);
    }

    /// <summary>Tells the listeners of the node's queries what the written children changed.</summary>
    /// <param name="nodeNow">The node as it stands after the write.</param>
    public void Publish(NodePath node, IReadOnlyList<(Child Before, Child After)> written, object? nodeNow, long now)
    {
        IEnumerable<OrderIndex> kept = _kept.TryGetValue(node, out var orders) ? orders.Values : [];
        if (!_nodes.TryGetValue(node, out var watched))
        {
            foreach (var index in kept)
                MoveAll(index, written, nodeNow);
            ForgetWhenGone(node);
            return;
        }

        HashSet<LiveQuery> touched = [];
        List<(LiveQuery Query, bool WasHeld)> concerned = [];
        foreach (var (before, after) in written)
        {
            concerned.Clear();
            foreach (var live in watched.Concerned(before, after))
                concerned.Add((live, live.Holds(LiveQuery.AsSeen(live.Key.Viewer, before))));
            foreach (var ((_, viewer), index) in watched.Indices)
                index.Move(LiveQuery.AsSeen(viewer, before), LiveQuery.AsSeen(viewer, after));
            foreach (var index in kept)
                index.Move(before, after);
            foreach (var (live, wasHeld) in concerned)
            {
                var viewer = live.Key.Viewer;
                live.Follow(LiveQuery.AsSeen(viewer, before), LiveQuery.AsSeen(viewer, after), wasHeld);
                touched.Add(live);
            }
        }

        foreach (var index in watched.Indices.Values.Concat(kept))
            index.Source = nodeNow;
        ForgetWhenGone(node);

        touched.RemoveWhere(live => !live.Publish(now));

        // The senders clear a place's debt before they read the feed; the line reads the debts after it has added to the feeds.
        Interlocked.MemoryBarrier();
        foreach (var live in touched)
        {
            foreach (var (session, id, place) in live.Listeners)
            {
                if (place.Owe(id, now) is { } owed)
                    session.Send(owed);
                else if (place.IsBehindBy(MostArrears))
                    session.FallBehind();
            }
        }
    }

    private static IEnumerable<Child> ChildrenAt(Tree tree, NodePath node, string? viewer) =>
        tree.ChildrenAt(node.Keys()).Select(child => LiveQuery.AsSeen(viewer, new Child(child.Key, child.Value)));

    private static void MoveAll(OrderIndex index, IReadOnlyList<(Child Before, Child After)> written, object? nodeNow)
    {
        foreach (var (before, after) in written)
            index.Move(before, after);
        index.Source = nodeNow;
    }

    /// <summary>An order that the game asks, made the first time and then kept as writes arrive. A node's secrets are kept apart.</summary>
    private OrderIndex? Kept(NodePath node, string? orderBy, string? viewer, Tree tree)
    {
        var source = tree.At(node.Keys());
        if (viewer is not null || orderBy is null || source is null || !GameOrders.Has(node, orderBy))
            return null;

        if (!_kept.TryGetValue(node, out var orders))
            _kept[node] = orders = [];
        if (!orders.TryGetValue(orderBy, out var index))
            orders[orderBy] = index = new OrderIndex(new Query(node, orderBy), ChildrenAt(tree, node, viewer), source);
        else if (!ReferenceEquals(index.Source, source))
            index.Reset(ChildrenAt(tree, node, viewer), source);
        return index;
    }

    /// <summary>
    /// Looks at one node's kept orders, and lets them go if the node has changed by other means than writes, as a day does that the
    /// database moves out of memory, and no live query holds them. A node asked again is ordered again.
    /// </summary>
    public void Sweep(Tree tree)
    {
        if (_unswept.Count == 0)
        {
            foreach (var node in _kept.Keys)
                _unswept.Enqueue(node);
        }

        if (_unswept.TryDequeue(out var next) && _kept.TryGetValue(next, out var orders)
            && orders.Values.All(index => index.Users == 0 && !ReferenceEquals(index.Source, tree.At(next.Keys()))))
        {
            _kept.Remove(next);
        }
    }

    /// <summary>The kept orders of a node that is gone go with it, once no live query holds them.</summary>
    private void ForgetWhenGone(NodePath node)
    {
        if (_kept.TryGetValue(node, out var orders) && orders.Values.All(index => index.Source is null && index.Users == 0))
            _kept.Remove(node);
    }

    /// <summary>
    /// A node's live queries. Those that keep one value of a field are found by that value, so that a write meets only the ones
    /// that it can concern.
    /// </summary>
    private sealed class Watched
    {
        private readonly List<LiveQuery> _unfiltered = [];
        private readonly Dictionary<(string? OrderBy, string? Viewer), Dictionary<object, List<LiveQuery>>> _filtered = [];

        public Dictionary<(string? OrderBy, string? Viewer), OrderIndex> Indices { get; } = [];

        public bool IsEmpty => _unfiltered.Count == 0 && _filtered.Count == 0;

        public void Join(LiveQuery live)
        {
            var (query, viewer) = live.Key;
            if (query.EqualTo is not { } value)
            {
                _unfiltered.Add(live);
                return;
            }

            if (!_filtered.TryGetValue((query.OrderBy, viewer), out var byValue))
                _filtered[(query.OrderBy, viewer)] = byValue = new Dictionary<object, List<LiveQuery>>(SameValue.Instance);
            if (!byValue.TryGetValue(value, out var group))
                byValue[value] = group = [];
            group.Add(live);
        }

        public void Leave(LiveQuery live)
        {
            var (query, viewer) = live.Key;
            if (query.EqualTo is not { } value)
            {
                _unfiltered.Remove(live);
                return;
            }

            var byValue = _filtered[(query.OrderBy, viewer)];
            var group = byValue[value];
            group.Remove(live);
            if (group.Count == 0)
                byValue.Remove(value);
            if (byValue.Count == 0)
                _filtered.Remove((query.OrderBy, viewer));
        }

        public IEnumerable<LiveQuery> Concerned(Child before, Child after)
        {
            foreach (var live in _unfiltered)
                yield return live;

            foreach (var ((field, viewer), byValue) in _filtered)
            {
                var (was, @is) = (Field(before, field, viewer), Field(after, field, viewer));
                if (was is not null && byValue.TryGetValue(was, out var earlier))
                {
                    foreach (var live in earlier)
                        yield return live;
                }

                if (@is is not null && (was is null || !SameValue.Instance.Equals(was, @is)) && byValue.TryGetValue(@is, out var later))
                {
                    foreach (var live in later)
                        yield return live;
                }
            }
        }

        private static object? Field(Child child, string? field, string? viewer) =>
            field is null ? null : LiveQuery.AsSeen(viewer, child).Fields?.GetValueOrDefault(field);
    }

    /// <summary>Filter values that the query order takes for one, such as 100 and 100.0.</summary>
    private sealed class SameValue : IEqualityComparer<object>
    {
        public static readonly SameValue Instance = new();

        public new bool Equals(object? x, object? y) => Values.Compare(x, y) == 0;

        public int GetHashCode(object value) => value switch
        {
            long number => ((double)number).GetHashCode(),
            int number => ((double)number).GetHashCode(),
            IReadOnlyDictionary<string, object?> => 0,
            _ => value.GetHashCode(),
        };
    }
}

using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The queries that have listeners, by node, with the orders of each node that their limits need.</summary>
internal sealed class LiveQueries
{
    private readonly Dictionary<(Query, string?), LiveQuery> _queries = [];
    private readonly Dictionary<NodePath, Watched> _nodes = [];

    /// <summary>The order that a query of the node may take its result from, if some live query keeps it.</summary>
    public OrderIndex? IndexFor(Query query, string? viewer) =>
        query is { EqualTo: null, Last: null } ? null : _nodes.GetValueOrDefault(query.Node)?.Indices.GetValueOrDefault((query.OrderBy, viewer));

    public LiveQuery Add(Query query, string? viewer, Tree tree)
    {
        var shared = LiveQuery.Shared(query);
        if (_queries.TryGetValue((shared, viewer), out var live))
            return live;

        if (!_nodes.TryGetValue(shared.Node, out var watched))
            _nodes[shared.Node] = watched = new Watched();

        OrderIndex? index = null;
        if (shared.Last is not null && !watched.Indices.TryGetValue((shared.OrderBy, viewer), out index))
        {
            var children = tree.ChildrenAt(shared.Node.Keys()).Select(child => LiveQuery.AsSeen(viewer, new Child(child.Key, child.Value)));
            watched.Indices[(shared.OrderBy, viewer)] = index = new OrderIndex(new Query(shared.Node, shared.OrderBy), children);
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
        var watched = _nodes[live.Key.Query.Node];
        watched.Leave(live);
        if (live.Index is { } index && --index.Users == 0)
            watched.Indices.Remove((live.Key.Query.OrderBy, live.Key.Viewer));
        if (watched.IsEmpty)
            _nodes.Remove(live.Key.Query.Node);
    }

    /// <summary>Tells the listeners of the node's queries what the written children changed.</summary>
    public void Publish(NodePath node, IReadOnlyList<(Child Before, Child After)> written, long now)
    {
        if (!_nodes.TryGetValue(node, out var watched))
            return;

        HashSet<LiveQuery> touched = [];
        List<(LiveQuery Query, bool WasHeld)> concerned = [];
        foreach (var (before, after) in written)
        {
            concerned.Clear();
            foreach (var live in watched.Concerned(before, after))
                concerned.Add((live, live.Holds(LiveQuery.AsSeen(live.Key.Viewer, before))));
            foreach (var ((_, viewer), index) in watched.Indices)
                index.Move(LiveQuery.AsSeen(viewer, before), LiveQuery.AsSeen(viewer, after));
            foreach (var (live, wasHeld) in concerned)
            {
                var viewer = live.Key.Viewer;
                live.Follow(LiveQuery.AsSeen(viewer, before), LiveQuery.AsSeen(viewer, after), wasHeld);
                touched.Add(live);
            }
        }

        foreach (var live in touched)
        {
            if (live.TakeChanges() is not { } changes)
                continue;

            foreach (var (session, id) in live.Listeners)
                session.Send(new Reply(id, now) { Children = changes, IsChange = true });
        }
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

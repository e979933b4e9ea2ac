using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>A query's current result, worked out once for all who listen to it.</summary>
internal sealed class LiveQuery
{
    // Those beyond the limit are kept in order too, so that a write never has to look through the node.
    private readonly List<Child> _admitted;

    /// <param name="viewer">The player who asks, where the result depends on that.</param>
    public LiveQuery(Query query, string? viewer, Tree tree)
    {
        Key = (query, viewer);
        var children = tree.ChildrenAt(query.Node.Keys()).Select(child => AsSeen(new Child(child.Key, child.Value)));
        _admitted = [.. children.Where(query.Admits).Order(query)];
        Result = WithinLimit();
    }

    public (Query Query, string? Viewer) Key { get; }

    public Dictionary<string, object?> Result { get; private set; }

    public List<(DatabaseSession Session, long Id)> Listeners { get; } = [];

    /// <summary>Follows a write and gives what changed in the result, with null for a child that left.</summary>
    public SharedChildren? Apply(ReadOnlySpan<(Child Before, Child After)> written)
    {
        var isTouched = false;
        foreach (var (before, after) in written)
            isTouched |= Withdraw(AsSeen(before)) | Admit(AsSeen(after));
        if (!isTouched)
            return null;

        var former = Result;
        Result = WithinLimit();
        var changes = new SharedChildren(Result.Where(child => !Values.AreEqual(child.Value, former.GetValueOrDefault(child.Key))));
        foreach (var key in former.Keys.Where(key => !Result.ContainsKey(key)))
            changes[key] = null;
        return changes;
    }

    private bool Withdraw(Child child)
    {
        if (!Key.Query.Admits(child))
            return false;

        _admitted.RemoveAt(_admitted.BinarySearch(child, Key.Query));
        return true;
    }

    private bool Admit(Child child)
    {
        if (!Key.Query.Admits(child))
            return false;

        _admitted.Insert(~_admitted.BinarySearch(child, Key.Query), child);
        return true;
    }

    private Dictionary<string, object?> WithinLimit()
    {
        var count = Math.Clamp(Key.Query.Last ?? int.MaxValue, 0, _admitted.Count);
        return _admitted[^count..].ToDictionary(child => child.Key, child => child.Value);
    }

    private Child AsSeen(Child child) => Key.Viewer is { } viewer ? AccessRules.AsSeenBy(viewer, child) : child;
}

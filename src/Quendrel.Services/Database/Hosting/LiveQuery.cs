namespace Quendrel.Services.Database.Hosting;

/// <summary>A query's current result, worked out once for all who listen to it.</summary>
/// <param name="viewer">The player who asks, where the result depends on that.</param>
internal sealed class LiveQuery(Query query, string? viewer)
{
    private readonly string[] _node = query.Node.Keys();

    public (Query Query, string? Viewer) Key => (query, viewer);

    public Dictionary<string, object?> Result { get; private set; } = [];

    public List<(DatabaseSession Session, long Id)> Listeners { get; } = [];

    /// <summary>Whether a change to these children of the node can alter the result. Far cheaper than a refresh.</summary>
    public bool IsTouchedBy(IEnumerable<Child> changed) =>
        changed.Any(child => Result.ContainsKey(child.Key) || query.Admits(AsSeen(child)));

    /// <summary>Brings the result up to date and gives what changed in it, with null for a child that left.</summary>
    public Dictionary<string, object?> Refresh(Tree tree)
    {
        var former = Result;
        var children = tree.ChildrenAt(_node).Select(child => AsSeen(new Child(child.Key, child.Value)));
        Result = query.Select(children).ToDictionary(child => child.Key, child => child.Value);

        var changes = Result.Where(child => !Values.AreEqual(child.Value, former.GetValueOrDefault(child.Key))).ToDictionary();
        foreach (var key in former.Keys.Where(key => !Result.ContainsKey(key)))
            changes[key] = null;
        return changes;
    }

    private Child AsSeen(Child child) => viewer is null ? child : AccessRules.AsSeenBy(viewer, child);
}

using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Client;

/// <summary>A client's copy of a query's result, kept current by the changes that the database sends.</summary>
internal sealed class Listener(Query query, Action<Snapshot> changed, Action<DatabaseException> failed)
{
    private List<Child>? _result;

    public Query Query => query;

    /// <summary>Set whenever the query is sent, since the first reply on any connection is a whole result.</summary>
    public bool AwaitsWholeResult { get; set; }

    public static List<Child> WholeResult(Query query, Reply reply) =>
        [.. (reply.Children?.Select(child => new Child(child.Key, child.Value)) ?? []).Order(query)];

    public void Receive(Reply reply)
    {
        if (reply.Error is { } error)
        {
            failed(new DatabaseException(error));
            return;
        }

        var former = _result;
        var isWhole = AwaitsWholeResult;
        AwaitsWholeResult = false;
        _result = former is null || isWhole ? WholeResult(query, reply) : Patched(former, reply);
        if (!isWhole || former is null || !AreEqual(former, _result))
            changed(new Snapshot(_result, reply.ServerTime));
    }

    private static bool AreEqual(List<Child> x, List<Child> y) =>
        x.Count == y.Count
        && x.Zip(y).All(pair => pair.First.Key == pair.Second.Key && Values.AreEqual(pair.First.Value, pair.Second.Value));

    private List<Child> Patched(List<Child> former, Reply reply)
    {
        if (reply.Children is not { } changes)
            return former;

        var result = new List<Child>(former.Count + changes.Count);
        result.AddRange(former);
        foreach (var (key, value) in changes)
        {
            if (result.FindIndex(old => old.Key == key) is var index and >= 0)
                result.RemoveAt(index);
            if (value is not null)
                result.Insert(~result.BinarySearch(new Child(key, value), query), new Child(key, value));
        }

        return result;
    }
}

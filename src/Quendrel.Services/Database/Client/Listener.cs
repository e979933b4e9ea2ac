using System.Runtime.InteropServices;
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
        if (former is null || isWhole)
        {
            _result = WholeResult(query, reply);
            if (former is null || !AreEqual(former, _result))
                changed(new Snapshot(_result, reply.ServerTime));
        }
        else if (Patched(former, reply) is { } patched)
        {
            _result = patched;
            changed(new Snapshot(_result, reply.ServerTime));
        }
    }

    private static bool AreEqual(List<Child> x, List<Child> y) =>
        x.Count == y.Count
        && x.Zip(y).All(pair => pair.First.Key == pair.Second.Key && Values.AreEqual(pair.First.Value, pair.Second.Value));

    /// <summary>
    /// Null when the changes change nothing, as those that a busy server joined may: a child can leave and come back. One pass
    /// over the former result keeps what stayed, and the changed children are sorted in, however many there are.
    /// </summary>
    private List<Child>? Patched(List<Child> former, Reply reply)
    {
        if (reply.Children is not { Count: > 0 } changes)
            return null;

        var kept = new List<Child>(former.Count);
        HashSet<string> unchanged = [];
        foreach (var child in former)
        {
            if (!changes.TryGetValue(child.Key, out var value))
                kept.Add(child);
            else if (Values.AreEqual(child.Value, value) && unchanged.Add(child.Key))
                kept.Add(child);
        }

        List<Child> came = [.. changes.Where(change => change.Value is not null && !unchanged.Contains(change.Key))
            .Select(change => new Child(change.Key, change.Value))];
        if (kept.Count == former.Count && came.Count == 0)
            return null;

        came.Sort(query);
        return Merged(kept, came);
    }

    private List<Child> Merged(List<Child> first, List<Child> second)
    {
        var merged = new List<Child>(first.Count + second.Count);
        var (i, j) = (0, 0);
        IComparer<Child> order = query;
        while (i < first.Count && j < second.Count)
            merged.Add(order.Compare(first[i], second[j]) <= 0 ? first[i++] : second[j++]);
        merged.AddRange(CollectionsMarshal.AsSpan(first)[i..]);
        merged.AddRange(CollectionsMarshal.AsSpan(second)[j..]);
        return merged;
    }
}

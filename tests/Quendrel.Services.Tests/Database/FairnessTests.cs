using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

public sealed class EmbeddedFairnessTests() : FairnessTests(new EmbeddedBackend(Trust.Everyone))
{
    [Fact]
    public void A_listener_that_falls_behind_hears_its_whole_result_and_then_only_the_latest()
    {
        var database = Backend.Connect("ann");
        List<string> heard = [];
        database.Listen(new Query(Matches, "Score") { Last = 2 }, result => heard.Add(result.Keys()), error => throw error);
        Task[] writes =
        [
            database.Set(Matches.Child("a").Child("Score"), 1), database.Set(Matches.Child("b").Child("Score"), 5),
            database.Remove(Matches.Child("a")), database.Set(Matches.Child("c").Child("Score"), 3),
        ];

        Backend.Until(() => writes.All(write => write.IsCompleted));

        Assert.Equal(["", "c b"], heard);
    }

    /// <summary>The database does its part of a write inside the call, on this thread, and the listeners hear of it later.</summary>
    protected override long BytesOfWrite(Func<Task> write)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var written = write();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Backend.Finish(written);
        return bytes;
    }

    protected override void WatchInOtherOrders(IRealtimeDatabase database, Query[] queries)
    {
        foreach (var query in queries)
            Backend.Watch(database, query);
    }
}

// What a write costs the server is counted over the whole process, so nothing else may run beside it.
[Collection(nameof(FairnessTests))]
public sealed class RemoteFairnessTests() : FairnessTests(new RemoteBackend(Trust.Everyone))
{
    private readonly List<HostileSocket> _sockets = [];

    public override void Dispose()
    {
        _sockets.ForEach(socket => socket.Dispose());
        base.Dispose();
    }

    protected override long BytesOfWrite(Func<Task> write)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Backend.Finish(write());
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    /// <summary>From a stranger who never reads his replies, so that only what the server spends is counted.</summary>
    protected override void WatchInOtherOrders(IRealtimeDatabase database, Query[] queries)
    {
        var eve = Task.Run(() => HostileSocket.SignIn(((RemoteBackend)Backend).Url, "eve")).GetAwaiter().GetResult();
        _sockets.Add(eve);
        foreach (var query in queries)
            Task.Run(() => eve.Listen(query.Node.Text, query.OrderBy ?? "", query.Last)).GetAwaiter().GetResult();

        // The stranger's requests are taken in turn with the writer's, so a read behind them finds them answered.
        Backend.Read(database, new Query(Matches));
    }
}

[CollectionDefinition(nameof(FairnessTests), DisableParallelization = true)]
public sealed class FairnessCollection;

/// <summary>What one player can't take from the others, however many queries he asks.</summary>
public abstract class FairnessTests(Backend backend) : IDisposable
{
    private const int Records = 4000;
    private const int MostHeld = 1_000_000;
    private const int Crowd = 20_000;
    private const int OtherOrders = 20;
    private const int Writes = 20;

    protected Backend Backend => backend;

    public virtual void Dispose()
    {
        backend.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_write_costs_no_more_when_the_node_is_watched_in_many_other_orders()
    {
        var ann = backend.Connect("ann");
        Fill(ann, Records);
        var heard = backend.Watch(ann, new Query(Matches, "Score") { Last = 5 });
        var alone = BytesPerWrite(ann, heard);

        WatchInOtherOrders(ann, [.. Enumerable.Range(0, OtherOrders).SelectMany(i =>
            new[] { new Query(Matches, $"F{i}"), new Query(Matches, $"G{i}") { Last = 2 } })]);

        // The first writes go out beside the whole results, which the server may still be sending.
        BytesPerWrite(ann, heard);
        var watched = BytesPerWrite(ann, heard);

        // Telling a listener costs what it is told. Rebuilding its result would cost tens of bytes for every record of the node.
        Assert.True(watched < alone + (2 * OtherOrders * Records * 8), $"A write took {alone} bytes alone and {watched} bytes watched.");
    }

    [Fact]
    public void A_player_may_hold_only_so_many_listeners_and_so_much_of_the_tree()
    {
        var eve = backend.Connect("eve");
        var listeners = Enumerable.Range(0, 64).Select(i => Listen(eve, new Query(Matches, $"F{i}"))).ToList();

        var refused = Assert.Throws<DatabaseException>(() => Listen(eve, new Query(Matches, "more")));
        Assert.Equal("A player may listen to at most 64 queries at once.", refused.Message);

        listeners.ForEach(listener => listener.Dispose());
        Fill(eve, Crowd);
        for (var i = 0; i < MostHeld / (Crowd + 1); i++)
            Listen(eve, new Query(Matches, $"F{i}") { Last = 1 });
        refused = Assert.Throws<DatabaseException>(() => Listen(eve, new Query(Matches, "more") { Last = 1 }));
        Assert.Equal("The player's listeners would hold too much of the database.", refused.Message);

        // An order that is kept already costs next to nothing.
        Listen(eve, new Query(Matches, "F0") { Last = 7 });
    }

    private static Dictionary<string, object?> Record(int score) => Map(("Score", score), ("Id", $"r{score}"), ("Name", "someone"));

    private void Fill(IRealtimeDatabase database, int count)
    {
        for (var from = 0; from < count; from += 16)
            backend.Finish(database.Update(Matches, Enumerable.Range(from, 16).ToDictionary(i => $"r{i:D5}", object? (i) => Record(i))));
    }

    /// <summary>Listens and waits for the first result, throwing the refusal if there is one.</summary>
    private IDisposable Listen(IRealtimeDatabase database, Query query)
    {
        var (heard, failure) = (false, (DatabaseException?)null);
        var listener = database.Listen(query, _ => heard = true, error => failure = error);
        backend.Until(() => heard || failure is not null);
        return failure is null ? listener : throw failure;
    }

    /// <summary>What the database allocates to carry out the write and tell its listeners.</summary>
    protected abstract long BytesOfWrite(Func<Task> write);

    protected abstract void WatchInOtherOrders(IRealtimeDatabase database, Query[] queries);

    private long BytesPerWrite(IRealtimeDatabase writer, List<Snapshot> heard)
    {
        var (heardBefore, bytes) = (heard.Count, 0L);
        for (var i = 0; i < Writes; i++)
        {
            var (record, score) = (Matches.Child($"r{i:D5}"), Records + heardBefore + i);
            bytes += BytesOfWrite(() => writer.Set(record.Child("Score"), score));
        }

        Assert.Equal(heardBefore + Writes, heard.Count);
        return bytes / Writes;
    }
}

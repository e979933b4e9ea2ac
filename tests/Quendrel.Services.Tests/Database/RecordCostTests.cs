using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>
/// What a day's record costs the server for as long as it keeps the day. The live heap is weighed over the whole process, so
/// nothing else may run beside it.
/// </summary>
[Collection(nameof(FairnessTests))]
public sealed class RecordCostTests : TimeProvider, IDisposable
{
    private const int Records = 4000;

    private readonly string _folder = Directory.CreateTempSubdirectory("tovrel-").FullName;

    public override DateTimeOffset GetUtcNow() => new(2025, 1, 7, 12, 0, 0, TimeSpan.Zero);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void An_entry_costs_the_server_about_what_its_fields_hold()
    {
        using var host = new DatabaseHost(Path.Combine(_folder, "online.sqlite"), this, Trust.Everyone);
        List<string> faults = [];
        using var session = host.Open(new SignIn("ann", new string('k', 32)), reply =>
        {
            if (reply.Error is { } error)
                faults.Add(error);
        }) ?? throw new InvalidOperationException("The sign-in was refused.");
        var id = 0L;
        void Write(NodePath node, Dictionary<string, object?> children) =>
            session.Handle(new Request(++id, Operation.Update, new Query(node)) { Children = children });

        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var n = 0; n < Records; n++)
        {
            // As the game writes it: the whole entry when a player joins, and its score and end field by field.
            var (key, matchId) = ($"-Oentry{n:D8}", $"{n / 2:D4}-{n % 500:D4}");
            Write(Entries, Map((key, Map(
                ("Id", key), ("PlayerId", $"load-{n % 1000}"), ("MatchId", matchId), ("PlayerRank", 0), ("Score", 0), ("Kills", 0),
                ("PrizeClaim", null), ("Finished", false), ("UpdatedOn", ServerTime.Stamp), ("PlayerName", $"load-{n % 1000}")))));
            Write(Entries.Child(key), Map(("Score", 400 + n % 1200)));
            Write(Entries.Child(key), Map(("Finished", true)));
        }

        var bytesEach = (GC.GetTotalMemory(forceFullCollection: true) - before) / Records;
        GC.KeepAlive(host);

        Assert.Empty(faults);
        // Its texts and numbers alone take some 300 bytes. In a hashed tree of its own, with its own boxes and the field names of
        // each write, it took about 1,100.
        Assert.True(bytesEach < 700, $"An entry of ten short fields holds {bytesEach} bytes.");
    }
}

using System.CommandLine;
using Quendrel.Services;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Client;
using TovrelGame.Multiplayer;

namespace TovrelGame.Playtest.Online;

/// <summary>Loads a server with many lobbies' traffic, kills it, and looks for every write in what it starts with again.</summary>
internal sealed class LoadVerb : IVerb
{
    private const int AtOnce = 500;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private readonly Option<int> _clients =
        new("--clients") { HelpName = "N", Description = "How many players.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> _seconds =
        new("--seconds") { HelpName = "S", Description = "For how long.", DefaultValueFactory = _ => 30 };
    private readonly Option<int> _history = new("--history")
    {
        HelpName = "DAYS",
        Description = $"Past days of {PastDays.EntriesPerDay} entries each in the server's file from the start.",
    };

    public LoadVerb() =>
        Command = new Command("load", "Measures a server under the online lobby's traffic.") { _clients, _seconds, _history };

    public Command Command { get; }

    public void Run(ParseResult arguments, Report report)
    {
        var (count, seconds, history) = (arguments.GetValue(_clients), arguments.GetValue(_seconds), arguments.GetValue(_history));
        if (count < 1 || seconds < 1 || history < 0)
        {
            report.Fail("--clients and --seconds take numbers from 1 up, --history from 0.");
            return;
        }

        var now = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        using var server = new ServerProcess(folder => PastDays.Write(folder, history, now));
        List<long> megabytes = [];
        using var sampler = new Timer(_ =>
        {
            lock (megabytes)
                megabytes.Add(server.ResidentMegabytes);
        }, null, Minute, Minute);
        using var players = new ReplyLoops(Environment.ProcessorCount);
        var (loop, ledger) = (new ReplyLoop(), new LoadLedger());
        var lost = 0;
        var (pausedBefore, collectedBefore) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        try
        {
            loop.Run(async () =>
            {
                await Load(players, client => NewDatabase(players.For(client).Post), ledger, count, TimeSpan.FromSeconds(seconds));
                await sampler.DisposeAsync();
                server.Kill();
                server.Start();
                using var auditor = NewDatabase(loop.Post);
                lost = ledger.FailedWrites + await CountMissing(auditor, ledger, count);
            });
        }
        finally
        {
            // A long run that fails at its end has still measured the memory.
            lock (megabytes)
                report.Set("serverMegabytesEachMinute", megabytes);
        }

        // The players' own collections stop every player in this process, and show in every delay that they measure.
        report.Set("playersGcPauseMs", Math.Round((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds));
        report.Set("playersGcCount", GC.CollectionCount(0) - collectedBefore);
        report.Set("clients", count);
        report.Set("seconds", seconds);
        report.Set("writes", ledger.Writes);
        report.Set("notifications", ledger.Notifications);
        report.Set("notifyP50Ms", Math.Round(ledger.DelayMs(0.5), 1));
        report.Set("notifyP99Ms", Math.Round(ledger.DelayMs(0.99), 1));
        report.Set("writesLost", lost);
        report.Set("writesFailed", ledger.FailedWrites);
        report.Set("requestsFailed", ledger.FailedRequests);
        report.Set("clientsDisconnected", ledger.Disconnected);
        report.Set("hostsLate", ledger.LateHosts);
        if (lost > 0)
            report.Fail($"{lost} writes were lost.");
        if (ledger.Disconnected > 0)
            report.Fail($"{ledger.Disconnected} of {count} players lost their connection.");

        DatabaseClient NewDatabase(Action<Action> post) => new(new RemoteLink(server.Url), new NoFiles(), TimeProvider.System, post);
    }

    private static async Task Load(
        ReplyLoops players, Func<int, DatabaseClient> newDatabase, LoadLedger ledger, int count, TimeSpan duration)
    {
        var now = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        var databases = Enumerable.Range(0, count).Select(newDatabase).ToList();
        var clients = databases
            .Select((database, n) => new LoadClient(n, database, ledger, MatchDay.Of(now), MatchDay.Of(now, 1)))
            .ToList();
        await Task.WhenAll(clients.Select((client, n) => players.Run(n, client.Connect))).WaitAsync(Patience);

        using var ended = new CancellationTokenSource(duration);
        await Task.WhenAll(clients.Select((client, n) => players.Run(n, () => client.Play(ended.Token)))).WaitAsync(duration + Patience);
        await Task.WhenAll(databases.Select((database, n) => players.Run(n, () =>
        {
            database.Dispose();
            return Task.CompletedTask;
        })));
    }

    /// <summary>
    /// Reads back every record that was acknowledged. A day's matches and entries outgrow one reply, so they are read as the game reads
    /// them: a match by its id, and a player's entries by the player.
    /// </summary>
    private static async Task<int> CountMissing(DatabaseClient auditor, LoadLedger ledger, int players)
    {
        await auditor.GoOnline("auditor").WaitAsync(Patience);
        var byNode = ledger.Acknowledged.GroupBy(write => write.Key.Node).ToDictionary(writes => writes.Key, writes => writes.ToList());
        // Every player's, since one that lost its connection early may have entries and no acknowledged ping.
        var playerIds = Enumerable.Range(0, players).Select(LoadClient.IdOf).ToList();
        var missing = 0;
        foreach (var (node, writes) in byNode)
        {
            Query[] pieces = node == MatchTree.Players ? [new Query(node)]
                : node.Text.EndsWith("/Matches", StringComparison.Ordinal) ? [.. writes.Select(write => new Query(node, "Id") { EqualTo = write.Key.Key })]
                : [.. playerIds.Select(player => new Query(node, "PlayerId") { EqualTo = player })];
            Dictionary<string, long> stored = [];
            foreach (var chunk in pieces.Chunk(AtOnce))
            {
                foreach (var read in await Task.WhenAll(chunk.Select(auditor.Read)))
                {
                    foreach (var child in read.Children)
                        stored[child.Key] = LoadLedger.SerialOf(child);
                }
            }


            // The server forgets a player who has gone silent, as every player has by now, but never keeps an older ping.
            var mayBeGone = node == MatchTree.Players;
            missing += writes.Count(write => stored.TryGetValue(write.Key.Key, out var serial) ? !ledger.MayHold(write.Key, serial) : !mayBeGone);
        }

        return missing;
    }

    /// <summary>A device that remembers nothing.</summary>
    internal sealed class NoFiles : IServiceFiles
    {
        public string? Read(string name) => null;

        public void Write(string name, string text)
        {
        }

        public bool TryWrite(string name, byte[] bytes) => false;

        public string FullPath(string name) => name;

        public void SetAside(string name)
        {
        }
    }
}

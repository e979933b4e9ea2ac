using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>
/// The database's own side of a crowd's listeners, as the server's connections meet it: each connection's replies wait in a queue
/// until its sender takes them. Every write of a crowd's lobby reaches every listener, so the line that takes the writes must not
/// visit each listener's queue at each of them.
/// </summary>
public sealed class OwedChangesTests : IDisposable
{
    private const int Crowd = 100;
    private const int Pings = 30;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("owed-");
    private readonly DatabaseHost _host;
    private long _now = 1_736_208_000_000;

    public OwedChangesTests() =>
        _host = new DatabaseHost(Path.Combine(_folder.FullName, "online.sqlite"), new ManualClock(() => _now), Trust.Everyone);

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void A_listener_whose_replies_still_wait_is_sent_one_change_that_ends_with_every_write()
    {
        var online = new Query(Players, "LastPing") { Last = 99 };
        var lobbies = Enumerable.Range(0, Crowd).Select(i => new Connection(_host, $"lobby-{i}")).ToList();
        lobbies.ForEach(lobby => lobby.Listen(1, online));
        var pinging = new Connection(_host, "pinging");
        var early = lobbies[0].Take();

        for (var ping = 0; ping < Pings; ping++)
        {
            _now += 10;
            pinging.Write(ping + 1, Players, Map(($"player-{ping % 7}", Map(("LastPing", ServerTime.Stamp), ("N", ping)))));
        }

        Assert.All(lobbies.Skip(1), lobby => Assert.Equal(3, lobby.Sent));
        var late = lobbies[1].Take();
        Assert.Equal([0, 1, 1], late.Select(reply => reply.Id));
        var change = late[^1].Children ?? Map();
        Assert.Equal(Enumerable.Range(0, 7).Select(player => $"player-{player}").Order(), change.Keys.Order());
        Assert.Equal(29L, (change["player-1"] as IReadOnlyDictionary<string, object?>)?["N"]);
        Assert.Equal(_now, late[^1].ServerTime);

        // One that was sent a change meanwhile is owed only what came after it.
        Assert.Equal(2, early.Count);
        Assert.Equal(7, lobbies[0].Take().Single().Children?.Count);
    }

    private sealed class Connection
    {
        private readonly ReplyQueue _waiting = new();
        private readonly DatabaseSession _session;

        public Connection(DatabaseHost host, string playerId) =>
            _session = host.Open(new SignIn(playerId, new string('c', 64)), reply =>
            {
                Sent++;
                _waiting.Add(reply);
            }) ?? throw new InvalidOperationException($"{playerId} was refused.");

        /// <summary>How many replies the database has added to the queue, the greeting among them.</summary>
        public int Sent { get; private set; }

        public void Listen(long id, Query query) => _session.Handle(new Request(id, Operation.Listen, query));

        public void Write(long id, NodePath node, Dictionary<string, object?> children) =>
            _session.Handle(new Request(id, Operation.Update, new Query(node)) { Children = children });

        public List<Reply> Take() => _waiting.TakeAll();
    }

    private sealed class ManualClock(Func<long> now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(now());
    }
}

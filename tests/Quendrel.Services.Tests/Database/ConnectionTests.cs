/*
 * Tests how connections to the server end, resume and are limited, using ordinary clients beside
 * raw sockets that send what a client would not. Ordinary clients deliver results through
 * callbacks that run only while the backend's Until or Finish is waiting, so the tests wait for a
 * state before asserting. Converse carries the malformed messages, and the results that ann
 * watches tell whether any took effect.
 */
using System.Net.WebSockets;
using System.Text;
using Quendrel.Services.Database;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

public sealed class ConnectionTests : IDisposable
{
    private const string Eve = """{"playerId":"eve","credential":"0123456789abcdef0123456789abcdef"}""";
    /// <summary>
    /// Type 4 is a stream invocation in SignalR's JSON protocol. The later requests are plain type
    /// 1 invocations, so their replies are known by the id inside the request.
    /// </summary>
    private const string SignInMessage = $$"""{"type":4,"invocationId":"1","target":"Open","arguments":[{{Eve}}]}""";

    private readonly RemoteBackend _backend = new(Trust.Everyone);

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_client_comes_back_by_itself_and_hears_only_what_changed_meanwhile()
    {
        var ann = _backend.Connect("ann");
        _backend.Finish(ann.Update(Matches, Map(("gone", Map(("X", 1))), ("kept", Map(("X", 1))))));
        var (matches, entries) = (_backend.Watch(ann, new Query(Matches)), _backend.Watch(ann, new Query(Entries)));

        _backend.StopServer();
        _backend.Until(() => ann.State == ConnectionState.Lost);
        // A write made while the connection is lost fails and is not sent later: "kept" is still
        // there in every result below.
        Assert.Throws<ConnectionLostException>(() => _backend.Finish(ann.Remove(Matches.Child("kept"))));
        _backend.StartServer();
        _backend.Finish(_backend.Connect("bob").Remove(Matches.Child("gone")));
        _backend.Finish(ann.GoOnline("ann"));
        _backend.Finish(ann.Set(Matches.Child("new"), Map(("X", 1))));

        // The second result comes from bob's removal during ann's absence and the third from her
        // own write. The entries did not change, so coming back brings no second result for them.
        Assert.Equal(["gone kept", "kept", "kept new"], matches.Select(result => result.Keys()));
        Assert.Single(entries);
    }

    [Fact]
    public async Task Strangers_and_malformed_messages_change_nothing_and_disturb_nobody()
    {
        var ann = _backend.Connect("ann");
        var matches = _backend.Watch(ann, new Query(Matches));
        var deep = string.Concat(Enumerable.Repeat("""{"a":""", 50)) + "1" + new string('}', 50);

        // With null, each of these three conversations returns only when the connection ends: for
        // a write before signing in, for text that is not JSON, and for a message of over 100,000
        // characters.
        await Converse(null, Write("stranger", """{"X":1}"""));
        await Converse(null, "not json");
        await Converse(null, SignInMessage, Write("huge", $$"""{"X":"{{new string('x', 100_000)}}"}"""));
        // This connection must outlive its malformed requests. The last write is sound and has id
        // 9, so a reply with that id shows that the server got past all the others.
        await Converse(
            """{"id":9,""",
            SignInMessage,
            """{"type":4,"invocationId":"2","target":"Open","arguments":[null]}""",
            Send("""{"id":1,"operation":1,"query":{}}"""),
            Send("""{"id":1,"operation":77,"query":{"node":{"text":"Multiplayer/Players"}}}"""),
            Send(
                """{"id":1,"operation":1,"query":{"node":{"text":"Multiplayer/7-1-2025/Matches"},"equalTo":{},"last":-1}}"""),
            Write("array", """{"X":[1]}"""),
            Write("infinite", """{"X":1e999}"""),
            Write("surrogate", """{"X":"\ud800"}"""),
            Write("deep", deep),
            Write("sound", """{"X":1}""", id: 9));
        _backend.Until(() => matches.Count == 2);
        // Ann's write comes last to flush out anything late: exactly three results mean that only
        // "sound" and "own" were stored.
        _backend.Finish(ann.Set(Matches.Child("own"), Map(("X", 1))));

        Assert.Equal(["", "sound", "own sound"], matches.Select(result => result.Keys()));
    }

    [Fact]
    public async Task A_client_slow_to_read_is_owed_the_latest_of_each_child_and_stays()
    {
        const int Writes = 2000;
        // Eve listens but reads nothing while the loop writes; Hears does the reading at the end.
        // Finding N at 2000 shows that she was neither dropped nor left with an old state.
        using var eve = await HostileSocket.SignIn(_backend.Url, "eve");
        await eve.Listen(Players.Text, "");
        var ann = _backend.Connect("ann");
        var text = new string('x', 500);
        var record = Enumerable.Range(0, 15).ToDictionary(i => $"F{i}", object? (_) => text);

        // Every step, kept, would be sixteen megabytes, twice what a client may be owed. It keeps saying that it is there.
        for (var n = 1; n <= Writes; n++)
        {
            _backend.Finish(ann.Update(Players, Map(("ann", new Dictionary<string, object?>(record) { ["N"] = n }))));
            if (n % 100 == 0)
                await eve.Send(HostileSocket.Ping);
        }

        Assert.True(await eve.Hears($"\"N\":{Writes}"));
    }

    [Fact]
    public void A_player_shares_one_allowance_of_listeners_among_his_connections_and_keeps_only_four_of_them()
    {
        var device = _backend.NewDevice();
        var connections = Enumerable.Range(0, 4).Select(_ => _backend.Connect("eve", device)).ToList();
        // The 64 queries are dealt out by i % 4, sixteen to each connection. The next is refused
        // on a connection that holds only sixteen, so the limit counts the player's total, and bob
        // can still listen to the same query.
        for (var i = 0; i < 64; i++)
            _backend.Watch(connections[i % 4], new Query(Matches, $"F{i}"));

        DatabaseException? refusal = null;
        connections[3].Listen(new Query(Matches, "more"), _ => { }, error => refusal = error);
        _backend.Until(() => refusal is not null);
        Assert.Equal("A player may listen to at most 64 queries at once.", refusal?.Message);
        _backend.Watch(_backend.Connect("bob"), new Query(Matches, "more"));

        // A fifth connection for the same player ends the oldest, connections[0], and the
        // remaining four stay connected.
        connections.Add(_backend.Connect("eve", device));
        _backend.Until(() => connections[0].State == ConnectionState.Lost);
        Assert.All(connections.Skip(1), connection => Assert.Equal(ConnectionState.Connected, connection.State));
    }

    private static string Send(string request) => $$"""{"type":1,"target":"Send","arguments":[{{request}}]}""";

    /// <summary>
    /// The record goes in as raw JSON, so a test can send values such as 1e999 or a lone surrogate.
    /// </summary>
    private static string Write(string key, string record, int id = 1) =>
        Send($$$"""{"id":{{{id}}},"operation":3,"query":{"node":{"text":"{{{Matches.Text}}}"}},"children":{"{{{key}}}":{{{record}}} }}""");

    /// <summary>Sends raw messages and waits until the server has hung up, or has sent a message that holds the text.</summary>
    private async Task Converse(string? until, params string[] messages)
    {
        const string Handshake = """{"protocol":"json","version":1}""";
        using var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"{_backend.Url.Replace("http", "ws")}/{Wire.Route}"), default);
        try
        {
            // The handshake must come first, and SignalR's JSON protocol ends each message with
            // the character 0x1E.
            foreach (var message in messages.Prepend(Handshake))
                await socket.SendAsync(Encoding.UTF8.GetBytes(message + '\x1e'), WebSocketMessageType.Text, true, default);
            var heard = new StringBuilder();
            var buffer = new byte[4096];
            // The text heard is gathered across reads, so a match split between two buffers is
            // still found. The loop also ends if the server hangs up before the text arrives, so
            // the caller must check the outcome itself.
            while (socket.State == WebSocketState.Open && !(until is not null && heard.ToString().Contains(until, StringComparison.Ordinal)))
                heard.Append(Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, default)).Count));
        }
        catch (WebSocketException)
        {
            // Hanging up rudely is hanging up.
        }
    }
}

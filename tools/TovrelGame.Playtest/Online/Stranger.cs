using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Playtest.Online;

/// <summary>A hostile client: it speaks the server's protocol by hand and asks whatever it likes.</summary>
internal sealed class Stranger : IDisposable
{
    private const char Separator = '\x1e';

    private readonly ClientWebSocket _socket = new();
    private readonly MemoryStream _unread = new();
    private int _lastId;

    public static async Task<Stranger> SignIn(Uri server, string playerId, string credential)
    {
        var stranger = await Connect(server);
        var signIn = $$"""{"playerId":"{{playerId}}","credential":"{{credential}}"}""";
        await stranger.Send($$"""{"type":4,"invocationId":"1","target":"Open","arguments":[{{signIn}}]}""");
        return stranger;
    }

    /// <summary>Connected, with the protocol agreed, and not signed in.</summary>
    public static async Task<Stranger> Connect(Uri server)
    {
        var stranger = new Stranger();
        await stranger._socket.ConnectAsync(new Uri($"ws://{server.Authority}/{Wire.Route}"), default);
        await stranger.Send("""{"protocol":"json","version":1}""");
        return stranger;
    }

    public bool IsOpen => _socket.State == WebSocketState.Open;

    public Task Listen(string node, string orderBy, int? last = null)
    {
        var limit = last is { } count ? $",\"last\":{count}" : "";
        return Ask(1, $$"""{"node":{"text":"{{node}}"},"orderBy":"{{orderBy}}"{{limit}}}""", "");
    }

    /// <summary>Gives the identifier that the reply will carry.</summary>
    public async Task<int> Read(string node)
    {
        await Ask(0, $$$"""{"node":{"text":"{{{node}}}"}}""", "");
        return _lastId;
    }

    public Task Write(string node, string key, string record) =>
        Ask(3, $$$"""{"node":{"text":"{{{node}}}"}}""", $$$""","children":{"{{{key}}}":{{{record}}}}""");

    /// <summary>Writes its presence as a game does, and gives the identifier of the write.</summary>
    public async Task<int> WritePresence(string playerId)
    {
        var player = $$$"""{"Id":"{{{playerId}}}","Name":"{{{playerId}}}","SocialId":"{{{playerId}}}","ActiveMatch":"","Rank":0,"LastPing":{"$serverTime":true}}""";
        await Write("Multiplayer/Players", playerId, player);
        return _lastId;
    }

    /// <summary>Sends half of a write and hangs up, as a client does that is killed in the middle of one.</summary>
    public async Task DieWriting(string node)
    {
        var message = Encoding.UTF8.GetBytes($$$"""{"type":1,"target":"Send","arguments":[{"id":1,"operation":3,"query":{"node":{"text":"{{{node}}}"}}""");
        try
        {
            await _socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: false, default);
        }
        catch (WebSocketException)
        {
            // The server may have hung up on it first, for holding too much or for one connection too many.
        }

        _socket.Abort();
    }

    /// <summary>Reads messages until one holds the reply with this identifier, or the server hangs up. Gives that message.</summary>
    public async Task<string?> AwaitReply(long id, CancellationToken cancelled = default)
    {
        var mark = $"{{\"id\":{id},";
        while (await NextMessage(cancelled) is { } message)
        {
            if (message.Contains(mark, StringComparison.Ordinal))
                return message;
        }

        return null;
    }

    /// <summary>The next message of the server, or null once it has hung up.</summary>
    public async Task<string?> NextMessage(CancellationToken cancelled = default)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(1 << 16);
        try
        {
            while (true)
            {
                var unread = _unread.GetBuffer().AsSpan(0, (int)_unread.Length);
                if (unread.IndexOf((byte)Separator) is var end and >= 0)
                {
                    var message = Encoding.UTF8.GetString(unread[..end]);
                    var rest = unread[(end + 1)..].ToArray();
                    _unread.SetLength(0);
                    _unread.Write(rest);
                    return message;
                }

                if (_socket.State != WebSocketState.Open)
                    return null;

                // Scanning only what came in keeps a large reply from costing its length at each piece.
                ValueWebSocketReceiveResult received;
                do
                {
                    received = await _socket.ReceiveAsync(buffer.AsMemory(), cancelled);
                    if (received.MessageType == WebSocketMessageType.Close)
                        return null;
                    _unread.Write(buffer, 0, received.Count);
                }
                while (buffer.AsSpan(0, received.Count).IndexOf((byte)Separator) < 0);
            }
        }
        catch (WebSocketException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public Task Send(string message) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(message + Separator), WebSocketMessageType.Text, endOfMessage: true, default);

    public void Dispose()
    {
        _socket.Dispose();
        _unread.Dispose();
    }

    private Task Ask(int operation, string query, string rest) =>
        Send($$"""{"type":1,"target":"Send","arguments":[{"id":{{++_lastId}},"operation":{{operation}},"query":{{query}}{{rest}}}]}""");
}

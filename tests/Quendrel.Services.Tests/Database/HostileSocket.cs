using System.Net.WebSockets;
using System.Text;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Tests.Database;

/// <summary>A client of its own making that signs in and asks what it likes, and reads the replies only when told to.</summary>
public sealed class HostileSocket : IDisposable
{
    /// <summary>Tells the server that the client is there, which it must hear now and then.</summary>
    public const string Ping = """{"type":6}""";

    private const char Separator = '\x1e';
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ClientWebSocket _socket = new();
    private const int LongestKept = 1 << 16;

    // Room for a large reply from the start, so that what the server spends on it can be counted apart.
    private readonly MemoryStream _unread = new(1 << 23);
    private int _lastId;
    private bool _lastHeldText;

    private HostileSocket()
    {
    }

    public static async Task<HostileSocket> SignIn(string serverUrl, string playerId)
    {
        var hostile = new HostileSocket();
        await hostile._socket.ConnectAsync(new Uri($"{serverUrl.Replace("http", "ws")}/{Wire.Route}"), default);
        await hostile.Send("""{"protocol":"json","version":1}""");
        var signIn = $$"""{"playerId":"{{playerId}}","credential":"{{new string('7', 64)}}"}""";
        await hostile.Send($$"""{"type":4,"invocationId":"1","target":"Open","arguments":[{{signIn}}]}""");
        return hostile;
    }

    public Task Listen(string node, string orderBy, int? last = null)
    {
        var limit = last is { } count ? $",\"last\":{count}" : "";
        var query = $$"""{"node":{"text":"{{node}}"},"orderBy":"{{orderBy}}"{{limit}}}""";
        return Send($$"""{"type":1,"target":"Send","arguments":[{"id":{{++_lastId}},"operation":1,"query":{{query}}}]}""");
    }

    public Task Send(string message) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(message + Separator), WebSocketMessageType.Text, true, default);

    /// <summary>
    /// The server's messages up to the one that holds the reply with this identifier, or to its hanging up. A long message is
    /// kept only in its start.
    /// </summary>
    public Task<List<string>> ReadUntilReply(long id) => ReadUntil($"{{\"id\":{id},");

    /// <summary>Whether a message holds the text before the server hangs up.</summary>
    public async Task<bool> Hears(string text)
    {
        await ReadUntil(text);
        return _lastHeldText;
    }

    /// <summary>The server's messages up to the one that holds the text, or to its hanging up.</summary>
    public async Task<List<string>> ReadUntil(string text)
    {
        List<string> messages = [];
        (_lastHeldText, var began) = (false, DateTime.UtcNow);
        while (await NextMessage(Encoding.UTF8.GetBytes(text)) is ({ } message, var holdsText))
        {
            // The server's keep-alives would keep a wait for what never comes going for ever.
            if (DateTime.UtcNow - began > Patience)
                throw new TimeoutException($"No message held {text}.");

            messages.Add(message);
            _lastHeldText = holdsText;
            if (holdsText)
                break;
        }

        return messages;
    }

    /// <summary>The whole length of the last message read, in bytes.</summary>
    public int LastLength { get; private set; }

    public void Dispose()
    {
        _socket.Dispose();
        _unread.Dispose();
    }

    private Span<byte> Unread => _unread.GetBuffer().AsSpan(0, (int)_unread.Length);

    /// <summary>The next message, or its start when it is long, and whether the whole of it holds the text.</summary>
    private async Task<(string? Message, bool HoldsText)> NextMessage(byte[] text)
    {
        using var patience = new CancellationTokenSource(Patience);
        var buffer = new byte[1 << 16];
        var scanned = 0;
        int end;

        // Only what came in is looked through, so that reading a large reply costs its length once.
        while ((end = Unread[scanned..].IndexOf((byte)Separator)) < 0)
        {
            if (_socket.State != WebSocketState.Open)
                return (null, false);

            scanned = (int)_unread.Length;
            var received = await _socket.ReceiveAsync(buffer, patience.Token);
            if (received.MessageType == WebSocketMessageType.Close)
                return (null, false);
            _unread.Write(buffer, 0, received.Count);
        }

        end += scanned;
        LastLength = end;
        var message = Encoding.UTF8.GetString(Unread[..Math.Min(end, LongestKept)]);
        var holdsText = Unread[..end].IndexOf(text) >= 0;
        var rest = Unread[(end + 1)..].ToArray();
        _unread.SetLength(0);
        _unread.Write(rest);
        return (message, holdsText);
    }
}

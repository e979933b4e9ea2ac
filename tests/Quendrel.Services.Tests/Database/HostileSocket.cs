using System.Net.WebSockets;
using System.Text;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Tests.Database;

/// <summary>A client of its own making that signs in, asks what it likes and never reads a reply.</summary>
public sealed class HostileSocket : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    private int _lastId;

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

    public void Dispose() => _socket.Dispose();

    private Task Send(string message) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(message + '\x1e'), WebSocketMessageType.Text, true, default);
}

using System.Net.WebSockets;
using System.Text;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Playtest.Online;

/// <summary>A hostile client: it speaks the server's protocol by hand, asks whatever it likes and never reads a reply.</summary>
internal sealed class Stranger : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    private int _lastId;

    public static async Task<Stranger> SignIn(Uri server, string playerId, string credential)
    {
        var stranger = new Stranger();
        await stranger._socket.ConnectAsync(new Uri($"ws://{server.Authority}/{Wire.Route}"), default);
        await stranger.Send("""{"protocol":"json","version":1}""");
        var signIn = $$"""{"playerId":"{{playerId}}","credential":"{{credential}}"}""";
        await stranger.Send($$"""{"type":4,"invocationId":"1","target":"Open","arguments":[{{signIn}}]}""");
        return stranger;
    }

    public Task Listen(string node, string orderBy, int? last = null)
    {
        var limit = last is { } count ? $",\"last\":{count}" : "";
        return Ask(1, $$"""{"node":{"text":"{{node}}"},"orderBy":"{{orderBy}}"{{limit}}}""", "");
    }

    public Task Write(string node, string key, string record) =>
        Ask(3, $$$"""{"node":{"text":"{{{node}}}"}}""", $$$""","children":{"{{{key}}}":{{{record}}}}""");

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

    public void Dispose() => _socket.Dispose();

    private Task Ask(int operation, string query, string rest) =>
        Send($$"""{"type":1,"target":"Send","arguments":[{"id":{{++_lastId}},"operation":{{operation}},"query":{{query}}{{rest}}}]}""");

    private Task Send(string message) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(message + '\x1e'), WebSocketMessageType.Text, endOfMessage: true, default);
}

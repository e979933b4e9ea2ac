using System.Text.Json;
using Microsoft.AspNetCore.SignalR;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

/// <summary>The server's end of a connection. It can do nothing but sign in until it has.</summary>
internal sealed class DatabaseHub(DatabaseHost database, DatabaseQueue queue) : Hub
{
    [HubMethodName(Wire.OpenMethod)]
    public async Task<IAsyncEnumerable<List<Reply>>> Open(SignIn? signIn)
    {
        var connection = Context;
        var outbox = new Outbox(Refused);
        await queue.Run(() =>
        {
            var isNew = ClientOf(connection) is null && !connection.ConnectionAborted.IsCancellationRequested;
            if (isNew && signIn is not null && database.Open(signIn, Deliver, connection.Abort) is { } session)
                connection.Features.Set(new Client(session, outbox));
            else
                outbox.Close();
        });
        return outbox.Batches();

        // A client that doesn't keep up must hold up nobody. It starts afresh when it connects again.
        void Deliver(Reply reply)
        {
            if (!outbox.TryAdd(reply))
                connection.Abort();
        }

        void Refused(long id) => queue.Run(() =>
        {
            if (ClientOf(connection) is not { } client)
                return;

            client.Session.StopListening(id);
            client.Outbox.Forget(id);
        });
    }

    /// <summary>Takes the request as it came, so that one which can't be read is still answered, with what is wrong with it.</summary>
    [HubMethodName(Wire.SendMethod)]
    public Task Send(JsonElement message)
    {
        var connection = Context;
        var request = RequestReader.Read(message, out var fault);
        return queue.Run(() =>
        {
            if (ClientOf(connection) is not { } client)
            {
                connection.Abort();
                return;
            }

            client.Outbox.Hurry();
            if (request is not null)
                client.Session.Handle(request);
            else if (RequestReader.IdOf(message) is { } id)
                client.Session.Refuse(id, fault ?? "The request is empty.");
        });
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        var connection = Context;
        return queue.Run(() =>
        {
            ClientOf(connection)?.Session.Dispose();
            connection.Features.Set<Client>(null);
        });
    }

    private static Client? ClientOf(HubCallerContext connection) => connection.Features.Get<Client>();

    private sealed record Client(DatabaseSession Session, Outbox Outbox);
}

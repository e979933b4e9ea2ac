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
        var (connection, outbox) = (Context, new Outbox());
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
    }

    [HubMethodName(Wire.SendMethod)]
    public Task Send(Request? request)
    {
        var connection = Context;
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

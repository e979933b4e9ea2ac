using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Quendrel.Services.Database.Hosting;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

/// <summary>The server's end of a connection. It can do nothing but sign in until it has.</summary>
internal sealed class DatabaseHub(DatabaseHost database, DatabaseQueue queue) : Hub
{
    private const int LongestBacklog = 4096;

    [HubMethodName(Wire.OpenMethod)]
    public async Task<IAsyncEnumerable<List<Reply>>> Open(SignIn signIn)
    {
        var connection = Context;
        var replies = Channel.CreateBounded<Reply>(LongestBacklog);
        await queue.Run(() =>
        {
            if (SessionOf(connection) is not null || connection.ConnectionAborted.IsCancellationRequested)
                replies.Writer.Complete();
            else if (database.Open(signIn, Deliver) is { } session)
                connection.Features.Set(session);
            else
                replies.Writer.Complete();
        });
        return InBatches(replies.Reader);

        // A client that doesn't keep up must hold up nobody. It starts afresh when it connects again.
        void Deliver(Reply reply)
        {
            if (!replies.Writer.TryWrite(reply))
                connection.Abort();
        }
    }

    [HubMethodName(Wire.SendMethod)]
    public Task Send(Request request)
    {
        var connection = Context;
        return queue.Run(() =>
        {
            if (SessionOf(connection) is { } session)
                session.Handle(request);
            else
                connection.Abort();
        });
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        var connection = Context;
        return queue.Run(() =>
        {
            SessionOf(connection)?.Dispose();
            connection.Features.Set<DatabaseSession>(null);
        });
    }

    // The busier the server, the more replies share the cost of one message.
    private static async IAsyncEnumerable<List<Reply>> InBatches(
        ChannelReader<Reply> replies, [EnumeratorCancellation] CancellationToken ended = default)
    {
        while (await replies.WaitToReadAsync(ended))
        {
            List<Reply> batch = [];
            while (replies.TryRead(out var reply))
                batch.Add(reply);
            yield return batch;
        }
    }

    private static DatabaseSession? SessionOf(HubCallerContext connection) => connection.Features.Get<DatabaseSession>();
}

using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Client;

/// <summary>Reaches the database on a server.</summary>
public sealed class RemoteLink(Uri server) : IDatabaseLink
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(8);

    private readonly CancellationTokenSource _ended = new();

    public void Start(SignIn signIn, LinkCallbacks client) => _ = Task.Run(async () =>
    {
        while (!_ended.IsCancellationRequested && await Converse(signIn, client))
        {
            client.Lost();
            await Task.Delay(RetryDelay);
        }
    });

    public void Dispose() => _ended.Cancel();

    private static async Task Forward(ChannelReader<Request> requests, HubConnection connection, CancellationTokenSource broken)
    {
        try
        {
            await foreach (var request in requests.ReadAllAsync(broken.Token))
                await connection.SendAsync(Wire.SendMethod, request, broken.Token);
        }
        catch (Exception)
        {
            // Nobody may be left waiting for the answer to a request that was never sent.
            await broken.CancelAsync();
        }
    }

    /// <summary>Runs one connection to its end. False when the sign-in was refused, which trying again won't change.</summary>
    private async Task<bool> Converse(SignIn signIn, LinkCallbacks client)
    {
        await using var connection = CreateConnection();
        using var broken = CancellationTokenSource.CreateLinkedTokenSource(_ended.Token);
        var outbox = Channel.CreateUnbounded<Request>();
        var forwarding = Forward(outbox.Reader, connection, broken);
        try
        {
            broken.CancelAfter(ConnectTimeout);
            await connection.StartAsync(broken.Token);
            client.Opened(request => outbox.Writer.TryWrite(request));
            var isAnswered = false;
            await foreach (var batch in connection.StreamAsync<Reply[]>(Wire.OpenMethod, signIn, broken.Token))
            {
                // Once, since each call takes the lock of every timer in the process: a crowd's batches queued on it.
                if (!isAnswered)
                    broken.CancelAfter(Timeout.InfiniteTimeSpan);
                isAnswered = true;
                Array.ForEach(batch, client.Received);
                if (batch is [{ Id: Reply.Greeting, Error: not null }, ..])
                    return false;
            }
        }
        catch (Exception)
        {
            // A network fails in many ways, and the remedy for all of them is a new connection.
        }
        finally
        {
            outbox.Writer.Complete();
            await broken.CancelAsync();
            await forwarding;
        }

        return true;
    }

    private HubConnection CreateConnection() => new HubConnectionBuilder()
        .WithUrl($"{server.AbsoluteUri.TrimEnd('/')}/{Wire.Route}", HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
        .WithKeepAliveInterval(Wire.KeepAlive)
        .WithServerTimeout(Wire.Patience)
        .AddJsonProtocol(Wire.Configure)
        .Build();
}

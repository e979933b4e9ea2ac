using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

/// <summary>The replies that wait for one connection. Every player hears of every other's ping, so they travel in batches.</summary>
internal sealed class Outbox
{
    private const int LongestBacklog = 4096;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(60);

    private readonly Channel<Reply> _replies = Channel.CreateBounded<Reply>(LongestBacklog);
    private long _askedAt;

    /// <summary>False when the client is too far behind.</summary>
    public bool TryAdd(Reply reply) => _replies.Writer.TryWrite(reply);

    /// <summary>A client that is asking one thing after another gets its answers without pauses.</summary>
    public void Hurry() => Volatile.Write(ref _askedAt, Stopwatch.GetTimestamp());

    public void Close() => _replies.Writer.TryComplete();

    public async IAsyncEnumerable<List<Reply>> Batches([EnumeratorCancellation] CancellationToken ended = default)
    {
        while (await _replies.Reader.WaitToReadAsync(ended))
        {
            List<Reply> batch = [];
            while (_replies.Reader.TryRead(out var reply))
                batch.Add(reply);
            yield return batch;

            if (Stopwatch.GetElapsedTime(Volatile.Read(ref _askedAt)) > Pause)
                await Task.Delay(Pause, ended);
        }
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

/// <summary>
/// The replies that wait for one connection. Every player hears of every other's ping, so they travel in batches, and a listener
/// that changes again before its batch leaves has the changes joined.
/// </summary>
internal sealed class Outbox
{
    private const long LargestBacklog = 8 << 20;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(60);

    private readonly ReplyQueue _waiting = new();
    private readonly Channel<bool> _woken = Channel.CreateBounded<bool>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });
    private long _askedAt;

    /// <summary>False when the client is too far behind.</summary>
    public bool TryAdd(Reply reply)
    {
        lock (_waiting)
        {
            _waiting.Add(reply);
            if (_waiting.Size > LargestBacklog)
                return false;
        }

        _woken.Writer.TryWrite(true);
        return true;
    }

    /// <summary>A client that is asking one thing after another gets its answers without pauses.</summary>
    public void Hurry() => Volatile.Write(ref _askedAt, Stopwatch.GetTimestamp());

    /// <summary>Ends the batches once those that wait have left.</summary>
    public void Close() => _woken.Writer.TryComplete();

    public async IAsyncEnumerable<List<Reply>> Batches([EnumeratorCancellation] CancellationToken ended = default)
    {
        while (await _woken.Reader.WaitToReadAsync(ended))
        {
            _woken.Reader.TryRead(out _);
            if (Take() is { Count: > 0 } batch)
                yield return batch;

            if (Stopwatch.GetElapsedTime(Volatile.Read(ref _askedAt)) > Pause)
                await Task.Delay(Pause, ended);
        }

        if (Take() is { Count: > 0 } last)
            yield return last;
    }

    private List<Reply> Take()
    {
        lock (_waiting)
            return _waiting.TakeAll();
    }
}

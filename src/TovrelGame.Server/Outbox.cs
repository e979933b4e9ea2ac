using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading.Channels;
using Quendrel.Services.Database.Protocol;

namespace TovrelGame.Server;

/// <summary>
/// The replies that wait for one connection. Every player hears of every other's ping, so they travel in batches, and a listener
/// that changes again before its batch leaves has the changes joined. A large result is gathered and written here, off the
/// database's line, and one that is too large for a reply is refused.
/// </summary>
/// <param name="refused">Called with the identifier of a request whose result was refused, so that a listener can be ended.</param>
internal sealed class Outbox(Action<long> refused)
{
    private const long LargestBacklog = 8 << 20;

    // Refused listeners are remembered until the database has ended them. A client that is refused this often is asking for what
    // it can't have.
    private const int MostRefused = 64;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(60);

    private readonly ReplyQueue _waiting = new();
    private readonly HashSet<long> _refused = [];
    private readonly List<long> _forgotten = [];
    private readonly Channel<bool> _woken = Channel.CreateBounded<bool>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });
    private long _askedAt;

    /// <summary>False when the client is too far behind, or has been refused too often.</summary>
    public bool TryAdd(Reply reply)
    {
        lock (_waiting)
        {
            _waiting.Add(reply);
            if (_waiting.Size > LargestBacklog || _refused.Count > MostRefused)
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

    /// <summary>The refused listener has ended. Its changes that were already waiting are dropped with the next batch.</summary>
    public void Forget(long id)
    {
        lock (_waiting)
            _forgotten.Add(id);
    }

    private List<Reply> Take()
    {
        List<Reply> taken;
        long[] forgotten;
        lock (_waiting)
        {
            (taken, forgotten) = (_waiting.TakeAll(), [.. _forgotten]);
            _forgotten.Clear();
        }

        List<Reply> sent = new(taken.Count);
        foreach (var reply in taken)
        {
            if (reply.IsChange && IsRefused(reply.Id))
                continue;

            if (ReplyQueue.ResultSize(reply) > Wire.LargestResult)
            {
                lock (_waiting)
                    _refused.Add(reply.Id);
                refused(reply.Id);
                sent.Add(reply with { Children = null, Error = Wire.TooLarge });
                continue;
            }

            sent.Add(reply);
        }

        lock (_waiting)
            _refused.ExceptWith(forgotten);
        return sent;
    }

    private bool IsRefused(long id)
    {
        lock (_waiting)
            return _refused.Contains(id);
    }
}

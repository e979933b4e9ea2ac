using System.Diagnostics;
using System.Runtime.CompilerServices;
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

    // The database adds a reply for every listener at every write, and must never wait for a sender that the machine has put aside:
    // a lock between them held its whole line. So the database alone adds to the waiting replies, and the sender swaps them for an
    // empty queue, and then waits for an add that began before the swap to end.
    private ReplyQueue _waiting = new();
    private ReplyQueue _spare = new();
    private int _isAdding;

    private readonly Lock _gate = new();
    private readonly HashSet<long> _refused = [];
    private readonly List<long> _forgotten = [];
    private volatile int _refusedCount;

    // The sender is woken only when nothing has woken it since it last took what waits.
    private readonly SemaphoreSlim _woken = new(0);
    private int _isWoken;
    private volatile bool _isClosed;
    private long _askedAt;

    /// <summary>False when the client is too far behind, or has been refused too often. On the database's line alone.</summary>
    public bool TryAdd(Reply reply)
    {
        Interlocked.Exchange(ref _isAdding, 1);
        var waiting = Volatile.Read(ref _waiting);
        waiting.Add(reply);
        var isBehind = waiting.Size > LargestBacklog;
        Volatile.Write(ref _isAdding, 0);
        if (isBehind || _refusedCount > MostRefused)
            return false;

        Wake();
        return true;
    }

    /// <summary>A client that is asking one thing after another gets its answers without pauses.</summary>
    public void Hurry() => Volatile.Write(ref _askedAt, Stopwatch.GetTimestamp());

    /// <summary>Ends the batches once those that wait have left.</summary>
    public void Close()
    {
        _isClosed = true;
        _woken.Release();
    }

    public async IAsyncEnumerable<List<Reply>> Batches([EnumeratorCancellation] CancellationToken ended = default)
    {
        while (true)
        {
            await _woken.WaitAsync(ended);

            // Cleared before the taking, so that a reply added after it wakes the next round.
            Volatile.Write(ref _isWoken, 0);
            if (_isClosed)
                break;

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
        lock (_gate)
            _forgotten.Add(id);
    }

    private void Wake()
    {
        if (Interlocked.Exchange(ref _isWoken, 1) == 0)
            _woken.Release();
    }

    private List<Reply> Take()
    {
        long[] forgotten;
        HashSet<long>? wereRefused;

        // Listeners forgotten before the swap had all their changes added before it.
        lock (_gate)
        {
            (forgotten, wereRefused) = ([.. _forgotten], _refused.Count > 0 ? [.. _refused] : null);
            _forgotten.Clear();
        }

        var taken = Interlocked.Exchange(ref _waiting, _spare);
        var spin = new SpinWait();
        while (Volatile.Read(ref _isAdding) != 0)
            spin.SpinOnce();
        var replies = taken.TakeAll();
        _spare = taken;

        List<Reply> sent = new(replies.Count);
        foreach (var reply in replies)
        {
            if (reply.IsChange && wereRefused?.Contains(reply.Id) == true)
                continue;

            if (ReplyQueue.ResultSize(reply) > Wire.LargestResult)
            {
                lock (_gate)
                    _refusedCount = _refused.Add(reply.Id) ? _refused.Count : _refusedCount;
                refused(reply.Id);
                sent.Add(reply with { Children = null, Error = Wire.TooLarge });
                continue;
            }

            sent.Add(reply);
        }

        if (forgotten.Length > 0)
        {
            lock (_gate)
            {
                _refused.ExceptWith(forgotten);
                _refusedCount = _refused.Count;
            }
        }

        return sent;
    }
}

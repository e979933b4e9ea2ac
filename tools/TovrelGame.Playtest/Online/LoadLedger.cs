using System.Diagnostics;
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// Times every reply that a write causes, from the sending of the write, and remembers what was written last. Players on
/// several threads share it; a reply is counted as it comes, on its player's thread, without a lock.
/// </summary>
internal sealed class LoadLedger
{
    // Takes the place of a field that the game never fills in, so that a record tells which write it came from.
    private const string SerialField = "Kills";

    private readonly Lock _gate = new();
    private readonly SendTimes _sentAt = new();
    private readonly ThreadLocal<DelayCounts> _heard = new(() => new DelayCounts(), trackAllValues: true);
    private readonly HashSet<int> _disconnected = [];
    private int _failedRequests;
    private int _lateHosts;

    // Writes after a record's last acknowledged one that failed with the connection, and so may or may not have been made.
    private readonly Dictionary<(NodePath Node, string Key), List<long>> _unsure = [];

    /// <summary>The serial number of each record's last acknowledged write, by node and key.</summary>
    public Dictionary<(NodePath Node, string Key), long> Acknowledged { get; } = [];

    public int Writes
    {
        get
        {
            lock (_gate)
                return _sentAt.Count;
        }
    }

    public int FailedWrites { get; private set; }

    /// <summary>Reads, increments and listeners that failed, a lost connection among them.</summary>
    public int FailedRequests => Volatile.Read(ref _failedRequests);

    /// <summary>Matches whose host came later than a whole match lasts after the one who joins it.</summary>
    public int LateHosts => Volatile.Read(ref _lateHosts);

    /// <summary>How many players lost their connection at least once.</summary>
    public int Disconnected
    {
        get
        {
            lock (_gate)
                return _disconnected.Count;
        }
    }

    public long Notifications => _heard.Values.Sum(heard => heard.Total);

    public static long SerialOf(Child child) => child.Fields?.GetValueOrDefault(SerialField) as long? ?? 0;

    /// <summary>Once every player has ended.</summary>
    public double DelayMs(double quantile) => DelayCounts.At([.. _heard.Values], quantile);

    /// <param name="isTimed">Whether the record has a field to spare for the serial number: a match has none.</param>
    public async Task Write(int player, IRealtimeDatabase database, NodePath node, string key, Dictionary<string, object?> fields, bool isTimed = true)
    {
        long serial;
        lock (_gate)
            serial = _sentAt.Add(Stopwatch.GetTimestamp());

        if (isTimed)
            fields[SerialField] = serial;
        try
        {
            await database.Update(node.Child(key), fields);
            lock (_gate)
            {
                if (isTimed)
                {
                    Acknowledged[(node, key)] = serial;
                    _unsure.Remove((node, key));
                }
            }
        }
        catch (DatabaseException error)
        {
            lock (_gate)
            {
                FailedWrites++;
                if (isTimed && error is ConnectionLostException)
                {
                    if (!_unsure.TryGetValue((node, key), out var unsure))
                        _unsure[(node, key)] = unsure = [];
                    unsure.Add(serial);
                }
            }

            NoteLost(player, error);
        }
    }

    /// <summary>Whether the file may hold this write of the record: its last acknowledged one, or one after it that was lost with the connection.</summary>
    public bool MayHold((NodePath Node, string Key) record, long serial) =>
        Acknowledged.GetValueOrDefault(record) == serial || (_unsure.TryGetValue(record, out var unsure) && unsure.Contains(serial));

    public void NoteLateHost() => Interlocked.Increment(ref _lateHosts);

    /// <summary>A request whose failure is counted rather than thrown, as a lost connection is.</summary>
    public async Task Ask(int player, Func<Task> request)
    {
        try
        {
            await request();
        }
        catch (DatabaseException error)
        {
            Interlocked.Increment(ref _failedRequests);
            NoteLost(player, error);
        }
    }

    /// <summary>A reply is timed when it shows a write that was sent after the listening began and that is new to this listener.</summary>
    public IDisposable Listen(int player, IRealtimeDatabase database, Query query, Action<Snapshot>? changed = null)
    {
        var (since, isFirst) = (Writes, true);
        Dictionary<string, long> seen = [];
        return database.Listen(query, OnChanged, error =>
        {
            Interlocked.Increment(ref _failedRequests);
            NoteLost(player, error);
        });

        void OnChanged(Snapshot snapshot)
        {
            // Except among the leaders, a limited result gains its news at the end, several at once when a busy server joined them.
            // A child that moves up from below as another leaves is none.
            var isAtEnd = query.Last is not null && query.OrderBy != nameof(PlayerMatch.Score);
            var (heard, at) = (_heard.Value!, Stopwatch.GetTimestamp());
            for (var i = snapshot.Children.Count - 1; i >= 0; i--)
            {
                var child = snapshot.Children[i];
                var serial = SerialOf(child);
                var isNews = serial > since && serial != seen.GetValueOrDefault(child.Key);
                if (isNews && !isFirst)
                    heard.Add(Stopwatch.GetElapsedTime(_sentAt[serial], at).TotalMilliseconds);
                seen[child.Key] = serial;
                if (isAtEnd && !isNews)
                    break;
            }

            isFirst = false;
            changed?.Invoke(snapshot);
        }
    }

    private void NoteLost(int player, DatabaseException error)
    {
        if (error is not ConnectionLostException)
            return;

        lock (_gate)
            _disconnected.Add(player);
    }
}

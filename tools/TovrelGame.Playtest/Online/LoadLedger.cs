using System.Diagnostics;
using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Playtest.Online;

/// <summary>
/// Times every reply that a write causes, from the sending of the write, and remembers what was written last. Players on
/// several threads share it.
/// </summary>
internal sealed class LoadLedger
{
    private readonly Lock _gate = new();
    // Takes the place of a field that the game never fills in, so that a record tells which write it came from.
    private const string SerialField = "Kills";

    private readonly List<long> _sentAt = [0];
    private readonly List<double> _delays = [];

    /// <summary>The serial number of each record's last acknowledged write, by node and key.</summary>
    public Dictionary<(NodePath Node, string Key), long> Acknowledged { get; } = [];

    public int Writes
    {
        get
        {
            lock (_gate)
                return _sentAt.Count - 1;
        }
    }

    public int FailedWrites { get; private set; }

    public int Notifications => _delays.Count;

    public static long SerialOf(Child child) => child.Fields?.GetValueOrDefault(SerialField) as long? ?? 0;

    public double DelayMs(double quantile) => _delays.Order().ElementAtOrDefault((int)((_delays.Count - 1) * quantile));

    /// <param name="isTimed">Whether the record has a field to spare for the serial number: a match has none.</param>
    public async Task Write(IRealtimeDatabase database, NodePath node, string key, Dictionary<string, object?> fields, bool isTimed = true)
    {
        long serial;
        lock (_gate)
        {
            serial = _sentAt.Count;
            _sentAt.Add(Stopwatch.GetTimestamp());
        }

        if (isTimed)
            fields[SerialField] = serial;
        try
        {
            await database.Update(node.Child(key), fields);
            lock (_gate)
            {
                if (isTimed)
                    Acknowledged[(node, key)] = serial;
            }
        }
        catch (DatabaseException)
        {
            lock (_gate)
                FailedWrites++;
        }
    }

    /// <summary>A reply is timed when it shows a write that was sent after the listening began and that is new to this listener.</summary>
    public IDisposable Listen(IRealtimeDatabase database, Query query, Action<Snapshot>? changed = null)
    {
        var (since, isFirst) = (Writes, true);
        Dictionary<string, long> seen = [];
        return database.Listen(query, OnChanged, error => throw error);

        void OnChanged(Snapshot snapshot)
        {
            // Except among the leaders, a limited result gains its news at the end, several at once when a busy server joined them.
            // A child that moves up from below as another leaves is none.
            var isAtEnd = query.Last is not null && query.OrderBy != nameof(PlayerMatch.Score);
            for (var i = snapshot.Children.Count - 1; i >= 0; i--)
            {
                var child = snapshot.Children[i];
                var serial = SerialOf(child);
                var isNews = serial > since && serial != seen.GetValueOrDefault(child.Key);
                if (isNews && !isFirst)
                    AddDelay(serial);
                seen[child.Key] = serial;
                if (isAtEnd && !isNews)
                    break;
            }

            isFirst = false;
            changed?.Invoke(snapshot);
        }
    }

    private void AddDelay(long serial)
    {
        lock (_gate)
            _delays.Add(Stopwatch.GetElapsedTime(_sentAt[(int)serial]).TotalMilliseconds);
    }
}

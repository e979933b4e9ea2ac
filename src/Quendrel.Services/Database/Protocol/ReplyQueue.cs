namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// The replies that wait for one connection, in order. A listener's change that comes while an earlier change to it still waits
/// joins that one, so that a client who is behind gets one change a listener with the latest of each child, never a pile.
/// </summary>
public sealed class ReplyQueue
{
    private const int SmallReply = 64;

    private List<Reply> _replies = [];
    private readonly Dictionary<long, int> _joinable = [];
    private readonly Dictionary<int, (JoinedChanges Changes, long ServerTime)> _joined = [];

    /// <summary>About how much JSON the waiting replies make, counting a child that changed twice twice until its changes are merged.</summary>
    public long Size { get; private set; }

    public void Add(Reply reply)
    {
        // A whole result stays apart, since every listener hears the current result before any change.
        if (reply is not { IsChange: true, Children: SharedChildren changes })
        {
            Size += SizeOf(reply);
            _replies.Add(reply);
        }
        else if (!_joinable.TryGetValue(reply.Id, out var at))
        {
            Size += SizeOf(reply);
            _joinable[reply.Id] = _replies.Count;
            _replies.Add(reply);
        }
        else
        {
            // The joined reply is made once, when it leaves: a crowd's listeners each take a change at every write.
            if (!_joined.TryGetValue(at, out var joined))
                _joined[at] = joined = (new JoinedChanges(_replies[at].Children as SharedChildren ?? new SharedChildren([])), 0);
            Size += joined.Changes.Add(changes);
            _joined[at] = joined with { ServerTime = reply.ServerTime };
        }
    }

    /// <summary>The length of a whole result's JSON, which is made now if it was gathered late; null for any other reply.</summary>
    public static int? ResultSize(Reply reply) => reply is { IsChange: false, Children: SharedChildren shared } ? shared.Json.Length : null;

    public List<Reply> TakeAll()
    {
        var taken = _replies;
        foreach (var (at, joined) in _joined)
            taken[at] = taken[at] with { Children = joined.Changes, ServerTime = joined.ServerTime };
        (_replies, Size) = ([], 0);
        _joinable.Clear();
        _joined.Clear();
        return taken;
    }

    private static long SizeOf(Reply reply) => SmallReply + (reply.Error?.Length ?? 0) + reply.Children switch
    {
        SharedChildren shared => shared.Size,
        _ => 0,
    };
}

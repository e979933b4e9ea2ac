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
            var earlier = _replies[at];
            var joined = earlier.Children as JoinedChanges ?? new JoinedChanges(earlier.Children as SharedChildren ?? new SharedChildren([]));
            Size += joined.Add(changes);
            _replies[at] = earlier with { Children = joined, ServerTime = reply.ServerTime };
        }
    }

    /// <summary>The length of a whole result's JSON, which is made now if it was gathered late; null for any other reply.</summary>
    public static int? ResultSize(Reply reply) => reply is { IsChange: false, Children: SharedChildren shared } ? shared.Json.Length : null;

    public List<Reply> TakeAll()
    {
        var taken = _replies;
        (_replies, Size) = ([], 0);
        _joinable.Clear();
        return taken;
    }

    private static long SizeOf(Reply reply) => SmallReply + (reply.Error?.Length ?? 0) + reply.Children switch
    {
        SharedChildren shared => shared.Size,
        _ => 0,
    };
}

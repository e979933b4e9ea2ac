namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// The replies that wait for one connection, in order. A change to a listener is taken from its query's feed only as it leaves, so
/// that a client who is behind gets one change a listener with the latest of each child, never a pile.
/// </summary>
public sealed class ReplyQueue
{
    private const int SmallReply = 64;

    private List<Reply> _replies = [];

    /// <summary>About how much JSON the waiting replies make, besides the changes that listeners are owed.</summary>
    public long Size { get; private set; }

    public void Add(Reply reply)
    {
        Size += SizeOf(reply);
        _replies.Add(reply);
    }

    /// <summary>The length of a whole result's JSON, which is made now if it was gathered late; null for any other reply.</summary>
    public static int? ResultSize(Reply reply) => reply is { IsChange: false, Children: SharedChildren shared } ? shared.Json.Length : null;

    public List<Reply> TakeAll()
    {
        var taken = _replies;
        (_replies, Size) = (new List<Reply>(taken.Count), 0);
        List<Reply> settled = new(taken.Count);
        foreach (var reply in taken)
        {
            if (reply.Settled() is { } sent)
                settled.Add(sent);
        }

        return settled;
    }

    private static long SizeOf(Reply reply) => SmallReply + (reply.Error?.Length ?? 0) + reply.Children switch
    {
        SharedChildren shared => shared.Size,
        _ => 0,
    };
}

namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// One listener's place in its query's <see cref="ChangeFeed"/>. It is owed at most one reply at a time, which takes every change
/// after the place when it is sent, off the database's line: a listener that is behind gets the changes that it missed joined.
/// </summary>
internal sealed class FeedPlace(ChangeFeed feed)
{
    private readonly Lock _gate = new();
    private ChangeFeed.Change _seen = feed.Last;

    // What a listener that is far behind was owed, merged so that it holds the latest of each child and lets the feed go.
    private (SharedChildren Children, long ServerTime)? _carried;
    private int _isOwed;

    /// <summary>About how much JSON the listener has still to be sent.</summary>
    private long Arrears
    {
        get
        {
            lock (_gate)
                return feed.Last.Total - _seen.Total + (_carried?.Children.Size ?? 0);
        }
    }

    /// <summary>
    /// On the database's line, once the feed has a write's changes and a full fence has followed it: a reply to send unless one that
    /// will carry the changes is still waiting.
    /// </summary>
    public Reply? Owe(long id, long now)
    {
        if (Volatile.Read(ref _isOwed) != 0)
            return null;

        Volatile.Write(ref _isOwed, 1);
        return new Reply(id, now) { IsChange = true, Owed = this };
    }

    /// <summary>
    /// On the database's line, for a listener whose reply still waits: whether it is owed more than <paramref name="most"/> even when
    /// its changes are merged.
    /// </summary>
    public bool IsBehindBy(long most)
    {
        if (feed.Last.Total - Volatile.Read(ref _seen).Total <= most)
            return false;

        lock (_gate)
        {
            if (Gathered() is { } owed)
                _carried = (JoinedChanges.Merge(owed.Parts), owed.ServerTime);
        }

        return Arrears > most;
    }

    /// <summary>By whoever sends the owed reply: the changes after the place and the time of the last, or null when there are none.</summary>
    public (IReadOnlyDictionary<string, object?> Children, long ServerTime)? Take()
    {
        // Cleared with a full fence before the feed is read, so that a change added meanwhile is either taken now or owed anew.
        Interlocked.Exchange(ref _isOwed, 0);
        lock (_gate)
        {
            if (Gathered() is not var (parts, serverTime))
                return null;

            _carried = null;
            return parts is [var only] ? (only, serverTime) : (new JoinedChanges(parts), serverTime);
        }
    }

    /// <summary>What is owed, carried and from the feed, with the place moved past it.</summary>
    private (List<SharedChildren> Parts, long ServerTime)? Gathered()
    {
        List<SharedChildren> parts = _carried is { } carried ? [carried.Children] : [];
        var serverTime = _carried?.ServerTime ?? 0;
        while (_seen.Next is { } next)
        {
            parts.Add(next.Children);
            (_seen, serverTime) = (next, next.ServerTime);
        }

        return parts.Count > 0 ? (parts, serverTime) : null;
    }
}

namespace Quendrel.Services.Database.Protocol;

/// <summary>
/// What one live query's writes changed, in order, each change written once for all who listen. A crowd's listeners each have their
/// <see cref="FeedPlace"/> in it, so that a write costs the database's line one look at each listener rather than a reply for each.
/// Changes that every listener has passed are left to the collector.
/// </summary>
internal sealed class ChangeFeed
{
    public Change Last { get; private set; } = new(new SharedChildren([]), 0, 0);

    /// <summary>On the database's line alone.</summary>
    public void Add(SharedChildren changes, long serverTime)
    {
        var change = new Change(changes, serverTime, Last.Total + changes.Size);
        Last.Next = change;
        Last = change;
    }

    /// <param name="Total">How much JSON the feed has made up to and with this change, so that a listener's arrears are one subtraction.</param>
    internal sealed record Change(SharedChildren Children, long ServerTime, long Total)
    {
        private Change? _next;

        /// <summary>Read by the senders while the database's line writes it.</summary>
        public Change? Next
        {
            get => Volatile.Read(ref _next);
            set => Volatile.Write(ref _next, value);
        }
    }
}

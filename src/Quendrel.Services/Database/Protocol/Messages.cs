using System.Text.Json.Serialization;

namespace Quendrel.Services.Database.Protocol;

/// <param name="Credential">The secret of the device's anonymous account.</param>
public sealed record SignIn(string PlayerId, string Credential)
{
    public override string ToString() => PlayerId;
}

public enum Operation
{
    Read,
    Listen,
    StopListening,
    Update,
}

/// <param name="Id">Chosen by the client, and repeated by every reply to this request.</param>
/// <param name="Query">For an update, only its node counts.</param>
public sealed record Request(long Id, Operation Operation, Query Query)
{
    [JsonConverter(typeof(ChildrenConverter))]
    public IReadOnlyDictionary<string, object?>? Children { get; init; }
}

public sealed record Reply(long Id, long ServerTime)
{
    /// <summary>The identifier of a connection's first reply, which answers its sign-in.</summary>
    public const long Greeting = 0;

    public string? Error { get; init; }

    /// <summary>A whole result at first. Later replies to a listener hold what changed, with null for a child that left.</summary>
    [JsonConverter(typeof(ChildrenConverter))]
    public IReadOnlyDictionary<string, object?>? Children { get; init; }

    /// <summary>Whether this is one of those later replies. The client knows it by the order of the replies.</summary>
    [JsonIgnore]
    public bool IsChange { get; init; }

    /// <summary>The listener's place, for a change that is taken from its query's feed when it is sent.</summary>
    [JsonIgnore]
    internal FeedPlace? Owed { get; init; }

    /// <summary>The reply as it is sent: a change owed to a listener takes what the feed holds for it now, and is null when that is nothing.</summary>
    internal Reply? Settled()
    {
        if (Owed is null)
            return this;

        return Owed.Take() is var (children, serverTime) ? this with { Children = children, ServerTime = serverTime, Owed = null } : null;
    }
}

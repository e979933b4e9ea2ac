namespace Quendrel.Services.Database;

/// <summary>
/// A tree of values that players share. It is called on the main thread and answers there, in order and never inside the call.
/// An operation that is refused, or that has no connection, fails with a <see cref="DatabaseException"/>.
/// </summary>
public interface IRealtimeDatabase
{
    ConnectionState State { get; }

    /// <summary>Takes up this device's anonymous account, making it the first time. Nothing leaves the device yet.</summary>
    AnonymousUser SignInAnonymously();

    /// <summary>Completes once connected as the player, trying for as long as that takes. Fails when the player is refused.</summary>
    Task GoOnline(string playerId);

    /// <summary>A unique key that sorts after those made earlier.</summary>
    string NewKey();

    /// <summary>
    /// Replaces some children of a node, all or none. A value is a text, a number, a boolean, <see cref="ServerTime.Stamp"/>,
    /// <see cref="ServerIncrement.By"/> or a map of values; null removes. The listeners that the write concerns have been called when it
    /// completes.
    /// </summary>
    Task Update(NodePath node, IReadOnlyDictionary<string, object?> children);

    Task Set(NodePath node, object? value) => Update(node.Parent, new Dictionary<string, object?> { [node.Key] = value });

    Task Remove(NodePath node) => Set(node, null);

    Task<Snapshot> Read(Query query);

    /// <summary>Reports the current result and then every different one, across lost connections, until disposed.</summary>
    IDisposable Listen(Query query, Action<Snapshot> changed, Action<DatabaseException> failed);
}

public enum ConnectionState
{
    Closed,
    Connecting,
    Connected,

    /// <summary>The last attempt failed or the connection broke; another attempt follows.</summary>
    Lost,
}

public sealed record AnonymousUser(string UserId, string DisplayName)
{
    /// <summary>The device's account was damaged beyond repair and this one is new, so servers that knew the old one refuse it.</summary>
    public bool IsReplacement { get; init; }
}

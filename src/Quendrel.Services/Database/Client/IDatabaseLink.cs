using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Client;

/// <summary>The way from a <see cref="DatabaseClient"/> to the database.</summary>
public interface IDatabaseLink : IDisposable
{
    /// <summary>Connects, and connects again whenever that fails, until the sign-in is refused.</summary>
    void Start(SignIn signIn, LinkCallbacks client);
}

/// <summary>What a link tells its client: on any thread, one call at a time.</summary>
/// <param name="Opened">Hands over the way to send on a new connection. What is sent after that has ended is dropped.</param>
/// <param name="Received">A connection's first reply is its greeting.</param>
public sealed record LinkCallbacks(Action<Action<Request>> Opened, Action<Reply> Received, Action Lost);

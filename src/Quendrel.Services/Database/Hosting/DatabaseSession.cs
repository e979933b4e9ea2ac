using Microsoft.Data.Sqlite;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>One signed-in connection to a <see cref="DatabaseHost"/>. Its listeners end with it.</summary>
public sealed class DatabaseSession(DatabaseHost host, string playerId, Action<Reply> send, Action? close) : IDisposable
{
    private readonly Dictionary<long, (LiveQuery Query, int Cost)> _listeners = [];
    private bool _isOpen = true;

    public void Handle(Request request)
    {
        if (!_isOpen)
            return;

        if (request.Operation == Operation.StopListening)
            StopListening(request.Id);
        else
            Answer(request.Id, () => Perform(request));
    }

    /// <summary>Answers a request that could not be read with what is wrong with it.</summary>
    public void Refuse(long id, string fault)
    {
        if (_isOpen)
            send(new Reply(id, host.Now) { Error = fault });
    }

    /// <summary>Ends the listeners, and the connection too when the database ends the session itself.</summary>
    public void Dispose()
    {
        if (!_isOpen)
            return;

        _isOpen = false;
        foreach (var id in _listeners.Keys)
            StopListening(id);
        host.Close(playerId, this);
        close?.Invoke();
    }

    internal void Send(Reply reply) => send(reply);

    /// <summary>Closes the connection of a client that is too far behind. It starts afresh when it connects again.</summary>
    internal void FallBehind() => close?.Invoke();

    internal bool Answer(long id, Action operation) => Answer(id, () =>
    {
        operation();
        return null;
    });

    private bool Answer(long id, Func<IReadOnlyDictionary<string, object?>?> operation)
    {
        var reply = new Reply(id, host.Now);
        try
        {
            reply = reply with { Children = operation() };
        }
        catch (Exception exception) when (exception is DatabaseException or SqliteException)
        {
            reply = reply with { Error = exception.Message };
        }

        send(reply);
        return reply.Error is null;
    }

    private SharedChildren? Perform(Request request)
    {
        switch (request)
        {
            case { Operation: Operation.Read }:
                return host.Read(playerId, request.Query);
            case { Operation: Operation.Listen }:
                return Listen(request.Id, request.Query);
            case { Operation: Operation.Update, Children: { } children }:
                host.Update(playerId, request.Query.Node, children);
                return null;
            default:
                throw new DatabaseException("The request makes no sense.");
        }
    }

    private SharedChildren Listen(long id, Query query)
    {
        if (_listeners.ContainsKey(id))
            throw new DatabaseException("The connection has this listener already.");

        var (live, cost, result) = host.Listen(playerId, query, this, id);
        _listeners[id] = (live, cost);
        return result;
    }

    /// <summary>Ends the listener with this identifier, if there is one.</summary>
    public void StopListening(long id)
    {
        if (_listeners.Remove(id, out var listener))
            host.StopListening(playerId, listener.Query, this, id, listener.Cost);
    }
}

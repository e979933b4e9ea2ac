using Microsoft.Data.Sqlite;
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Hosting;

/// <summary>One signed-in connection to a <see cref="DatabaseHost"/>. Its listeners end with it.</summary>
public sealed class DatabaseSession(DatabaseHost host, string playerId, Action<Reply> send) : IDisposable
{
    private const int MostListeners = 128;

    private readonly Dictionary<long, LiveQuery> _listeners = [];

    public void Handle(Request request)
    {
        if (request.Operation == Operation.StopListening)
            StopListening(request.Id);
        else
            Answer(request.Id, () => Perform(request));
    }

    public void Dispose()
    {
        foreach (var id in _listeners.Keys)
            StopListening(id);
    }

    internal void Send(Reply reply) => send(reply);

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

    private Dictionary<string, object?>? Perform(Request request)
    {
        switch (request)
        {
            case { Operation: Operation.Read }:
                return host.Evaluate(playerId, request.Query).Result;
            case { Operation: Operation.Listen }:
                return Listen(request.Id, request.Query);
            case { Operation: Operation.Update, Children: { } children }:
                host.Update(playerId, request.Query.Node, children);
                return null;
            default:
                throw new DatabaseException("The request makes no sense.");
        }
    }

    private Dictionary<string, object?> Listen(long id, Query query)
    {
        var live = host.Evaluate(playerId, query);
        if (_listeners.Count >= MostListeners || !_listeners.TryAdd(id, live))
            throw new DatabaseException("The connection has too many listeners, or this one already.");

        host.AddListener(live, this, id);
        return live.Result;
    }

    private void StopListening(long id)
    {
        if (_listeners.Remove(id, out var live))
            host.RemoveListener(live, this, id);
    }
}

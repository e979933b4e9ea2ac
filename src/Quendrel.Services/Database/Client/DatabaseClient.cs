/*
 * Gives each question and listener a number, by which replies find their way back. GoOnline starts
 * the link, whose callbacks are queued for the caller's thread: Opened sets the way to send, the
 * greeting then makes the state Connected and subscribes the listeners, and later replies come
 * through the inbox to Receive. The fields have no lock, so the methods must be called on that
 * thread. A loss fails the open questions but keeps the listeners for the next greeting.
 */
using Quendrel.Services.Database.Protocol;

namespace Quendrel.Services.Database.Client;

/// <summary>A player's side of the database, over either kind of link.</summary>
/// <param name="toMainThread">Queues an action, from any thread, to be run later on the one that calls this client.</param>
public sealed class DatabaseClient(IDatabaseLink link, IServiceFiles files, TimeProvider clock, Action<Action> toMainThread)
    : IRealtimeDatabase, IDisposable
{
    private readonly AnonymousAccount _account = new(files);
    private readonly OrderedDictionary<long, Listener> _listeners = [];
    private readonly OrderedDictionary<long, Question> _unanswered = [];
    private TaskCompletionSource _online = new();
    private Action<Request>? _send;
    private long _lastId = Reply.Greeting;
    private long _clockError;
    private long _lastKeyTime;

    public ConnectionState State { get; private set; }

    private long LocalTime => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private Inbox Inbox => field ??= new Inbox(toMainThread, IsChange, Receive);

    public AnonymousUser SignInAnonymously() => _account.User;

    public Task GoOnline(string playerId)
    {
        // While connecting or after a loss the link tries again by itself, so a further call only
        // waits for the next greeting.
        if (State == ConnectionState.Closed)
        {
            State = ConnectionState.Connecting;
            link.Start(new SignIn(playerId, _account.Credential), new LinkCallbacks(
                Opened: send => toMainThread(() => _send = send),
                Received: Inbox.Add,
                Lost: () => toMainThread(OnLost)));
        }

        return State == ConnectionState.Connected ? Task.CompletedTask : _online.Task;
    }

    public string NewKey()
    {
        // Keys sort in the order they were made even if the clock stands still or steps back:
        // after 1000, an estimate of 998 still gives 1001.
        _lastKeyTime = Math.Max(_lastKeyTime + 1, LocalTime + _clockError);
        return Guid.CreateVersion7(DateTimeOffset.FromUnixTimeMilliseconds(_lastKeyTime)).ToString("N");
    }

    public Task Update(NodePath node, IReadOnlyDictionary<string, object?> children) =>
        Ask(new Request(++_lastId, Operation.Update, new Query(node)) { Children = children });

    public Task<Snapshot> Read(Query query) => Ask(new Request(++_lastId, Operation.Read, query));

    public IDisposable Listen(Query query, Action<Snapshot> changed, Action<DatabaseException> failed)
    {
        var id = ++_lastId;
        _listeners[id] = new Listener(query, changed, failed);
        // Offline, the listener just waits in the dictionary until OnGreeted subscribes it.
        if (State == ConnectionState.Connected)
            Subscribe(id);
        return new Subscription(this, id);
    }

    public void Dispose() => link.Dispose();

    private Task<Snapshot> Ask(Request request)
    {
        if (State != ConnectionState.Connected)
            return Task.FromException<Snapshot>(new ConnectionLostException());

        var question = _unanswered[request.Id] = new Question(request.Query);
        _send?.Invoke(request);
        return question.Task;
    }

    private void Subscribe(long id)
    {
        _listeners[id].AwaitsWholeResult = true;
        _send?.Invoke(new Request(id, Operation.Listen, _listeners[id].Query));
    }

    private void Unsubscribe(long id)
    {
        // A second disposal finds nothing to remove, and replies still on their way find no
        // listener and are dropped.
        if (_listeners.Remove(id, out var listener) && State == ConnectionState.Connected)
            _send?.Invoke(new Request(id, Operation.StopListening, listener.Query));
    }

    private void Receive(Reply reply)
    {
        _clockError = reply.ServerTime - LocalTime;
        if (reply.Id == Reply.Greeting)
            OnGreeted(reply.Error);
        else if (_listeners.TryGetValue(reply.Id, out var listener))
            listener.Receive(reply);
        else if (_unanswered.Remove(reply.Id, out var question))
            question.Receive(reply);
    }

    /// <summary>
    /// An awaited whole result must not be joined with the changes behind it: a null there means a
    /// removal, which WholeResult would keep as a child.
    /// </summary>
    private bool IsChange(long id) => _listeners.TryGetValue(id, out var listener) && !listener.AwaitsWholeResult;

    private void OnGreeted(string? refusal)
    {
        var waiting = _online;
        // Replaced before the old one completes, as code waiting on it may run at once and call
        // GoOnline again, which needs a fresh task.
        _online = new TaskCompletionSource();
        if (refusal is not null)
        {
            State = ConnectionState.Closed;
            waiting.SetException(new DatabaseException(refusal));
            return;
        }

        State = ConnectionState.Connected;
        foreach (var id in _listeners.Keys)
            Subscribe(id);
        waiting.SetResult();
    }

    private void OnLost()
    {
        State = ConnectionState.Lost;
        var abandoned = _unanswered.Values.ToList();
        _unanswered.Clear();
        abandoned.ForEach(question => question.SetException(new ConnectionLostException()));
    }

    private sealed class Question(Query query) : TaskCompletionSource<Snapshot>
    {
        public void Receive(Reply reply)
        {
            if (reply.Error is { } error)
                SetException(new DatabaseException(error));
            else
                SetResult(new Snapshot(Listener.WholeResult(query, reply), reply.ServerTime));
        }
    }

    private sealed class Subscription(DatabaseClient client, long id) : IDisposable
    {
        public void Dispose() => client.Unsubscribe(id);
    }
}

using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer;

/// <summary>A scene's use of the database: the connection, the listeners that end with the scene, and what went wrong.</summary>
public sealed class OnlineSession(IRealtimeDatabase database, ISocialApiFacade social, Log log) : IDisposable
{
    public const string LogName = nameof(HostedMultiplayerGameController);
    public const string SwitchedOff = "The online mode is switched off.";
    private const string Unreachable = "The server can't be reached. Trying again...";

    private readonly Dictionary<(Query, Delegate), IDisposable> _listeners = [];
    private readonly List<(Query, Delegate)> _dayListeners = [];
    private readonly TaskCompletionSource<bool> _allowed = new();

    public IRealtimeDatabase Database => database;

    public string PlayerId => social.GetLocalUser().Id;

    public bool IsConnected => database.State == ConnectionState.Connected;

    public bool IsLost => database.State == ConnectionState.Lost;

    public bool HasEnded { get; private set; }

    /// <summary>The match being joined, played or reported.</summary>
    public GameMatch? ActiveMatch { get; set; }

    public string? Status { get; set; }

    /// <summary>The last thing that failed for good, in a sentence for the player.</summary>
    public string? Failure { get; set; }

    public string? Trouble => IsLost ? Unreachable : Failure;

    /// <summary>Settles whether this scene may go online. <see cref="Persist"/> waits for that.</summary>
    public void Allow(bool isAllowed) => _allowed.TrySetResult(isAllowed);

    /// <summary>Listens until the scene ends. The same handler on the same query is registered once.</summary>
    public void Listen(Query query, ListenerLog texts, Action<Snapshot> handler)
    {
        if (!HasEnded && !_listeners.ContainsKey((query, handler)))
            _listeners[(query, handler)] = database.Listen(query, OnChanged, OnFailed);

        void OnChanged(Snapshot snapshot)
        {
            if (texts.Reply is not null)
                log.Message($"{LogName}: {texts.Reply}");
            handler(snapshot);
        }

        void OnFailed(DatabaseException error)
        {
            (Status, Failure) = ("Error", $"The server refused a request. {error.Message}");
            log.Error($"{LogName}:{texts.Error}{error.Message}");
        }
    }

    /// <summary>Listens until the scene or the day ends, so that yesterday's changes are never taken for today's.</summary>
    public void ListenForTheDay(Query query, ListenerLog texts, Action<Snapshot> handler)
    {
        Listen(query, texts, handler);
        _dayListeners.Add((query, handler));
    }

    public void EndDay()
    {
        foreach (var key in _dayListeners)
        {
            if (_listeners.Remove(key, out var listener))
                listener.Dispose();
        }

        _dayListeners.Clear();
    }

    /// <summary>Runs an operation whose failure ends only itself. It is logged and, given a sentence, shown.</summary>
    public async Task<bool> Attempt(Func<Task> operation, string? shownFailure = null)
    {
        try
        {
            await operation();
            return true;
        }
        catch (DatabaseException exception)
        {
            log.Warning($"{LogName}: {exception.Message}");
            if (shownFailure is not null)
                Failure = exception is ConnectionLostException ? shownFailure : $"{shownFailure} {exception.Message}";
        }
        catch (Exception exception)
        {
            log.Error($"{LogName}: {exception.Message}", exception);
        }

        return false;
    }

    /// <summary>Repeats an operation until a connection lasts long enough for its answer. It must be harmless twice.</summary>
    public async Task Persist(Func<Task> operation, bool beyondTheScene = false)
    {
        if (!await _allowed.Task)
            throw new DatabaseException(SwitchedOff);

        while (true)
        {
            await database.GoOnline(PlayerId);
            if (HasEnded && !beyondTheScene)
                throw new ConnectionLostException();

            try
            {
                await operation();
                return;
            }
            catch (ConnectionLostException exception)
            {
                log.Warning($"{LogName}: {exception.Message} Waiting for a new one.");
            }
        }
    }

    public void Dispose()
    {
        HasEnded = true;
        foreach (var listener in _listeners.Values)
            listener.Dispose();
        _listeners.Clear();
    }
}

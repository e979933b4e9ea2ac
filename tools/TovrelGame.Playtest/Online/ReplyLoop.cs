namespace TovrelGame.Playtest.Online;

/// <summary>A main thread for database clients that have no game around them.</summary>
internal sealed class ReplyLoop : SynchronizationContext
{
    private readonly object _gate = new();
    private List<Action> _posted = [];
    private List<Action> _running = [];

    public void Post(Action action)
    {
        lock (_gate)
        {
            _posted.Add(action);
            if (_posted.Count == 1)
                Monitor.Pulse(_gate);
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    /// <summary>Runs the work, and whatever is posted, on the calling thread until the work is done.</summary>
    public void Run(Func<Task> work)
    {
        var former = Current;
        SetSynchronizationContext(this);
        try
        {
            var task = work();
            while (!task.IsCompleted)
            {
                // What waits is taken all at once, and an idle loop sleeps rather than spins: a thousand players' replies keep
                // several of these loops busy, and a spinning one takes a core from the server that it measures.
                lock (_gate)
                {
                    while (_posted.Count == 0)
                        Monitor.Wait(_gate);
                    (_posted, _running) = (_running, _posted);
                }

                foreach (var action in _running)
                    action();
                _running.Clear();
            }

            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(former);
        }
    }
}

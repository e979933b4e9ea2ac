using System.Collections.Concurrent;

namespace TovrelGame.Playtest.Online;

/// <summary>A main thread for database clients that have no game around them.</summary>
internal sealed class ReplyLoop : SynchronizationContext
{
    private readonly BlockingCollection<Action> _posted = [];

    public void Post(Action action) => _posted.Add(action);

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
                _posted.Take()();
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(former);
        }
    }
}

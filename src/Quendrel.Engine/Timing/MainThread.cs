using System.Collections.Concurrent;

namespace Quendrel.Engine.Timing;

/// <summary>Brings work from any thread into the next frame. An <c>await</c> begun inside a frame resumes through here.</summary>
public sealed class MainThread(Log log) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes the calling thread this world's main thread until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(Current);
        SetSynchronizationContext(this);
        return visit;
    }

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            log.Guard(action);
    }

    public readonly struct Visit(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}

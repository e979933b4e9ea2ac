/*
 * Queued behaviours wait until the next Run or StartWaiting, which puts each on the list of every
 * callback it overrides and then calls its start. Run walks one such list, so the order of
 * starting is also the order of calling.
 */
namespace Quendrel.Engine.Scenes;

/// <summary>Starts behaviours and calls them, in the order in which they started.</summary>
internal sealed class BehaviourSchedule
{
    private readonly Queue<Behaviour> _waitingToStart = new();
    private readonly Dictionary<Callbacks, List<Behaviour>> _subscribers = new()
    {
        [Callbacks.FixedStep] = [],
        [Callbacks.Frame] = [],
        [Callbacks.LateFrame] = [],
    };

    public void QueueStart(Behaviour behaviour) => _waitingToStart.Enqueue(behaviour);

    /// <summary>Takes a behaviour that isn't running off the calls, to be started again.</summary>
    public void Unschedule(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            return;

        // Lets the behaviour be queued again when it next runs, so that it rejoins at the end of
        // the lists.
        behaviour.HasStarted = false;
        foreach (var (callback, subscribers) in _subscribers)
        {
            if ((behaviour.Callbacks & callback) != 0)
                subscribers.Remove(behaviour);
        }
    }

    public void Run(Callbacks callback)
    {
        StartWaiting();
        var subscribers = _subscribers[callback];
        var anyEnded = false;
        foreach (var behaviour in subscribers)
        {
            // One that is merely switched off keeps its place; destroyed ones are removed after
            // the loop, as the list can't change during it.
            if (behaviour.IsRunning)
                behaviour.Run(callback);
            else
                anyEnded |= behaviour.IsDestroyed;
        }

        if (anyEnded)
            subscribers.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    public void StartWaiting()
    {
        while (_waitingToStart.TryDequeue(out var behaviour))
        {
            // Drops duplicates, and those switched off while waiting, which are queued again when
            // they next run.
            if (behaviour.HasStarted || !behaviour.IsRunning)
                continue;

            // Set before the start is called, so that switching off and on inside it doesn't queue
            // a second start.
            behaviour.HasStarted = true;
            foreach (var (callback, subscribers) in _subscribers)
            {
                if ((behaviour.Callbacks & callback) != 0)
                    subscribers.Add(behaviour);
            }

            behaviour.RunStart();
        }
    }
}

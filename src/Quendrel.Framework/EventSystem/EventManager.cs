/*
 * Keeps a listener list per event and a list of delayed triggers. TriggerEvent dispatches at once,
 * while QueueTriggerEvent stores a due time that Tick checks against the clock, so delayed events
 * fire only as long as Tick is called. The internal overloads also record the scene behind a
 * registration or trigger, by which Forget clears up when that scene ends.
 */
namespace Quendrel.Framework.EventSystem;

/// <summary>The one bus of the run. Scenes reach it through a <see cref="SceneEventManager"/>.</summary>
public sealed class EventManager(Clock clock) : IEventManager, ITickable
{
    private readonly Dictionary<EventType, ListenerList> _listeners = [];
    private readonly List<QueuedTrigger> _queuedTriggers = [];

    public void StartListening(EventType eventName, Action<IEventPayload?> listener) => StartListening(eventName, listener, null);

    public void StopListening(EventType eventName, Action<IEventPayload?> listener) => _listeners.GetValueOrDefault(eventName)?.Remove(listener);

    /// <summary>
    /// Only the dictionary lets go of the list, so a dispatch already running on it still goes
    /// through to its end.
    /// </summary>
    public void StopAllListening(EventType eventName) => _listeners.Remove(eventName);

    public void TriggerEvent(EventType eventName, IEventPayload? value) => _listeners.GetValueOrDefault(eventName)?.Dispatch(value);

    public void QueueTriggerEvent(EventType eventName, IEventPayload? payload, float seconds) =>
        QueueTriggerEvent(eventName, payload, seconds, null);

    public void Tick()
    {
        var firedDelays = 0f;
        try
        {
            for (var i = 0; i < _queuedTriggers.Count; i++)
            {
                var trigger = _queuedTriggers[i];
                if (!IsDue(trigger))
                    continue;

                // Removed before it fires, so a listener that throws can't make the same trigger
                // fire again on the next tick. Stepping back keeps the loop from skipping the
                // entry that moves into this place.
                _queuedTriggers.RemoveAt(i--);
                firedDelays += trigger.TimeOffset;
                TriggerEvent(trigger.EventName, trigger.PayLoad);
            }
        }
        finally
        {
            Postpone(firedDelays);
        }
    }

    internal void StartListening(EventType eventName, Action<IEventPayload?> listener, SceneEventManager? scene)
    {
        if (!_listeners.TryGetValue(eventName, out var listeners))
            _listeners[eventName] = listeners = new ListenerList();
        listeners.Add(listener, scene);
    }

    /// <summary>
    /// Stores the delay beside the due time, because Postpone moves the due time while Tick adds up
    /// the delays as they were asked for.
    /// </summary>
    internal void QueueTriggerEvent(EventType eventName, IEventPayload? payload, float seconds, SceneEventManager? scene) =>
        _queuedTriggers.Add(new QueuedTrigger(eventName, payload, clock.Time + seconds, seconds, scene));

    /// <summary>Lets go of everything that would keep an ended scene in memory.</summary>
    internal void Forget(SceneEventManager scene)
    {
        _queuedTriggers.RemoveAll(trigger => trigger.Scene == scene);
        foreach (var listeners in _listeners.Values)
            listeners.Sift();
    }

    private bool IsDue(QueuedTrigger trigger) => clock.Time >= trigger.TriggerTime;

    // Delays add up: a trigger that is still waiting also waits out those that fired before it.
    private void Postpone(float seconds)
    {
        for (var i = 0; i < _queuedTriggers.Count; i++)
        {
            var trigger = _queuedTriggers[i];
            // With delays of 2 and 5 queued at time 0, the second moves from 5 to 7 once the first
            // has fired. A trigger already due keeps its time, such as one left over when a
            // listener threw.
            if (!IsDue(trigger))
                _queuedTriggers[i] = trigger with { TriggerTime = trigger.TriggerTime + seconds };
        }
    }

    private readonly record struct QueuedTrigger(
        EventType EventName, IEventPayload? PayLoad, float TriggerTime, float TimeOffset, SceneEventManager? Scene);
}

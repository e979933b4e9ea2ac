namespace Quendrel.Framework.EventSystem;

/// <summary>The one bus of the run. Scenes reach it through a <see cref="SceneEventManager"/>.</summary>
public sealed class EventManager(Clock clock) : IEventManager, ITickable
{
    // An array is replaced, never changed, so a dispatch calls exactly the listeners that it began with.
    private readonly Dictionary<EventType, Registration[]> _listeners = [];
    private readonly List<QueuedTrigger> _queuedTriggers = [];
    private readonly List<Registration> _sifted = [];

    public void StartListening(EventType eventName, Action<IEventPayload?> listener) => StartListening(eventName, listener, null);

    public void StopListening(EventType eventName, Action<IEventPayload?> listener) =>
        _listeners[eventName] = Array.FindAll(ListenersOf(eventName), registration => registration.Listener != listener);

    public void StopAllListening(EventType eventName) => _listeners.Remove(eventName);

    public void TriggerEvent(EventType eventName, IEventPayload? value)
    {
        foreach (var registration in ListenersOf(eventName))
        {
            if (registration.IsLive)
                registration.Listener(value);
        }
    }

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

    internal void StartListening(EventType eventName, Action<IEventPayload?> listener, SceneEventManager? scene) =>
        _listeners[eventName] = [.. LiveListenersOf(eventName), new Registration(listener, scene)];

    internal void QueueTriggerEvent(EventType eventName, IEventPayload? payload, float seconds, SceneEventManager? scene) =>
        _queuedTriggers.Add(new QueuedTrigger(eventName, payload, clock.Time + seconds, seconds, scene));

    /// <summary>Lets go of everything that would keep an ended scene in memory.</summary>
    internal void Forget(SceneEventManager scene)
    {
        _queuedTriggers.RemoveAll(trigger => trigger.Scene == scene);
        foreach (var eventName in _listeners.Keys.ToArray())
            _listeners[eventName] = [.. LiveListenersOf(eventName)];
    }

    private Registration[] ListenersOf(EventType eventName) => _listeners.GetValueOrDefault(eventName, []);

    private List<Registration> LiveListenersOf(EventType eventName)
    {
        _sifted.Clear();
        _sifted.AddRange(ListenersOf(eventName));
        _sifted.RemoveAll(static listener => !listener.IsLive);
        return _sifted;
    }

    private bool IsDue(QueuedTrigger trigger) => clock.Time >= trigger.TriggerTime;

    // Delays add up: a trigger that is still waiting also waits out those that fired before it.
    private void Postpone(float seconds)
    {
        for (var i = 0; i < _queuedTriggers.Count; i++)
        {
            var trigger = _queuedTriggers[i];
            if (!IsDue(trigger))
                _queuedTriggers[i] = trigger with { TriggerTime = trigger.TriggerTime + seconds };
        }
    }

    private readonly record struct Registration(Action<IEventPayload?> Listener, SceneEventManager? Scene)
    {
        // A component may be destroyed before its scene ends, or be kept across scenes.
        public bool IsLive => Listener.Target is Component component ? component.IsAlive() : Scene is not { HasEnded: true };
    }

    private readonly record struct QueuedTrigger(
        EventType EventName, IEventPayload? PayLoad, float TriggerTime, float TimeOffset, SceneEventManager? Scene);
}

namespace Quendrel.Framework.EventSystem;

/// <summary>
/// The event bus. A listener ends with the scene through which it was registered, and a method of a component with that component,
/// so <see cref="StopListening"/> is only needed to stop sooner. A lambda belongs to no component: give components methods.
/// </summary>
public interface IEventManager
{
    void StartListening(EventType eventName, Action<IEventPayload?> listener);

    /// <summary>Removes every registration of the listener.</summary>
    void StopListening(EventType eventName, Action<IEventPayload?> listener);

    /// <summary>Calls the listeners now, in the order in which they registered.</summary>
    void TriggerEvent(EventType eventName, IEventPayload? value);

    void TriggerEvent(EventType eventName) => TriggerEvent(eventName, null);

    /// <summary>Raises the event after some seconds of game time, unless the scene that queued it ends first.</summary>
    void QueueTriggerEvent(EventType eventName, IEventPayload? payload, float seconds);

    void QueueTriggerEvent(EventType eventName, float seconds) => QueueTriggerEvent(eventName, null, seconds);

    /// <summary>Removes every listener of the event, whoever registered it.</summary>
    void StopAllListening(EventType eventName);
}

/*
 * Passes calls on to the shared bus and adds itself as owner to registrations and queued triggers,
 * so that Dispose can end them together. Stopping and triggering aren't limited to this scene:
 * they reach listeners registered through others too.
 */
namespace Quendrel.Framework.EventSystem;

/// <summary>One scene's door to the bus: what is registered or queued through it ends when the scene does.</summary>
public sealed class SceneEventManager(EventManager bus) : IEventManager, IDisposable
{
    internal bool HasEnded { get; private set; }

    public void StartListening(EventType eventName, Action<IEventPayload?> listener) => bus.StartListening(eventName, listener, this);

    public void StopListening(EventType eventName, Action<IEventPayload?> listener) => bus.StopListening(eventName, listener);

    public void StopAllListening(EventType eventName) => bus.StopAllListening(eventName);

    public void TriggerEvent(EventType eventName, IEventPayload? value) => bus.TriggerEvent(eventName, value);

    public void QueueTriggerEvent(EventType eventName, IEventPayload? payload, float seconds)
    {
        // Once Forget has run, nothing would take a late trigger out of the queue again.
        if (!HasEnded)
            bus.QueueTriggerEvent(eventName, payload, seconds, this);
    }

    public void Dispose()
    {
        // Must be set before Forget, whose sifting reads it to tell which listeners are over.
        HasEnded = true;
        bus.Forget(this);
    }
}

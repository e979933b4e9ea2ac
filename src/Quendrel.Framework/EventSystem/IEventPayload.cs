namespace Quendrel.Framework.EventSystem;

/// <summary>Marks what may travel with an event. Every listener of the event receives the same object.</summary>
public interface IEventPayload;

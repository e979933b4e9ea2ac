namespace Quendrel.Framework.EventSystem;

/// <summary>A typed event with a single channel, for two parties that don't need the bus.</summary>
public sealed class EventHandler<T>
{
    private Action<T>? _listeners;

    public void StartListening(Action<T> listener) => _listeners += listener;

    public void StopListening(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value) => _listeners?.Invoke(value);
}

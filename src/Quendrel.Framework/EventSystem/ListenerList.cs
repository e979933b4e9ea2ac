namespace Quendrel.Framework.EventSystem;

/// <summary>
/// The listeners of one event, in the order they started. A dispatch calls exactly those that it began with: one added during
/// it goes past the end that the dispatch looks at, and a removal during it leaves the dispatch its own copy. Otherwise the list
/// is changed in place, so that the fight's newcomers make no garbage as they subscribe.
/// </summary>
internal sealed class ListenerList
{
    private Registration[] _items = [];
    private int _count;
    private int _dispatches;

    public void Add(Action<IEventPayload?> listener, SceneEventManager? scene)
    {
        Sift();
        if (_count == _items.Length)
            Array.Resize(ref _items, Math.Max(4, _count * 2));
        _items[_count++] = new Registration(listener, scene);
    }

    public void Remove(Action<IEventPayload?> listener) =>
        RemoveWhere(static (registration, gone) => registration.Listener == gone, listener);

    /// <summary>Drops the listeners whose component or scene has ended.</summary>
    public void Sift() => RemoveWhere(static (registration, _) => !registration.IsLive, (Action<IEventPayload?>?)null);

    public void Dispatch(IEventPayload? value)
    {
        var (items, count) = (_items, _count);
        _dispatches++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (items[i].IsLive)
                    items[i].Listener(value);
            }
        }
        finally
        {
            _dispatches--;
        }
    }

    private void RemoveWhere<T>(Func<Registration, T, bool> isGone, T argument)
    {
        var kept = 0;
        var items = _items;
        for (var i = 0; i < _count; i++)
        {
            var registration = _items[i];
            if (!isGone(registration, argument))
                items[kept++] = registration;
            else if (items == _items && _dispatches > 0)
                items = _items[..]; // a dispatch is reading the old array
        }

        Array.Clear(items, kept, _count - kept);
        (_items, _count) = (items, kept);
    }

    private readonly record struct Registration(Action<IEventPayload?> Listener, SceneEventManager? Scene)
    {
        // A component may be destroyed before its scene ends, or be kept across scenes.
        public bool IsLive => Listener.Target is Component component ? component.IsAlive() : Scene is not { HasEnded: true };
    }
}

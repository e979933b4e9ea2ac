/*
 * Ties one receiver to an action map: a derived class pairs actions with the receiver's methods in
 * Callbacks, and SetCallbacks subscribes those pairs and keeps them for the next change.
 */
using Quendrel.Engine.Input.Actions;

namespace Quendrel.Framework.Controller.Actions;

/// <summary>One map of <see cref="PlayerControls"/>, with at most one receiver that hears every phase of every action.</summary>
public abstract class ActionMapView<TReceiver>(ActionMap map) where TReceiver : class
{
    private (GameAction Action, Action<ActionContext> Handler)[] _attached = [];

    public bool Enabled => map.Enabled;

    public static implicit operator ActionMap(ActionMapView<TReceiver> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void SetCallbacks(TReceiver? instance)
    {
        // The old pairs come off first, so a second call replaces the receiver instead of adding
        // one, and null only detaches.
        foreach (var (action, handler) in _attached)
            action.Unsubscribe(handler);
        _attached = instance is null ? [] : Callbacks(instance);
        foreach (var (action, handler) in _attached)
            action.Subscribe(handler);
    }

    protected abstract (GameAction Action, Action<ActionContext> Handler)[] Callbacks(TReceiver receiver);
}

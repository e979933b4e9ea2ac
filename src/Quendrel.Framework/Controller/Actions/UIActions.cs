/*
 * Finds the interface's actions in a map once, at construction, and pairs each with the method of
 * IUIActions that hears it. The pairs take effect when SetCallbacks of the base class is given a
 * receiver. PlayerControlsHost enables only the player's map, so whoever needs these actions
 * enables this one or the whole set.
 */
using Quendrel.Engine.Input.Actions;

namespace Quendrel.Framework.Controller.Actions;

/// <summary>
/// A new method here also needs an action property and a pair in Callbacks.
/// </summary>
public interface IUIActions
{
    void OnNavigate(ActionContext context);
    void OnSubmit(ActionContext context);
    void OnCancel(ActionContext context);
    void OnPoint(ActionContext context);
    void OnClick(ActionContext context);
    void OnScrollWheel(ActionContext context);
    void OnMiddleClick(ActionContext context);
    void OnRightClick(ActionContext context);
    void OnTrackedDevicePosition(ActionContext context);
    void OnTrackedDeviceOrientation(ActionContext context);
}

/// <summary>The actions of the interface.</summary>
public sealed class UIActions(ActionMap map) : ActionMapView<IUIActions>(map)
{
    /// <summary>
    /// The property's name is the key of the lookup, so it must match the action's name in
    /// PlayerControls.json.
    /// </summary>
    public GameAction Navigate { get; } = map.FindAction(nameof(Navigate));
    public GameAction Submit { get; } = map.FindAction(nameof(Submit));
    public GameAction Cancel { get; } = map.FindAction(nameof(Cancel));
    public GameAction Point { get; } = map.FindAction(nameof(Point));
    public GameAction Click { get; } = map.FindAction(nameof(Click));
    public GameAction ScrollWheel { get; } = map.FindAction(nameof(ScrollWheel));
    public GameAction MiddleClick { get; } = map.FindAction(nameof(MiddleClick));
    public GameAction RightClick { get; } = map.FindAction(nameof(RightClick));
    public GameAction TrackedDevicePosition { get; } = map.FindAction(nameof(TrackedDevicePosition));
    public GameAction TrackedDeviceOrientation { get; } = map.FindAction(nameof(TrackedDeviceOrientation));

    /// <summary>
    /// The order of the pairs decides only the order of subscribing; each handler hangs on its own
    /// action.
    /// </summary>
    protected override (GameAction Action, Action<ActionContext> Handler)[] Callbacks(IUIActions receiver) =>
    [
        (Navigate, receiver.OnNavigate),
        (Submit, receiver.OnSubmit),
        (Cancel, receiver.OnCancel),
        (Point, receiver.OnPoint),
        (Click, receiver.OnClick),
        (ScrollWheel, receiver.OnScrollWheel),
        (MiddleClick, receiver.OnMiddleClick),
        (RightClick, receiver.OnRightClick),
        (TrackedDevicePosition, receiver.OnTrackedDevicePosition),
        (TrackedDeviceOrientation, receiver.OnTrackedDeviceOrientation),
    ];
}

/*
 * Reads the mouse and the touches in each frame and raises click, drag, hold, two-finger and
 * scroll events, some of which drive MapBuilderCamera. OnFrame first settles whether a click or
 * tap has just ended, then passes its point to the one-pointer and two-pointer checks; that point
 * is the zero vector when there was none. The press position in cachedPosition separates a mouse
 * drag from a hold, and the camera pans by the pointer's distance from it. A controller that wakes
 * up beside another one destroys its own object.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Physics;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.MapBuilder.View;

/// <summary>Turns the mouse and the fingers into gesture events. Clicks on cells don't come this way: the grid reports them.</summary>
public sealed class MapInputController(IEventManager events, InputState input) : Behaviour
{
    public const string TemplateName = "MapInputController.PlayerController";

    private Vector3 _previousCursorPosition;
    private Vector3 _position1;
    private Vector3 _position2;
    private bool _moved;

    /// <summary>Where the current gesture was pressed.</summary>
    public Vector3 cachedPosition { get; private set; }

    private Mouse Mouse => input.Mouse;

    /// <summary>
    /// The first finger wins over the mouse while any finger is on the screen.
    /// </summary>
    private Vector3 Pointer => new(input.Touches.Count > 0 ? input.Touches[0].Position : Mouse.Position, 0);

    public bool ClickOrTap() => ClickOrTap(out _);

    /// <summary>
    /// Must also run in the frame of the press, since Click and Tap note there what they need at
    /// the release; OnFrame sees to that. Over the interface neither runs, so nothing is noted and
    /// the result is false.
    /// </summary>
    public bool ClickOrTap(out Vector3 clickPoint)
    {
        clickPoint = default;
        return !input.PointerOverInterface && (Click(out clickPoint) || Tap(out clickPoint));
    }

    public bool Click(out Vector3 clickPoint)
    {
        var position = new Vector3(Mouse.Position, 0);
        if (Mouse.WasPressed(MouseButton.Left))
            _previousCursorPosition = position;

        // The positions must match exactly. A press at (200, 150) released at (201, 150) is no
        // click, though a pointer that wandered off and came back makes one.
        var isClick = Mouse.WasReleased(MouseButton.Left) && position == _previousCursorPosition;
        clickPoint = isClick ? position : default;
        return isClick;
    }

    public bool Tap(out Vector3 tapPoint)
    {
        if (Touches(1, TouchPhase.Began))
            _previousCursorPosition = Pointer;

        // A new finger clears the mark, movement sets it, and it then lasts until the next finger.
        // A finger that slid and rested before lifting therefore makes no tap.
        _moved = !Touches(1, TouchPhase.Began) && (_moved || Touches(1, TouchPhase.Moved));
        var isTap = Touches(1, TouchPhase.Ended) && !_moved;
        tapPoint = isTap ? Pointer : default;
        return isTap;
    }

    public SceneObject? GetObjectAtScreenPoint(Vector3 point) => HitAt(point)?.SceneObject;

    /// <summary>
    /// Gives the zero vector when there is no main camera or the ray hits nothing.
    /// </summary>
    public Vector3 GetWorldPointAtScreenPoint(Vector3 point) => HitAt(point)?.Point ?? default;

    public SceneObject? GetObjectClicked() => ClickOrTap(out var point) ? GetObjectAtScreenPoint(point) : null;

    protected override void OnWake()
    {
        if (World.Scenes.FindAll<MapInputController>().Any(other => other != this))
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (ClickOrTap(out var clickPoint))
            Raise(EventType.Click, clickPoint);
        FollowOnePointer(clickPoint);

        // Sent in every frame with exactly two fingers down, not just for a tap. The camera's
        // pinch zoom needs this steady stream to compare one frame's finger distance with the
        // last.
        if (input.Touches is [var first, var second])
        {
            (_position1, _position2) = (new Vector3(first.Position, 0), new Vector3(second.Position, 0));
            events.TriggerEvent(EventType.TwoFingerTap, new InputPayload(_position1, _position2));
        }

        FollowTwoPointers(clickPoint);
        if (Mouse.Scroll != Vector2.Zero)
            events.TriggerEvent(EventType.Scroll, new ScrollPayload(new Vector3(Mouse.Scroll, 0)));
    }

    private void FollowOnePointer(Vector3 clickPoint)
    {
        // Only the first matching branch runs, so the frame of the press records the position and
        // raises nothing here. A held mouse button counts as a drag whenever the pointer is off
        // the press position, even while it rests there.
        if (Mouse.WasPressed(MouseButton.Left) || Touches(1, TouchPhase.Began))
            cachedPosition = Pointer;
        else if (Mouse.IsHeld(MouseButton.Left))
            Raise(Pointer != cachedPosition ? EventType.Drag : EventType.TapAndHold, clickPoint);
        else if (Touches(1, TouchPhase.Moved))
            Raise(EventType.Drag, clickPoint);
        else if (Touches(1, TouchPhase.Stationary))
            Raise(EventType.TapAndHold, clickPoint);
        else if ((Mouse.WasReleased(MouseButton.Left) || Touches(1, TouchPhase.Ended)) && clickPoint == cachedPosition)
            Raise(EventType.Click, clickPoint);
    }

    private void FollowTwoPointers(Vector3 clickPoint)
    {
        // With both buttons held the left one is held too, so past the frame of its press
        // FollowOnePointer has already raised a Drag or TapAndHold. The two-pointer events come in
        // addition to those.
        var areBothHeld = Mouse.IsHeld(MouseButton.Left) && Mouse.IsHeld(MouseButton.Right);
        var wereBothReleased = Mouse.WasReleased(MouseButton.Left) && Mouse.WasReleased(MouseButton.Right);
        if ((Mouse.WasPressed(MouseButton.Left) && Mouse.WasPressed(MouseButton.Right)) || Touches(2, TouchPhase.Began))
            cachedPosition = Pointer;
        else if (areBothHeld && Pointer != cachedPosition)
            Raise(EventType.DoubleTapDrag, (_position1 + _position2) / 2);
        else if (areBothHeld || Touches(2, TouchPhase.Stationary))
            Raise(EventType.DoubleTapAndHold, clickPoint);
        else if (Touches(2, TouchPhase.Moved))
            Raise(EventType.DoubleTapDrag, clickPoint);
        else if ((wereBothReleased || Touches(2, TouchPhase.Ended)) && clickPoint == cachedPosition)
            Raise(EventType.TwoFingerTap, clickPoint);
    }

    /// <summary>Whether exactly so many fingers, one or two, are on the screen and all do the same.</summary>
    private bool Touches(int count, TouchPhase phase) =>
        input.Touches.Count == count && input.Touches[0].Phase == phase && input.Touches[count - 1].Phase == phase;

    private void Raise(EventType gesture, Vector3 point) => events.TriggerEvent(gesture, new InputPayload(point));

    private CastHit? HitAt(Vector3 point) => World.Graphics.MainCamera?.ScreenPointToRay(point.AsVector2()) is { } ray
        && World.Physics.CastRay(ray.Origin, ray.Direction, float.PositiveInfinity, out var hit)
            ? hit
            : null;
}

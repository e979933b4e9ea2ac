/*
 * Follows the mouse and the touches from press to release, with one grip per pointer kept in a
 * dictionary between calls of Route. Follow creates a grip only when the pointer goes down on a
 * widget, so a pointer that went down elsewhere never drags or clicks. While the grip lives, it
 * remembers who was pressed and who may be dragged, wherever the pointer goes, and Release decides
 * whether the press was a click.
 */
using Quendrel.Engine.Input;

namespace Quendrel.Engine.Widgets.Interaction;

/// <summary>Turns the mouse and the fingers into presses, clicks and drags on the widgets under them.</summary>
internal sealed class PointerRouter(WidgetSystem widgets, InputState input)
{
    private const int MouseId = int.MinValue;
    private const float DragThreshold = 14;

    private readonly Dictionary<int, Grip> _grips = [];

    public WidgetRect? Hovered { get; private set; }

    public void Route()
    {
        var mouse = input.Mouse;
        var underMouse = widgets.HitTest(mouse.Position);
        Hovered = input.LastUsed == DeviceKind.KeyboardAndMouse ? underMouse : null;
        Follow(MouseId, mouse.Position, mouse.WasPressed(MouseButton.Left), mouse.IsHeld(MouseButton.Left));
        if (mouse.Scroll.Y != 0)
        {
            // The wheel goes by what lies under the mouse, not by Hovered, which is null while
            // another device was used last.
            var holder = Listeners.Nearest<IWheelListener>(underMouse?.SceneObject);
            Listeners.Tell(holder, mouse.Scroll.Y, static (IWheelListener listener, float notches) => listener.OnWheelTurned(notches));
        }

        for (var i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            Follow(touch.Finger, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase != TouchPhase.Ended);
        }

        // Read after the pointers are followed, so a new grip counts at once, and a drag still
        // counts after it leaves the widgets.
        input.PointerOverInterface = _grips.Count > 0 || (underMouse is not null && input.LastUsed != DeviceKind.Touch);
    }

    private static SceneObject? PressTarget(WidgetRect? hit)
    {
        // The deeper holder wins: a click listener inside a pressable panel is chosen over the
        // panel, and a press listener inside a clickable row over the row.
        var (pressed, clicked) = (Listeners.Nearest<IPressListener>(hit?.SceneObject), Listeners.Nearest<IClickListener>(hit?.SceneObject));
        return pressed is null || clicked?.Transform.IsWithin(pressed.Transform) == true ? clicked : pressed;
    }

    private static void LetGo(Grip grip)
    {
        Listeners.Tell<IPressListener>(grip.Pressed, static listener => listener.OnReleased());
        // Once cleared, a second LetGo reaches nobody, so a press that a drag took away isn't
        // released twice.
        grip.Pressed = null;
    }

    private void Follow(int pointer, Vector2 pixel, bool wentDown, bool isDown)
    {
        if (wentDown && widgets.HitTest(pixel) is { } hit)
        {
            // A new grip is neither dragged nor released until the next Route, even if the button
            // is already up again.
            _grips[pointer] = Press(hit, pixel);
        }
        else if (_grips.TryGetValue(pointer, out var grip))
        {
            // Dragging comes before releasing, so a last jump past the threshold still turns the
            // press into a drag.
            Drag(grip, pixel);
            if (!isDown && _grips.Remove(pointer))
                Release(grip, pixel);
        }
    }

    private static Grip Press(WidgetRect hit, Vector2 pixel)
    {
        var grip = new Grip { Pressed = PressTarget(hit), Dragged = Listeners.Nearest<IDragListener>(hit.SceneObject), Last = pixel };
        // An object that takes both press and drag follows the pointer from the start and keeps
        // its press, so it can still be clicked.
        grip.IsDragging = grip.Dragged is not null && grip.Dragged == grip.Pressed;
        Listeners.Tell(grip.Pressed, pixel, static (IPressListener listener, Vector2 at) => listener.OnPressed(at));
        return grip;
    }

    private void Drag(Grip grip, Vector2 pixel)
    {
        // Last stays at the press point until the drag starts, so slow movement adds up, and the
        // first delta covers the whole way. At a scale of 2 it takes more than 28 pixels.
        if (!grip.IsDragging && grip.Dragged is not null && Vector2.Distance(pixel, grip.Last) > DragThreshold * widgets.Scale)
        {
            grip.IsDragging = true;
            LetGo(grip);
        }

        if (!grip.IsDragging)
            return;

        Listeners.Tell(grip.Dragged, (pixel, pixel - grip.Last), static (IDragListener listener, (Vector2 At, Vector2 By) move) =>
            listener.OnDragged(move.At, move.By));
        grip.Last = pixel;
    }

    private void Release(Grip grip, Vector2 pixel)
    {
        // Must be worked out before LetGo clears Pressed. After a drag took the press this is
        // null, so no click follows.
        var clicked = grip.Pressed == PressTarget(widgets.HitTest(pixel)) ? grip.Pressed : null;
        LetGo(grip);
        if (grip.IsDragging)
            Listeners.Tell<IDragListener>(grip.Dragged, static listener => listener.OnDragEnded());
        Listeners.Tell<IClickListener>(clicked, static listener => listener.OnClicked());
    }

    /// <summary>A pointer that went down on the interface and has not come up.</summary>
    private sealed class Grip
    {
        public SceneObject? Pressed { get; set; }

        public SceneObject? Dragged { get; init; }

        public Vector2 Last { get; set; }

        public bool IsDragging { get; set; }
    }
}

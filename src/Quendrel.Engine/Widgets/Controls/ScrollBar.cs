/*
 * Shows how much of a scroll view is visible and where, and lets the handle be dragged to scroll
 * it. The position lives in the view: Handle is worked out from it, and OnDragged writes it back.
 * PressedAt must first note where the handle was grabbed, for the drag subtracts that height.
 */
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// The upright bar of a scroll view. It draws itself in the middle of its rectangle, and is gone while everything is in view.
/// </summary>
public sealed class ScrollBar : Control, IDragListener
{
    private const float Thickness = 10;
    private const float ShortestHandle = 48;

    private float _grabbedAt;

    public ScrollBar() => (TakesFocus, Look) = (false, ControlLook.Default with { PressedScale = 1 });

    internal ScrollView? View { get; set; }

    private bool IsNeeded => View is { VisibleShare: < 0.999f };

    private Rect Track => new Insets(Math.Max(0, Rect.Node.Bounds.Width - Thickness) / 2, Thickness).Shrink(Rect.Node.Bounds);

    private Rect Handle
    {
        get
        {
            var height = Math.Min(Track.Height, Math.Max(ShortestHandle, Track.Height * (View?.VisibleShare ?? 1)));
            // On a track of 400 with half in view the handle is 200 high, its lower edge 200 up at
            // position 1 and 0 at position 0.
            return Track with { Y = Track.Y + (Track.Height - height) * Scalar.Clamp01(View?.VerticalPosition ?? 1), Height = height };
        }
    }

    void IDragListener.OnDragged(Vector2 pixel, Vector2 delta)
    {
        if (IsPressed && Rect.ToLocal(pixel) is { } point)
            View?.VerticalPosition = Scalar.InverseLerp(Track.Y, Track.Max.Y - Handle.Height, point.Y - _grabbedAt);
    }

    internal override bool Catches(Vector2 point) => IsNeeded;

    internal override void Draw(Brush brush)
    {
        if (!IsNeeded)
            return;

        brush.Box(Track, Thickness, new Ink(Theme.Sunken.WithAlpha(0.7f)));
        brush.Box(Handle, Thickness, new Ink(State == ControlState.Normal ? Theme.MutedText.Shaded(0.75f) : Theme.Accent));
    }

    private protected override void PressedAt(Vector2 pixel)
    {
        var height = (Rect.ToLocal(pixel)?.Y ?? 0) - Handle.Y;
        // A press off the handle counts as holding its middle, so the next drag centres it on the
        // pointer.
        _grabbedAt = height >= 0 && height <= Handle.Height ? height : Handle.Height / 2;
    }
}

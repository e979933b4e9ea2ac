/*
 * Keeps a number between Min and Max and draws it as a filled track with a knob. Presses and drags
 * both go through PressedAt, and direction keys through Nudge; each assigns Value, whose setter
 * does the clamping. A readout has a knob of zero width, so the same drawing code fills the track
 * from edge to edge.
 */
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets.Controls;

/// <summary>
/// A number on a track, set by dragging or with left and right. As a readout it is a progress bar, with no knob and no input.
/// </summary>
public sealed class Slider : Control, IDragListener
{
    private const float KeyStep = 0.05f;

    public Slider() => Look = ControlLook.Default with { PressedScale = 1 };

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        // Clamps only on assignment: changing Min or Max later leaves the stored value alone. NaN
        // fails the comparison and becomes Min.
        set => field = value > Min ? Math.Min(value, Max) : Min;
    }

    public bool IsReadout
    {
        get;
        set => (field, TakesFocus) = (value, !value);
    }

    private float Knob => IsReadout ? 0 : Rect.Node.Bounds.Height;

    void IDragListener.OnDragged(Vector2 pixel, Vector2 delta) => PressedAt(pixel);

    internal override Extent? Measure(int axis) => axis == 0 ? new Extent(0, 300, 1) : Extent.Fixed(36);

    internal override bool Nudge(Vector2 direction)
    {
        Value += direction.X * KeyStep * (Max - Min);
        // A sideways push counts as handled even when the value is already at its end.
        return direction.X != 0;
    }

    internal override void Draw(Brush brush)
    {
        var (bounds, share, fill) = (Rect.Node.Bounds, Scalar.InverseLerp(Min, Max, Value), Theme.Accent);
        var track = new Insets(0, Knob / 4).Shrink(bounds);
        var knob = bounds with { X = bounds.X + (bounds.Width - Knob) * share, Width = Knob };
        brush.Box(track, track.Height, new Ink(Theme.Sunken));
        brush.Box(track with { Width = knob.Center.X - track.X }, track.Height, new Ink(fill, fill.Shaded(0.8f)));
        brush.Box(knob, Knob, new Ink(State == ControlState.Normal ? Theme.Text.Shaded(0.88f) : Theme.Text));
        base.Draw(brush);
    }

    private protected override void PressedAt(Vector2 pixel)
    {
        // Matches the path of the knob's centre in Draw: a slider 300 wide and 36 high runs from
        // 18 to 282, so 150 is halfway.
        var travel = new Insets(Knob / 2, 0).Shrink(Rect.Node.Bounds);
        if (IsPressed && !IsReadout && Rect.ToLocal(pixel) is { } point)
            Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(travel.X, travel.Max.X, point.X));
    }
}

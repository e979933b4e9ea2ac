namespace Quendrel.Engine.Widgets.Layout;

/// <summary>
/// Sizes its own rectangle, which must not be in a layout group's hands: to its content, or to a shape that covers its parent.
/// </summary>
public sealed class SizeFitter : Widget
{
    public bool FitsWidth { get; set => SetAndLayOut(ref field, value); }

    public bool FitsHeight { get; set => SetAndLayOut(ref field, value); }

    /// <summary>
    /// Width over height. With one, the rectangle is the smallest of that shape that covers its parent, and is centred on it.
    /// </summary>
    public float? CoverRatio { get; set => SetAndLayOut(ref field, value); }

    internal void Fit(int axis, Vector2 parentSize)
    {
        if (CoverRatio is { } ratio)
        {
            var size = new Vector2(ratio, 1) * Math.Max(parentSize.X / ratio, parentSize.Y);
            Rect.Occupy(0, (parentSize.X - size.X) / 2, size.X);
            Rect.Occupy(1, (parentSize.Y - size.Y) / 2, size.Y);
        }
        else if (axis == 0 ? FitsWidth : FitsHeight)
        {
            Rect.Resize(axis, Rect.Node.Wanted(axis).Preferred, parentSize[axis]);
        }
    }
}

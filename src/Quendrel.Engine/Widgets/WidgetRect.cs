using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets;

/// <summary>
/// An object's rectangle on a canvas, Y up, hung from anchors in the rectangle above it. It decides the X and Y of the object's
/// local position; rotation and scale stay the transform's, and turn about the pivot.
/// </summary>
public sealed class WidgetRect : Component, IWidget
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    public WidgetRect() => Node = new LayoutNode(this);

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => SetAndLayOut(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => SetAndLayOut(ref _anchorMax, value); }

    /// <summary>The object's own origin, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set => SetAndLayOut(ref field, value); } = new(0.5f);

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => SetAndLayOut(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the span of its anchors: its whole size, when they meet in a point.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => SetAndLayOut(ref _sizeDelta, value); }

    /// <summary>The lower-left corner, from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner, from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>Moves it from its place without the layout noticing, as for a shake.</summary>
    public Vector2 Shift { get; set; }

    public WidgetRect? Parent => Transform.Parent?.SceneObject.GetInParents<WidgetRect>();

    /// <summary>
    /// Follows the anchors at once; what layout groups decide arrives at the frame's end, or with <see cref="WidgetSystem.LayOut"/>.
    /// </summary>
    public Vector2 Size => Get<Canvas>()?.Size ?? SizeIn(Parent?.Size ?? Vector2.Zero);

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => BoundsOf(Size);

    /// <summary>The pixels that it covered when its screen canvas was last laid out.</summary>
    public Rect ScreenBounds => Placement.Cover(Node.Bounds);

    WidgetRect IWidget.Rect => this;

    internal LayoutNode Node { get; }

    internal Placement Placement { get; set; }

    /// <summary>The canvas that showed it last.</summary>
    internal Canvas? Canvas { get; set; }

    /// <summary>Where a pixel lies in the object's own space; null when the rectangle is seen edge on or has shrunk to nothing.</summary>
    public Vector2? ToLocal(Vector2 pixel)
    {
        if (Canvas?.RayThrough(pixel) is not { } ray || !Matrix4x4.Invert(Placement.Matrix, out var inverse))
            return null;

        var local = new Ray(Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
        return local.HitPlane(Vector3.Zero, Vector3.UnitZ)?.AsVector2();
    }

    internal Vector2 SizeIn(Vector2 parentSize) => Vector2.Max(Vector2.Zero, parentSize * (AnchorMax - AnchorMin) + SizeDelta);

    internal Vector2 PositionIn(Rect parent) =>
        parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + AnchoredPosition + Shift;

    internal Rect BoundsOf(Vector2 size) => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    /// <summary>Takes the place that a layout group gives it, counted from the parent's left or top edge.</summary>
    internal void Occupy(int axis, float start, float length)
    {
        _anchorMin[axis] = _anchorMax[axis] = axis;
        _sizeDelta[axis] = length;
        _anchoredPosition[axis] = axis == 0 ? start + length * Pivot.X : -start - length * (1 - Pivot.Y);
    }

    internal void Resize(int axis, float length, float parentLength) =>
        _sizeDelta[axis] = length - parentLength * (_anchorMax[axis] - _anchorMin[axis]);

    internal void SetAndLayOut<T>(ref T field, T value)
    {
        Node.IsStale |= !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));
}

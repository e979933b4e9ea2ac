using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Widgets;

/// <summary>How an image shows its <see cref="Image.FillAmount"/>.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top. Without a sprite it is a disc, or a ring when it has an outline.</summary>
    Radial,
}

/// <summary>A sprite, sliced when it has a border; without one, a plain or rounded box that is sharp at any size.</summary>
public sealed class Image : Graphic, IDrawnAhead
{
    private const float UnitsPerSpriteUnit = 100;

    public Sprite? Sprite { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Tints the image, and lights it up with its highlight.</summary>
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle. Such an image is a picture, and shows nothing while it has no sprite.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>More than half the shorter side makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Multiplies the colour at the bottom edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>An image that can't be seen never does.</summary>
    public bool BlocksPointer { get; set; } = true;

    private bool IsEmpty => FillAmount == 0 || (KeepsAspect && Sprite is null);

    private Vector2 FilledShare => FillMode switch
    {
        FillMode.Horizontal => new Vector2(FillAmount, 1),
        FillMode.Vertical => new Vector2(1, FillAmount),
        _ => Vector2.One,
    };

    internal override bool Catches(Vector2 point) => BlocksPointer && Color.A > 0 && !IsEmpty;

    public void Gather(DrawnAhead ahead) => ahead.Add(Sprite?.Texture);

    internal override Extent? Measure(int axis) => Sprite is { } sprite && sprite.Border == default
        ? new Extent(0, sprite.Size[axis] * UnitsPerSpriteUnit / sprite.PixelsPerUnit)
        : null;

    internal override void Draw(Brush brush)
    {
        if (IsEmpty)
            return;

        var color = Color * StateTint * (Material?.Tint ?? Color.White);
        var area = Area();
        if (Shadow is { } shadow)
        {
            var shifted = area with { X = area.X + shadow.Offset.X, Y = area.Y + shadow.Offset.Y };
            Paint(brush, shifted, new Ink(shadow.Color.WithAlpha(shadow.Color.A * color.A)), blur: shadow.Blur);
        }

        Paint(brush, area, new Ink(color, color * BottomTint));
        if (Material is { Highlight: { A: > 0 } highlight })
            Paint(brush, area, new Ink(highlight) { Blend = Blend.Additive });
        if (Outline is { } outline && Sprite is null)
            Paint(brush, area, new Ink(outline.Color), stroke: outline.Width);
    }

    private Rect Area()
    {
        var area = Rect.Node.Bounds;
        if (!KeepsAspect || Sprite is not { Size: var natural })
            return area;

        var size = natural * Math.Min(area.Width / natural.X, area.Height / natural.Y);
        return Rect.BoundsOf(size);
    }

    private void Paint(Brush brush, Rect area, Ink ink, float stroke = 0, float blur = 0)
    {
        var filled = area with { Width = area.Width * FilledShare.X, Height = area.Height * FilledShare.Y };
        var radius = Math.Min(area.Width, area.Height) / 2;
        if (Sprite is null && FillMode == FillMode.Radial)
            brush.Sector(area.Center, stroke > 0 ? radius - stroke : 0, radius, 90, -360 * FillAmount, ink.Top);
        else if (Sprite is not { } sprite)
            brush.Box(filled, CornerRadius, ink, stroke, blur);
        else if (FillMode == FillMode.Radial)
            brush.Fan(area, sprite.Texture, FillAmount, ink.Top);
        else if (sprite.Border != default)
            brush.Sliced(filled, sprite, UnitsPerSpriteUnit / sprite.PixelsPerUnit, ink);
        else
            brush.Picture(filled, sprite.Texture, FilledShare, ink);
    }
}

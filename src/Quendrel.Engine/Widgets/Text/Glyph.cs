using Quendrel.Engine.Rendering;
using SkiaSharp;

namespace Quendrel.Engine.Widgets.Text;

/// <summary>The shape of one letter, shared by every world.</summary>
internal sealed class Glyph(SKPath? outline, float outlineSize, float advance)
{
    public const float BoldSpread = 0.014f;

    private const float Slant = 0.2f;

    private readonly Lock _outlineLock = new();

    public float Advance => advance;

    public float Height { get; } = -(outline?.Bounds.Top ?? 0) / outlineSize;

    public bool IsBlank { get; } = outline is null || outline.IsEmpty;

    /// <summary>The pixels that painting it takes, from the pen: its top left and its size.</summary>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right.</param>
    /// <param name="spread">Pixels added all round, for an outline.</param>
    public SKRectI Box(float size, FontStyle style, float shift, float spread)
    {
        var toPixels = ToPixels(size, style, shift);
        spread += Spread(size, style);
        lock (_outlineLock)
            return SKRectI.Ceiling(SKRect.Inflate(toPixels.MapRect(outline?.Bounds ?? default), spread + 1, spread + 1), outwards: true);
    }

    /// <summary>Paints it with the ink into an atlas, the top left of its <see cref="Box"/> at the given pixel.</summary>
    /// <param name="ink">A paint that fills in white; its style and stroke are set here.</param>
    public void PaintAt(AtlasCanvas canvas, SKPaint ink, Texture atlas, int x, int y, float size, FontStyle style, float shift, float spread)
    {
        var box = Box(size, style, shift, spread);
        var toBox = ToPixels(size, style, shift).PostConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top));
        spread += Spread(size, style);
        ink.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = 2 * spread / (size / outlineSize);

        lock (_outlineLock)
        {
            canvas.DrawAt(atlas, x, y, box.Width, box.Height, (outline, toBox, ink), static (canvas, letter) =>
            {
                canvas.SetMatrix(letter.toBox);
                canvas.DrawPath(letter.outline, letter.ink);
            });
        }
    }

    private static float Spread(float size, FontStyle style) => style.HasFlag(FontStyle.Bold) ? BoldSpread * size : 0;

    private SKMatrix ToPixels(float size, FontStyle style, float shift)
    {
        var scale = size / outlineSize;
        return new SKMatrix(scale, style.HasFlag(FontStyle.Italic) ? -Slant * scale : 0, shift, 0, scale, 0, 0, 0, 1);
    }
}

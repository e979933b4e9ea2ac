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

    /// <summary>Paints it in white, and says where the picture's lower-left corner lies from the pen.</summary>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right.</param>
    /// <param name="spread">Pixels added all round, for an outline.</param>
    public (Texture Picture, Vector2 Corner) Paint(float size, FontStyle style, float shift, float spread)
    {
        var scale = size / outlineSize;
        var toPixels = new SKMatrix(scale, style.HasFlag(FontStyle.Italic) ? -Slant * scale : 0, shift, 0, scale, 0, 0, 0, 1);
        spread += style.HasFlag(FontStyle.Bold) ? BoldSpread * size : 0;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };

        lock (_outlineLock)
        {
            var box = SKRectI.Ceiling(SKRect.Inflate(toPixels.MapRect(outline?.Bounds ?? default), spread + 1, spread + 1), outwards: true);
            var picture = Texture.Draw(box.Width, box.Height, canvas =>
            {
                canvas.SetMatrix(toPixels.PostConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top)));
                canvas.DrawPath(outline, paint);
            });
            return (picture, new Vector2(box.Left, -box.Bottom));
        }
    }
}

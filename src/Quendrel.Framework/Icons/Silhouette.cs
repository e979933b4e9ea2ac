using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Icons;

internal static class Silhouette
{
    private const byte SolidAlpha = 48;

    /// <summary>The box around what shows in a picture, with Y up and the picture's edges at -1 and 1; null when nothing does.</summary>
    public static Rect? Of(Texture picture)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var pixels = picture.Pixels;
        for (var i = 0; i < picture.Width * picture.Height; i++)
        {
            if (pixels[(i + 1) * Texture.BytesPerPixel - 1] < SolidAlpha)
                continue;

            var corner = new Vector2(i % picture.Width, picture.Height - 1 - i / picture.Width);
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner + Vector2.One);
        }

        var half = new Vector2(picture.Width, picture.Height) / 2;
        return min.X > max.X ? null : Rect.FromMinMax(min / half - Vector2.One, max / half - Vector2.One);
    }
}

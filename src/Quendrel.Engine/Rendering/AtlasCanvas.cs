using SkiaSharp;

namespace Quendrel.Engine.Rendering;

/// <summary>
/// Paints vector art straight into rectangles of an atlas, one after another, on one canvas that is kept and grows to the
/// largest of them: a letter painted while the game runs makes nothing new.
/// </summary>
internal sealed class AtlasCanvas
{
    private const int Growth = 128;

    private readonly SKPixmap _painted = new();
    private SKBitmap? _premultiplied;
    private SKBitmap? _straight;
    private SKCanvas? _canvas;

    /// <summary>Paints as <see cref="Texture.Draw"/> does, on a clear canvas of that size, and writes it to the atlas with its top left at x and y.</summary>
    public void DrawAt<TArt>(Texture atlas, int x, int y, int width, int height, TArt art, Action<SKCanvas, TArt> paint)
    {
        var (canvas, straight) = Room(width, height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        paint(canvas, art);
        canvas.Restore();

        var rowBytes = width * Texture.BytesPerPixel;
        _painted.ReadPixels(Texture.Format(width, height), straight.GetPixels(), rowBytes, 0, 0);
        atlas.Write(x, y, width, height, straight.GetPixelSpan()[..(rowBytes * height)]);
    }

    private (SKCanvas Canvas, SKBitmap Straight) Room(int width, int height)
    {
        if (_canvas is { } canvas && _straight is { } straight && width <= straight.Width && height <= straight.Height)
            return (canvas, straight);

        var (roomWidth, roomHeight) = (Grown(width, _straight?.Width), Grown(height, _straight?.Height));
        _canvas?.Dispose();
        _premultiplied?.Dispose();
        _straight?.Dispose();
        _premultiplied = new SKBitmap(Texture.Format(roomWidth, roomHeight).WithAlphaType(SKAlphaType.Premul));
        _premultiplied.PeekPixels(_painted);
        _straight = new SKBitmap(Texture.Format(roomWidth, roomHeight));
        _canvas = new SKCanvas(_premultiplied);
        return (_canvas, _straight);
    }

    private static int Grown(int needed, int? had) => Math.Max(had ?? 0, (needed + Growth - 1) / Growth * Growth);
}

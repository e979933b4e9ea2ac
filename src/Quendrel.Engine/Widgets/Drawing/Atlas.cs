using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Text;
using SkiaSharp;

namespace Quendrel.Engine.Widgets.Drawing;

/// <summary>
/// A picture on an atlas page. Its corner is the offset, in pixels, of its lower left from the point that it is drawn at.
/// </summary>
internal readonly record struct AtlasCell(Texture Page, Vector2 TopLeft, Vector2 Size, Vector2 Corner)
{
    /// <summary>The texture coordinates of a point given in pixels from the cell's top left.</summary>
    public Vector2 Uv(Vector2 pixel) => (TopLeft + pixel) / Page.Width;
}

/// <summary>Letters and rounded corners, each painted once for every pixel size that it is shown at, and packed in rows.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;
    private const int MostPages = 6;

    private readonly Dictionary<(Glyph, float Size, FontStyle, float Shift, float Spread), AtlasCell> _letters = [];
    private readonly Dictionary<(int Radius, int Stroke, int Blur), AtlasCell> _corners = [];
    private readonly AtlasCanvas _canvas = new();
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private Texture? _page;
    private int _pageCount;
    private int _x;
    private int _y;
    private int _rowHeight;

    public AtlasCell Letter(Glyph glyph, float size, FontStyle style, float shift, float spread)
    {
        var key = (glyph, size, style, shift, spread);
        if (_letters.TryGetValue(key, out var cell))
            return cell;

        // Painted where it is to lie on the page, with no picture of its own to copy from.
        var box = glyph.Box(size, style, shift, spread);
        var (page, topLeft) = Place(box.Width, box.Height);
        glyph.PaintAt(_canvas, _ink, page, (int)topLeft.X, (int)topLeft.Y, size, style, shift, spread);
        return _letters[key] = new AtlasCell(page, topLeft, new Vector2(box.Width, box.Height), new Vector2(box.Left, -box.Bottom));
    }

    /// <summary>The top-left corner of a box, with room for its blur outside and a last row and column fit for stretching.</summary>
    public AtlasCell Corner(int radius, int stroke, int blur)
    {
        var key = (radius, stroke, blur);
        if (_corners.TryGetValue(key, out var cell))
            return cell;

        var margin = blur + 1;
        var size = margin + Math.Max(radius, Math.Max(stroke, blur)) + 2;
        var pixels = new byte[size * size * Texture.BytesPerPixel];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < size * size; i++)
        {
            var offset = new Vector2(margin + radius - 0.5f) - new Vector2(i % size, i / size);
            var depth = radius - Vector2.Max(offset, Vector2.Zero).Length() - Math.Min(0, Math.Max(offset.X, offset.Y));
            var cover = blur > 0 ? Scalar.SmoothStep(0.5f + depth / (2 * blur)) : Scalar.Clamp01(depth + 0.5f);
            var hole = stroke > 0 ? Scalar.Clamp01(depth - stroke + 0.5f) : 0;
            pixels[i * Texture.BytesPerPixel + 3] = (byte)(Scalar.Clamp01(cover - hole) * byte.MaxValue + 0.5f);
        }

        return _corners[key] = Store(new Texture(size, size, pixels), new Vector2(-margin));
    }

    private AtlasCell Store(Texture picture, Vector2 corner)
    {
        var (page, topLeft) = Place(picture.Width, picture.Height);
        page.Write((int)topLeft.X, (int)topLeft.Y, picture.Width, picture.Height, picture.Pixels);
        return new AtlasCell(page, topLeft, new Vector2(picture.Width, picture.Height), corner);
    }

    // Where on the current page, turned if it is full, a picture of this size goes next.
    private (Texture Page, Vector2 TopLeft) Place(int width, int height)
    {
        if (_x + width > PageSize)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_page is null || _y + height > PageSize)
            _page = TurnPage();

        var topLeft = new Vector2(_x, _y);
        (_x, _rowHeight) = (_x + width + 1, Math.Max(_rowHeight, height + 1));
        return (_page, topLeft);
    }

    // Dragging the window's edge leaves many sizes behind. What is still in use after a purge is simply painted again.
    private Texture TurnPage()
    {
        if (++_pageCount % MostPages == 0)
        {
            _letters.Clear();
            _corners.Clear();
        }

        (_x, _y, _rowHeight) = (0, 0, 0);
        return Texture.CreateAtlas(PageSize, PageSize);
    }
}

/*
 * Works out a place for each picture as it is added and draws nothing until Save. Add moves a
 * cursor of page, x, y and row height along the row, and starts a new row or page when the cell
 * would not fit. Save then groups the cells by page, trims each page to its contents and writes
 * one PNG for each. The pictures are kept until then, so their pixels must still be readable at
 * that point.
 */
using Quendrel.Engine.Rendering;
using SkiaSharp;

namespace TovrelGame.Playtest.Gallery;

/// <summary>Flows labelled pictures into rows, and rows onto pages small enough to be viewed whole.</summary>
internal sealed class ContactSheet(string name)
{
    private const int PageWidth = 1600;
    private const int PageHeight = 1520;
    private const int Gap = 6;
    private const int LabelHeight = 22;
    private const int LabelSize = 14;
    private const int NarrowestCell = 96;
    private static readonly SKColor Paper = new(0x12, 0x14, 0x22);
    private static readonly SKColor CellPaper = new(0x2c, 0x31, 0x4a);

    private readonly List<Cell> _cells = [];
    private int _page;
    private int _x = Gap;
    private int _y = Gap;
    private int _rowHeight;

    public void Add(string label, Texture picture)
    {
        var (width, height) = (Math.Max(picture.Width, NarrowestCell), picture.Height + LabelHeight);
        // Cells 192 wide fit eight to a row: the eighth ends at 1584, a ninth would end at 1782. A
        // cell wider than the page still gets placed, as a new row on an empty one moves nothing.
        if (_x + width > PageWidth)
            NewRow();
        // The first test keeps a cell taller than a page from leaving an empty page before it. The
        // break can also come in mid-row, when a taller cell arrives.
        if (_y > Gap && _y + height > PageHeight)
            (_page, _x, _y, _rowHeight) = (_page + 1, Gap, Gap, 0);

        _cells.Add(new Cell(label, picture, _page, SKRectI.Create(_x, _y, width, height)));
        _x += width + Gap;
        _rowHeight = Math.Max(_rowHeight, height + Gap);
    }

    public void NewRow() => (_x, _y, _rowHeight) = (Gap, _y + _rowHeight, 0);

    /// <summary>Writes the pages and returns their paths.</summary>
    public List<string> Save(string folder)
    {
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("LabelFont"));
        using var font = new SKFont(typeface, LabelSize);
        var paths = new List<string>();
        foreach (var cells in _cells.GroupBy(cell => cell.Page))
        {
            var page = Texture.Draw(cells.Max(cell => cell.Area.Right) + Gap, cells.Max(cell => cell.Area.Bottom) + Gap, canvas =>
            {
                canvas.Clear(Paper);
                foreach (var cell in cells)
                    cell.Draw(canvas, font);
            });

            // Pages count from 0, so the second one is saved with the suffix -2.
            paths.Add(Path.Combine(folder, cells.Key == 0 ? $"{name}.png" : $"{name}-{cells.Key + 1}.png"));
            File.WriteAllBytes(paths[^1], page.EncodePng());
        }

        return paths;
    }

    private sealed record Cell(string Label, Texture Picture, int Page, SKRectI Area)
    {
        public void Draw(SKCanvas canvas, SKFont font)
        {
            var format = new SKImageInfo(Picture.Width, Picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(format, Picture.Pixels);
            using var paint = new SKPaint { Color = CellPaper, IsAntialias = true };
            canvas.DrawRect(Area.Left, Area.Top, Area.Width, Picture.Height, paint);
            canvas.DrawImage(image, Area.MidX - Picture.Width / 2, Area.Top, SKSamplingOptions.Default);

            paint.Color = SKColors.White;
            // The font is shared by the cells, so the last label's squeeze is undone before
            // measuring. A label 240 wide in a cell of 192 is then drawn at 0.8 of its width.
            font.ScaleX = 1;
            font.ScaleX = Math.Min(1, Area.Width / font.MeasureText(Label));
            canvas.DrawText(Label, Area.MidX, Area.Bottom - Gap, SKTextAlign.Center, font, paint);
        }
    }
}

/*
 * Lays out a text block's lines in an area and draws each letter as one quad from the brush's
 * atlas. Text makes up to three passes through Lines, back to front: shadow, outline, then the
 * letters themselves. Lines walks a pen along each line in dots, and Letter picks the atlas cell
 * for the pen's position and size. The brush must have begun on the rectangle first.
 */
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets.Drawing;

/// <summary>Draws text from the atlas, with each line on a whole dot and its capitals in the middle of the line.</summary>
internal static class BrushText
{
    /// <summary>
    /// In dots. A larger letter is painted at this size and stretched: one of 480 is painted at 240
    /// with a zoom of 2.
    /// </summary>
    private const float LargestLetter = 240;

    // A small letter is painted at a few offsets within a dot, or the gaps between letters would be uneven.
    private const float LargestShiftedLetter = 40;
    private const int Shifts = 3;

    public static void Text(
        this Brush brush, TextBlock block, Rect area, Alignment alignment, Color color, Outline? outline = null, Shadow? shadow = null)
    {
        if (color.A <= 0)
            return;

        // In whole dots and at least one, so that a thin outline doesn't vanish. The shadow uses
        // it too, and so matches the outlined shape.
        var spread = outline is { Width: > 0 and var width } ? Math.Max(1, MathF.Round(width * brush.Density)) : 0;
        if (shadow is { Offset: var offset, Color: var shade })
            brush.Lines(block, area with { X = area.X + offset.X, Y = area.Y + offset.Y }, alignment, Faded(shade), spread, isPlain: true);
        if (outline is { Color: var edge })
            brush.Lines(block, area, alignment, Faded(edge), spread, isPlain: true);
        brush.Lines(block, area, alignment, color, 0, isPlain: false);

        // The text's alpha counts twice, so what lies behind fades faster than the letters over
        // it: at 0.5 it keeps a quarter.
        Color Faded(Color behind) => behind.WithAlpha(behind.A * color.A * color.A);
    }

    private static void Lines(this Brush brush, TextBlock block, Rect area, Alignment alignment, Color color, float spread, bool isPlain)
    {
        var top = area.Max.Y - (area.Height - block.Size.Y) * alignment.Lead(1);
        foreach (var line in block.Lines)
        {
            var left = area.X + (area.Width - line.Width) * alignment.Lead(0);
            // The baseline. With a pitch of 20 and capitals 12 high it lies 16 below the top,
            // leaving 4 free above and below. Only the start is rounded; advances add up in
            // fractions, so errors don't grow along the line.
            var pen = Vector2.Round(brush.ToDots(new Vector2(left, top - (block.LinePitch + block.CapHeight) * line.Scale / 2)));
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = block.Letters[i];
                if (!letter.Glyph.IsBlank)
                    brush.Letter(letter, pen, block.FontSize, isPlain ? color : letter.Look.Color?.WithAlpha(color.A) ?? color, spread);
                pen.X += letter.Advance * block.FontSize * brush.Density;
            }

            top -= block.LinePitch * line.Scale;
        }
    }

    private static void Letter(this Brush brush, Letter letter, Vector2 pen, float fontSize, Color color, float spread)
    {
        // Quarter dots limit how many sizes the atlas has to paint.
        var size = MathF.Round(fontSize * letter.Look.Scale * brush.Density * 4) / 4;
        if (size < 1)
            return;

        var steps = size <= LargestShiftedLetter ? Shifts : 1;
        var step = (int)MathF.Round(pen.X * steps);
        // Splits the pen into a whole dot and a shift in thirds: 10.4 gives step 31, dot 10 and
        // shift 1/3. Floor keeps the shift positive left of zero as well.
        var dot = MathF.Floor((float)step / steps);
        var zoom = Math.Max(1, size / LargestLetter);
        var cell = brush.Atlas.Letter(letter.Glyph, size / zoom, letter.Look.Style, (step - dot * steps) / steps, spread / zoom);
        var min = new Vector2(dot, pen.Y) + cell.Corner * zoom;
        var (bottomLeft, topRight) = (cell.Uv(cell.Size * Vector2.UnitY), cell.Uv(cell.Size * Vector2.UnitX));
        brush.Quad(min, min + cell.Size * zoom, bottomLeft, topRight, cell.Page, new Ink(color));
    }
}

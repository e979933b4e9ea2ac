/*
 * Draws text as flat quads, one for each straight segment, on a glyph grid 4 wide and 6 high.
 * Letter scales that grid to the asked height, looks up each character's strokes in StrokesOf and
 * hands neighbouring points to Stroke. A character that the table lacks, such as a space or a
 * small letter, draws nothing but still takes up its advance.
 */
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>Sign-writer's capitals, made of straight strokes.</summary>
public static class Lettering
{
    private const float GlyphHeight = 6;
    private const float GlyphWidth = 4;
    private const float Advance = 5.8f;
    /// <summary>
    /// Half the width of a stroke, since the quad reaches this far to either side of its line:
    /// strokes are 1.1 wide.
    /// </summary>
    private const float Weight = 0.55f;

    /// <summary>Writes upright and centred, facing -Z.</summary>
    public static void Letter(this Sculpt s, string text, Vector3 center, float height, Paint paint)
    {
        using var placed = s.At(center, default, height / GlyphHeight);
        s.Written(new Vector2((text.Length - 1) * Advance + GlyphWidth, GlyphHeight));
        for (var index = 0; index < text.Length; index++)
        {
            // Centres the line on zero: two letters start at -2.9 - 2 = -4.9 and 2.9 - 2 = 0.9,
            // and the second ends at 4.9.
            var origin = new Vector3((index - (text.Length - 1) / 2f) * Advance - GlyphWidth / 2, -GlyphHeight / 2, 0);
            foreach (var stroke in StrokesOf(text[index]).Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // Moves on by one point, not two, so that segments join: "060040" gives (0,6) to
                // (0,0), then (0,0) to (4,0).
                for (var i = 0; i + 3 < stroke.Length; i += 2)
                    Stroke(s, origin + Point(stroke, i), origin + Point(stroke, i + 2), paint);
            }
        }
    }

    private static Vector3 Point(string stroke, int index) => new(stroke[index] - '0', stroke[index + 1] - '0', 0);

    private static void Stroke(Sculpt s, Vector3 from, Vector3 to, Paint paint)
    {
        var along = (to - from).Normalized() * Weight;
        var across = new Vector3(-along.Y, along.X, 0);
        // Upright and level strokes run 0.385 past their ends, which fills square corners; slanted
        // ones run on by only 0.165.
        var cap = along.X * along.Y == 0 ? along * 0.7f : along * 0.3f;
        s.Face([from - cap - across, to + cap - across, to + cap + across, from - cap + across], from + Vectors.Forward, paint);
    }

    // Each stroke is a run of points, x from 0 to 4 and then y from 0 to 6.
    private static string StrokesOf(char glyph) => glyph switch
    {
        'A' => "000516364540 0242",
        'B' => "00063645443342413000 0333",
        'C' => "4130100105163645",
        'D' => "00063645413000",
        'E' => "40000646 0333",
        'F' => "000646 0333",
        'G' => "45361605011030414323",
        'H' => "0006 4046 0343",
        'I' => "2026 1030 1636",
        'J' => "0110304146",
        'K' => "0006 461340 0313",
        'L' => "060040",
        'M' => "0006234640",
        'N' => "00064046",
        'O' or '0' => "100105163645413010",
        'P' => "00063645443303",
        'Q' => "100105163645413010 2240",
        'R' => "00063645443303 2340",
        'S' or '5' => "011030414233130405163645",
        'T' => "2026 0646",
        'U' => "060110304146",
        'V' => "062046",
        'W' => "0600234046",
        'X' => "0046 0640",
        'Y' => "062346 2320",
        'Z' => "06460040",
        '1' => "152620 1030",
        '2' => "0516364544010040",
        '3' => "05163645443323 334241301001",
        '4' => "060242 3630",
        '6' => "36160501103041423303",
        '7' => "064610",
        '8' => "13040516364544331302011030414233",
        '9' => "10304145361605041343",
        '>' => "154311",
        _ => "",
    };
}

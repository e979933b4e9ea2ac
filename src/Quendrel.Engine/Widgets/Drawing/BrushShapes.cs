/*
 * Turns boxes, textures, rings and arrowheads, given in a rectangle's own units, into quads for a
 * Brush that has begun on that rectangle. Box and Sliced cut their area into three rows and
 * columns and hand them to NineQuads, so that corners keep their shape while the middle stretches.
 * Fan, Sector and Arrowhead work out their own corners, and the last two soften their edges by
 * fading to zero alpha. Nothing is kept between calls but the corner pictures in the brush's
 * atlas.
 */
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Drawing;

/// <summary>The shapes that widgets are made of. Lengths are in the rectangle's units, angles in degrees anticlockwise from +X.</summary>
internal static class BrushShapes
{
    /// <summary>
    /// In dots. A longer radius, stroke or blur is painted at this size and enlarged, which bounds
    /// the atlas cell: 320 dots become 160 texels of two dots each.
    /// </summary>
    private const float LargestCorner = 160;
    private const float DegreesPerSegment = 5;
    private const int Rings = 4;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>A box with rounded corners: filled, or only a stroke inside its edge.</summary>
    public static void Box(this Brush brush, Rect area, float radius, Ink ink, float stroke = 0, float blur = 0)
    {
        var box = brush.ToWholeDots(area);
        // Rounding can leave nothing to paint: an edge from 2.1 to 2.4 dots becomes 2 to 2.
        if (box.Width <= 0 || box.Height <= 0 || ink.Top.A + ink.Bottom.A <= 0)
            return;
        if (radius + stroke + blur <= 0)
        {
            brush.Quad(box.Min, box.Max, default, default, null, ink);
            return;
        }

        var dots = new Vector3(radius, stroke, blur) * brush.Density;
        // Opposite corners would overlap beyond half the shorter side: a radius of 50 dots on a
        // box 60 high becomes 30, a pill.
        dots.X = Math.Min(dots.X, Math.Min(box.Width, box.Height) / 2);
        var dotsPerTexel = Math.Max(1, Math.Max(dots.X, Math.Max(dots.Y, dots.Z)) / LargestCorner);
        var texels = dots / dotsPerTexel;
        // Whole texels make the atlas's key, so radii that differ by a fraction share a cell. A
        // thin stroke is kept at one texel, since zero asks for a filled corner.
        var cell = brush.Atlas.Corner((int)texels.X, stroke > 0 ? Math.Max(1, (int)MathF.Round(texels.Y)) : 0, (int)texels.Z);

        // The cell's corner is minus its margin, so the quads reach outside the box and leave room
        // for the blur.
        var (min, max) = (box.Min + cell.Corner * dotsPerTexel, box.Max - cell.Corner * dotsPerTexel);
        // On a small box the cut stops at the middle, and the texture coordinates below shrink
        // with it, so the corner is cropped rather than squeezed.
        var edge = Vector2.Min((cell.Size - Vector2.One) * dotsPerTexel, (max - min) / 2);
        var (outer, inner) = (cell.Uv(Vector2.Zero), cell.Uv(edge / dotsPerTexel));
        // One corner picture serves all four, mirrored by running the coordinates outer, inner,
        // inner, outer.
        brush.NineQuads([min, min + edge, max - edge, max], [outer, inner, inner, outer], cell.Page, ink, isHollow: stroke > 0);
    }

    /// <summary>The lower-left <paramref name="share"/> of a texture.</summary>
    public static void Picture(this Brush brush, Rect area, Texture texture, Vector2 share, Ink ink)
    {
        var box = brush.ToWholeDots(area);
        // Texture rows run downward, so the lower left is (0, 1). A share of (0.25, 1) shows u
        // from 0 to 0.25 and v from 1 to 0.
        brush.Quad(box.Min, box.Max, Vector2.UnitY, new Vector2(share.X, 1 - share.Y), texture, ink);
    }

    public static void Sliced(this Brush brush, Rect area, Sprite sprite, float unitsPerPixel, Ink ink)
    {
        var box = brush.ToWholeDots(area);
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        // Borders that don't fit shrink together: two of 20 pixels in a box 30 dots wide get at
        // most 0.75 dots to the pixel. The floor of one avoids dividing by zero without a border.
        var room = box.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(unitsPerPixel * brush.Density, Math.Min(room.X, room.Y));
        var flip = new Vector2(1, -1) / sprite.Size;
        brush.NineQuads(
            [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max],
            [Vector2.UnitY, Vector2.UnitY + low * flip, Vector2.UnitX - high * flip, Vector2.UnitX],
            sprite.Texture,
            ink);
    }

    /// <summary>A share of a texture, swept clockwise from the top.</summary>
    public static void Fan(this Brush brush, Rect area, Texture texture, float share, Color color)
    {
        var center = At(Vector2.Zero);
        // Steps of 45 degrees put a cut on each corner of the area, which a straight edge would
        // otherwise slice off. A share of 0.3 ends at 108 degrees, in pieces up to 45, 90 and 108.
        // The doubled centre makes each quad a triangle.
        for (var from = 0; from < 360 * share; from += 45)
            brush.Quads([center, center, OnEdge(from), OnEdge(Math.Min(from + 45, 360 * share))], texture);

        PaintVertex At(Vector2 offset) =>
            brush.Vertex(brush.ToDots(area.Center + offset * area.Size / 2), new Vector2(1 + offset.X, 1 - offset.Y) / 2, color);

        PaintVertex OnEdge(float sweep)
        {
            var direction = Direction(90 - sweep);
            // Dividing by the longer component moves the point from the circle out to the square:
            // 45 degrees gives (1, 1).
            return At(direction / Math.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }

    /// <summary>
    /// A piece of a ring, with soft edges. A <paramref name="gap"/> is cut from its two ends, equally wide at any radius.
    /// </summary>
    public static void Sector(
        this Brush brush, Vector2 center, float inner, float outer, float from, float sweep, Color color, float gap = 0)
    {
        var soft = 0.5f / brush.Density;
        // Colour fades over half a dot on either side of each edge. Without an inner radius the
        // first two rings meet in the centre, so a disc has no faded hole.
        ReadOnlySpan<float> radii = [Math.Max(0, inner - soft), inner > 0 ? inner + soft : 0, outer - soft, outer + soft];
        var segments = (int)MathF.Ceiling(MathF.Abs(sweep) / DegreesPerSegment);
        // A full circle closes on itself; a shorter sweep gets one more, transparent step at each
        // end.
        var fadedEnds = MathF.Abs(sweep) < 360 ? 1 : 0;

        // Each corner is shared by up to four quads: work it out once, and hand all the quads over together.
        var steps = segments + 2 * fadedEnds + 1;
        var (lastAngle, lastDirection) = (BitConverter.SingleToInt32Bits(float.NaN), Vector2.Zero);
        // Holds the shared corners, then the quads copied from them. A sweep of 90 degrees has 18
        // segments and 21 steps: 84 corners, and 240 for the quads.
        var room = brush.Room(steps * Rings + (steps - 1) * (Rings - 1) * 4);
        var corners = room[..(steps * Rings)];
        var quads = room[(steps * Rings)..];
        for (var step = 0; step < steps; step++)
        {
            for (var ring = 0; ring < Rings; ring++)
                corners[step * Rings + ring] = At(radii, ring, step - fadedEnds);
        }

        var quad = 0;
        for (var step = 0; step < steps - 1; step++)
        {
            var (here, next) = (step * Rings, (step + 1) * Rings);
            for (var band = 0; band < Rings - 1; band++)
            {
                quads[quad++] = corners[here + band];
                quads[quad++] = corners[here + band + 1];
                quads[quad++] = corners[next + band + 1];
                quads[quad++] = corners[next + band];
            }
        }

        brush.Quads(quads);

        // The radii are passed in because a local function can't capture a span.
        PaintVertex At(ReadOnlySpan<float> radii, int ring, int step)
        {
            var isBeyond = step < 0 || step > segments;
            // Length over radius is an angle, so the gap stays equally wide: half a gap of 2 is
            // about 1.1 degrees at radius 100 and 2.3 at 50. The floor of 1 avoids dividing by
            // zero in the centre.
            var cut = fadedEnds * (gap / 2 + (isBeyond ? -soft : soft)) / Math.Max(radii[ring], 1) * Scalar.RadiansToDegrees;
            // At half the sweep the two ends meet; a larger cut would make them cross. The sign
            // serves clockwise sweeps.
            cut = MathF.Sign(sweep) * Math.Min(cut, MathF.Abs(sweep) / 2);
            var angle = Scalar.Lerp(from + cut, from + sweep - cut, (float)step / segments);
            var isSolid = !isBeyond && ring is 1 or 2;
            return brush.Vertex(brush.ToDots(center + DirectionOf(angle) * radii[ring]), default, isSolid ? color : color.WithAlpha(0));
        }

        // Without a gap to cut, the rings of a step share their angle.
        Vector2 DirectionOf(float angle)
        {
            var bits = BitConverter.SingleToInt32Bits(angle);
            if (bits != lastAngle)
                (lastAngle, lastDirection) = (bits, Direction(angle));
            return lastDirection;
        }
    }

    /// <summary>A triangle with soft edges, whose tip lies at <paramref name="reach"/> from its centre.</summary>
    public static void Arrowhead(this Brush brush, Vector2 center, Vector2 reach, Color color)
    {
        var (middle, along) = (brush.ToDots(center), reach * brush.Density);
        var across = new Vector2(along.Y, -along.X) * 1.1f;
        // Moves the tip out by two dots, and the base, half as far from the centre, by one.
        var halo = 1 + 2 / along.Length();
        ReadOnlySpan<Vector2> corners = [along, across - along / 2, -across - along / 2];
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 3]);
            brush.Quads([At(default, 1), At(default, 1), At(a, 1), At(b, 1), At(a, 1), At(a * halo, 0), At(b * halo, 0), At(b, 1)]);
        }

        PaintVertex At(Vector2 offset, float cover) => brush.Vertex(middle + offset, default, color.WithAlpha(color.A * cover));
    }

    private static void NineQuads(
        this Brush brush, ReadOnlySpan<Vector2> cuts, ReadOnlySpan<Vector2> uvs, Texture texture, Ink ink, bool isHollow = false)
    {
        for (var row = 0; row < 3; row++)
        {
            // Each row takes its slice of the gradient: with cuts at 0, 10, 90 and 100 the middle
            // one runs from 10% to 90%.
            var band = ink with
            {
                Bottom = Color.Lerp(ink.Bottom, ink.Top, Scalar.InverseLerp(cuts[0].Y, cuts[3].Y, cuts[row].Y)),
                Top = Color.Lerp(ink.Bottom, ink.Top, Scalar.InverseLerp(cuts[0].Y, cuts[3].Y, cuts[row + 1].Y)),
            };
            for (var column = 0; column < 3; column += isHollow && row == 1 ? 2 : 1)
            {
                brush.Quad(
                    new Vector2(cuts[column].X, cuts[row].Y),
                    new Vector2(cuts[column + 1].X, cuts[row + 1].Y),
                    new Vector2(uvs[column].X, uvs[row].Y),
                    new Vector2(uvs[column + 1].X, uvs[row + 1].Y),
                    texture,
                    band);
            }
        }
    }
}

/*
 * Turns a few measures into quads that face the camera or lie level, and hands them to
 * Painter.Quads. Glows go through Billboard and Quad, lines through Band, rings and discs through
 * Annulus. Shapes that face the camera read its axes or eye from the painter, so they fit the
 * current pass only and are worked out anew for each camera.
 */
namespace Quendrel.Engine.Rendering;

/// <summary>The shapes that effects are made of.</summary>
public static class PainterShapes
{
    private const int CircleSegments = 64;

    // Keeps a mark on the floor from flickering through it.
    private const float FloorLift = 0.04f;

    // A glow is drawn this much of its radius nearer the camera, or the thing that glows would slice it.
    private const float GlowPull = 0.8f;

    /// <summary>
    /// Where shapes sample Texture.Glow. From GlowTop on one edge to GlowBottom on the other, the
    /// middle falls on the texture's centre; GlowCenter on both edges gives one even value.
    /// </summary>
    private static readonly Vector2 GlowCenter = new(0.5f);
    private static readonly Vector2 GlowTop = new(0.5f, 0);
    private static readonly Vector2 GlowBottom = new(0.5f, 1);

    public static void Quad(
        this Painter painter, Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color, Texture? texture = null,
        Blend blend = Blend.Alpha)
    {
        // Packed once for four corners, which run in the ring order that Quads expects.
        PackedColor packed = color;
        painter.Quads(
            [
                new(center - halfRight - halfUp, new Vector2(0, 1), packed),
                new(center - halfRight + halfUp, new Vector2(0, 0), packed),
                new(center + halfRight + halfUp, new Vector2(1, 0), packed),
                new(center + halfRight - halfUp, new Vector2(1, 1), packed),
            ],
            texture,
            blend);
    }

    /// <summary>A square that faces the camera, turned by <paramref name="roll"/> degrees.</summary>
    public static void Billboard(
        this Painter painter, Vector3 center, float radius, Color color, Texture? texture = null, Blend blend = Blend.Alpha, float roll = 0)
    {
        // A positive roll turns right towards up: at 90 degrees right becomes up, and up becomes
        // minus right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(roll));
        var (right, up) = (painter.Right * radius, painter.Up * radius);
        painter.Quad(center, right * cos + up * sin, up * cos - right * sin, color, texture, blend);
    }

    /// <summary>A soft ball of light, or of smoke when blended by alpha.</summary>
    public static void Glow(this Painter painter, Vector3 center, float radius, Color color, Blend blend = Blend.Additive) =>
        painter.Billboard(center + painter.TowardsEye(center) * (radius * GlowPull), radius, color, Texture.Glow, blend);

    /// <summary>A soft-edged line of even brightness.</summary>
    public static void Beam(this Painter painter, Vector3 from, Vector3 to, float width, Color color, Blend blend = Blend.Additive) =>
        painter.Band(from, to, width, color, color, blend);

    /// <summary>A soft-edged line that fades out towards its tail.</summary>
    public static void Streak(this Painter painter, Vector3 tail, Vector3 head, float width, Color color, Blend blend = Blend.Additive) =>
        painter.Band(tail, head, width, color with { A = 0 }, color, blend);

    /// <summary>A level, soft-edged circle.</summary>
    public static void Ring(this Painter painter, Vector3 center, float radius, float width, Color color, Blend blend = Blend.Additive) =>
        painter.Annulus(
            center,
            new CircleEdge(Math.Max(0, radius - width / 2), GlowTop, color),
            new CircleEdge(radius + width / 2, GlowBottom, color),
            blend);

    /// <summary>A level disc: filled, or fading to nothing <paramref name="fadeWidth"/> in from its edge.</summary>
    public static void Disc(this Painter painter, Vector3 center, float radius, Color color, float fadeWidth = float.PositiveInfinity)
    {
        // Only the strip from innerRadius to radius is drawn. Radius 3 with a fade of 1 starts at
        // 2 with alpha 0; a fade of 4 starts at 0 with a quarter of the alpha. The infinite
        // default starts at 0 with all of it. fadeWidth must be above 0, as it divides.
        var innerRadius = Math.Max(0, radius - fadeWidth);
        var innerColor = color with { A = color.A * (1 - (radius - innerRadius) / fadeWidth) };
        painter.Annulus(center, new(innerRadius, GlowCenter, innerColor), new(radius, GlowCenter, color), Blend.Alpha);
    }

    private static void Band(this Painter painter, Vector3 from, Vector3 to, float width, Color fromColor, Color toColor, Blend blend)
    {
        // Square to both the line and the view from its start, so the band turns its width to the
        // camera. It is zero when the line has no length or points straight at the eye.
        var across = Vector3.Cross(to - from, painter.TowardsEye(from));
        if (across == Vector3.Zero)
            return;

        across = Vector3.Normalize(across) * (width / 2);
        painter.Quads(
            [
                new(from - across, GlowTop, fromColor),
                new(from + across, GlowBottom, fromColor),
                new(to + across, GlowBottom, toColor),
                new(to - across, GlowTop, toColor),
            ],
            Texture.Glow,
            blend);
    }

    private static void Annulus(this Painter painter, Vector3 center, CircleEdge inner, CircleEdge outer, Blend blend)
    {
        center.Y += FloorLift;
        // The room still holds an earlier shape's corners, so the loop has to fill all 256.
        var corners = painter.Room(CircleSegments * 4);
        var from = Vector3.UnitZ;
        for (var segment = 0; segment < CircleSegments; segment++)
        {
            // Counted in half turns: the first step is 2 / 64, or 5.625 degrees, and the last is
            // 2, back at UnitZ where from began, which closes the circle.
            var (sin, cos) = float.SinCosPi(2f * (segment + 1) / CircleSegments);
            var to = new Vector3(sin, 0, cos);
            ReadOnlySpan<PaintVertex> quad = [inner.At(center, from), outer.At(center, from), outer.At(center, to), inner.At(center, to)];
            quad.CopyTo(corners[(segment * 4)..]);
            from = to;
        }

        painter.Quads(corners, Texture.Glow, blend);
    }

    /// <summary>
    /// One rim of an annulus, its colour packed once for all segments. Directions must have length
    /// 1 for Radius to hold.
    /// </summary>
    private readonly record struct CircleEdge(float Radius, Vector2 Uv, PackedColor Color)
    {
        public PaintVertex At(Vector3 center, Vector3 direction) => new(center + direction * Radius, Uv, Color);
    }
}

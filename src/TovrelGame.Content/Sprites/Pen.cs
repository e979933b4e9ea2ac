/*
 * Builds SVG path strings and paints them on a Skia canvas. The static shape methods return path
 * data only; the instance methods hand such data to the private Draw, which parses it, makes the
 * paint and draws at once. Every drawing method returns the same Pen, so calls chain, and a later
 * call covers an earlier one. Pens hold no state but the canvas, whose transform Mirrored and
 * Inset change for a while and then restore.
 */
using SkiaSharp;

namespace TovrelGame.Content.Sprites;

/// <summary>A paint that darkens from the top of a shape to its bottom.</summary>
internal readonly record struct Enamel(uint Top, uint Bottom)
{
    public static Enamel Gold => new(0xFFE27A, 0xF59E1B);

    public static Enamel Amber => new(0xE59A1E, 0xB8680F);

    public static Enamel Silver => new(0xFFFFFF, 0xB4C0DC);

    public static Enamel Steel => new(0x7C8AB8, 0x4A5684);

    public static Enamel Bronze => new(0xF3B27A, 0xB0642F);

    public static Enamel Red => new(0xFF6B5E, 0xD42B3A);

    public static Enamel Green => new(0x9BE564, 0x44A843);

    public static Enamel Olive => new(0x93B255, 0x55722F);

    public static Enamel Blue => new(0x6FD3FF, 0x2A7FDB);

    public static Enamel Violet => new(0x9B6BE0, 0x4A2C8F);

    public static Enamel Dark => new(0x1B2140, 0x0F1329);

    public static Enamel Unlit => new(0x39436B, 0x272F52);
}

/// <summary>Draws the shapes of a sprite, given as path data on a square of 100 with Y down, in the one outlined style.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    public const float Span = 100;

    /// <summary>
    /// Counts the ink that shows outside a shape. Solid strokes at twice this width because its
    /// fill then covers the inner half of the stroke.
    /// </summary>
    private const float OutlineWidth = 3;

    /// <summary>
    /// Carries its own alpha, unlike the Enamel colours, which are plain RGB and become opaque in
    /// Draw.
    /// </summary>
    private static readonly SKColor Ink = new(0xFF0B0E1B);

    public static string Circle(float x, float y, float r) => Oval(x, y, r, r);

    /// <summary>
    /// Two half-turn arcs, since one SVG arc can't close on its own start. The space after Z lets
    /// shapes be joined with + into one path.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y} a{rx} {ry} 0 1 0 {2 * rx} 0 a{rx} {ry} 0 1 0 {-2 * rx} 0Z ");

    public static string Box(float left, float top, float right, float bottom, float radius)
    {
        // The straight runs are what two corner radii leave of each side: Box(4, 4, 96, 96, 20)
        // gives 92 - 40 = 52. A radius above half a side would make a run negative.
        var (across, down) = (right - left - 2 * radius, bottom - top - 2 * radius);
        return FormattableString.Invariant(
            $"M{left + radius} {top} h{across} {Turn(1, 1)} v{down} {Turn(-1, 1)} h{-across} {Turn(-1, -1)} v{-down} {Turn(1, -1)}Z ");

        string Turn(int x, int y) => FormattableString.Invariant($"a{radius} {radius} 0 0 1 {x * radius} {y * radius}");
    }

    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.5f) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(i => StarCorner(x, y, radius, points, waist, i))) + "Z ";

    /// <summary>A shape with a dark line around it.</summary>
    public Pen Solid(string path, Enamel paint) => Draw(path, null, 2 * OutlineWidth).Draw(path, paint, 0);

    /// <summary>A thick line with a dark line around it.</summary>
    public Pen Rod(string path, Enamel paint, float width) => Draw(path, null, width + 2 * OutlineWidth).Draw(path, paint, width);

    /// <summary>A detail on another shape.</summary>
    public Pen Patch(string path, Enamel paint) => Draw(path, paint, 0);

    public Pen Line(string path, Enamel paint, float width) => Draw(path, paint, width);

    /// <summary>A star with one side of each point in shade, as if struck from metal.</summary>
    public Pen FacetedStar(float x, float y, float radius, Enamel lit, Enamel shaded)
    {
        Solid(Star(x, y, radius), lit);
        // Even corners are tips, so each triangle joins the centre, a tip and the next inner
        // corner clockwise. The 10, and the 5 and 0.5 in Corner, must match Star's defaults, or
        // the shade leaves the star.
        for (var i = 0; i < 10; i += 2)
            Patch(FormattableString.Invariant($"M{x} {y}L{Corner(i)}L{Corner(i + 1)}Z"), shaded);
        return this;

        string Corner(int i) => StarCorner(x, y, radius, 5, 0.5f, i);
    }

    /// <summary>Draws something and its reflection in the upright middle line.</summary>
    public Pen Mirrored(Action<Pen> draw)
    {
        draw(this);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Maps x to 100 - x, so 40 lands on 60. The callback runs twice and must draw the same
        // both times.
        canvas.Scale(-1, 1, Span / 2, 0);
        draw(this);
        return this;
    }

    /// <summary>Draws a whole picture smaller, with its middle at a point.</summary>
    public Pen Inset(float x, float y, float scale, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x - Span / 2, y - Span / 2);
        // Shrinks about the middle of the square before the shift moves that middle to (x, y). At
        // scale 0.8 about (50, 50), x = 22 becomes 27.6; outlines shrink too.
        canvas.Scale(scale, scale, Span / 2, Span / 2);
        draw(this);
        return this;
    }

    private static string StarCorner(float x, float y, float radius, int points, float waist, int corner)
    {
        // The angle runs clockwise from straight up, as Y points down. For Star(50, 54, 47),
        // corner 0 is "50.00 7.00" and corner 1, at 36 degrees and half reach, "63.81 34.99".
        var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
        var reach = corner % 2 == 0 ? radius : radius * waist;
        return FormattableString.Invariant($"{x + sin * reach:F2} {y - cos * reach:F2}");
    }

    private Pen Draw(string data, Enamel? enamel, float strokeWidth)
    {
        using var path = SKPath.ParseSvgPathData(data.Trim()) ?? throw new FormatException($"Not a path: {data}");
        // A null enamel leaves no shader, so Ink shows. The margin of strokeWidth keeps the
        // gradient from having no length on a level line: "M37 30H63" at width 5 runs from 25 to
        // 35.
        using var gradient = enamel is var (top, bottom)
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, path.TightBounds.Top - strokeWidth),
                new SKPoint(0, path.TightBounds.Bottom + strokeWidth),
                [new SKColor(top).WithAlpha(255), new SKColor(bottom).WithAlpha(255)],
                SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Ink,
            Shader = gradient,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        return this;
    }
}

/*
 * Draws a city skyline in code, in two versions. `AddDuskCity` shows the full picture through a
 * sprite that the catalogue shares, and `AtNightfall` makes a shorter, veiled texture without sun
 * or figures. Both paint from back to front, and both seed their random source alike, so the order
 * and number of random draws decide what the city looks like. Y grows downwards, and buildings
 * stand on the `Roof` line.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using SkiaSharp;

namespace TovrelGame.Content.Scenes;

/// <summary>A backdrop for screens with nothing else behind them: a last stand on a roof, against the city and the sunset.</summary>
public static class DuskCity
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const float Roof = 950;

    private static readonly SKColor Night = new(0xFF0B0E1B);
    private static readonly SKColor LitWindow = new(0xFFFFC66B);

    // From the farthest row of buildings to the nearest.
    private static readonly (SKColor Color, float Lowest, float Tallest, float LitShare)[] Rows =
    [
        (new(0xFFC9605F), 210, 400, 0),
        (new(0xFF934665), 150, 330, 0.05f),
        (new(0xFF5F3560), 70, 250, 0.1f),
    ];

    /// <summary>Covers the widget with the picture, whatever its shape.</summary>
    public static Image AddDuskCity(this IWidget widget)
    {
        var image = widget.Child(nameof(DuskCity)).Fill(Color.White);
        image.Sprite = SpriteIn(widget.Rect.World.Assets);
        // The cast keeps the division from being a whole one, which would give 1 instead of about
        // 1.78.
        image.Part<SizeFitter>().CoverRatio = (float)Width / Height;
        return image;
    }

    internal static Sprite SpriteIn(AssetCatalogue catalogue) =>
        catalogue.Shared(nameof(DuskCity), () => new Sprite(Texture.Draw(Width, Height, Paint)));

    /// <summary>The same city with nobody about and the light nearly gone, quiet enough to stand behind a menu.</summary>
    internal static Texture AtNightfall() => Texture.Draw(Width, Width / 2, canvas =>
    {
        // This picture is 960 high, so a shift of 10 puts the roof line at 950 exactly on its
        // bottom edge.
        canvas.Translate(0, Width / 2 - Roof);
        PaintSky(canvas);
        // The seed has to match the one in `Paint`, and nothing may draw from the source before
        // the skyline there, or the two cities differ.
        PaintSkyline(canvas, new RandomSource(11));

        SKColor[] veil = [new(0xD00E1226), new(0xC8141838), new(0xA81A123C)];
        using var shade = SKShader.CreateLinearGradient(default, new SKPoint(0, Roof), veil, SKShaderTileMode.Clamp);
        using var night = new SKPaint { Shader = shade, IsDither = true };
        // Painted last, so the translucent veil dims the lit windows too.
        canvas.DrawPaint(night);
    });

    private static void Paint(SKCanvas canvas)
    {
        var random = new RandomSource(11);
        PaintSky(canvas);
        PaintSun(canvas);
        PaintSkyline(canvas, random);

        using var ink = new SKPaint { Color = Night, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.DrawRect(0, Roof, Width, Height - Roof, ink);
        // The figures go on with the source that the skyline has used, so a change to the number
        // of draws per building also changes the zombies.
        var figures = new Silhouettes(canvas, ink, random);
        figures.Mercenary(new SKPoint(Width / 2 - 15, Roof));
        foreach (var side in new[] { -1, 1 })
        {
            // Each side fills outwards from 300 to 350 off the middle until the picture's edge,
            // and `-side` turns the zombies towards the middle.
            for (var away = random.Range(300f, 350f); away < Width / 2; away += random.Range(105f, 160f))
                figures.Zombie(new SKPoint(Width / 2 + side * away, Roof), facing: -side);
        }
    }

    private static void PaintSkyline(SKCanvas canvas, RandomSource random)
    {
        foreach (var row in Rows)
        {
            for (float x = -20, width; x < Width; x += width + random.Range(-6f, 14f))
            {
                // Set before the loop's step reads it, and needed for the building's centre below.
                // The height factor there grows from 0.15 in the middle to about 1.55 at the
                // edges, so a draw of 400 becomes 60 or 620.
                width = random.Range(70f, 150f);
                // Lower towards the middle, which leaves room for the sun and a title.
                var height = random.Range(row.Lowest, row.Tallest) * (0.15f + MathF.Abs(x + width / 2 - Width / 2) / (Width / 2) * 1.4f);
                PaintBuilding(canvas, random, SKRect.Create(x, Roof - height, width, height), row.Color, row.LitShare);
            }
        }
    }

    private static void PaintSky(SKCanvas canvas)
    {
        SKColor[] dusk = [new(0xFF171D33), new(0xFF3F2B62), new(0xFFA8486A), new(0xFFF58A5B), new(0xFFFFC27A)];
        using var sky = SKShader.CreateLinearGradient(default, new SKPoint(0, Roof), dusk, SKShaderTileMode.Clamp);
        using var air = new SKPaint { Shader = sky, IsDither = true };
        canvas.DrawPaint(air);
    }

    private static void PaintSun(SKCanvas canvas)
    {
        using var sun = new SKPaint { IsAntialias = true };
        // From the largest to the smallest, so the faint halos lie under the opaque disc. What
        // falls below the roof line is covered later by the roof.
        foreach (var (radius, alpha) in new (float, byte)[] { (380, 14), (290, 26), (210, 255) })
        {
            sun.Color = new SKColor(0xFFFFDD9A).WithAlpha(alpha);
            canvas.DrawCircle(Width / 2, Roof - 150, radius, sun);
        }
    }

    private static void PaintBuilding(SKCanvas canvas, RandomSource random, SKRect front, SKColor color, float litShare)
    {
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(front, paint);
        // One pixel higher than its rise of 16, so it overlaps the front and leaves no seam; the
        // mast below does the same.
        canvas.DrawRect(front.Left + front.Width * random.Range(0.1f, 0.5f), front.Top - 16, front.Width * 0.35f, 17, paint);
        if (random.Chance(0.3f))
            canvas.DrawRect(front.MidX, front.Top - 60, 4, 61, paint);

        paint.Color = LitWindow;
        // The margins keep the 9 by 13 windows inside the front. A front of 38 or less gets none,
        // as the loop never runs.
        for (var y = front.Top + 18; y < front.Bottom - 20; y += 26)
        {
            for (var x = front.Left + 12; x < front.Right - 18; x += 20)
            {
                if (random.Chance(litShare))
                    canvas.DrawRect(x, y, 9, 13, paint);
            }
        }
    }
}

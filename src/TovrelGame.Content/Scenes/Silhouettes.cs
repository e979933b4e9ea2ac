/*
 * Draws figures from thick strokes and rounded boxes. `Stand` moves the canvas to the feet and
 * flips it, and the object it returns has to live until the figure is finished, since disposing it
 * puts the canvas back. `Limb` changes the stroke width of the shared `ink`, while `Glint` uses a
 * paint of its own. `Zombie` draws its pose from the random source; `Mercenary` has a fixed one
 * and takes nothing from it.
 */
using SkiaSharp;

namespace TovrelGame.Content.Scenes;

/// <summary>Figures in outline. Each is drawn with its feet at the origin and Y up, facing along X.</summary>
internal sealed class Silhouettes(SKCanvas canvas, SKPaint ink, RandomSource random)
{
    public void Zombie(SKPoint feet, int facing)
    {
        using var restore = Stand(feet, facing, random.Range(0.85f, 1.2f));
        var hip = new SKPoint(0, 72);
        var shoulder = new SKPoint(random.Range(6f, 22f), 120);
        var stride = random.Range(14f, 30f);
        Limb(36, hip, shoulder);
        Limb(18, hip, new(stride * 0.9f, 40), new(stride, 6), new(stride + 13, 6));
        Limb(18, hip, new(-stride * 0.2f, 38), new(-stride - 8, 14), new(-stride, 4));
        Limb(13, shoulder, Reach(34, -12, 8), Reach(62, -4, 22), Reach(70, -12, 10));
        Limb(13, shoulder, Reach(26, -30, -18), Reach(52, -44, -20));

        var head = shoulder + new SKPoint(14, 32);
        // Turns the canvas about the head's centre, so it has to follow the limbs: whatever is
        // drawn after it tilts, here the head and the eye.
        canvas.RotateDegrees(random.Range(-22f, 8f), head.X, head.Y);
        canvas.DrawRoundRect(head.X - 18, head.Y - 19, 36, 40, 11, 11, ink);
        Glint(SKRect.Create(head.X + 5, head.Y, 9, 6), new SKColor(0xFFB8F25A));

        SKPoint Reach(float ahead, float low, float high) => shoulder + new SKPoint(ahead, random.Range(low, high));
    }

    public void Mercenary(SKPoint feet)
    {
        using var restore = Stand(feet, facing: 1, size: 1.45f);
        var (hip, shoulder) = (new SKPoint(0, 76), new SKPoint(2, 118));
        Limb(38, hip, shoulder);
        Limb(20, shoulder, new(5, 150));
        Limb(20, hip, new(26, 44), new(28, 7), new(42, 7));
        Limb(20, hip, new(-14, 38), new(-32, 7), new(-22, 7));
        Limb(13, shoulder, new(22, 96), new(40, 114));
        Limb(13, shoulder, new(46, 104), new(72, 120));

        // With Y up, the second number of a rectangle is its lower edge and the fourth its upper
        // one.
        SKRect pack = new(-38, 84, -10, 134), helmet = new(-14, 140, 26, 180), peak = new(10, 162, 35, 168);
        canvas.DrawRoundRect(pack, 8, 8, ink);
        canvas.DrawRoundRect(helmet, 14, 14, ink);
        SKRect receiver = new(14, 118, 86, 133), barrel = new(86, 124, 116, 130);
        SKRect magazine = new(50, 98, 60, 120), sight = new(44, 132, 64, 139);
        foreach (var part in new[] { peak, receiver, barrel, magazine, sight })
            canvas.DrawRoundRect(part, 2, 2, ink);
        Glint(new SKRect(11, 153, 25, 159), new SKColor(0xFF5AD0FF));
    }

    private SKAutoCanvasRestore Stand(SKPoint feet, int facing, float size)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(feet.X, feet.Y + 4);
        // Applied to points before the shift above. Facing -1 at size 1.2, a point at (10, 100)
        // lands 12 to the left of the feet and 120 up.
        canvas.Scale(facing * size, -size);
        return restore;
    }

    private void Limb(float thickness, params SKPoint[] joints)
    {
        ink.StrokeWidth = thickness;
        // Polygon mode joins neighbouring points without closing the shape. The bends look whole
        // only because the caller's ink has round caps.
        canvas.DrawPoints(SKPointMode.Polygon, joints, ink);
    }

    private void Glint(SKRect eye, SKColor color)
    {
        using var light = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(eye, 3, 3, light);
    }
}

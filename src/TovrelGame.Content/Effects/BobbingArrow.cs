/*
 * Draws a downward arrowhead as two flat quads laid along the painter's right and up axes, with
 * the bob worked out from the clock instead of being stored.
 */
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Effects;

/// <summary>An outlined arrow that faces the camera and bobs over whatever the player should go to.</summary>
/// <param name="height">Of its tip above the object, in world units.</param>
public sealed class BobbingArrow(Color color, float height) : Drawable
{
    private const float Size = 0.42f;
    private const float Edge = 0.07f;
    private const float Bob = 0.22f;
    private const float Tempo = 4.5f;

    private static readonly Color Ink = Color.Hex(0x0B0E1B, 0.85f);

    /// <summary>
    /// A side of 1.68 leaves 0.84 above the tip, enough for the outline's barbs at about 0.72.
    /// </summary>
    public override Bounds Bounds => new(Tip, new Vector3(4 * Size));

    private Vector3 Tip => Transform.Position + Vectors.Up * (height + Bob * MathF.Sin(Clock.Time * Tempo));

    public override void Draw(Painter painter)
    {
        if (!painter.ShowsGround)
            return;

        painter.OnTop = true;
        // The larger ink head goes first so that the coloured one covers its middle. Its tip sits
        // 0.119 lower, which leaves a rim below the point as well.
        DrawHead(painter, Tip - painter.Up * (1.7f * Edge), Size + 2 * Edge, Ink, Ink);
        DrawHead(painter, Tip, Size, color, Color.Lerp(color, Color.White, 0.45f));
    }

    private static void DrawHead(Painter painter, Vector3 tip, float size, Color point, Color barbs)
    {
        var (across, up) = (painter.Right * size, painter.Up * size);
        painter.Quads(
        [
            new(tip, default, point),
            new(tip + 1.5f * up - across, default, barbs),
            new(tip + 1.15f * up, default, barbs),
            new(tip + 1.5f * up + across, default, barbs),
        ]);
    }
}

/*
 * Adds coins, notes, ingots, gems, sacks and an open case to the Sculpt that it is called on, and
 * keeps nothing between calls. Each method shifts its work to `at`, either directly or through a
 * frame from s.At that lasts until it is disposed. Briefcase calls Wads inside its own frame, so
 * positions nest. CoinStack and Wads draw from s.Random, so a call added before them can change
 * how they scatter.
 */
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Loot;

/// <summary>The pieces that money and gems are heaped from. Each stands on the place that it is given.</summary>
public static class Valuables
{
    private const float CoinRadius = 0.13f;
    private const float CoinThickness = 0.045f;
    private const float WadHeight = 0.1f;

    public static Paint Gold => new(Color.Hex(0xffd038), 0.5f);
    public static Paint Amethyst => new(Color.Hex(0xd24cf0), 0.3f);

    /// <summary>A coin on its edge. Every zombie drops one, so it is kept to about 60 triangles.</summary>
    /// <param name="hasBack">Without it, a coin that is only seen from the front saves a seventh of its triangles.</param>
    public static void Coin(this Sculpt s, Vector3 at, float radius, Paint metal, bool hasBack = true)
    {
        // At 0.93 of the radius the centre is lower than the 0.95 at which a ten-sided rim would
        // rest on a flat side, so the coin sinks slightly into the ground.
        var (center, half) = (at + Vectors.Up * radius * 0.93f, Vectors.Forward * radius * 0.17f);
        s.Rod(center - half, center + half, radius, metal, sides: 10, ends: hasBack ? Ends.Both : Ends.Last);
        // The inset and the dollar lie at 1.1 and 1.2 half-thicknesses, clear of the metal's end
        // at 1, so that the surfaces do not flicker through each other.
        using (s.At(center + half * 1.1f, new(90, 0, 0)))
            s.Spot(default, radius * 0.76f, metal with { Color = metal.Color * new Color(0.96f, 0.8f, 0.62f) }, sides: 10);
        Emblem.Dollar.Stencil(s, center + half * 1.2f, radius * 0.58f, new(Color.Lerp(metal.Color, Color.White, 0.7f), 1));
    }

    public static void CoinStack(this Sculpt s, Vector3 at, int count)
    {
        var top = at;
        for (var i = 0; i < count; i++)
        {
            var foot = at + new Vector3(s.Random.Range(-0.014f, 0.014f), i * CoinThickness, s.Random.Range(-0.014f, 0.014f));
            top = foot + Vectors.Up * CoinThickness;
            // Counted from the top, so that the highest coin is plain gold whatever the count:
            // with three, the shades from the bottom are 1, 0.84 and 1.
            s.Rod(foot, top, CoinRadius, Gold.Shaded((count - i) % 2 == 0 ? 0.84f : 1));
        }

        // Follows the scattered place of the last coin. With a count of zero, top is still `at`
        // and the spot alone is drawn.
        s.Spot(top + Vectors.Up * 0.003f, CoinRadius * 0.65f, Gold.Shaded(0.86f), sides: 8);
    }

    /// <summary>Banded bundles of notes, one on another.</summary>
    public static void Wads(this Sculpt s, Vector3 at, int count, float heading = 0)
    {
        Paint note = new(Color.Hex(0x4cc262), 0.2f);
        for (var i = 0; i < count; i++)
        {
            using var placed = s.At(at + Vectors.Up * WadHeight * i, new(0, heading + s.Random.Range(-9f, 9f), 0));
            s.Box(new(0, WadHeight / 2, 0), new(0.53f, WadHeight - 0.008f, 0.25f), note.Shaded(0.78f));
            s.Box(new(0, WadHeight / 2, 0), new(0.535f, 0.018f, 0.255f), 0xc8ecc0);
            s.Box(new(0, WadHeight / 2, 0), new(0.11f, WadHeight + 0.004f, 0.262f), Palette.Bone);
            s.Patch(new(0, WadHeight - 0.002f, 0), 0.48f, 0.2f, note.Shaded(1.15f));
            // A further bundle would cover these marks, so only the last one gets them.
            if (i == count - 1)
                s.BothSides(() => s.Spot(new(0.155f, WadHeight, 0), 0.055f, note.Shaded(0.65f), sides: 6));
        }
    }

    public static void Ingot(this Sculpt s, Vector3 at, float heading = 0)
    {
        using var placed = s.At(at, new(0, heading, 0));
        s.Box(new(0, 0.06f, 0), new(0.22f, 0.12f, 0.46f), Palette.Gold.Glowing(0.15f), bevel: 0.012f, top: 0.8f);
        s.Patch(new(0, 0.122f, 0), 0.09f, 0.24f, Gold.Shaded(0.85f));
    }

    /// <summary>A cut stone on its point, with facets of alternating brightness.</summary>
    public static void Gem(this Sculpt s, Vector3 at, float radius, Paint stone, float tilt = 0)
    {
        // Kept even: with an odd number, two facets of the same shade would meet where the ring
        // closes.
        const int Facets = 8;
        // Scaled by the radius, so the corners below are in radii: the point at 0, the widest ring
        // at height 1.1 and the flat top at 1.55. The tilt turns the stone about its point.
        using var placed = s.At(at, new(0, 0, tilt), radius);
        var (heart, sparkle) = (Vectors.Up, stone with { Color = Color.Lerp(stone.Color, Color.White, 0.45f) });
        s.Face([.. Enumerable.Range(0, Facets).Select(i => Corner(i + 0.5f, 0.6f, 1.55f))], heart, sparkle);
        for (var i = 0; i < Facets; i++)
        {
            s.Face([default, Corner(i, 1, 1.1f), Corner(i + 1, 1, 1.1f)], heart, stone.Shaded(i % 2 == 0 ? 1 : 0.75f));
            s.Face([Corner(i, 1, 1.1f), Corner(i + 1, 1, 1.1f), Corner(i + 0.5f, 0.6f, 1.55f)], heart, stone);
            s.Face(
                [Corner(i, 1, 1.1f), Corner(i - 0.5f, 0.6f, 1.55f), Corner(i + 0.5f, 0.6f, 1.55f)],
                heart,
                i % 2 == 0 ? sparkle : stone.Shaded(1.15f));
        }

        // Facet 0 points to +Z and facet 2, a quarter turn on, to +X. Halves land between two
        // corners, which sets the top out of step with the widest ring.
        static Vector3 Corner(float facet, float reach, float y) =>
            new(float.SinPi(2 * facet / Facets) * reach, y, float.CosPi(2 * facet / Facets) * reach);
    }

    public static void Sack(this Sculpt s, Vector3 at, float height)
    {
        using var placed = s.At(at, scale: height);
        s.Lathe(
            default,
            Vectors.Up,
            [(0, 0.28f), (0.12f, 0.42f), (0.5f, 0.42f), (0.68f, 0.28f), (0.78f, 0.11f), (0.98f, 0.24f), (1, 0.15f)],
            0xd8b678,
            10);
        s.Rod(new(0, 0.74f, 0), new(0, 0.82f, 0), 0.15f, Palette.Red);
        Emblem.Dollar.Stencil(s, new(0, 0.32f, 0.425f), 0.2f, 0x25803a);
    }

    public static void Briefcase(this Sculpt s, Vector3 at)
    {
        using var placed = s.At(at);
        s.Box(new(0, 0.07f, 0), new(0.86f, 0.14f, 0.6f), Palette.Silver, bevel: 0.03f);
        s.Box(new(0, 0.07f, 0.32f), new(0.26f, 0.04f, 0.06f), Palette.Charcoal);
        for (var column = -1; column <= 1; column++)
            s.Wads(new(column * 0.265f, 0.09f, 0), column == 0 ? 2 : 1, heading: 90);

        // Opened after the notes are placed, since it lasts to the end of the method and would
        // lean them too. Its origin is the hinge at the rear edge.
        using var lid = s.At(new(0, 0.13f, -0.3f), new(-15, 0, 0));
        s.Box(new(0, 0.28f, -0.02f), new(0.86f, 0.56f, 0.07f), Palette.Silver, bevel: 0.025f);
        s.Plate(new(0, 0.28f, 0.018f), 0.76f, 0.46f, Palette.Blood);
        Emblem.Dollar.Stencil(s, new(0, 0.33f, 0.024f), 0.15f, Gold);
    }
}

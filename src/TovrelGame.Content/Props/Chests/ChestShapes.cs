/*
 * Models a chest in two parts that can move separately: Body stands on the ground, and Lid is
 * drawn about the hinge, so its caller must first place the sculpt at Hinge. Trunk does just that
 * to join them into one shut chest. The lid's staves, bands and studs all take their points from
 * Arch, which keeps them on one curve, and the style's rank adds bands and jewels and enlarges the
 * lock.
 */
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Chests;

/// <param name="Rank">From 0 to 2: richer chests have more bands, studs and jewels.</param>
public sealed record ChestStyle(Paint Boards, Paint Metal, Emblem? Badge = null, Paint BadgePaint = default, int Rank = 0);

/// <summary>A chest with a round lid, 1 wide, standing on the origin with its lock towards +Z.</summary>
public static class ChestShapes
{
    public const float Rim = 0.44f;
    private const float HalfDepth = 0.34f;
    private const float Dome = 0.27f;
    private const int Staves = 6;

    public static Vector3 Hinge { get; } = new(0, Rim, -HalfDepth);

    /// <summary>A plain, shut chest that fills a unit cube.</summary>
    public static void Trunk(Sculpt s)
    {
        var style = new ChestStyle(Palette.Wood, Palette.Steel);
        // The stretch stays in force to the end of the method, so it covers body and lid alike. In
        // height, the rim at 0.44 plus the bands' top at about 0.325 gives 0.765, and 1.3 times
        // that is just under 1.
        using var stretched = s.At(Matrix4x4.CreateScale(0.95f, 1.3f, 1.32f));
        Body(s, style);
        using (s.At(Hinge))
            Lid(s, style);
    }

    public static void Body(Sculpt s, ChestStyle style)
    {
        // Board centres are 0.125 apart but boards are 0.115 high, which leaves grooves of 0.01.
        // The dark box after the loop is slightly smaller and shows through them; its top at 0.42,
        // just below the rim, passes for the inside.
        for (var board = 0; board < 3; board++)
            s.Box(new(0, 0.1f + board * 0.125f, 0), new(0.94f, 0.115f, 2 * HalfDepth - 0.04f), style.Boards.Shaded(0.82f + board * 0.09f));

        s.Box(new(0, 0.22f, 0), new(0.92f, 0.4f, 2 * HalfDepth - 0.06f), style.Boards.Shaded(0.3f));
        s.Box(new(0, 0.045f, 0), new(1, 0.07f, 2 * HalfDepth), style.Metal.Shaded(0.85f));
        s.BothSides(() =>
        {
            s.Box(new(0.47f, Rim - 0.03f, 0), new(0.06f, 0.06f, 2 * HalfDepth), style.Metal);
            s.Box(new(0.49f, 0.26f, 0), new(0.04f, 0.04f, 0.24f), style.Metal);
            foreach (var z in new[] { -1, 1 })
            {
                s.Box(new(0.22f, Rim - 0.03f, z * (HalfDepth - 0.03f)), new(0.44f, 0.06f, 0.06f), style.Metal);
                s.Box(new(0.44f, 0.22f, z * (HalfDepth - 0.055f)), new(0.11f, 0.36f, 0.1f), style.Metal.Shaded(0.92f));
                s.Box(new(0.44f, 0.06f, z * (HalfDepth - 0.05f)), new(0.17f, 0.12f, 0.16f), style.Metal, bevel: 0.025f);
            }

            // Gives two studs, at 0.19 and 0.31; the next step, 0.43, is past the limit.
            for (var y = 0.19f; y < 0.35f; y += 0.12f)
                Stud(s, new(0.44f, y, HalfDepth - 0.005f), Vectors.Forward, style);
        });

        // Shield, dark stencil and badge are stacked outwards along Z in small steps, so that each
        // shows in front of the one before. A style without a badge stops at the stencil.
        var lockPlate = new Vector3(0, 0.29f, HalfDepth);
        Emblem.Shield.Carve(s, lockPlate, 0.17f + style.Rank * 0.015f, 0.06f, style.Metal.Shaded(1.08f));
        Emblem.Shield.Stencil(s, lockPlate + new Vector3(0, 0, 0.033f), 0.135f + style.Rank * 0.015f, Palette.Charcoal);
        style.Badge?.Carve(
            s, lockPlate + new Vector3(0, 0.012f, 0.035f), 0.09f + style.Rank * 0.008f, 0.02f, style.BadgePaint.Glowing(0.5f));
    }

    /// <summary>The lid, about its hinge.</summary>
    public static void Lid(Sculpt s, ChestStyle style)
    {
        // Moves from the hinge to the middle of the lid's depth, so the shapes below can be
        // symmetrical about z = 0.
        using var centred = s.At(Vectors.Forward * HalfDepth);
        s.Box(new(0, 0.032f, 0), new(1.01f, 0.06f, 2 * HalfDepth + 0.01f), style.Metal);
        s.Face(
            [new(-0.44f, 0, -0.28f), new(0.44f, 0, -0.28f), new(0.44f, 0, 0.28f), new(-0.44f, 0, 0.28f)],
            Vectors.Up,
            style.Boards.Shaded(0.6f));
        // Each stave is a wedge that stops 0.03 short of its neighbours' borders. The darker,
        // smaller band after the loop fills the seams.
        for (var stave = 0; stave < Staves; stave++)
            s.Slab(
                [(0, 0.05f), Arch(stave + 0.03f, 0.94f), Arch(stave + 0.97f, 0.94f)],
                0.94f,
                style.Boards.Shaded(stave % 2 == 0 ? 1.08f : 0.94f));

        s.Slab(Band(0.9f), 0.92f, style.Boards.Shaded(0.35f));
        foreach (var x in style.Rank > 0 ? new[] { -0.4f, 0, 0.4f } : [-0.4f, 0.4f])
        {
            s.Slab(Band(1.02f), 0.11f, style.Metal, x);
            // Half steps put a stud in the middle of each stave's flat, not on the ridges. The
            // scale of 0.97 sinks its foot slightly into the band, whose flats dip below 1.02
            // between their corners.
            for (var stave = 0.5f; stave < Staves; stave++)
            {
                var (z, y) = Arch(stave, 0.97f);
                Stud(s, new(x, y, z), new(0, y - 0.05f, z), style);
            }
        }
    }

    /// <summary>
    /// Half an ellipse from front to back, raised by 0.05: at scale 1, stave 0 is (0.34, 0.05),
    /// stave 3 the top at (0, 0.32) and stave 6 (-0.34, 0.05).
    /// </summary>
    private static (float Z, float Y) Arch(float stave, float scale) =>
        (float.CosPi(stave / Staves) * HalfDepth * scale, 0.05f + float.SinPi(stave / Staves) * Dome * scale);

    private static (float Z, float Y)[] Band(float scale) => [.. Enumerable.Range(0, Staves + 1).Select(stave => Arch(stave, scale))];

    private static void Stud(Sculpt s, Vector3 at, Vector3 outward, ChestStyle style)
    {
        var (size, paint) = style.Rank == 2 ? (0.036f, style.BadgePaint.Glowing(0.4f)) : (0.022f, style.Metal.Shaded(1.2f));
        s.Lathe(at, outward, [(0, size), (size, size * 0.4f)], paint, 4);
    }
}

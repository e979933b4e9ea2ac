/*
 * Builds ammunition from solids turned round the vertical axis, with the base at height 0 and the
 * tip at 1. Callers rely on that: they choose size, place and direction with At, and a round of
 * another height would come out at the wrong length. Lathe profiles are pairs of height and
 * radius, and each part starts at or below the height where the one beneath it ends, so no gap
 * shows. The sides argument trades roundness for fewer faces.
 */
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Weapons;

/// <summary>Single rounds, each standing on the origin and 1 tall.</summary>
public static class Rounds
{
    private static Paint Brass => new(Palette.Gold.Color, 0.15f);

    public static void Stubby(Sculpt s, Paint tip, int sides = 10)
    {
        s.Lathe(default, Vectors.Up, [(0, 0.21f), (0.05f, 0.21f), (0.07f, 0.16f), (0.13f, 0.2f), (0.62f, 0.2f)], Brass, sides);
        // The tip starts at 0.185, inside the case's mouth of 0.2, which leaves a visible rim.
        s.Lathe(default, Vectors.Up, [(0.62f, 0.185f), (0.78f, 0.17f), (0.93f, 0.1f), (1, 0.03f)], tip, sides);
    }

    public static void Necked(Sculpt s, Paint tip, int sides = 10)
    {
        s.Lathe(
            default,
            Vectors.Up,
            [(0, 0.135f), (0.04f, 0.135f), (0.05f, 0.1f), (0.09f, 0.13f), (0.55f, 0.125f), (0.63f, 0.085f), (0.7f, 0.085f)],
            Brass,
            sides);
        s.Lathe(default, Vectors.Up, [(0.7f, 0.078f), (0.84f, 0.065f), (1, 0)], tip, sides);
    }

    public static void Shell(Sculpt s, Paint hull, int sides = 10)
    {
        s.Lathe(default, Vectors.Up, [(0, 0.24f), (0.045f, 0.24f), (0.05f, 0.21f), (0.28f, 0.21f)], Brass, sides);
        s.Lathe(default, Vectors.Up, [(0.28f, 0.2f), (0.96f, 0.2f), (1, 0.16f)], hull, sides);
        // The band is wider than the hull, 0.206 against 0.2, so that it isn't hidden inside it.
        s.Rod(new(0, 0.72f, 0), new(0, 0.8f, 0), 0.206f, Palette.Bone, sides: sides);
    }

    public static void Grenade(Sculpt s, int sides = 10)
    {
        s.Lathe(default, Vectors.Up, [(0, 0.32f), (0.05f, 0.32f), (0.06f, 0.29f), (0.4f, 0.29f)], Brass, sides);
        s.Rod(new(0, 0.4f, 0), new(0, 0.62f, 0), 0.28f, Palette.Olive, sides: sides);
        s.Lathe(default, Vectors.Up, [(0.62f, 0.28f), (0.8f, 0.25f), (0.94f, 0.15f), (1, 0.05f)], Calibres.Grenade, sides);
    }

    public static void Cell(Sculpt s, int sides = 8)
    {
        s.Rod(default, new(0, 0.18f, 0), 0.24f, Palette.Snow, sides: sides);
        s.Rod(new(0, 0.18f, 0), new(0, 0.8f, 0), 0.2f, Calibres.Plasma.Glowing(), sides: sides);
        s.Lathe(default, Vectors.Up, [(0.8f, 0.24f), (0.93f, 0.24f), (1, 0.1f)], Palette.Snow, sides);
    }

    /// <summary>
    /// The shaft runs up to 0.55, past the warhead's base at 0.48, so its end is hidden.
    /// </summary>
    public static void Rocket(Sculpt s, int sides = 8)
    {
        s.Rod(default, new(0, 0.55f, 0), 0.05f, Palette.Silver, sides: sides);
        for (var fin = 0; fin < 4; fin++)
        {
            // The turn ends with each pass, which puts the fins at 0, 90, 180 and 270 degrees.
            // Their inner edge, at 0.03, is sunk into the shaft of radius 0.05.
            using var turned = s.At(default, new(0, fin * 90, 0));
            s.Slab([(0.03f, 0.05f), (0.16f, 0), (0.16f, 0.12f), (0.03f, 0.26f)], 0.02f, Calibres.Rocket);
        }

        // Warhead is 1 tall as well: 0.48 + 0.52 brings the rocket's tip back to 1.
        using (s.At(new(0, 0.48f, 0), scale: 0.52f))
            Warhead(s, sides);
    }

    public static void Warhead(Sculpt s, int sides = 8)
    {
        s.Lathe(default, Vectors.Up, [(0, 0.11f), (0.12f, 0.12f), (0.36f, 0.28f), (0.46f, 0.28f)], Palette.Olive.Shaded(1.2f), sides);
        s.Rod(new(0, 0.46f, 0), new(0, 0.54f, 0), 0.28f, Palette.Bone, sides: sides);
        s.Rod(new(0, 0.54f, 0), new(0, 1, 0), 0.28f, Calibres.Rocket, 0.03f, sides);
    }
}

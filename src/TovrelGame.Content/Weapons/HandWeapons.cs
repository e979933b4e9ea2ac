/*
 * Models hand weapons and a fist by adding solids to the caller's Sculpt. Blades are lofts through
 * rectangles made by Section, each thinner than the last, and the bright cutting edge is a second
 * loft that begins with the very section where the blade ends. Those two sections must be changed
 * together, or a step or gap opens between them.
 */
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Weapons.GunParts;

namespace TovrelGame.Content.Weapons;

/// <summary>What strikes at arm's length. A shaft runs up +Y and its edge looks along +Z.</summary>
public static class HandWeapons
{
    private static Paint Edge => new(Palette.Snow.Color, 0.25f);

    public static void FireAxe(Sculpt s)
    {
        s.Lathe(new(0, -0.27f, 0), Vectors.Up, [(0, 0.03f), (0.35f, 0.026f), (0.93f, 0.028f)], Palette.Yellow);
        // Starts 0.005 below the shaft and is wider all along, so it caps the shaft's end and
        // sleeves it up to y = 0.105.
        s.Lathe(
            new(0, -0.275f, 0), Vectors.Up, [(0, 0.036f), (0.025f, 0.044f), (0.06f, 0.033f), (0.36f, 0.033f), (0.38f, 0.038f)], Polymer);
        s.Rod(new(0, 0.39f, 0), new(0, 0.49f, 0), 0.034f, Polymer);
        s.Block((-0.055f, 0.055f), (0.485f, 0.635f), 0.076f, Palette.Red, 0.012f);
        // The first section, at z = 0.05, lies inside the head block, which reaches 0.055, so the
        // blade grows out of it.
        s.Loft(
            [Section(0.05f, 0.5f, 0.625f, 0.06f), Section(0.11f, 0.475f, 0.635f, 0.046f), Section(0.18f, 0.415f, 0.66f, 0.03f)],
            Palette.Red);
        s.Loft([Section(0.18f, 0.415f, 0.66f, 0.03f), Section(0.235f, 0.4f, 0.68f, 0.004f)], Edge);
        s.Loft([Section(-0.05f, 0.515f, 0.62f, 0.056f), Section(-0.14f, 0.525f, 0.59f, 0.034f)], Palette.Red);
        s.Loft([Section(-0.14f, 0.525f, 0.59f, 0.034f), Section(-0.23f, 0.51f, 0.515f, 0.004f)], Edge);
        s.Rod(new(-0.042f, 0.56f, 0), new(0.042f, 0.56f, 0), 0.018f, Palette.Silver, sides: 6);
    }

    public static void Hatchet(Sculpt s)
    {
        // Runs up to y = 0.43, past the head's top at 0.405, so the wood shows above it.
        s.Lathe(new(0, -0.13f, 0), Vectors.Up, [(0, 0.034f), (0.04f, 0.024f), (0.56f, 0.025f)], Walnut);
        // Makes five bands from -0.08 to 0.08. Each is 0.032 long on a step of 0.04, which leaves
        // 0.008 of wood between them.
        for (var y = -0.08f; y < 0.09f; y += 0.04f)
            s.Rod(new(0, y, 0), new(0, y + 0.032f, 0), 0.03f, Palette.Canvas, sides: 6);

        s.Block((-0.07f, 0.04f), (0.3f, 0.405f), 0.064f, Gunmetal, 0.012f);
        s.Loft(
            [Section(0.035f, 0.31f, 0.4f, 0.05f), Section(0.08f, 0.295f, 0.405f, 0.038f), Section(0.13f, 0.235f, 0.42f, 0.024f)], Gunmetal);
        s.Loft([Section(0.13f, 0.235f, 0.42f, 0.024f), Section(0.172f, 0.225f, 0.435f, 0.004f)], Edge);
    }

    public static void Cleaver(Sculpt s)
    {
        s.Block((-0.032f, 0.032f), (-0.11f, 0.085f), 0.046f, Walnut.Shaded(0.8f), 0.012f);
        for (var y = -0.07f; y < 0.07f; y += 0.055f)
            s.Rod(new(-0.026f, y, 0), new(0.026f, y, 0), 0.01f, Palette.Gold, sides: 6);

        s.Block((-0.038f, 0.04f), (0.08f, 0.105f), 0.05f, Gunmetal);
        s.Loft([Section(-0.035f, 0.1f, 0.4f, 0.024f), Section(0.11f, 0.1f, 0.42f, 0.024f)], Palette.Silver);
        s.Loft([Section(0.11f, 0.1f, 0.42f, 0.024f), Section(0.148f, 0.11f, 0.42f, 0.003f)], Edge);
        // Reaches 0.002 past each face of the blade, so a dark disc passes for a hole without any
        // cutting.
        s.Rod(new(-0.014f, 0.36f, 0.005f), new(0.014f, 0.36f, 0.005f), 0.017f, Palette.Charcoal);
        s.Slab([(0.11f, 0.2f), (0.07f, 0.25f), (0.06f, 0.31f), (0.11f, 0.38f)], 0.027f, Palette.Blood);
    }

    /// <summary>A fist with its knuckles along +Z, which stands for a bare hand in icons.</summary>
    public static void Fist(Sculpt s, Paint skin, Paint cuff, float claws = 0)
    {
        s.Block((-0.2f, -0.08f), (-0.06f, 0.06f), 0.1f, skin.Shaded(0.9f), 0.025f);
        s.Block((-0.14f, -0.07f), (-0.075f, 0.075f), 0.125f, cuff, 0.02f);
        s.Block((-0.08f, 0.05f), (-0.088f, 0.088f), 0.12f, skin, 0.028f);
        s.Box(new(0.045f, 0.088f, 0.015f), new(0.055f, 0.05f, 0.12f), skin.Shaded(1.08f), 0.016f);
        // Four fingers, at -0.069, -0.023, 0.023 and 0.069; a height of 0.043 on a step of 0.046
        // leaves a thin groove between them.
        for (var y = -0.069f; y < 0.08f; y += 0.046f)
        {
            s.Box(new(0.012f, y, 0.065f), new(0.13f, 0.043f, 0.075f), skin.Shaded(1.08f), 0.014f);
            // Zero or less draws no claws. Otherwise each starts just inside the finger's front at
            // 0.1025, tapers to a point and fans out, as y * 1.3 takes 0.069 to about 0.09.
            if (claws > 0)
                s.Rod(new(0, y, 0.1f), new(0, y * 1.3f, 0.1f + claws), 0.018f, Palette.Bone, 0, 5);
        }
    }

    /// <summary>
    /// The corners come in the same order for every section, so those of neighbouring sections
    /// correspond along the loft.
    /// </summary>
    private static Vector3[] Section(float z, float bottom, float top, float width) =>
        [new(-width / 2, bottom, z), new(width / 2, bottom, z), new(width / 2, top, z), new(-width / 2, top, z)];
}

/*
 * Models four obstacles as shape methods, which ObstacleAssets hands to its Standing to be shifted
 * and turned into place. They draw straight into the given Sculpt and use nested s.At frames,
 * closed at the end of their scope, to repeat or lean parts. Stripes serves Barricade for both the
 * concrete and the planks. Cinderblocks and Pallets vary their pieces through s.Random, so
 * reordering their steps can change how they look.
 */
using TovrelGame.Content.Props.Loot;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Obstacles;

/// <summary>Things in the way that are not crates. Each fills a unit cube that stands on the origin, and faces +Z.</summary>
public static class Barriers
{
    public static void Barricade(Sculpt s)
    {
        var concrete = Palette.Concrete.Shaded(1.2f);
        s.Slab([(-0.5f, 0), (0.5f, 0), (0.5f, 0.13f), (0.24f, 0.34f), (-0.24f, 0.34f), (-0.5f, 0.13f)], 1, concrete.Shaded(0.92f));
        s.Slab([(-0.24f, 0.34f), (0.24f, 0.34f), (0.24f, 0.62f), (0.19f, 0.67f), (-0.19f, 0.67f), (-0.24f, 0.62f)], 1, concrete);
        s.BothSides(() => s.Box(new(0.34f, 0.8f, 0), new(0.09f, 0.32f, 0.09f), Palette.Wood));
        s.Rod(new(-0.34f, 0.95f, 0), new(-0.34f, 1.04f, 0), 0.055f, Palette.Orange.Glowing(), 0.04f, 6);
        // Both long faces are the same work, half a turn apart. The plank's frame nests in the
        // turned one and is opened only after the concrete's stripes and feet, which must not lean
        // by its 3 degrees.
        for (var side = 0; side < 2; side++)
        {
            using var turned = s.At(default, new(0, side * 180, 0));
            Stripes(s, new(0, 0.48f, 0.245f), 0.2f, Palette.Yellow, Palette.Charcoal);
            s.BothSides(() => s.Plate(new(0.25f, 0.035f, 0.502f), 0.18f, 0.07f, Palette.Charcoal));
            using var nailed = s.At(new(0, 0.85f, 0.065f), new(0, 0, 3));
            s.Box(default, new(0.98f, 0.17f, 0.04f), Palette.Pine);
            Stripes(s, new(0, 0, 0.025f), 0.13f, Palette.Snow, Palette.Red);
        }
    }

    public static void Cinderblocks(Sculpt s)
    {
        const float Course = 0.25f;
        // A dark core behind the gaps. It ends at 0.74, just under the top course, so the block
        // left out there leaves a hollow.
        s.Box(new(0, 0.37f, 0), new(0.94f, 0.74f, 0.94f), Palette.Concrete.Shaded(0.5f));
        for (var course = 0; course < 4; course++)
        {
            using var laid = s.At(new(0, (course + 0.5f) * Course, 0), new(0, course % 2 * 90, 0));
            for (var block = 0; block < 6; block++)
            {
                if (course == 3 && block is 0)
                    continue;

                // Two columns and three rows: block 5 has remainder 1 and quotient 2, which puts
                // it at x 0.2475 and z 0.33.
                var at = new Vector3((block % 2 - 0.5f) * 0.495f, 0, (block / 2 - 1) * 0.33f);
                using var placed = s.At(at, new(0, s.Random.Range(-1f, 1f) * (course == 3 ? 4 : 1), 0));
                s.Box(default, new(0.465f, Course - 0.025f, 0.3f), Palette.Concrete.Shaded(s.Random.Range(1f, 1.45f)));
                // Lower courses are covered, so only the top one and the one that shows through
                // its gap get holes.
                if (course >= 2)
                    s.BothSides(() => s.Patch(new(0.112f, Course / 2 - 0.008f, 0), 0.15f, 0.18f, 0x34323c));
            }
        }

        Emblem.Shield.Stencil(s, new(0, 0.42f, 0.494f), 0.2f, Supplies.Shield.Glowing(0.2f));
    }

    public static void Pallets(Sculpt s)
    {
        const float Height = 0.19f;
        for (var pallet = 0; pallet < 4; pallet++)
        {
            using var stacked = s.At(new(0, pallet * Height, 0), new(0, s.Random.Range(-5f, 5f), 0));
            var wood = pallet == 1 ? 0x4a78a8 : Palette.Pine.Shaded(s.Random.Range(0.85f, 1.05f));
            for (var x = -0.41f; x < 0.5f; x += 0.41f)
                s.Box(new(x, 0.075f, 0), new(0.11f, 0.15f, 0.92f), wood.Shaded(0.72f));
            // Five boards, from -0.39 to 0.39. The limit lies well past the last, so rounding in
            // the repeated sum cannot drop it.
            for (var z = -0.39f; z < 0.45f; z += 0.195f)
                s.Box(new(0, 0.17f, z), new(0.94f, 0.04f, 0.15f), wood.Shaded(s.Random.Range(0.9f, 1.1f)));
        }

        s.Box(new(-0.22f, 0.88f, -0.2f), new(0.4f, 0.24f, 0.42f), Palette.Canvas);
        s.Box(new(-0.22f, 0.881f, -0.2f), new(0.08f, 0.245f, 0.425f), Palette.Bone);
        using (s.At(new(0.2f, 0.86f, 0.36f), new(-90, 14, 0), 0.72f))
            Supplies.MedicalKit(s, Palette.Snow, Palette.Green);
    }

    public static void Target(Sculpt s)
    {
        Paint straw = 0xd8b04c;
        for (var bale = 0; bale < 3; bale++)
        {
            var at = bale < 2 ? new Vector3(0, 0.24f + bale * 0.47f, -0.25f) : new Vector3(0, 0.11f, 0.24f);
            var size = new Vector3(0.98f, bale < 2 ? 0.47f : 0.22f, 0.48f);
            s.Box(at, size, straw.Shaded(1 - bale * 0.06f), bevel: 0.05f);
            s.BothSides(() => s.Box(at + Vectors.Right * 0.28f, size with { X = 0.03f } + new Vector3(0.008f), Palette.Leather));
        }

        using var leaning = s.At(new(0, 0.6f, 0.25f), new(-27, 0, 0));
        Emblem.Disc.Carve(s, default, 0.45f, 0.07f, Palette.Wood);
        Paint[] rings = [Palette.Snow, Palette.Red, Palette.Snow, Palette.Red, Palette.Gold];
        // Each ring is smaller than the one before and 0.004 further forward, so it covers just
        // the middle of it. The radii run from 0.41 to 0.078.
        for (var ring = 0; ring < rings.Length; ring++)
            Emblem.Disc.Stencil(s, new(0, 0, 0.04f + ring * 0.004f), 0.41f - ring * 0.083f, rings[ring].Glowing(0.15f));
    }

    private static void Stripes(Sculpt s, Vector3 center, float height, Paint light, Paint dark)
    {
        s.Plate(center, 0.94f, height, light);
        // Four bars start at -0.44, -0.21, 0.02 and 0.25. The slanted head of the last ends at
        // 0.44, inside the plate's edge at 0.47.
        for (var x = -0.44f; x < 0.3f; x += 0.23f)
        {
            var (foot, head) = (center + new Vector3(x, -height / 2, 0.004f), center + new Vector3(x + 0.08f, height / 2, 0.004f));
            s.Face([foot, foot + Vectors.Right * 0.11f, head + Vectors.Right * 0.11f, head], center - Vectors.Forward, dark);
        }
    }
}

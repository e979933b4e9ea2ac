/*
 * Models trees, shrubs, planted beds, a boulder and a log. The trees other than the palm come from
 * two private builders that take a paint, and the leafy crown and the palm frond are helpers drawn
 * in the caller's Sculpt frame. Much of the variety comes from random draws inside repeated
 * routines, so leaves on one plant differ. The footprints given by hand are smaller than the
 * spread of the leaves.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>What grows, outdoors and in pots.</summary>
public static class Plants
{
    public static Fixture Fir { get; } = Conifer(0x2e6650);

    public static Fixture DarkFir { get; } = Conifer(0x27544c);

    public static Fixture Maple { get; } = Broadleaf(0xc8702c);

    public static Fixture Lime { get; } = Broadleaf(0x6a9440);

    public static Fixture Bush { get; } = new(s => Foliage(s, new(0, 0.3f, 0), 0.48f, 0x47804a)) { Footprint = new(0.9f, 0.9f) };

    public static Fixture Boulder { get; } = new(s =>
    {
        s.Blob(new(0, 0.25f, 0), new(0.8f, 0.55f, 0.62f), 0x7c808c, 6, 3);
        s.Blob(new(0.65f, 0.1f, -0.35f), new(0.4f, 0.3f, 0.35f), 0x6c707e, 5, 3);
    });

    public static Fixture Log { get; } = new(s =>
    {
        s.Rod(new(-0.85f, 0.24f, 0), new(0.85f, 0.24f, 0), 0.26f, 0x6a4a34, sides: 7);
        s.Rod(new(-0.86f, 0.24f, 0), new(0.86f, 0.24f, 0), 0.2f, Pine, sides: 7);
    });

    public static Fixture Palm { get; } = new(s =>
    {
        s.Post(default, 0.55f, 0.26f, 0xd8d2c4, 8, top: 0.36f);
        s.Spot(new(0, 0.555f, 0), 0.3f, Leather.Shaded(0.6f));
        s.Around(7, () => Frond(s, s.Random.Range(1.1f, 1.5f), 0.8f));
        s.Around(3, () => Frond(s, 1.7f, 0.4f));
    })
    { Footprint = new(0.7f, 0.7f) };

    public static Fixture Planter { get; } = new(s =>
    {
        s.Stand(default, new(3, 0.5f, 0.9f), 0x9a9498, 0.05f);
        s.Patch(new(0, 0.505f, 0), 2.8f, 0.7f, Leather.Shaded(0.6f));
        Joinery.Spread(5, 0.55f, x =>
        {
            s.Blob(new(x, 0.68f, s.Random.Range(-0.08f, 0.08f)), new(0.4f, 0.32f, 0.36f), s.Varied(0x47884a, 0.18f), 6, 3);
            s.Part(Litter.Flowers(0xe888a0), new(x, 0.86f, 0), scale: 0.7f);
        });
    });

    public static Fixture Allotment { get; } = new(s =>
    {
        s.Stand(default, new(3, 0.24f, 1.7f), Wood.Shaded(0.85f));
        s.Patch(new(0, 0.245f, 0), 2.8f, 1.5f, 0x44302a);
        Joinery.Spread(5, 0.55f, x =>
        {
            s.Ball(new(x, 0.36f, 0.38f), 0.23f, s.Varied(0x6aa850), 5, 3);
            s.Blob(new(x, 0.34f, -0.36f), new(0.2f, 0.15f, 0.2f), s.Varied(0xd87c2c), 6, 3);
        });
    });

    private static Fixture Conifer(Paint needles) => new(s =>
    {
        s.Post(default, 1, 0.2f, Leather, 5);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers are 1.4 high but 0.8 apart, so a skirt hides the top of the one below. Radii
            // run 1.45, 1.17, 0.89, 0.61 and tops go from 0.3 down to about 0; a fifth tier's top
            // would be negative. The frame closes with the tier, so its turn is counted from zero,
            // and steps of 25 degrees keep the seven-sided edges from lining up.
            using (s.At(new(0, 0.7f + tier * 0.8f, 0), new(0, tier * 25, 0)))
                s.Post(default, 1.4f, 1.45f - tier * 0.28f, needles.Shaded(0.9f + tier * 0.1f), 7, top: 0.3f - tier * 0.1f);
        }
    })
    { Footprint = new(1.2f, 1.2f) };

    private static Fixture Broadleaf(Paint leaves) => new(s =>
    {
        s.Post(default, 1.9f, 0.15f, Leather, 5, top: 0.09f);
        Foliage(s, new(0, 2.1f, 0), 0.7f, leaves);
    })
    { Footprint = new(0.4f, 0.4f) };

    /// <summary>
    /// Sizes follow from the radius: for a tree's 0.7 the main ball is centred 0.245 over the given
    /// point, and three others stand 0.49 out from it, 0.42 to 0.56 in radius.
    /// </summary>
    private static void Foliage(Sculpt s, Vector3 at, float radius, Paint leaves)
    {
        s.Ball(at + Vectors.Up * radius * 0.35f, radius, leaves.Shaded(1.1f), 6);
        s.Around(3, () => s.Ball(at + Vectors.Forward * radius * 0.7f, radius * s.Random.Range(0.6f, 0.8f), s.Varied(leaves), 5, 3));
    }

    private static void Frond(Sculpt s, float height, float reach)
    {
        // The frond climbs to a bend at 55 percent of its reach and drops 0.12 to the tip: height
        // 1.7 and reach 0.4 put the bend at z 0.22 and the tip at y 1.58. The root height of 0.55
        // is also the height of the palm's pot, so change both together.
        var (root, bend, tip) = (new Vector3(0, 0.55f, 0), new Vector3(0, height, reach * 0.55f), new Vector3(0, height - 0.12f, reach));
        var (side, green) = (Vectors.Right * 0.17f, s.Varied(0x489450, 0.2f));
        s.Face([root, bend - side, bend + side], root + Vectors.Forward, green.Shaded(0.85f));
        s.Face([root, bend - side, bend + side], bend + Vectors.Up, green.Shaded(0.85f));
        s.Face([bend - side, tip, bend + side], root, green);
    }
}

/*
 * Models boundary pieces meant to be laid end to end along x. ChainLink, the palisades, Parapet
 * and Railings carry a post or pier at one end only, and the next length supplies the other, so a
 * run finishes without one at its far end. ChainLink has it at the negative end, the others at the
 * positive end. Sheets builds both palisades from a list of paints, and Pier is shared by Railings
 * and Gateway so that they match.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>Outdoor boundaries, in lengths of two units unless they say otherwise.</summary>
public static class Fences
{
    public static Fixture Sandbags { get; } = new(s =>
    {
        for (var course = 0; course < 3; course++)
        {
            var y = course * 0.22f;
            // Courses hold 3, 2 and 3 bags; as each row is centred, the middle one shifts by half
            // a step, to -0.34 and 0.34, and covers the joints. Bags are 0.26 high on a 0.22 rise,
            // so they sink into each other.
            Joinery.Spread(3 - course % 2, 0.68f, x => s.Part(Bag, new(x, y, 0), s.Random.Range(-7f, 7)));
        }

        static void Bag(Sculpt s) => s.Stand(default, new(0.72f, 0.26f, 0.55f), s.Varied(0xa08c64), 0.1f);
    });

    public static Fixture RoadBlock { get; } = new(s =>
    {
        s.Stand(default, new(1.9f, 0.22f, 0.62f), Concrete.Shaded(0.95f));
        s.Stand(new(0, 0.2f, 0), new(1.9f, 0.62f, 0.34f), Concrete.Shaded(1.15f), 0.06f);
        Joinery.Spread(4, 0.44f, x => s.Stand(new(x, 0.45f, 0), new(0.22f, 0.24f, 0.35f), 0xc04838));
    });

    public static Fixture ChainLink { get; } = new(s =>
    {
        s.Post(new(-1, 0, 0), 2.05f, 0.06f, Silver.Shaded(0.8f), 5);
        s.Stand(default, new(2, 0.18f, 0.3f), Concrete);
        s.Rod(new(-1, 1.95f, 0), new(1, 1.95f, 0), 0.035f, Silver.Shaded(0.8f), sides: 4);
        // One set of leaning rods, mirrored by BothSides, crosses itself to form the mesh.
        s.BothSides(() => Joinery.Spread(4, 0.5f, x => s.Rod(new(x - 0.45f, 0.15f, 0), new(x + 0.45f, 1.95f, 0), 0.018f, Steel, sides: 3)));
    })
    { Footprint = new(2, 0.3f) };

    public static Fixture Palisade { get; } = Sheets(0x5a7480, Rust, 0x6a7460, Steel);

    public static Fixture RustyPalisade { get; } = Sheets(Rust, 0x8a7a5c, 0x48687c, 0x7a5a44);

    /// <summary>Three units long.</summary>
    public static Fixture Parapet { get; } = new(s =>
    {
        s.Stand(default, new(3, 0.7f, 0.45f), 0xa0604e);
        s.Stand(new(0, 0.7f, 0), new(2.96f, 0.16f, 0.62f), 0xa09aa0, 0.04f);
        s.Stand(new(1.5f, 0, 0), new(0.75f, 1.05f, 0.75f), 0xa09aa0, 0.07f);
    })
    { Footprint = new(3, 0.7f) };

    /// <summary>Four units long.</summary>
    public static Fixture Railings { get; } = new(s =>
    {
        s.Stand(default, new(4, 0.35f, 0.36f), Brick);
        s.Stand(new(0, 0.35f, 0), new(4, 0.07f, 0.44f), Concrete);
        Joinery.Spread(9, 0.38f, x => s.Post(new(x, 0.4f, 0), 0.6f, 0.03f, Charcoal, 3));
        s.Box(new(0, 0.88f, 0), new(3.8f, 0.05f, 0.05f), Charcoal);
        s.Part(Pier, new(2, 0, 0));
    })
    { Footprint = new(4, 0.45f) };

    /// <summary>The gap in a run of <see cref="Railings"/>.</summary>
    public static Fixture Gateway { get; } = new(s =>
    {
        // Only the pier at x = 2 is built here. The one at -2 belongs to the Railings before the
        // gap, yet both lights below are, so the gateway needs a length of railings on its
        // negative side.
        s.Part(Pier, new(2, 0, 0));
        s.Stand(default, new(3.5f, 0.02f, 0.5f), Concrete);
        Joinery.Spread(2, 4, x => s.Ball(new(x, 1.3f, 0), 0.2f, new(Color.Hex(0xffe2a8), 1)));
    })
    { Footprint = Vector2.Zero, Lamps = [new(new(0, 1.6f, 0), 0xffd090, 3.5f, 5)] };

    private static void Pier(Sculpt s)
    {
        s.Stand(default, new(0.5f, 1, 0.5f), Brick);
        s.Stand(Vectors.Up, new(0.62f, 0.13f, 0.62f), Concrete.Shaded(1.1f), top: 0.8f);
    }

    private static Fixture Sheets(params Paint[] paints) => new(s =>
    {
        for (var i = 0; i < paints.Length; i++)
        {
            // The -0.75 centres exactly four sheets, at -0.75, -0.25, 0.25 and 0.75; another
            // number of paints would need another start. Sheets are 0.54 wide on a 0.5 step, and
            // odd ones stand 0.04 back so the overlaps don't share a plane.
            var (x, height, paint) = (i * 0.5f - 0.75f, s.Random.Range(1.7f, 2.2f), paints[i]);
            s.Stand(new(x, 0, i % 2 * 0.04f), new(0.54f, height, 0.06f), paint);
            // Ribs stay at z = 0 and are deep enough, 0.08 each way, to show on both faces of
            // either row of sheets.
            Joinery.Spread(2, 0.25f, rib => s.Stand(new(x + rib, 0, 0), new(0.07f, height, 0.16f), paint.Shaded(1.12f)));
        }

        s.Box(new(0, 1.25f, -0.12f), new(2, 0.13f, 0.07f), Wood.Shaded(0.8f));
        s.Post(new(1, 0, -0.1f), 2.35f, 0.11f, Leather, 5);
    });
}

/*
 * Builds the fixtures of a quayside once, at static initialisation, mostly by handing a Fixture a
 * routine that places simple solids in a Sculpt. The containers share one private builder and
 * differ in paint and lettering. Thin details sit a hair's breadth outside the body they mark, so
 * a change to a body's size must be carried over to them.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>A quay, its freight and what lies alongside.</summary>
public static class Harbour
{
    public const float SeaTile = 12;

    public static Fixture RedContainer { get; } = Container(0xb04c3c, "NORD");

    public static Fixture BlueContainer { get; } = Container(0x386ca4, "ORCA");

    public static Fixture GreenContainer { get; } = Container(0x3c8468, "KELP");

    public static Fixture OchreContainer { get; } = Container(0xc8943c, "HALDEN");

    public static Fixture Sea { get; } = Place.Tile(new Paving(0x24507c) { IsWild = true, Variety = 0.13f }, (int)SeaTile);

    /// <summary>Four units of the quay's edge, with the water in front.</summary>
    public static Fixture Quay { get; } = new(s =>
    {
        // The block's top is at -2 + 2.2 = 0.2, so the stripes at 0.205 lie just over it. They
        // stop 0.25 short of both ends, which keeps the half-unit gap when quays stand four units
        // apart.
        s.Stand(new(0, -2, 0), new(4, 2.2f, 0.6f), 0x8c8894);
        Joinery.Spread(4, 1, x => s.Patch(new(x, 0.205f, 0), 0.5f, 0.6f, 0xc8a03c));
        s.Lathe(new(0, 0.2f, 0), Vectors.Up, [(0, 0.24f), (0.3f, 0.16f), (0.36f, 0.28f), (0.48f, 0.22f)], Charcoal);
        s.Rod(new(1.2f, -0.5f, -0.3f), new(1.2f, -0.5f, -0.55f), 0.42f, Charcoal, sides: 9);
    });

    public static Fixture Launch { get; } = new(s =>
    {
        s.Loft([Hull(-0.1f, 0.75f), Hull(0.8f, 1)], 0xb84838);
        s.Loft([Hull(0.8f, 1.03f), Hull(0.92f, 1.03f)], Bone);
        s.Face(Hull(0.925f, 0.88f), default, Wood);
        s.Stand(new(0, 0.9f, 0.5f), new(1.5f, 1.1f, 1.8f), Snow, 0.08f);
        s.Stand(new(0, 1.45f, 0.5f), new(1.52f, 0.35f, 1.5f), Walls.LitWindow);
        s.Post(new(0, 2, 0.8f), 0.6f, 0.22f, Yellow);

        // Sets the same five corners at height y, scaled about the middle, so that successive
        // rings match corner for corner. Scale 1.03 moves the bow from z -3.2 to -3.296 and gives
        // the rim its overhang.
        static Vector3[] Hull(float y, float scale) => Array.ConvertAll<Vector2, Vector3>(
            [new(0, -3.2f), new(1.2f, -1.4f), new(1.2f, 2.4f), new(-1.2f, 2.4f), new(-1.2f, -1.4f)],
            at => new(at.X * scale, y, at.Y * scale));
    })
    { Lamps = [new(new(0, 2.6f, -1), 0xffc078, 6, 7)] };

    public static Fixture Buoy { get; } = new(s =>
    {
        s.Lathe(default, Vectors.Up, [(0, 0.5f), (0.25f, 0.5f), (0.3f, 0.25f), (1.1f, 0.08f)], 0xc04438);
        s.Ball(new(0, 1.2f, 0), 0.13f, Green.Glowing());
    })
    { Lamps = [new(new(0, 1.2f, 0), 0x50ff90, 4, 4) { Halo = 0.7f, Flicker = 0.8f }] };

    public static Fixture SteelPipes { get; } = new(s =>
    {
        Joinery.Spread(2, 2.4f, x => s.Stand(new(x, 0, 0), new(0.2f, 0.14f, 1.8f), Wood));
        foreach (var (z, y) in new[] { (-0.56f, 0.4f), (0, 0.4f), (0.56f, 0.4f), (-0.28f, 0.87f), (0.28f, 0.87f) })
        {
            s.Rod(new(-1.8f, y, z), new(1.8f, y, z), 0.29f, s.Varied(0x9c6c54, 0.15f));
            // Reaching 0.01 further at both ends, the dark core shows as an open mouth.
            s.Rod(new(-1.81f, y, z), new(1.81f, y, z), 0.21f, Charcoal);
        }
    });

    private static Fixture Container(Paint paint, string line) => new(s =>
    {
        Joinery.Spread(3, 1.9f, x => s.Stand(new(x, 0, 0), new(1.9f, 2.3f, 2.3f), paint.Shaded(0.85f)));
        // The ribs reach z -1.2 and the lettering stands at -1.21, so deeper ribs would swallow
        // it.
        Joinery.Spread(11, 0.5f, x => s.Stand(new(x, 0.1f, 0), new(0.24f, 2.25f, 2.4f), paint));
        Joinery.Spread(2, 5.7f, x => s.Stand(new(x, 0, 0), new(0.18f, 2.4f, 2.45f), paint.Shaded(0.7f)));
        s.Letter(line, new(0, 1.35f, -1.21f), 0.65f, Bone);
    });
}

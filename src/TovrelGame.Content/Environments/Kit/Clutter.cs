/*
 * Builds small outdoor props as static Fixture values, created once, each wrapping a delegate that
 * models the prop on the Sculpt it is handed. Pieces rest on one another at heights worked out by
 * hand, so a changed thickness has to be carried into whatever stands above it. Flat details float
 * a few thousandths clear of the surface they decorate, since sharing its plane would make the two
 * fight for the same pixels. Drum and Carton are shared building blocks, placed with an offset, a
 * turn and a scale; Drum is also the body of the brazier in Fires.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>What gathers in any yard, street or roof.</summary>
public static class Clutter
{
    public static Fixture BlueDrum { get; } = new(s => Drum(s, 0x3a6ea8));

    public static Fixture Drums { get; } = new(s =>
    {
        // The turns of 0, 70 and 160 bring the off-centre spot on each lid round to a different
        // side, so the three don't look like copies.
        s.Part(drum => Drum(drum, 0xb84434), new(-0.42f, 0, 0.25f));
        s.Part(drum => Drum(drum, 0x3a6ea8), new(0.42f, 0, 0.32f), 70);
        s.Part(drum => Drum(drum, 0xc8a03c), new(0.05f, 0, -0.42f), 160);
    });

    public static Fixture Cone { get; } = new(s =>
    {
        s.Stand(default, new(0.46f, 0.05f, 0.46f), 0xd85a20);
        s.Post(default, 0.62f, 0.19f, 0xf06a24, 7, top: 0.035f);
        // The band follows the cone's taper: the cone's radius is about 0.12 at height 0.28 and
        // 0.087 at 0.41, and the band keeps 0.008 outside both. Change one slope and the band
        // sinks in or sticks out.
        s.Post(new(0, 0.28f, 0), 0.13f, 0.128f, Snow, 7, top: 0.096f);
    })
    { Footprint = Vector2.Zero };

    public static Fixture Tyres { get; } = new(s =>
    {
        // Heights climb by 0.26, the height of the profile below, so three tyres stack with a
        // slight sideways slip and the fourth lies on the ground.
        Vector3[] heap = [new(-0.3f, 0, 0.1f), new(-0.25f, 0.26f, 0.14f), new(-0.34f, 0.52f, 0.08f), new(0.52f, 0, -0.15f)];
        foreach (var at in heap)
        {
            s.Lathe(at, Vectors.Up, [(0, 0.36f), (0.08f, 0.43f), (0.18f, 0.43f), (0.26f, 0.36f)], s.Varied(0x383c48), 9);
            s.Spot(at + Vectors.Up * 0.265f, 0.22f, 0x14161e);
        }
    });

    public static Fixture Cartons { get; } = new(s =>
    {
        s.Part(Carton, new(-0.35f, 0, 0.1f), 8, 1.15f);
        s.Part(Carton, new(0.48f, 0, -0.12f), -20, 0.9f);
        // Rests on the first carton, whose top is at 0.55 * 1.15 = 0.63.
        s.Part(Carton, new(-0.28f, 0.63f, 0.1f), 35, 0.8f);
    });

    public static Fixture Freight { get; } = new(s =>
    {
        Joinery.Spread(3, 0.7f, x => s.Stand(new(x, 0, 0), new(0.14f, 0.12f, 1.5f), Wood));
        Joinery.Spread(5, 0.32f, z => s.Stand(new(0, 0.12f, z), new(1.6f, 0.04f, 0.22f), s.Varied(Pine)));
        // Runners (0.12) and boards (0.04) put the deck at 0.16; a carton is 0.55 tall, which
        // gives the 0.71 for the one on top.
        Joinery.Spread(2, 0.74f, x => Joinery.Spread(2, 0.66f, z => s.Part(Carton, new(x, 0.16f, z), s.Random.Range(-5f, 5))));
        s.Part(Carton, new(-0.25f, 0.71f, 0.2f), 14);
    });

    public static Fixture Tarpaulin { get; } = new(s =>
    {
        s.Stand(default, new(2.2f, 0.14f, 1.5f), Wood);
        s.Stand(new(0, 0.14f, 0), new(2.1f, 0.95f, 1.4f), 0x3c7088, 0.2f, top: 0.88f);
        // The straps are 0.02 taller and 0.05 deeper than the sheet, so they show as bands around
        // it.
        Joinery.Spread(2, 1, x => s.Stand(new(x, 0.14f, 0), new(0.08f, 0.97f, 1.45f), Canvas, top: 0.87f));
    });

    public static Fixture Sacks { get; } = new(s =>
    {
        foreach (var at in new Vector3[] { new(-0.3f, 0.26f, 0.1f), new(0.3f, 0.24f, 0.2f), new(0.05f, 0.2f, -0.3f) })
        {
            // The half-height is 1.15 times the height of the centre, so each sack dips a little
            // below the ground and looks settled: 0.26 up with 0.299 down ends at -0.039.
            s.Blob(at, new(0.36f, at.Y * 1.15f, 0.34f), s.Varied(0x38424e, 0.2f), 6, 3);
            s.Post(at + Vectors.Up * at.Y * 0.9f, 0.16f, 0.03f, 0x4a5664, 4, top: 0.1f);
        }
    });

    public static Fixture Skip { get; } = new(s =>
    {
        Paint green = 0x3c7a5c;
        s.Box(new(0, 0.62f, 0), new(2, 0.95f, 1.15f), green, 0.05f, bottom: 0.88f);
        // The box ends at 0.62 + 0.475 = 1.095; this dark sheet just above it makes the half
        // without a lid look open.
        s.Patch(new(0.48f, 1.1f, 0), 0.85f, 0.95f, 0x14161e);
        s.Stand(new(-0.5f, 1.09f, 0), new(1, 0.09f, 1.2f), Charcoal, 0.03f);
        s.Blob(new(0.5f, 1.12f, 0.1f), new(0.36f, 0.24f, 0.34f), 0x4a5664, 6, 3);
        s.Front(new(0, 0.78f, -0.57f), 0.6f, 0.26f, Bone);
        Joinery.Spread(2, 1.4f, x => s.Rod(new(x, 0.1f, -0.48f), new(x, 0.1f, 0.48f), 0.11f, Charcoal, sides: 6));
    });

    public static Fixture Reel { get; } = new(s =>
    {
        // Spreads to y = -0.35 and 0.35, so the discs start at 0 and 0.7 and the upper one ends at
        // 0.8, just under the spots at 0.805.
        Joinery.Spread(2, 0.7f, y => s.Post(new(0, y + 0.35f, 0), 0.1f, 0.75f, Pine.Shaded(0.85f), 12));
        s.Post(default, 0.75f, 0.55f, 0x2c4a6a, 10);
        s.Spot(new(0, 0.805f, 0), 0.14f, Charcoal);
        s.Around(4, () => s.Spot(new(0, 0.805f, 0.42f), 0.05f, Steel, sides: 5));
    });

    public static Fixture Rubble { get; } = new(s =>
    {
        s.Post(default, 0.35f, 1, Concrete.Shaded(0.7f), 7, top: 0.35f);
        s.Around(7, () =>
        {
            // The frame lasts for one block only, and Around has already turned it, so the z
            // offset pushes the block outwards from the middle of the heap.
            using (s.At(new(0, s.Random.Range(0.15f, 0.36f), s.Random.Range(0.2f, 0.75f)), s.Random.InsideUnitSphere() * 50))
                s.Box(default, new(0.55f, 0.22f, 0.38f), s.Varied(s.Random.Chance(0.4f) ? Brick : Concrete, 0.15f));
        });
        s.Rod(new(0.1f, 0.3f, 0), new(0.5f, 0.95f, 0.2f), 0.025f, Rust, sides: 4);
    })
    { Footprint = new(1.4f, 1.4f) };

    public static Fixture Floodlight { get; } = new(s =>
    {
        s.Around(3, () => s.Rod(new(0, 0, 0.45f), new(0, 0.8f, 0), 0.035f, Charcoal, sides: 4));
        s.Post(new(0, 0.7f, 0), 1.7f, 0.045f, Yellow, 5);
        s.Box(new(0, 2.35f, 0), new(1, 0.06f, 0.06f), Charcoal);
        Joinery.Spread(2, 0.62f, x =>
        {
            s.Box(new(x, 2.55f, 0), new(0.5f, 0.38f, 0.22f), Yellow, 0.04f);
            s.Front(new(x, 2.55f, -0.115f), 0.4f, 0.27f, new(Color.Hex(0xfff4d8), 1));
        });
    })
    { Footprint = new(0.5f, 0.5f), Lamps = [new(new(0, 2.55f, -0.2f), 0xffe8c0) { Halo = 1.1f }, new(new(0, 2.6f, -2), 0xffe0b0, 8, 8)] };

    public static void Drum(Sculpt s, Paint paint)
    {
        s.Post(default, 1, 0.37f, paint, 10);
        // Hoops start at 0.01, 0.49 and 0.97. The last ends at 1.02, above the body's own top at
        // 1, which is why the lid lies at 1.025.
        Joinery.Spread(3, 0.48f, y => s.Post(new(0, y + 0.49f, 0), 0.05f, 0.4f, paint.Shaded(0.78f), 10));
        s.Post(new(0, 0.62f, 0), 0.2f, 0.375f, Bone.Shaded(0.9f), 10);
        s.Spot(new(0, 1.025f, 0), 0.33f, paint.Shaded(1.1f), sides: 10);
        s.Spot(new(0.15f, 1.03f, 0.1f), 0.06f, Charcoal, sides: 5);
    }

    private static void Carton(Sculpt s)
    {
        // Drawn once, so that the tape is a shade of the same card as the box.
        var card = s.Varied(0xb08c5c);
        s.Stand(default, new(0.7f, 0.55f, 0.62f), card);
        s.Patch(new(0, 0.553f, 0), 0.12f, 0.62f, card.Shaded(1.25f));
        s.Front(new(0.16f, 0.2f, -0.313f), 0.22f, 0.15f, Bone);
    }
}

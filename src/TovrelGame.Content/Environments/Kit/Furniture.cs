/*
 * Models office fittings, mostly through private builders that take a colour or a number of seats
 * and return a finished fixture. Chair and Workplace are plain modelling methods instead, so they
 * can be placed as parts: Desk is a single Workplace, Cubicles sets out four, and Conference lines
 * up chairs. Random draws inside the delegates vary drawers, screens, goods and the turn of
 * chairs. Work surfaces have a fixed height within each piece, and whatever stands on them repeats
 * that number.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>The fittings of a working office.</summary>
public static class Furniture
{
    public static Fixture Desk { get; } = new(Workplace) { Footprint = new(2, 1.5f) };

    public static Fixture TealCubicles { get; } = Cubicles(0x3c8c90);

    public static Fixture OchreCubicles { get; } = Cubicles(0xc8903c);

    public static Fixture FallenChair { get; } = new(s =>
    {
        // The chair is modelled upright and tipped by this frame; the lift of 0.3 makes up for
        // turning it about its foot, which would sink part of it into the floor.
        using (s.At(new(0, 0.3f, 0), new(-80, 0, 10)))
            Chair(s, 0xb04040);
    })
    { Footprint = Vector2.Zero };

    public static Fixture Cabinets { get; } = new(s => Joinery.Spread(3, 0.66f, x =>
    {
        var paint = s.Varied(0x8894a8, 0.08f);
        s.Stand(new(x, 0, 0), new(0.63f, 1.25f, 0.65f), paint);
        Joinery.Spread(3, 0.39f, y =>
        {
            var pulled = s.Random.Chance(0.2f) ? 0.3f : 0.02f;
            // The centre moves out by half the depth, so the back stays at -0.32, just inside the
            // cabinet's face, however far the drawer is pulled. The handle below adds the whole
            // depth to stay in front.
            s.Box(new(x, 0.64f + y, -0.32f - pulled / 2), new(0.53f, 0.33f, pulled), paint.Shaded(1.12f));
            s.Front(new(x, 0.7f + y, -0.325f - pulled), 0.22f, 0.05f, Charcoal);
        });
        // Only the first cabinet has a negative x, so it alone gets the blue stack; the middle one
        // at 0 and the last get Bone.
        s.Stand(new(x, 1.25f, 0), new(0.3f, s.Random.Range(0.02f, 0.2f), 0.4f), x < 0 ? Blue.Shaded(0.8f) : Bone);
    }));

    public static Fixture Copier { get; } = new(s =>
    {
        s.Stand(default, new(1.1f, 0.95f, 0.8f), 0xc4c4c0, 0.05f);
        // Set back by 0.08, the lid ends at z = -0.22 and leaves a strip at the front for the
        // green panel, which reaches from -0.36 to -0.24.
        s.Stand(new(0, 0.95f, 0.08f), new(1, 0.12f, 0.6f), Steel, 0.03f);
        s.Stand(new(0.75f, 0.62f, 0), new(0.45f, 0.05f, 0.5f), Snow);
        s.Patch(new(0.25f, 0.955f, -0.3f), 0.35f, 0.12f, Green.Glowing());
        Joinery.Spread(3, 0.2f, y => s.Front(new(0, 0.35f + y, -0.405f), 0.85f, 0.04f, Steel));
    });

    public static Fixture Cooler { get; } = new(s =>
    {
        s.Stand(default, new(0.48f, 0.95f, 0.48f), 0xd0d4dc, 0.04f);
        s.Front(new(0, 0.68f, -0.245f), 0.3f, 0.25f, Steel);
        s.Lathe(new(0, 0.95f, 0), Vectors.Up, [(0, 0.08f), (0.1f, 0.22f), (0.48f, 0.22f), (0.54f, 0.16f)], new(Color.Hex(0x58b0e8), 0.4f));
    });

    public static Fixture DrinksMachine { get; } = Vending(0xc03c3c);

    public static Fixture SnackMachine { get; } = Vending(0x3468b0);

    public static Fixture Kitchen { get; } = new(s =>
    {
        s.Stand(default, new(4, 0.85f, 0.8f), 0x4c8c8c);
        s.Stand(new(0, 0.85f, 0), new(4.1f, 0.07f, 0.9f), 0xdcd8d0);
        Joinery.Spread(5, 0.78f, x => s.Front(new(x, 0.45f, -0.405f), 0.68f, 0.66f, 0x5ca0a0));
        // The counter's top is at 0.85 + 0.07 = 0.92; the sink lies just above it and the
        // appliances stand on it.
        s.Patch(new(0, 0.925f, 0), 0.9f, 0.5f, Steel);
        s.Stand(new(-1.4f, 0.92f, 0.1f), new(0.8f, 0.45f, 0.5f), Snow, 0.03f);
        s.Front(new(-1.5f, 1.15f, -0.155f), 0.45f, 0.28f, Charcoal);
        s.Stand(new(1.3f, 0.92f, 0.1f), new(0.45f, 0.55f, 0.45f), Charcoal, 0.04f);
        s.Front(new(1.3f, 1.33f, -0.13f), 0.2f, 0.07f, Orange.Glowing());
    });

    public static Fixture CafeTable { get; } = new(s =>
    {
        s.Post(default, 0.75f, 0.25f, Charcoal, top: 0.04f);
        s.Post(new(0, 0.75f, 0), 0.06f, 0.65f, 0xdcd8d0, 12);
        s.Post(new(0.2f, 0.81f, 0.1f), 0.13f, 0.07f, Red);
        s.Around(3, () => s.Post(new(0, 0, 0.95f), 0.48f, 0.17f, 0xd87c3c, 8, top: 0.26f));
    })
    { Footprint = new(1.7f, 1.7f) };

    public static Fixture MeetingTable { get; } = Conference(3, 0xc09464, 0x3c6ca0);

    public static Fixture BoardTable { get; } = Conference(5, 0x6a3428, 0x2c4a3c);

    public static Fixture Whiteboard { get; } = new(s =>
    {
        Joinery.Spread(2, 1.7f, x => s.Stand(new(x, 0, 0), new(0.07f, 1.7f, 0.4f), Steel, top: 0.3f));
        s.Box(new(0, 1.2f, 0), new(1.7f, 1, 0.06f), Snow);
        // A falling bar chart. Height shrinks by half of x and the centre drops by a quarter of x,
        // so the feet stay level: at x = -0.56 a bar of 0.7 is centred on 1.19, at 0.56 one of
        // 0.14 on 0.91, and both start at 0.84. Keep the two factors at two to one.
        Joinery.Spread(5, 0.28f, x => s.Front(new(x, 1.05f - x * 0.25f, -0.035f), 0.18f, 0.42f - x * 0.5f, x > 0.2f ? Red : Blue));
    });

    public static Fixture Bookcase { get; } = new(s =>
    {
        Paint[] spines = [0xa04438, 0x3c6490, 0xc8a860, 0x48785c, Bone];
        s.Stand(default, new(2, 1.4f, 0.5f), 0x6a4030);
        Joinery.Spread(3, 0.42f, y =>
        {
            s.Front(new(0, 0.72f + y, -0.253f), 1.84f, 0.35f, 0x281c1c);
            Joinery.Spread(10, 0.18f, x => s.Front(new(x, 0.69f + y, -0.257f), 0.14f, s.Random.Range(0.22f, 0.31f), s.Random.Pick(spines)));
        });
    });

    /// <summary>
    /// The back is on the negative z side, so an unturned chair faces positive z. Callers place it
    /// at negative z from the table and add only a small turn.
    /// </summary>
    private static void Chair(Sculpt s, Paint cloth)
    {
        s.Post(default, 0.42f, 0.27f, Charcoal, 5, top: 0.02f);
        s.Stand(new(0, 0.42f, 0), new(0.54f, 0.1f, 0.52f), cloth);
        s.Stand(new(0, 0.56f, -0.27f), new(0.52f, 0.5f, 0.1f), cloth, top: 0.85f);
    }

    private static void Workplace(Sculpt s)
    {
        s.Stand(new(0, 0.72f, 0.25f), new(2, 0.08f, 0.95f), 0xc8a070);
        s.Stand(new(0.68f, 0, 0.25f), new(0.52f, 0.72f, 0.8f), 0x8894a8);
        s.Stand(new(-0.92f, 0, 0.25f), new(0.06f, 0.72f, 0.8f), 0x8894a8);
        Joinery.Spread(3, 0.21f, y => s.Front(new(0.68f, 0.4f + y, -0.155f), 0.24f, 0.04f, Charcoal));
        s.Stand(new(-0.15f, 0.8f, 0.52f), new(0.2f, 0.15f, 0.12f), Charcoal);
        s.Stand(new(-0.15f, 0.9f, 0.48f), new(0.76f, 0.48f, 0.06f), Charcoal);
        // The screen sits 0.005 before the monitor's face at 0.48 - 0.03 = 0.45 and looks towards
        // the chair. One of two blues is drawn for each desk, the lighter in about six cases out
        // of ten.
        s.Front(new(-0.15f, 1.14f, 0.445f), 0.66f, 0.38f, new(Color.Hex(s.Random.Chance(0.6f) ? 0x48c8e8 : 0x3868d8), 0.9f));
        s.Patch(new(-0.15f, 0.805f, 0.05f), 0.58f, 0.2f, 0x3c4252);
        s.Part(pile => pile.Stand(default, new(0.28f, 0.06f, 0.38f), Snow), new(0.62f, 0.8f, 0.15f), s.Random.Range(-30f, 30));
        s.Post(new(-0.75f, 0.8f, 0.2f), 0.13f, 0.065f, s.Random.Chance(0.5f) ? Red : Yellow, 5);
        s.Part(chair => Chair(chair, 0xb04040), new(-0.2f, 0, -0.48f), s.Random.Range(-50f, 50));
    }

    private static Fixture Cubicles(Paint felt) => new(s =>
    {
        // Two desks side by side, repeated after a half turn, give four that back onto the long
        // screen at z = 0.
        s.Around(2, () => Joinery.Spread(2, 2.15f, x => s.Part(Workplace, new(x, 0, -0.8f))));
        Screen(new(0, 0, 0), new(4.4f, 1.25f, 0.1f));
        Joinery.Spread(3, 2.17f, x => Screen(new(x, 0, 0), new(0.1f, 1.1f, 2.8f)));
        Joinery.Spread(4, 1.05f, x => s.Front(new(x + 0.35f, 1.08f, -0.055f), 0.14f, 0.14f, Yellow));

        void Screen(Vector3 foot, Vector3 size)
        {
            s.Stand(foot, size, felt);
            // The cap replaces the foot's Y with the screen's height, so this only works for
            // screens standing at Y = 0. Clearing the size's Y before adding 0.05 to all axes
            // gives a cap 0.05 thick and 0.05 wider each way: 4.45 by 0.05 by 0.15 for the long
            // screen.
            s.Stand(foot with { Y = size.Y }, size with { Y = 0 } + new Vector3(0.05f), 0xd0d4dc);
        }
    });

    private static Fixture Conference(int seats, Paint wood, Paint cloth) => new(s =>
    {
        s.Stand(default, new(seats * 0.8f, 0.72f, 0.6f), Charcoal);
        // Grows by one seat step of 1.15 per chair plus 0.4, which leaves 0.775 between the outer
        // chair's centre and the table's end for 3 seats (3.85 long) as for 5 (6.15).
        s.Stand(new(0, 0.72f, 0), new(seats * 1.15f + 0.4f, 0.12f, 1.7f), wood, 0.05f);
        s.Patch(new(0, 0.843f, 0), seats * 1.05f, 0.35f, wood.Shaded(1.3f));
        // The half turn fills the opposite side, so there are twice as many chairs as seats. Each
        // sheet of paper lies at 0.845, clear of the tabletop at 0.84.
        s.Around(2, () => Joinery.Spread(seats, 1.15f, x =>
        {
            s.Part(chair => Chair(chair, cloth), new(x, 0, -1.05f), s.Random.Range(-25f, 25));
            s.Part(sheet => sheet.Patch(default, 0.26f, 0.34f, Snow), new(x, 0.845f, -0.5f), s.Random.Range(-20f, 20));
        }));
    });

    private static Fixture Vending(Paint paint) => new(s =>
    {
        Paint[] goods = [Red, Yellow, Green, Orange, Blue];
        s.Stand(default, new(1.15f, 2, 0.85f), paint, 0.05f);
        s.Front(new(-0.13f, 1.25f, -0.43f), 0.72f, 1.2f, new(Color.Hex(0xc8e8f0), 0.8f));
        // Sixteen goods in a grid centred on the window at (-0.13, 1.25). They reach 0.31 sideways
        // and 0.51 up and down, inside its half-size of 0.36 by 0.6, and lie 0.005 in front of it.
        Joinery.Spread(4, 0.28f, y =>
            Joinery.Spread(4, 0.17f, x => s.Front(new(x - 0.13f, 1.25f + y, -0.435f), 0.11f, 0.18f, s.Random.Pick(goods))));
        s.Front(new(-0.13f, 0.35f, -0.43f), 0.72f, 0.22f, Charcoal);
        s.Front(new(0.39f, 1.3f, -0.43f), 0.16f, 0.5f, Charcoal);
    })
    { Lamps = [new(new(0, 1.2f, -1), 0xb0e0ff, 2.5f, 4)] };
}

/*
 * Models building plant, with each fixture defined by a routine that places solids in a Sculpt
 * and, in many cases, by lamps listed beside it. Those lamps are set apart from the geometry, so
 * moving a glowing part means moving its lamp by hand. The fan and the server racks are drawn by
 * shared private methods. On faces towards -z, panels are layered by stepping z a few thousandths
 * further out, and the order of those depths decides what is seen.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>The plant that keeps a tower alive, from basement to roof.</summary>
public static class Machinery
{
    public static Fixture CyanRacks { get; } = Racks(0x48e0ff);

    public static Fixture GreenRacks { get; } = Racks(0x58ff9a);

    public static Fixture Chiller { get; } = new(s =>
    {
        s.Stand(default, new(2.4f, 0.16f, 1.2f), Charcoal);
        s.Stand(new(0, 0.14f, 0), new(2.6f, 1, 1.4f), Zinc, 0.08f);
        Joinery.Spread(2, 1.24f, x => s.Part(Fan, new(x, 1.1f, 0), x * 40));
        Joinery.Spread(5, 0.14f, y => s.Front(new(-0.35f, 0.64f + y, -0.705f), 1.5f, 0.07f, Charcoal));
        s.Front(new(0.85f, 0.66f, -0.705f), 0.45f, 0.5f, Yellow);
        s.Front(new(0.85f, 0.76f, -0.71f), 0.25f, 0.1f, Green.Glowing());
    });

    public static Fixture Cowl { get; } = new(s =>
    {
        s.Stand(default, new(0.8f, 0.2f, 0.8f), Steel);
        s.Post(default, 0.7f, 0.22f, Zinc, 8);
        s.Lathe(new(0, 0.65f, 0), Vectors.Up, [(0, 0.42f), (0.12f, 0.42f), (0.3f, 0.08f)], Zinc.Shaded(1.1f));
    });

    public static Fixture Skylight { get; } = new(s =>
    {
        s.Stand(default, new(3, 0.3f, 1.9f), Concrete, 0.04f);
        s.Slab([(-0.8f, 0.3f), (0.8f, 0.3f), (0, 0.75f)], 2.7f, new(Color.Hex(0xf0b868), 0.6f));
        Joinery.Spread(4, 0.9f, x => s.Slab([(-0.86f, 0.3f), (0.86f, 0.3f), (0, 0.8f)], 0.08f, Steel, x));
    })
    { Lamps = [new(new(0, 1.3f, 0), 0xffc070, 2, 4.5f)] };

    public static Fixture SolarPanel { get; } = new(s =>
    {
        // The legs rise from 0.2 to 0.7 over a depth of 1.2, a slope of about 22.6 degrees, to
        // meet the panel's tilt of 23. They come before the tilt because that frame holds until
        // the routine ends; drawn after it, they would lean too.
        Joinery.Spread(2, 2, x => s.Slab([(-0.6f, 0), (0.6f, 0), (0.6f, 0.7f), (-0.6f, 0.2f)], 0.08f, Steel, x));
        using var tilted = s.At(new(0, 0.5f, 0), new(-23, 0, 0));
        s.Box(default, new(2.6f, 0.06f, 1.6f), Zinc);
        Joinery.Spread(5, 0.5f, x => Joinery.Spread(3, 0.5f, z => s.Patch(new(x, 0.035f, z), 0.45f, 0.45f, s.Varied(0x2c4c94))));
    });

    public static Fixture Pipes { get; } = new(s =>
    {
        s.Rod(new(-1.5f, 0.3f, 0.15f), new(1.5f, 0.3f, 0.15f), 0.13f, 0xc8a040, sides: 6);
        s.Rod(new(-1.5f, 0.26f, -0.17f), new(1.5f, 0.26f, -0.17f), 0.09f, 0xa84838, sides: 6);
        Joinery.Spread(2, 1.5f, x => s.Stand(new(x, 0, 0), new(0.12f, 0.46f, 0.66f), Charcoal));
    });

    public static Fixture Cistern { get; } = new(s =>
    {
        s.Around(4, () => s.Post(new(0.75f, 0, 0.75f), 1, 0.08f, Charcoal, 4));
        s.Post(new(0, 0.9f, 0), 1.8f, 1.15f, 0x94644c, 12);
        Joinery.Spread(3, 0.65f, y => s.Post(new(0, 1.75f + y, 0), 0.07f, 1.18f, Charcoal, 12));
        s.Post(new(0, 2.7f, 0), 0.55f, 1.3f, Steel, 12, top: 0.05f);
    });

    public static Fixture Transmitter { get; } = new(s =>
    {
        s.Stand(default, new(1.9f, 0.25f, 1.9f), Concrete, 0.05f);
        for (var tier = 0; tier < 5; tier++)
        {
            // One tier's high is the next one's low, and y climbs by a leg's own 0.95, so the legs
            // run on unbroken: 0.7 to 0.58, then 0.58 to 0.46. The last ends at 0.1 and y 5, under
            // the red ball; a sixth would cross the axis to -0.02.
            var (low, high, y) = (0.7f - tier * 0.12f, 0.58f - tier * 0.12f, 0.25f + tier * 0.95f);
            var paint = tier % 2 == 0 ? 0xd04434 : Snow;
            s.Around(4, () =>
            {
                s.Rod(new(low, y, low), new(high, y + 0.95f, high), 0.05f, paint, sides: 4);
                // The brace crosses one face from corner to corner, and the quarter turns repeat
                // it on the other three.
                s.Rod(new(-low, y, low), new(high, y + 0.95f, high), 0.03f, paint, sides: 3);
            });
        }

        s.Lathe(new(-0.3f, 2.3f, -0.45f), new(-0.5f, 0.4f, -1), [(0, 0.1f), (0.2f, 0.55f), (0.28f, 0.72f)], Snow, 10);
        // The rod's direction, (-0.35, 0.28, -0.7), is 0.7 times the dish's axis, so both must be
        // turned together.
        s.Rod(new(-0.3f, 2.3f, -0.45f), new(-0.65f, 2.58f, -1.15f), 0.04f, Charcoal, sides: 4);
        s.Ball(new(0, 5.1f, 0), 0.16f, Red.Glowing());
    })
    { Footprint = new(1.9f, 1.9f), Lamps = [new(new(0, 5.1f, 0), 0xff4030) { Halo = 0.9f }] };

    public static Fixture Stairhead { get; } = new(s =>
    {
        s.Stand(default, new(4.4f, 2.6f, 3.2f), 0xa8604c);
        s.Stand(new(0, 2.57f, 0), new(4.7f, 0.22f, 3.5f), 0xa09aa0, 0.06f);
        s.Patch(new(0, 2.795f, 0), 4.1f, 2.9f, 0x505870);
        s.Part(Fan, new(-1, 2.75f, 0.3f));
        Walls.Bricks(s, new(0, 0.2f, -1.603f), 4.2f, 2.2f, 0xa8604c);
        s.Stand(new(-1.2f, 0.8f, -1.65f), new(0.6f, 0.8f, 0.2f), Zinc, 0.04f);
        // The exit's lamp is placed below with this same offset, so change both.
        s.Part(Walls.Exit, new(0.7f, 0, -1.6f));
    })
    { Lamps = [Walls.ExitLamp(new(0.7f, 0, -1.6f))] };

    public static Fixture Generator { get; } = new(s =>
    {
        s.Stand(default, new(5.4f, 0.25f, 2.4f), Charcoal);
        s.Stand(new(-0.9f, 0.25f, 0), new(3.1f, 1.5f, 1.9f), 0xd0a030, 0.14f);
        s.Rod(new(0.6f, 1.05f, 0), new(2.5f, 1.05f, 0), 0.8f, Steel, sides: 12);
        Joinery.Spread(4, 0.42f, x => s.Rod(new(x + 1.5f, 1.05f, 0), new(x + 1.6f, 1.05f, 0), 0.87f, Zinc, sides: 12));
        Joinery.Spread(4, 0.65f, x => s.Post(new(x - 0.9f, 1.75f, 0), 0.3f, 0.24f, Zinc, 8));
        Joinery.Spread(6, 0.16f, y => s.Front(new(-1.5f, 1 + y, -0.955f), 1.3f, 0.08f, Charcoal));
        s.Front(new(-0.1f, 1.1f, -0.955f), 0.9f, 0.8f, Charcoal);
        s.Front(new(-0.1f, 1.28f, -0.96f), 0.7f, 0.25f, Orange.Glowing());
        // The offsets are -0.25, 0 and 0.25, so one light is green and two are red.
        Joinery.Spread(3, 0.25f, x => s.Front(new(x - 0.1f, 0.92f, -0.96f), 0.12f, 0.12f, (x < 0 ? Green : Red).Glowing()));
    })
    { Lamps = [new(new(0, 2.6f, -2), 0xffb050, 7, 7) { Flicker = 0.35f }] };

    public static Fixture Switchboard { get; } = new(s => Joinery.Spread(2, 0.95f, x =>
    {
        s.Stand(new(x, 0, 0), new(0.92f, 1.7f, 0.6f), 0x6c8088, 0.04f);
        s.Face([new(x - 0.2f, 0.6f, -0.305f), new(x + 0.2f, 0.6f, -0.305f), new(x, 0.95f, -0.305f)], default, Yellow);
        // The comparison is with the cabinet's own x, not with zero. At x -0.475 the offsets
        // -0.22, 0 and 0.22 are all greater, giving three red lights; at 0.475 none is, giving
        // three orange ones.
        Joinery.Spread(3, 0.22f, lamp => s.Front(new(x + lamp, 1.35f, -0.305f), 0.1f, 0.1f, (lamp > x ? Red : Orange).Glowing()));
    }));

    public static Fixture Beacon { get; } = new(s =>
    {
        s.Post(default, 0.9f, 0.14f, Yellow);
        s.Post(new(0, 0.35f, 0), 0.2f, 0.145f, Charcoal);
        s.Post(new(0, 0.9f, 0), 0.24f, 0.15f, Red.Glowing(), top: 0.1f);
    })
    { Lamps = [new(new(0, 1.5f, 0), 0xff3428, 8, 6.5f) { Flicker = 0.6f }, new(new(0, 1.05f, 0), 0xff3428) { Halo = 0.9f }] };

    public static Fixture PadLight { get; } = new(s =>
    {
        s.Stand(default, new(0.5f, 0.05f, 0.26f), Charcoal);
        s.Patch(new(0, 0.055f, 0), 0.38f, 0.14f, new(Color.Hex(0x98d0f0), 0.9f));
    })
    { Footprint = Vector2.Zero };

    /// <summary>
    /// Worked out on each read, so it doesn't depend on the order in which static properties are
    /// initialised.
    /// </summary>
    private static Paint Zinc => 0x9aa8ba;

    private static void Fan(Sculpt s)
    {
        s.Post(default, 0.18f, 0.54f, Zinc.Shaded(0.85f), 12);
        s.Spot(new(0, 0.185f, 0), 0.44f, 0x161a24, sides: 12);
        s.Around(5, () => s.Patch(new(0, 0.19f, 0.23f), 0.15f, 0.34f, Zinc));
        s.Post(new(0, 0.18f, 0), 0.06f, 0.1f, Yellow);
    }

    /// <summary>
    /// Takes a plain number because the same value feeds both the diodes' paint and the lamp, which
    /// keeps their colours alike.
    /// </summary>
    private static Fixture Racks(int rgb) => new(s => Joinery.Spread(4, 1, x =>
    {
        var diode = new Paint(Color.Hex(rgb), 1);
        s.Stand(new(x, 0, 0), new(0.94f, 1.2f, 1), 0x505a70);
        s.Patch(new(x, 1.205f, 0.05f), 0.7f, 0.6f, 0x343c50);
        s.Patch(new(x, 1.205f, -0.42f), 0.7f, 0.04f, diode.Shaded(0.7f));
        Joinery.Spread(4, 0.26f, y =>
        {
            s.Front(new(x, 0.63f + y, -0.503f), 0.8f, 0.21f, 0x1c2230);
            // Centred on x - 0.15 and at most 0.4 wide, the bar ends by x + 0.05, clear of the
            // light that starts at x + 0.245.
            s.Front(new(x - 0.15f, 0.63f + y, -0.507f), s.Random.Range(0.08f, 0.4f), 0.05f, diode.Shaded(s.Random.Range(0.4f, 1)));
            s.Front(new(x + 0.28f, 0.63f + y, -0.507f), 0.07f, 0.07f, s.Random.Chance(0.25f) ? Orange.Glowing() : diode);
        });
    }))
    { Lamps = [new(new(0, 1, -1.4f), rgb, 2.2f, 4.5f)] };
}

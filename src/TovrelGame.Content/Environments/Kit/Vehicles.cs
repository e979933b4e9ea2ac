/*
 * Models vehicles with their noses towards -z. Private helpers draw what several share: the
 * wheels, the front with its lights, and whole car and lorry bodies, to which a fixture then adds
 * its own load, signs or lights. The car and lorry bodies have fixed sizes, so additions lean on
 * numbers such as the car's half width of 0.9 or its roof height of 1.43. Lamps, plumes and
 * footprints are set outside the drawing routine, in coordinates of their own.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>Everything on wheels or rotors. Each has its nose to the camera.</summary>
public static class Vehicles
{
    public static Fixture RedCar { get; } = new(s => Car(s, 0xa84440, 0xa84440));

    public static Fixture BlueCar { get; } = new(s => Car(s, 0x44689c, 0x44689c));

    public static Fixture Taxi { get; } = new(s =>
    {
        Car(s, 0xd8a830, 0xd8a830);
        s.Stand(new(0, 1.42f, 0.3f), new(0.6f, 0.16f, 0.2f), Bone.Glowing(0.8f));
    });

    public static Fixture PatrolCar { get; } = new(s =>
    {
        Car(s, Navy, Snow);
        s.BothSides(() => s.SidePlate(new(0.905f, 0.58f, 0.1f), 1.4f, 0.34f, Snow));
        s.Stand(new(-0.27f, 1.42f, 0.2f), new(0.5f, 0.14f, 0.24f), Red.Glowing());
        s.Stand(new(0.27f, 1.42f, 0.2f), new(0.5f, 0.14f, 0.24f), Blue.Glowing());
    })
    {
        Lamps =
        [
            new(new(-0.5f, 1.8f, 0.2f), 0xff3838, 7) { Halo = 0.8f, Flicker = 1 },
            new(new(0.5f, 1.8f, 0.2f), 0x3878ff, 9) { Halo = 0.8f, Flicker = 1 },
        ],
    };

    public static Fixture ArmyLorry { get; } = new(s =>
    {
        Lorry(s, 0x586c44);
        s.Stand(new(0, 0.8f, 0.95f), new(2.2f, 0.6f, 3.7f), 0x4c5e3c);
        s.Stand(new(0, 1.4f, 0.95f), new(2.2f, 1.1f, 3.7f), 0x8c8860, 0.3f);
        // The hoops are 0.02 wider on either side and end at 2.52 against the canvas's 2.5, so
        // they show as ridges.
        Joinery.Spread(3, 1.1f, z => s.Stand(new(0, 1.38f, z + 0.95f), new(2.24f, 1.14f, 0.7f), 0x7c7854, 0.3f));
    });

    public static Fixture Tanker { get; } = new(s =>
    {
        Lorry(s, 0xb04838);
        s.Lathe(new(0, 1.65f, -0.85f), Vectors.Forward, [(0, 0.6f), (0.25f, 0.98f), (3.5f, 0.98f), (3.75f, 0.6f)], Silver, 12);
        Joinery.Spread(2, 1.8f, z =>
        {
            s.Rod(new(0, 1.65f, z + 0.85f), new(0, 1.65f, z + 1.15f), 1, 0xb04838, sides: 12);
            s.Post(new(0, 2.55f, z * 0.4f + 1), 0.18f, 0.25f, Steel);
        });
    });

    public static Fixture PrisonBus { get; } = new(s =>
    {
        Wheels(s, 1.05f, 0.48f, -2.4f, 2.2f);
        s.Stand(new(0, 0.4f, 0), new(2.3f, 2, 7.4f), 0x8c98a8, 0.2f);
        s.Stand(new(0, 1, 0), new(2.33f, 0.22f, 7.1f), 0xd87830);
        s.Front(new(0, 1.72f, -3.705f), 1.8f, 0.75f, Glass);
        Face(s, -3.71f, 0.75f);
        Joinery.Spread(3, 2, z => s.Stand(new(0, 2.4f, z), new(0.9f, 0.1f, 0.9f), Steel));
        s.BothSides(() => Joinery.Spread(6, 1.1f, z =>
        {
            s.SidePlate(new(1.155f, 1.75f, z), 0.9f, 0.6f, Glass);
            // Depths step from the wall at 1.15 to the glass at 1.155 and the bars at 1.16, so the
            // bars show over the glass.
            Joinery.Spread(3, 0.25f, bar => s.SidePlate(new(1.16f, 1.75f, z + bar), 0.04f, 0.6f, Silver));
        }));
    })
    { Lamps = [new(new(0, 1, -5.2f), 0xffe8b0, 4, 5)] };

    public static Fixture Forklift { get; } = new(s =>
    {
        Wheels(s, 0.52f, 0.3f, -0.35f, 0.75f);
        s.Stand(new(0, 0.2f, 0.25f), new(1.05f, 0.6f, 1.7f), 0xd8a028, 0.1f);
        s.Stand(new(0, 0.8f, 0.45f), new(0.55f, 0.4f, 0.3f), Charcoal, 0.05f);
        Joinery.Spread(4, 0.3f, z => s.Stand(new(0, 1.7f, z + 0.2f), new(1, 0.05f, 0.1f), Charcoal));
        s.BothSides(() =>
        {
            Joinery.Spread(2, 1, z => s.Post(new(0.46f, 0.8f, z + 0.2f), 0.92f, 0.04f, Charcoal, 4));
            s.Stand(new(0.3f, 0.1f, -0.7f), new(0.1f, 1.8f, 0.12f), Steel);
            s.Stand(new(0.3f, 0.1f, -1.2f), new(0.13f, 0.05f, 1), Silver);
        });
    });

    public static Fixture Helicopter { get; } = new(s =>
    {
        Paint hull = 0x5c7850;
        // Raised by 0.85, the skids, whose underside is at -0.86, come down to the ground before
        // the hull rolls by 16 degrees. The frame lasts to the end of the routine, so everything
        // drawn below leans with it, rotor included.
        using var keeled = s.At(new(0, 0.85f, 0), new(-3, 0, 16));
        s.Lathe(
            new(0, 0, -2.2f), Vectors.Forward, [(0, 0.25f), (0.5f, 0.7f), (1.3f, 0.95f), (2.8f, 0.95f), (3.7f, 0.35f), (6, 0.16f)], hull);
        s.Blob(new(0, 0.3f, -1.3f), new(0.74f, 0.58f, 0.85f), 0x4878a0, 8);
        s.Stand(new(0, 0.75f, 0.2f), new(0.85f, 0.42f, 1.7f), hull.Shaded(0.8f), 0.12f);
        s.Slab([(3.3f, 0), (3.8f, 0), (4.2f, 1.1f), (3.9f, 1.1f)], 0.1f, 0xc84c3c);
        s.Box(new(0, 0.05f, 3.1f), new(1.4f, 0.06f, 0.35f), hull);
        s.Post(new(0, 1.1f, 0), 0.35f, 0.14f, Steel);
        s.BothSides(() =>
        {
            s.SidePlate(new(0.885f, 0, -0.15f), 1.1f, 0.66f, 0x1a1c24);
            s.Rod(new(0.95f, -0.8f, -1.5f), new(0.95f, -0.8f, 1), 0.06f, Charcoal, sides: 5);
        });
        // Blades stand a quarter turn apart but differ in length and droop, and the one at 115
        // degrees is a stub of 1.3.
        foreach (var (yaw, length, droop) in new[] { (25, 3.1f, 9), (115, 1.3f, 0), (205, 3.1f, 12), (295, 2.9f, 12) })
        {
            // The frame closes with each pass, so the turns don't pile up, and it is nested in the
            // hull's lean. Boxes are centred, so a position of length / 2 puts the blade's root at
            // the hub.
            using var blade = s.At(new(0, 1.42f, 0), new(droop, yaw, 0));
            s.Box(new(0, 0, length / 2), new(0.26f, 0.04f, length), 0x3a3e4c);
            s.Box(new(0, 0, length - 0.2f), new(0.27f, 0.05f, 0.25f), Yellow);
        }
    })
    { Footprint = new(2.1f, 4.4f), Lamps = [Fires.Glare(new(-0.4f, 2.4f, 0.8f), 9)], Plumes = Fires.Blaze(new(-0.3f, 1.9f, 0.8f), 0.85f) };

    private static Paint Glass => 0x2c4260;

    private static void Car(Sculpt s, Paint paint, Paint roof)
    {
        Wheels(s, 0.82f, 0.36f, -1.2f, 1.2f);
        s.Stand(new(0, 0.25f, 0), new(1.8f, 0.62f, 3.8f), paint, 0.14f);
        s.Stand(new(0, 0.86f, 0.3f), new(1.6f, 0.5f, 2.2f), Glass, top: 0.72f);
        s.Stand(new(0, 1.35f, 0.3f), new(1.26f, 0.08f, 1.66f), roof, 0.03f);
        s.Patch(new(0, 0.875f, -1.3f), 0.9f, 0.8f, paint.Shaded(1.12f));
        Face(s, -1.905f, 0.6f);
        s.BothSides(() =>
        {
            // The pillars follow the edges of the glass, which narrows to 0.72 over its height:
            // its half length falls from 1.1 to 0.79, and the outer rods go from 1.08 to 0.78
            // either side of z 0.3. A new taper needs new rods.
            Joinery.Spread(3, 1, z =>
                s.Rod(new(0.79f, 0.85f, z * 1.08f + 0.3f), new(0.58f, 1.38f, z * 0.78f + 0.3f), 0.06f, paint, sides: 4));
            s.Plate(new(0.58f, 0.62f, 1.905f), 0.34f, 0.14f, Red.Glowing(0.4f));
        });
    }

    private static void Lorry(Sculpt s, Paint paint)
    {
        Wheels(s, 1, 0.48f, -1.9f, 1, 2.1f);
        s.Stand(new(0, 0.45f, 0.2f), new(1.7f, 0.35f, 5.2f), Charcoal);
        s.Stand(new(0, 0.5f, -1.9f), new(2.1f, 0.85f, 1.9f), paint, 0.12f);
        s.Stand(new(0, 1.33f, -1.6f), new(1.95f, 0.62f, 1.2f), Glass, top: 0.88f);
        s.Stand(new(0, 1.94f, -1.6f), new(1.9f, 0.14f, 1.2f), paint, 0.05f);
        Face(s, -2.855f, 0.9f);
    }

    /// <summary>
    /// Expects z just in front of the bodywork and y at the height of the lights. The bumper is
    /// 0.16 deep and centred on z, so about half of it is sunk in the body.
    /// </summary>
    private static void Face(Sculpt s, float z, float y)
    {
        s.Front(new(0, y, z), 0.7f, 0.24f, Charcoal);
        s.Box(new(0, y - 0.26f, z), new(1.85f, 0.14f, 0.16f), Silver);
        Joinery.Spread(2, 1.2f, x => s.Front(new(x, y, z), 0.3f, 0.18f, new(Color.Hex(0xfff0b0), 0.8f)));
    }

    /// <summary>
    /// Setting the axle at a height equal to the radius rests the tyre on y = 0. The hub reaches
    /// 0.01 further out than the tyre, or it would be hidden. Track is measured from the middle to
    /// one side, and BothSides adds the other.
    /// </summary>
    private static void Wheels(Sculpt s, float track, float radius, params float[] axles) => s.BothSides(() =>
    {
        foreach (var z in axles)
        {
            s.Rod(new(track - 0.15f, radius, z), new(track + 0.13f, radius, z), radius, 0x22242e, sides: 10);
            s.Rod(new(track, radius, z), new(track + 0.14f, radius, z), radius / 2, Silver, sides: 6);
        }
    });
}

/*
 * Models the showpieces of a smart building, some with lamps and one with a particle plume.
 * Geometry comes from the delegate, while Lamps, Plumes and Footprint are set beside it in the
 * fixture's own coordinates, so moving a modelled bulb or nozzle does not move its light or spray.
 * Fronts face negative z: panels, lettering and screens are set just beyond the face on that side.
 * Sofa turns one cloth colour into a fixture, and Lampshade and Suitcase are parts that several
 * fixtures place at their own scale.
 */
using Quendrel.Engine.Particles;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>What a company buys to impress its visitors.</summary>
public static class Finery
{
    public static Fixture Fountain { get; } = new(s =>
    {
        // Twelve blocks close the ring: at the outer radius of 2.25 each must span 2 * 2.25 * tan
        // 15° = 1.206, and they are 1.22 wide. Fewer blocks or a larger radius would open gaps.
        s.Around(12, () => s.Stand(new(0, 0, 2.05f), new(1.22f, 0.5f, 0.4f), s.Varied(Marble, 0.04f), 0.06f));
        // One wedge of water per block, each with its own tint. At z = 2 a twelfth needs a
        // half-width of 0.536, so 0.55 overlaps its neighbours slightly, and the edge is hidden
        // under the rim.
        s.Around(12, () => s.Face([new(0, 0.36f, 0), new(-0.55f, 0.36f, 2), new(0.55f, 0.36f, 2)], default, s.Varied(Water, 0.08f)));
        s.Lathe(default, Vectors.Up, [(0.3f, 0.55f), (0.75f, 0.25f), (0.95f, 0.9f), (1.05f, 0.95f)], Marble, 12);
        s.Spot(new(0, 1.055f, 0), 0.8f, Water.Shaded(1.2f), sides: 12);
        s.Post(Vectors.Up, 0.3f, 0.18f, Brass, top: 0.08f);
        s.Ball(new(0, 1.5f, 0), 0.28f, Brass, 8, 5);
    })
    {
        Footprint = new(3.9f, 3.9f),
        Lamps = [new(new(0, 1.8f, -1), 0x60d0ff, 2.5f, 5)],
        Plumes =
        [
            new(ParticleLook.Tumbling)
            {
                // Drops leave near the top of the brass ball, which reaches 1.78. Rate times Life
                // keeps about 36 * 0.85 = 31 of them in the air.
                Mesh = Bits.Drop,
                Rate = 36,
                Origin = new(0, 1.75f, 0),
                Direction = Vectors.Up,
                Spread = 32,
                Speed = (2.4f, 2.9f),
                Gravity = 9,
                Life = 0.85f,
                Size = (0.04f, 0.07f),
                Color = Color.Hex(0xa8e4ff),
            },
        ],
    };

    public static Fixture Reception { get; } = new(s =>
    {
        s.Stand(default, new(6.4f, 1, 1), Walnut);
        s.Stand(new(0, 1, -0.1f), new(6.7f, 0.1f, 1.1f), Marble, 0.04f);
        s.Front(new(0, 0.12f, -0.505f), 6.4f, 0.08f, new(Color.Hex(0xffd890), 1));
        s.Letter("RECEPTION", new(0, 0.58f, -0.51f), 0.38f, Brass.Glowing(0.5f));
        s.Ball(new(0.4f, 1.12f, -0.35f), 0.11f, Brass);
        // Mirrors the screen and the lamp to the other end of the desk. The two Lamps entries are
        // written out for both ends by hand and must follow if the shade at 2.85 moves.
        s.BothSides(() =>
        {
            s.Stand(new(1.5f, 1.1f, 0.2f), new(0.7f, 0.42f, 0.07f), Charcoal);
            s.Part(Lampshade, new(2.85f, 1.1f, 0));
        });
    })
    { Lamps = [new(new(-2.8f, 1.8f, -0.6f), 0xffc880, 3, 5), new(new(2.8f, 1.8f, -0.6f), 0xffc880, 3, 5)] };

    public static Fixture TealSofa { get; } = Sofa(0x2c7c80);

    public static Fixture CreamSofa { get; } = Sofa(0xd4c4a4);

    public static Fixture CoffeeTable { get; } = new(s =>
    {
        s.Stand(default, new(1.2f, 0.36f, 0.6f), Charcoal);
        s.Stand(new(0, 0.36f, 0), new(1.7f, 0.08f, 0.95f), Walnut.Shaded(1.2f), 0.03f);
        s.Part(paper => paper.Stand(default, new(0.32f, 0.03f, 0.42f), Bone), new(-0.4f, 0.44f, 0), 20);
        s.Post(new(0.4f, 0.44f, 0.1f), 0.22f, 0.11f, Snow, top: 0.06f);
        s.Ball(new(0.4f, 0.76f, 0.1f), 0.16f, 0xd85870, 5, 3);
    });

    public static Fixture StandardLamp { get; } = new(s =>
    {
        s.Post(default, 0.06f, 0.24f, Brass);
        s.Post(default, 1.2f, 0.03f, Brass, 4);
        // Scaled by 1.25, the shade spans 1.05 + 0.22 * 1.25 = 1.325 to 1.7, which puts the light
        // at 1.55 inside it.
        s.Part(Lampshade, new(0, 1.05f, 0), scale: 1.25f);
    })
    { Footprint = new(0.4f, 0.4f), Lamps = [new(new(0, 1.55f, 0), 0xffc880, 4.5f, 5) { Halo = 0.8f }] };

    public static Fixture LuggageCart { get; } = new(s =>
    {
        s.Stand(new(0, 0.12f, 0), new(1.5f, 0.1f, 0.85f), 0x8c2c34);
        s.Part(bag => Suitcase(bag, 0x3c6490), new(0, 0.22f, 0), 5, 1.2f);
        // The lower case is scaled by 1.2, so its straps end at 0.22 + 0.29 * 1.2 = 0.568, just
        // below this one.
        s.Part(bag => Suitcase(bag, 0xb87840), new(0.1f, 0.58f, 0), -14);
        // Two posts in z, mirrored in x, make four; their upper rods all end at the same point
        // over the middle.
        s.BothSides(() => Joinery.Spread(2, 0.7f, z =>
        {
            s.Post(new(0.7f, 0, z), 1.35f, 0.035f, Brass, 4);
            s.Rod(new(0.7f, 1.35f, z), new(0, 1.7f, 0), 0.035f, Brass, sides: 4);
        }));
    });

    public static Fixture LostBag { get; } = new(s => Suitcase(s, 0x8c4858)) { Footprint = Vector2.Zero };

    public static Fixture Rope { get; } = new(s => s.BothSides(() =>
    {
        s.Post(new(0.95f, 0, 0), 0.08f, 0.18f, Brass, top: 0.05f);
        s.Post(new(0.95f, 0, 0), 0.85f, 0.035f, Brass, 4);
        s.Ball(new(0.95f, 0.9f, 0), 0.075f, Brass, 5, 3);
        s.Rod(new(0.95f, 0.8f, 0), new(0.4f, 0.55f, 0), 0.04f, 0xb02838, sides: 4);
        // Has to end at x = 0, where the mirrored half meets it; the rope sags from 0.8 at the
        // post to 0.52 here.
        s.Rod(new(0.4f, 0.55f, 0), new(0, 0.52f, 0), 0.04f, 0xb02838, sides: 4);
    }));

    public static Fixture Piano { get; } = new(s =>
    {
        Paint lacquer = 0xe4e0d8;
        Vector2[] plan = [new(-0.85f, -0.7f), new(0.85f, -0.7f), new(0.85f, 0), new(0.1f, 1.4f), new(-0.5f, 1.55f), new(-0.85f, 1.2f)];
        s.Loft([Level(0.6f, 1), Level(0.95f, 1)], lacquer);
        s.Face(Level(0.955f, 0.86f), default, Brass.Shaded(0.75f));
        // Tilted by 26 about z, the lid's edge at -0.81 drops from 1.33 to about 0.98, just above
        // the body's top at 0.95, so it seems hinged there. Offset, tilt and scale have to be
        // changed together.
        using (s.At(new(-0.12f, 1.33f, 0), new(0, 0, 26)))
            s.Loft([Level(0, 0.95f), Level(0.05f, 0.95f)], lacquer);
        s.Stand(new(0, 0.64f, -0.85f), new(1.7f, 0.12f, 0.32f), Snow);
        Joinery.Spread(11, 0.14f, x => s.Patch(new(x, 0.765f, -0.8f), 0.07f, 0.18f, Charcoal));
        s.Around(3, () => s.Post(new(0, 0, 0.7f), 0.6f, 0.05f, lacquer, top: 0.1f));
        s.Stand(new(0, 0, -1.4f), new(1, 0.48f, 0.4f), 0x8c2c34, 0.06f);

        // Lifts the plan to a height, taking its Y as z, and scales it about the origin. Each call
        // returns a new array with the corners in the same order, so two levels can be lofted
        // corner to corner.
        Vector3[] Level(float y, float scale) => Array.ConvertAll(plan, corner => new Vector3(corner.X * scale, y, corner.Y * scale));
    });

    public static Fixture GoldenBull { get; } = new(s =>
    {
        s.Stand(default, new(2.9f, 0.16f, 1.7f), Marble, 0.04f);
        s.Stand(new(0, 0.16f, 0), new(2.6f, 0.3f, 1.4f), 0x30343c, 0.04f);
        // Holds until the delegate ends, so everything after it is turned by 100 and measured from
        // the plinth's top at 0.16 + 0.3 = 0.46. The plinth must stay above this line.
        using var turned = s.At(new(0, 0.46f, 0), new(0, 100, 0));
        s.Blob(new(0, 0.72f, 0.3f), new(0.36f, 0.36f, 0.62f), Brass);
        s.Blob(new(0, 0.76f, -0.25f), new(0.46f, 0.48f, 0.5f), Brass);
        s.Box(new(0, 0.55f, -0.85f), new(0.38f, 0.42f, 0.48f), Brass, 0.1f);
        s.Rod(new(0, 0.85f, 0.85f), new(0.1f, 1.2f, 1.1f), 0.04f, Brass, sides: 4);
        s.BothSides(() =>
        {
            s.Rod(new(0.15f, 0.72f, -0.85f), new(0.45f, 0.8f, -0.92f), 0.07f, Bone, sides: 5);
            s.Rod(new(0.43f, 0.79f, -0.9f), new(0.42f, 1, -1.22f), 0.065f, Bone, 0, 5);
            // Legs join the body at z = 0.58 and -0.42 and reach the plinth at 0.75 and -0.55, so
            // the stance widens downwards.
            Joinery.Spread(2, 1, z => s.Rod(new(0.26f, 0.6f, z + 0.08f), new(0.3f, 0, z * 1.3f + 0.1f), 0.15f, Brass, 0.08f, 5));
        });
    });

    public static Fixture Aquarium { get; } = new(s =>
    {
        s.Stand(default, new(4, 0.45f, 1.1f), Walnut, 0.04f);
        s.Stand(new(0, 0.45f, 0), new(3.85f, 0.85f, 0.95f), Water.Shaded(0.85f));
        s.Patch(new(0, 1.305f, 0), 3.7f, 0.8f, Water.Shaded(1.25f));
        s.Front(new(0, 0.51f, -0.478f), 3.85f, 0.12f, Canvas.Glowing(0.6f));
        Joinery.Spread(7, 0.52f, x =>
        {
            // The tank is one solid block, so fish and weed are laid on its front face at -0.475:
            // the weed at -0.48, the fish at -0.485 and nearly flat.
            var at = new Vector3(x, s.Random.Range(0.75f, 1.15f), -0.485f);
            s.Front(new(x + 0.22f, 0.72f, -0.48f), 0.06f, s.Random.Range(0.2f, 0.5f), Green.Shaded(0.7f).Glowing(0.6f));
            // Of the seven places from -1.56 to 1.56, the three beyond 0.4 get yellow fish and the
            // other four orange.
            s.Blob(at, new(0.13f, 0.07f, 0.01f), (x > 0.4f ? Yellow : Orange).Glowing(), 4, 3);
        });
    })
    { Lamps = [new(new(0, 1.4f, -1.1f), 0x50c8ff, 4, 5)] };

    public static Fixture Billiards { get; } = new(s =>
    {
        Paint[] balls = [Red, Snow, Yellow, Blue, Charcoal, Orange];
        s.Box(new(0, 0.3f, 0), new(2.5f, 0.6f, 1.3f), Walnut.Shaded(0.7f), bottom: 0.85f);
        s.Stand(new(0, 0.6f, 0), new(3, 0.25f, 1.75f), Walnut, 0.05f);
        // Layers rise in steps of 0.003 from the table's top at 0.85: cloth at 0.853, pockets at
        // 0.856.
        s.Patch(new(0, 0.853f, 0), 2.65f, 1.4f, 0x2c8458);
        Joinery.Spread(3, 1.28f, x => Joinery.Spread(2, 1.34f, z => s.Spot(new(x, 0.856f, z), 0.09f, Charcoal)));
        foreach (var ball in balls)
            s.Ball(new(s.Random.Range(-1f, 1), 0.91f, s.Random.Range(-0.5f, 0.5f)), 0.065f, ball, 5, 3);
    });

    public static Fixture Bar { get; } = new(s =>
    {
        Paint[] bottles = [0x48a060, 0xc87830, 0x88c8e0, 0xa02838];
        s.Stand(default, new(5, 1, 0.8f), 0x2c3444);
        s.Stand(Vectors.Up, new(5.3f, 0.09f, 1.05f), Marble, 0.03f);
        Joinery.Spread(12, 0.4f, x => s.Front(new(x, 0.5f, -0.405f), 0.05f, 0.9f, Brass));
        (float, float)[] bottle = [(0, 0.07f), (0.2f, 0.07f), (0.36f, 0.02f)];
        // Bottles stand on the counter's top at 1 + 0.09, and a random z from 0 to 0.3 keeps them
        // in its rear half, away from the stools.
        Joinery.Spread(9, 0.5f, x =>
            s.Lathe(new(x, 1.09f, s.Random.Range(0, 0.3f)), Vectors.Up, bottle, s.Random.Pick(bottles).Glowing(0.4f), 5));
        Joinery.Spread(4, 1.2f, x =>
        {
            s.Post(new(x, 0, -0.9f), 0.62f, 0.16f, Brass, 5, top: 0.03f);
            s.Post(new(x, 0.62f, -0.9f), 0.12f, 0.25f, 0x8c2c34, 8);
        });
    });

    public static Fixture Lounger { get; } = new(s =>
    {
        s.Stand(new(0, 0.15f, -0.3f), new(0.75f, 0.14f, 1.4f), Bone, 0.04f);
        // The side outline is given as z and y, then drawn out to the width. It starts at z = 0.4,
        // where the seat ends, and its lower edge starts at the seat's underside, 0.15.
        s.Slab([(0.4f, 0.15f), (1, 0.62f), (0.92f, 0.72f), (0.35f, 0.29f)], 0.75f, Bone);
        s.Patch(new(0, 0.295f, -0.4f), 0.5f, 0.9f, 0xd87050);
    });

    /// <summary>
    /// These colours are computed on each read. Stored static values declared down here would still
    /// be unset while the fixtures above are being initialised.
    /// </summary>
    private static Paint Marble => 0xd0c8bc;
    private static Paint Brass => 0xdcaa44;
    private static Paint Walnut => 0x70442c;
    private static Paint Water => new(Color.Hex(0x2c94b8), 0.55f);

    private static void Lampshade(Sculpt s)
    {
        s.Post(default, 0.25f, 0.08f, Brass, top: 0.03f);
        s.Post(new(0, 0.22f, 0), 0.3f, 0.25f, new(Color.Hex(0xffdca0), 0.9f), 8, top: 0.15f);
    }

    private static void Suitcase(Sculpt s, Paint paint)
    {
        s.Stand(default, new(0.85f, 0.28f, 0.58f), paint, 0.06f);
        Joinery.Spread(2, 0.45f, x => s.Stand(new(x, 0, 0), new(0.06f, 0.29f, 0.59f), Leather));
    }

    private static Fixture Sofa(Paint cloth) => new(s =>
    {
        s.Stand(new(0, 0.06f, 0.36f), new(2.5f, 0.82f, 0.3f), cloth.Shaded(0.88f), 0.08f);
        // Three cushions reach 1.08 from the middle and the arms begin at 1.06, so the outer ones
        // tuck in without a gap.
        Joinery.Spread(3, 0.72f, x => s.Stand(new(x, 0.06f, -0.1f), new(0.72f, 0.42f, 0.8f), cloth.Shaded(1.08f), 0.07f));
        Joinery.Spread(2, 2.4f, x => s.Stand(new(x, 0.06f, 0), new(0.28f, 0.6f, 1), cloth.Shaded(0.88f), 0.08f));
        using (s.At(new(0.75f, 0.62f, 0.1f), new(25, 15, 0)))
            s.Box(default, new(0.42f, 0.38f, 0.14f), 0xd89c3c);
    });
}

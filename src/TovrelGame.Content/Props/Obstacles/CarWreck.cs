/*
 * Builds a burning car: Build lowers the root, adds the model and hangs the fire, with its light
 * and glow, over the engine. Shape draws the car by itself, and Build lifts it by Clearance to
 * cancel the lowering. Flank, Cabin and Nose draw within the sagging frame that Shape has open, so
 * their coordinates are those of a level body.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Obstacles;

/// <summary>A saloon with its bonnet sprung and its engine alight.</summary>
public static class CarWreck
{
    // The configured collider begins this far above the origin, and it is the collider that rests on the floor.
    private const float Clearance = 0.25f;
    /// <summary>
    /// In the root's space, hence the Clearance: the 0.9 is measured from the ground under the car.
    /// </summary>
    private static readonly Vector3 Engine = new(0, 0.9f + Clearance, 1.35f);

    /// <summary>
    /// One array serves every wreck, so changing an entry at run time would reach them all.
    /// </summary>
    private static readonly ParticleLayer[] Fire =
    [
        ImpactEffects.Flames(0.8f) with { Rate = 18 },
        Sprays.Dust(Color.Hex(0x2c2834), 0, 0.4f) with
        {
            Rate = 4, Origin = new(0, 0.7f, 0), Direction = Vectors.Up, Spread = 20, Gravity = -4, Life = (1.1f, 1.7f), FadeIn = 0.25f,
        },
    ];

    private static Paint Glass => 0x27364e;
    private static Paint Soot => 0x1e1c24;

    public static void Build(SceneObject root)
    {
        root.Transform.LocalPosition = Vectors.Down * Clearance;
        root.AddModel(nameof(CarWreck), s =>
        {
            s.Grounded(1);
            using (s.At(Vectors.Up * Clearance))
                Shape(s, 0x3fae96);
        });

        var fire = root.AddChild("Fire", Engine);
        fire.Add(new ParticleSystem { Layers = Fire, IsInWorldSpace = true, StaysLevel = true });
        var glare = fire.AddChild("Glare", new(0, 0.5f, 0));
        glare.Add(new Light { Color = Color.Hex(0xff8a3c), Intensity = 4, Range = 4.5f });
        glare.Add(new Glow { Color = Color.Hex(0xff7a28, 0.45f), Radius = 1.2f });
    }

    /// <summary>The car alone, 2 wide and 4 long, standing on the origin.</summary>
    public static void Shape(Sculpt s, Paint paint)
    {
        // The wheels come before the sagging frame, so they keep to level ground while the body
        // leans. Their radius of 0.37 is a little more than the height of their centres, which
        // presses the tyres into the floor.
        Wheel(s, new(-0.86f, 0.36f, -1.2f), default);
        Wheel(s, new(0.86f, 0.36f, -1.2f), default);
        Wheel(s, new(0.82f, 0.36f, 1.25f), new(0, 12, 0));
        Wheel(s, new(-0.82f, 0.35f, 1.25f), new(0, 12, -12));

        using var sagging = s.At(default, new(1.5f, 0, 2));
        s.Box(new(0, 0.58f, 0), new(1.84f, 0.62f, 3.8f), paint, bevel: 0.13f);
        s.Box(new(0, 0.28f, 0), new(1.7f, 0.14f, 3.6f), Soot);
        // Flank draws the +X side and is mirrored, so all that it holds, the rear light included,
        // comes twice.
        s.BothSides(() => Flank(s, paint));
        Cabin(s, paint);
        Nose(s, paint);
        s.Box(new(0, 0.38f, -1.92f), new(1.88f, 0.15f, 0.15f), Palette.Silver, bevel: 0.04f);
        s.Plate(new(0, 0.62f, -1.905f), 0.42f, 0.17f, Palette.Bone, facing: -1);
        s.Spot(new(0.35f, 0.895f, -1.58f), 0.22f, Palette.Rust, raggedness: 0.4f);
    }

    private static void Wheel(Sculpt s, Vector3 at, Vector3 turn)
    {
        using var placed = s.At(at, turn);
        s.Lathe(default, Vectors.Right, [(-0.13f, 0.3f), (-0.08f, 0.37f), (0.08f, 0.37f), (0.13f, 0.3f)], Palette.Charcoal, 12);
        s.Rod(new(-0.135f, 0, 0), new(0.135f, 0, 0), 0.2f, Palette.Silver);
        s.Rod(new(-0.145f, 0, 0), new(0.145f, 0, 0), 0.07f, Palette.Steel, sides: 5);
    }

    private static void Flank(Sculpt s, Paint paint)
    {
        // The arches sit at the same two places along the car as the wheels in Shape, so they must
        // move together.
        foreach (var z in new[] { -1.2f, 1.25f })
        {
            using (s.At(new Vector3(0.915f, 0, z)))
                s.Slab([(-0.5f, 0.27f), (-0.42f, 0.62f), (-0.2f, 0.78f), (0.2f, 0.78f), (0.42f, 0.62f), (0.5f, 0.27f)], 0.02f, Soot);
        }

        foreach (var z in new[] { -0.66f, -0.1f, 0.7f })
            s.SidePlate(new(0.924f, 0.58f, z), 0.02f, 0.36f, paint.Shaded(0.5f));

        s.Box(new(0.925f, 0.5f, 0.02f), new(0.03f, 0.06f, 1.36f), Palette.Bone);
        s.Box(new(0.93f, 0.7f, 0.04f), new(0.03f, 0.04f, 0.16f), Palette.Silver);
        s.Box(new(0.92f, 0.97f, 0.55f), new(0.16f, 0.11f, 0.07f), paint.Shaded(0.8f));
        s.Plate(new(0.6f, 0.66f, -1.905f), 0.34f, 0.15f, Palette.Red.Glowing(0.5f), facing: -1);
    }

    private static void Cabin(Sculpt s, Paint paint)
    {
        // The glass narrows from a wide outline at height 0.88 to a smaller one at 1.4. The roof,
        // the posts and the cracks are placed to match these numbers.
        s.Loft([Outline(0.83f, 0.88f, -1.3f, 0.75f), Outline(0.68f, 1.4f, -0.92f, 0.25f)], Glass);
        s.Box(new(0, 1.43f, -0.335f), new(1.46f, 0.09f, 1.3f), Palette.Bone, bevel: 0.04f);
        s.Spot(new(-0.25f, 1.48f, -0.5f), 0.3f, Palette.Rust, raggedness: 0.45f);
        s.Spot(new(0.3f, 1.48f, -0.05f), 0.12f, Palette.Rust, raggedness: 0.45f);
        s.BothSides(() =>
        {
            foreach (var (foot, head) in new[] { (0.73f, 0.23f), (-0.15f, -0.28f), (-1.27f, -0.9f) })
                s.Rod(new(0.81f, 0.86f, foot), new(0.66f, 1.42f, head), 0.065f, paint, sides: 4);
        });

        // Lies along the front slope of the glass, which goes back 0.5 while it rises 0.52: about
        // 44 degrees from upright. The centre is some 0.01 outside the slope, so the cracks are
        // not buried.
        using var windscreen = s.At(new(0.25f, 1.15f, 0.505f), new(-44, 0, 0));
        for (var crack = 0; crack < 7; crack++)
        {
            // Seven steps of 51 make 357 degrees, nearly a full turn. Each crack strays by up to
            // 14, which still leaves 23 degrees between neighbours.
            using var turned = s.At(default, new(0, 0, crack * 51 + s.Random.Range(-14f, 14f)));
            s.Face([new(-0.014f, 0, 0), new(0.014f, 0, 0), new(0, s.Random.Range(0.18f, 0.32f), 0)], -Vectors.Forward, Palette.Snow);
        }

        static Vector3[] Outline(float x, float y, float back, float front) =>
            [new(-x, y, back), new(x, y, back), new(x, y, front), new(-x, y, front)];
    }

    private static void Nose(Sculpt s, Paint paint)
    {
        s.Patch(new(0, 0.895f, 1.3f), 1.4f, 0.92f, Soot);
        s.Box(new(0.05f, 0.93f, 1.35f), new(0.7f, 0.14f, 0.55f), Palette.Steel.Shaded(0.7f), bevel: 0.03f);
        s.Patch(new(0.05f, 1.005f, 1.35f), 0.45f, 0.3f, Palette.Orange.Glowing());
        // The frame's origin is the bonnet's hinge near the -X edge, and the panel reaches out
        // from there. The 98 degrees about Z swing it up and just past upright.
        using (s.At(new(-0.72f, 0.9f, 1.3f), new(0, 6, 98)))
            s.Box(new(0.27f, 0, 0), new(0.56f, 0.04f, 0.92f), paint.Shaded(0.8f));

        s.Plate(new(0, 0.62f, 1.905f), 0.8f, 0.24f, Soot);
        for (var y = 0.55f; y < 0.72f; y += 0.07f)
            s.Plate(new(0, y, 1.91f), 0.76f, 0.022f, Palette.Silver);

        // One lamp glows and the other is sooty, so they are placed singly and not mirrored.
        s.Plate(new(0.61f, 0.63f, 1.905f), 0.3f, 0.19f, new(Color.Hex(0xfff0b0), 1));
        s.Plate(new(-0.61f, 0.63f, 1.905f), 0.3f, 0.19f, Soot);
        using (s.At(new(0, 0.3f, 1.93f), new(0, 2, 9)))
            s.Box(default, new(1.88f, 0.15f, 0.14f), Palette.Silver, bevel: 0.04f);
    }
}

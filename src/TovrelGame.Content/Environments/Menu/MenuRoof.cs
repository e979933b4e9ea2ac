/*
 * Assembles the menu's backdrop under one root: sky and city first, then a roof lowered to meet
 * the platform, with its models, fire and lamps. Build is the entry point; Floor, Parapet and
 * Stores are the drawing callbacks it hands to the models. Whatever is placed under the roof
 * object counts its height from the roof's floor, while the city hangs from the root. Bulbs and
 * OnCable give lamps and models the same positions, so that light and shape agree.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Props.Obstacles;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Menu;

/// <summary>The main menu's set: a lookout on a roof above the city at dusk. It is seen from the south, at eye height.</summary>
public static class MenuRoof
{
    // The platform stands on the origin with its top at height 0.
    private const float FloorHeight = -0.33f;
    /// <summary>
    /// Edge and Depth bound the floor in z, from -20 to 6, and HalfWidth bounds it in x. The
    /// parapet stands on the Edge line.
    /// </summary>
    private const int Edge = 6;
    private const int HalfWidth = 16;
    private const int Depth = 20;
    private const float ParapetHeight = 0.7f;
    private const int LampLight = 0xffc070;

    /// <summary>
    /// Drum, flames and lamp all take their place from here, so the fire moves as one.
    /// </summary>
    private static readonly Vector3 Brazier = new(2.35f, 0, 3);

    private static readonly Atmosphere Evening = new()
    {
        ToSun = new(-0.75f, 0.42f, -0.5f),
        Sun = new(1.7f, 1.05f, 0.62f),
        SkyLight = new(0.2f, 0.23f, 0.44f),
        SkyTop = Color.Hex(0x3a2a6a),
        SkyBottom = Color.Hex(0xff8a50),
        FogStart = 10,
        Fog = 0.006f,
        DepthFog = 0,
        Vignette = 0.35f,
    };

    public static void Build(SceneObject root)
    {
        root.Add<Sky>(sky => (sky.Atmosphere, sky.Priority) = (Evening, 1));
        Horizon.AddTo(root);

        var roof = root.AddChild("Roof", Vectors.Up * FloorHeight);
        roof.CreateChild("Floor").AddModel($"{nameof(MenuRoof)}Floor", Floor).CastsShadows = false;
        roof.CreateChild("Parapet").AddModel($"{nameof(MenuRoof)}Parapet", Parapet);
        roof.CreateChild("Stores").AddModel($"{nameof(MenuRoof)}Stores", Stores);
        // CityLots passes a fixture's own IsSolid as this last argument; here it is false whatever
        // the fixture says.
        Fences.Sandbags.Build(roof.AddChild("Sandbags", new(-2.7f, 0, 3.8f), new(0, -8, 0)), false);
        Fences.Sandbags.Build(roof.AddChild("Sandbags", new(5.6f, 0, 2.6f), new(0, 25, 0)), false);
        roof.AddChild("Fire", Brazier + Vectors.Up * 0.92f).Add<ParticleSystem>(fire => fire.Layers = [ImpactEffects.Flames(0.36f)]);

        new Lamp(Brazier + new Vector3(0, 1.3f, -0.4f), 0xff8a30, Intensity: 3, Range: 5) { Halo = 1.1f, Flicker = 0.3f }.AddTo(roof);
        new Lamp(new(-1.7f, 1.8f, 1.6f), 0x50a0ff, Intensity: 2.5f, Range: 4.5f).AddTo(roof);
        new Lamp(new(0.3f, 1.2f, -1.9f), LampLight, Intensity: 1.3f, Range: 4).AddTo(roof);
        foreach (var bulb in Bulbs())
            new Lamp(bulb, LampLight) { Halo = 0.22f }.AddTo(roof);
    }

    /// <summary>
    /// Indices -18 to 18 at 0.7 give 37 bulbs from -12.6 to 12.6. Build puts lamps at these points
    /// and Parapet draws the glowing balls there, so both need this one source.
    /// </summary>
    private static IEnumerable<Vector3> Bulbs() => Enumerable.Range(-18, 37).Select(index => OnCable(index * 0.7f) - Vectors.Up * 0.08f);

    /// <summary>
    /// The sine is zero at multiples of 2.8, where the posts stand, and one midway: the cable is at
    /// 1.02 on a post, about 0.864 at x = 0.7 and 0.8 at x = 1.4. The spacing of the posts in
    /// Parapet must change along with it.
    /// </summary>
    private static Vector3 OnCable(float x) => new(x, 1.02f - 0.22f * MathF.Abs(float.SinPi(x / 2.8f)), Edge - 0.3f);

    private static void Floor(Sculpt s)
    {
        // Darkens with distance from the origin: 1.1 at the centre, 0.825 at 3 units and 0.55 at
        // 6.
        s.Shade = corner => Scalar.Lerp(1.1f, 0.55f, corner.Length() / 6);
        // A dark sheet just beneath the slabs. They are slightly smaller than their cells of 1, so
        // it shows between them as joints.
        s.Patch(new(0, -0.02f, (Edge - Depth) / 2f), 2 * HalfWidth, Edge + Depth, 0x1e1c2c);
        for (var z = -Depth; z < Edge; z++)
        {
            for (var x = -HalfWidth; x < HalfWidth; x++)
                s.Patch(new(x + 0.5f, 0, z + 0.5f), 0.97f, 0.95f, new Paint(Color.Hex(0x54506c)).Shaded(s.Random.Range(0.9f, 1.08f)));
        }

        // Eighteen dashes, 20 degrees apart, make a broken ring of radius 1.35 around the
        // platform. They lie 0.01 above the slabs so as not to flicker.
        for (var dash = 0; dash < 360; dash += 20)
        {
            using (s.At(default, new(0, dash, 0)))
                s.Patch(new(0, 0.01f, 1.35f), 0.3f, 0.13f, Palette.Gold.Shaded(0.75f));
        }
    }

    private static void Parapet(Sculpt s)
    {
        s.Grounded();
        for (var x = -HalfWidth; x < HalfWidth; x++)
        {
            s.Box(new(x + 0.5f, ParapetHeight / 2, Edge), new(1, ParapetHeight, 0.3f), Palette.Brick.Shaded(s.Random.Range(0.55f, 0.68f)));
            s.Box(new(x + 0.5f, ParapetHeight, Edge), new(0.98f, 0.12f, 0.46f), Palette.Concrete.Shaded(0.75f));
        }

        for (var x = -14f; x < HalfWidth; x += 2.8f)
            s.Rod(OnCable(x) with { Y = 0 }, OnCable(x), 0.04f, Palette.Charcoal, sides: 5);
        for (var x = -14f; x < 14; x += 0.35f)
            s.Rod(OnCable(x), OnCable(x + 0.35f), 0.012f, Palette.Charcoal, sides: 3);
        foreach (var bulb in Bulbs())
            s.Ball(bulb, 0.05f, new Paint(Color.Hex(0xffe6b0), Glow: 1), sides: 5, rings: 3);
    }

    private static void Stores(Sculpt s)
    {
        s.Grounded();
        Stand(s => Clutter.Drum(s, Palette.Rust), Brazier, 0, 0.9f);
        Stand(s => Clutter.Drum(s, Palette.Blue.Shaded(0.6f)), new(6.6f, 0, 4.9f), 0, 0.9f);
        Stand(s => Clutter.Drum(s, Palette.Red.Shaded(0.7f)), new(-6.3f, 0, 5), 0, 0.9f);

        // A crate is placed by its middle, so on the floor y is half its size. The third rests on
        // the first: 0.9 plus half of 0.65, or about 1.22. A new size therefore needs a new y.
        Crate(new(3.7f, 0.45f, 4.6f), 14, 0.9f, Palette.Wood, Emblem.Bullets);
        Crate(new(4.7f, 0.4f, 4.8f), -10, 0.8f, Palette.Olive, Emblem.Grenade);
        Crate(new(4.1f, 1.22f, 4.7f), -20, 0.65f, Palette.Olive, Emblem.Shells);
        Crate(new(-4.9f, 0.4f, 4.4f), 25, 0.8f, Palette.Wood, Emblem.Cross);
        Crate(new(-1.55f, 0.25f, 1.9f), -25, 0.5f, Palette.Olive, Emblem.Bullets);

        Stand(Barriers.Target, new(-7.6f, 0, 4.2f), 160, 1.5f);
        Stand(Barriers.Barricade, new(8.2f, 0, 4), 195, 1.3f);
        Stand(Barriers.Pallets, new(-9.4f, 0, 4.6f), 10, 1.1f);

        void Crate(Vector3 middle, float yaw, float size, Paint planks, Emblem label)
        {
            using var placed = s.At(middle, new(0, yaw, 0), size);
            s.Wooden(planks.Shaded(0.8f), planks.Shaded(1.1f));
            s.Labelled(label, Palette.Charcoal, Palette.Gold);
        }

        void Stand(Action<Sculpt> shape, Vector3 foot, float yaw, float size)
        {
            using (s.At(foot, new(0, yaw, 0), size))
                shape(s);
        }
    }
}

/*
 * Builds the meshes that effect recipes hand to their particle layers. They are made when the type
 * is initialised, and layers that name the same one share a single instance. The shapes sit around
 * the origin at a common scale, so a layer can swap one for another and keep its Size roughly
 * comparable.
 */
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Effects;

/// <summary>The little meshes that effects throw about, each about 1 in radius. The white ones take their layer's colour.</summary>
public static class Bits
{
    public static Mesh Chip { get; } = Sculpt.Make(s => s.Box(default, new(1.6f, 1, 1.3f), Color.White, top: 0.55f));

    public static Mesh Splinter { get; } = Sculpt.Make(s => s.Box(default, new(0.5f, 2.6f, 0.25f), Color.White, top: 0.3f));

    public static Mesh Drop { get; } = Sculpt.Make(s => s.Ball(default, 1, new Paint(Color.White, 0.55f), 5, 2));

    public static Mesh Cloud { get; } = Sculpt.Make(s => s.Ball(default, 1, Color.White, 6, 3));

    public static Mesh Fireball { get; } = Sculpt.Make(s => s.Ball(default, 1, new Paint(Color.White, 0.9f), 7, 4));

    public static Mesh Flame { get; } =
        Sculpt.Make(s => s.Lathe(default, Vectors.Up, [(-0.6f, 0.3f), (0, 0.7f), (1.8f, 0)], Lit(Color.White), 5));

    /// <summary>
    /// The two droplets lie clear of the main spot: the first is centred about 1.36 out with a
    /// radius of 0.22, so it begins near 1.14.
    /// </summary>
    public static Mesh Stain { get; } = Sculpt.Make(s =>
    {
        s.Spot(default, 1, Color.White, raggedness: 0.25f);
        s.Spot(new(1.3f, 0, 0.4f), 0.22f, Color.White, sides: 6);
        s.Spot(new(-0.7f, 0, -1.2f), 0.16f, Color.White, sides: 6);
    });

    /// <summary>A tongue of fire along +Z in a crown of shorter ones.</summary>
    public static Mesh Flash { get; } = Sculpt.Make(s =>
    {
        s.Lathe(default, Vectors.Forward, [(0, 0.1f), (0.5f, 0.36f), (2, 0)], Lit(Color.White), 5);
        for (var petal = 0; petal < 5; petal++)
        {
            // The turn lasts for one pass of the loop, so the angle is counted from the start:
            // petal 2 stands at 144 degrees, and five steps of 72 close the circle.
            using var turned = s.At(default, new(0, 0, petal * 72));
            s.Rod(new(0, 0.1f, 0.15f), new(0, 0.95f, 0.75f), 0.2f, Lit(Color.White.Shaded(0.9f)), 0, 3);
        }
    });

    /// <summary>A level crescent that opens towards -Z.</summary>
    public static Mesh Crescent { get; } = Sculpt.Make(s =>
    {
        const int Segments = 10;
        // Both arcs meet at the first and last step, so the end quads narrow to triangles and give
        // the crescent its sharp tips.
        for (var i = 0; i < Segments; i++)
            s.Face([Edge(i, 0), Edge(i + 1, 0), Edge(i + 1, 0.3f), Edge(i, 0.3f)], Vectors.Down, Lit(Color.White));

        // Steps 0 to 10 sweep from -75 to 75 degrees, 15 at a time. The sine is 0 at both ends and
        // 1 at step 5, so a depth of 0.3 pulls the inner arc in to 0.7 in the middle and leaves
        // the tips at 1.
        static Vector3 Edge(int step, float depth) =>
            Rotations.Euler(0, step * 150f / Segments - 75, 0).Rotate(Vectors.Forward) * (1 - depth * float.SinPi((float)step / Segments));
    });

    /// <summary>
    /// Carries its own gold, so a layer that should show it unchanged passes white, as Ejection
    /// does.
    /// </summary>
    public static Mesh Casing { get; } = Sculpt.Make(s => s.Rod(new(0, -1, 0), new(0, 1, 0), 0.42f, Palette.Gold.Glowing(0.3f), sides: 5));

    /// <summary>
    /// The halves meet at -0.5, and the gold base is slightly wider (0.5 against 0.45) to form a
    /// rim.
    /// </summary>
    public static Mesh Cartridge { get; } = Sculpt.Make(s =>
    {
        s.Rod(new(0, -0.5f, 0), new(0, 1, 0), 0.45f, Palette.Red, sides: 5);
        s.Rod(new(0, -1, 0), new(0, -0.5f, 0), 0.5f, Palette.Gold, sides: 5);
    });

    public static Mesh Coin { get; } =
        Sculpt.Make(s => s.Rod(new(0, 0, -0.14f), new(0, 0, 0.14f), 1, Palette.Gold.Glowing(0.55f), sides: 7));

    public static Mesh Note { get; } = Sculpt.Make(s => s.Box(default, new(2, 0.04f, 1), Palette.Green.Glowing(0.4f)));

    public static Mesh Cross { get; } = Sculpt.Make(s =>
    {
        s.Box(default, new(2, 0.66f, 0.5f), Lit(Color.White));
        s.Box(default, new(0.66f, 2, 0.5f), Lit(Color.White));
    });

    public static Mesh Diamond { get; } =
        Sculpt.Make(s => s.Lathe(default, Vectors.Up, [(-1, 0), (0, 0.6f), (1, 0)], new Paint(Color.White, 0.8f), 4));

    private static Paint Lit(Color color) => new(color, 1);
}

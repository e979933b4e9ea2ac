/*
 * Draws the distant view as two meshes around the origin: towers on arcs, and a glowing backdrop
 * behind them. AddTo hangs both under the parent, without shadows. Towers walks along each arc by
 * bearing and lets Tower build in a space already turned and moved outwards, while Backdrop stacks
 * bands of colour beyond the farthest arc. Both spread about HalfArc degrees to either side of
 * straight ahead.
 */
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Menu;

/// <summary>The city around the menu's roof: arcs of towers, paler with distance, before the afterglow.</summary>
internal static class Horizon
{
    private const float HalfArc = 52;
    private const float Street = -30;
    private const float Storey = 0.85f;

    private static readonly (float Distance, float LowestRoof, float HighestRoof, int Rgb, float LitShare)[] Arcs =
    [
        (150, -4, 9, 0x8a4a78, 0),
        (105, -3, 5.5f, 0x55346c, 0.1f),
        (68, -3, 2.6f, 0x2c2450, 0.2f),
    ];

    private static readonly (float Height, int Rgb)[] Afterglow =
        [(Street, 0xffb060), (-2, 0xffb060), (6, 0xf0705a), (15, 0x8c3c78), (30, 0x2e2460), (90, 0x14122e)];

    public static void AddTo(SceneObject parent)
    {
        parent.CreateChild("Towers").AddModel(nameof(Horizon), Towers).CastsShadows = false;
        var sky = parent.CreateChild("Afterglow").Add<MeshRenderer>();
        (sky.Mesh, sky.CastsShadows) = (parent.World.Assets.Shared(nameof(Afterglow), Backdrop), false);
    }

    private static Mesh Backdrop()
    {
        const float Distance = 175;
        const int Panels = 12;
        var sculpt = new Sculpt();
        // Pairs each stop with the next, so six stops make five gradients. The first two share a
        // colour, which keeps the sky plain from the street up to -2.
        foreach (var (below, above) in Afterglow.Zip(Afterglow.Skip(1)))
        {
            const int Bands = 24;
            var rise = (above.Height - below.Height) / Bands;
            for (var band = 0; band < Bands; band++)
            {
                var paint = new Paint(Color.Lerp(Color.Hex(below.Rgb), Color.Hex(above.Rgb), (band + 0.5f) / Bands), Glow: 1);
                // The <= makes 13 panels, 8.67 degrees apart. At a distance of 175 that is about
                // 26.5, so panels 27 wide overlap a little and leave no gaps.
                for (var panel = 0; panel <= Panels; panel++)
                {
                    using (sculpt.At(default, new(0, (2f * panel / Panels - 1) * HalfArc, 0)))
                        sculpt.Plate(new(0, below.Height + (band + 0.5f) * rise, Distance), 27, rise * 1.05f, paint, facing: -1);
                }
            }
        }

        return sculpt.Build();
    }

    private static void Towers(Sculpt s)
    {
        foreach (var (distance, lowest, highest, rgb, litShare) in Arcs)
        {
            var wall = new Paint(Color.Hex(rgb), Glow: 0.85f);
            for (var bearing = -HalfArc; bearing < HalfArc;)
            {
                // The root makes distant towers wider, by 1.37 at 150, but by less than the
                // distance grows, so they still look smaller.
                var width = s.Random.Range(2.6f, 5.2f) * MathF.Sqrt(distance / 80);
                var span = width / distance * Scalar.RadiansToDegrees;
                // The turn has to come before the move outwards. The other way round, the towers
                // would spin on one spot instead of forming an arc.
                using (s.At(default, new(0, bearing + span / 2, 0)))
                using (s.At(Vectors.Forward * (distance + s.Random.Range(-4f, 4))))
                    Tower(s, width, s.Random.Range(lowest, highest), wall.Shaded(s.Random.Range(0.88f, 1.08f)), litShare);
                // A factor below 1 lets neighbours overlap and one above 1 leaves a gap. The loop
                // header has no step, so this line is what ends it.
                bearing += span * s.Random.Range(0.9f, 1.2f);
            }
        }
    }

    private static void Tower(Sculpt s, float width, float roof, Paint wall, float litShare)
    {
        s.Box(new(0, (roof + Street) / 2, width / 2), new(width, roof - Street, width), wall);
        if (s.Random.Chance(0.55f))
            s.Box(new(s.Random.Range(-0.2f, 0.2f) * width, roof + 0.4f, width / 2), new(width * 0.45f, 0.8f, width * 0.5f), wall);
        if (s.Random.Chance(0.3f))
            s.Rod(new(width * 0.2f, roof, 1), new(width * 0.2f, roof + 2.6f, 1), 0.07f, wall, sides: 4);

        var columns = (int)(width / 0.7f);
        for (var y = roof - Storey; y > Street / 2; y -= Storey)
        {
            for (var column = 0; column < columns; column++)
            {
                // The colour is drawn before the chance is tested, so dark windows use up random
                // numbers too. Moving it would change the towers that follow.
                var light = new Paint(Color.Lerp(wall.Color, Color.Hex(0xffd080), s.Random.Range(0.35f, 0.9f)), Glow: 1);
                if (s.Random.Chance(litShare))
                    s.Plate(new((column - (columns - 1) / 2f) * 0.62f, y, -0.1f), 0.3f, 0.4f, light, facing: -1);
            }
        }
    }
}

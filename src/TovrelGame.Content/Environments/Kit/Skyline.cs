/*
 * Fills the distance around a high place with city blocks put on a Site. One call makes a block
 * fixture per paint, scatters them on a loose grid outside the footprint, adds a far row for the
 * horizon and hangs a facade below the footprint's south edge. Blocks and facade have their origin
 * at the top and grow downwards, so a spot's Y is a roof height, not ground level.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Shapes;
using static TovrelGame.Content.Shapes.Palette;

namespace TovrelGame.Content.Environments.Kit;

/// <summary>The city as it is seen from high in the tower. Everything here reaches down until the haze has swallowed it.</summary>
public static class Skyline
{
    private const float Drop = 32;
    private const float Spacing = 10;
    private const float Storey = 1.5f;

    /// <summary>Fills the view beyond the <paramref name="footprint"/> with roofs about <paramref name="depth"/> below.</summary>
    public static void Surround(Site site, Area footprint, float depth, float litShare, params Paint[] paints)
    {
        // Widths cycle through 5.8, 6.5 and 7.2 by the paint's place in the list. At least one
        // paint is needed, or there is nothing to pick from.
        Fixture[] blocks = [.. paints.Index().Select(paint => Block(paint.Item, 5.8f + paint.Index % 3 * 0.7f, litShare))];
        for (var x = site.View.West - Spacing; x <= site.View.East + Spacing; x += Spacing)
        {
            for (var z = site.View.South + Spacing / 2; z <= site.View.North + 2 * Spacing; z += Spacing)
            {
                // Jitter can bring neighbours as near as 8 units, while the widest block is 7.2
                // plus a 0.3 rim, so they don't touch.
                var spot = new Spot(x + site.Random.Range(-1f, 1), z + site.Random.Range(-1f, 1)) { Y = -depth - site.Random.Range(0f, 8) };
                // The test is on the block's centre, so the 4.5 margin has to exceed half its
                // width, 3.75 at most with the rim.
                if (!footprint.Grown(4.5f).Contains(spot.Position))
                    site.Put(site.Random.Pick(blocks), spot);
            }
        }

        // Only a low camera sees the horizon.
        for (var x = site.View.West - Spacing; x <= site.View.East + Spacing; x += Spacing * 0.7f)
        {
            var z = site.View.North + site.Random.Range(3f, 4) * Spacing;
            site.Put(site.Random.Pick(blocks), new Spot(x, z) { Y = site.Random.Range(-2f, 9) });
        }

        site.Put(Facade(footprint.Width, litShare), (footprint.Middle.X, footprint.South));
    }

    public static Fixture Block(Paint paint, float width, float litShare) => new(s =>
    {
        s.Shade = null;
        s.Stand(Vectors.Down * Drop, new(width, Drop, width), paint);
        s.Stand(default, new(width + 0.3f, 0.3f, width + 0.3f), paint.Shaded(1.15f));
        s.Part(roof => Roof(roof, width - 0.4f, width - 0.4f, paint), new(0, 0.3f, 0));
        foreach (var yaw in new[] { -90, 0, 90 })
        {
            using var side = s.At(default, new(0, yaw, 0));
            Joinery.Spread(8, Storey, y => Joinery.Spread(5, width / 5.6f, x =>
                s.Front(new(x, y - 6.4f, -width / 2 - 0.02f), 0.6f, 0.8f, Pane(s, paint.Shaded(0.55f), litShare))));
        }
    })
    { Footprint = Vector2.Zero };

    /// <summary>
    /// The fittings have fixed sizes and reach up to 2.3 from the middle in width, so a roof needs
    /// to be at least 4.6 wide to hold them.
    /// </summary>
    public static void Roof(Sculpt s, float width, float depth, Paint paint)
    {
        s.Patch(new(0, 0.01f, 0), width, depth, paint.Shaded(0.75f));
        s.Stand(new(s.Random.Range(0, 1.4f), 0, s.Random.Range(-1.2f, 1.2f)), new(1.8f, 1, 1.4f), paint.Shaded(1.1f), 0.06f);
        Joinery.Spread(2, 0.9f, x => s.Stand(new(x - 1.4f, 0, -1.7f), new(0.65f, 0.45f, 0.65f), paint.Shaded(1.3f)));
        s.Lathe(new(-1.7f, 0, 1.5f), Vectors.Up, [(0, 0.6f), (1.3f, 0.6f), (1.7f, 0.05f)], 0x8a6058);
    }

    private static Paint Pane(Sculpt s, Paint dark, float litShare) =>
        s.Random.Chance(litShare) ? Walls.LitWindow.Glowing(s.Random.Range(0.5f, 1)) : s.Varied(dark);

    private static Fixture Facade(float width, float litShare) => new(s =>
    {
        s.Shade = null;
        for (var y = 0f; y > -Drop; y -= 2.6f)
        {
            s.Front(new(0, y - 1.3f, 0), width, 2.6f, 0x7c7888);
            // The cast binds before the division, so a width of 9.7 gives 9 / 2 = 4 windows.
            Joinery.Spread((int)width / 2, 2, x => s.Front(new(x, y - 1.6f, -0.02f), 1.7f, 1.6f, Pane(s, 0x38507c, litShare)));
        }
    })
    { Footprint = Vector2.Zero };
}

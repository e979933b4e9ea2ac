/*
 * Lays out a pier with sea on three sides and stacked containers to the north. LayOut paves the
 * land, floats the sea tiles below it, edges it with quay and then sets out cover and markings.
 * Cover goes through the local Twice, which adds the half-turned copy, so one half is enough to
 * describe it. Afloat does the same work for boats and buoys that Spot does on land, but at
 * SeaLevel.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>A floodlit pier for matches. Its cover is the same after a half turn, so no side is the better one.</summary>
public static class Docks
{
    private const float SeaLevel = -1.3f;
    private const float ContainerHeight = 2.4f;

    public static Site LayOut()
    {
        var site = new Site((-18, -14, 18, 14));
        Paint white = 0xa4acb8, red = 0xa84c48, blue = 0x4878b0;
        // South is moved up to 14 so that this covers just the land behind the pier; elsewhere
        // around it the sea must show.
        site.Pave(new Paving(0x505868) { Variety = 0.03f }, site.View with { South = 14 });
        site.Pave(new Paving(0x747480) { Tile = (3, 2), IsStaggered = true, Joint = 0.76f, Variety = 0.07f }, site.Arena);
        site.Pave(
            new Paving(0x7c6450) { Tile = (4, 1), Strips = 2, IsStaggered = true, Joint = 0.6f, Variety = 0.1f }, (-18, -14, 18, -11));
        // The tiles go on under the pier, 1.3 below its deck, and are laid up to z = 16 at most,
        // past the quay line at 14.
        for (var x = -42f; x <= 42; x += Harbour.SeaTile)
        {
            for (var z = -22f; z <= 16; z += Harbour.SeaTile)
                site.Put(Harbour.Sea, new Spot(x, z) { Y = SeaLevel });
        }

        // The runs are given with the water on their right hand: down the west side, along the
        // south, up the east. Keep to that when adding one.
        site.Row((-18, -14), (18, -14), 4, Harbour.Quay);
        site.Row((-18, 14), (-18, -14), 4, Harbour.Quay);
        site.Row((18, -14), (18, 14), 4, Harbour.Quay);
        site.Row((-38, 14), (-18, 14), 4, Harbour.Quay);
        site.Row((18, 14), (38, 14), 4, Harbour.Quay);
        StackContainers(site);
        site.Put(Harbour.Launch, Afloat(-20.6f, 2, 4), Afloat(20.8f, -4, 176), Afloat(7, -17, 88));
        site.Put(Harbour.Buoy, Afloat(-9, -18, 0), Afloat(25, 6, 0), Afloat(-25, -8, 0));

        Twice(Harbour.SteelPipes, (7.5f, 4.5f));
        Twice(Clutter.Tarpaulin, (-7.6f, 5.6f, 10), (14.6f, 5.4f, 90));
        Twice(Clutter.Freight, (-12.6f, 9.6f), (-14.4f, 9.2f, 12), (4, 10.4f, -8));
        Twice(Clutter.Drums, (-9.8f, 5.2f), (16.4f, 12.4f));
        Twice(Clutter.Reel, (11.4f, -1.6f));
        Twice(Vehicles.Forklift, (-5, 10, -70));
        Twice(Fences.RoadBlock, (0, 6.2f));
        Twice(Clutter.Tyres, (-16.2f, 4.4f));
        Twice(Fires.Brazier, (4.4f, 4.4f));
        Twice(Clutter.Cone, (-3.6f, 4.6f), (10.4f, 7), (-10.6f, 11.6f));
        site.PutPairs(Clutter.Floodlight, (10.5f, 13), (16.6f, -6, 90), (10.4f, 2.4f, 50), (7.4f, -12.8f, 180));

        site.Strew(site.Arena, 16, Litter.Stain(0x505870, 0.8f));
        site.Ring(white, (0, 0), 3.4f, 0.2f);
        site.Write(white, "9", (0, 0), 2.6f);
        // These markings do not pass through Twice: the blue ones are the red ones turned by hand,
        // so change them in pairs.
        site.Outline(red, 0.2f, (-16.6f, -2.4f, -12.6f, 2.4f));
        site.Outline(blue, 0.2f, (12.6f, -2.4f, 16.6f, 2.4f));
        site.Write(red, ">>>", (-8, 0), 1.1f);
        site.Write(blue, ">>>", (8, 0, 180), 1.1f);
        site.Line(0x3c3c48, 0.12f, 1, (-18, 7.6f), (18, 7.6f));
        site.Line(0x3c3c48, 0.12f, 1, (-18, -7.6f), (18, -7.6f));
        site.Warning((0, 13.4f), 16);
        site.Strew(site.Arena.Grown(-1), 14, Litter.Blood);
        site.Strew(site.Arena.Grown(-1), 40, Litter.Crack(0x484858));
        site.Strew(site.Arena.Grown(-1), 24, Litter.Stones(0x8c8890));
        return site;

        // A spot (-7.6, 5.6, 10) also gives (7.6, -5.6, 190). One at the very middle would be put
        // twice in the same place.
        void Twice(Fixture fixture, params Spot[] spots) =>
            site.Put(fixture, [.. spots, .. spots.Select(spot => new Spot(-spot.X, -spot.Z, spot.Yaw + 180))]);
    }

    private static Spot Afloat(float x, float z, float yaw) => new(x, z, yaw) { Y = SeaLevel };

    private static void StackContainers(Site site)
    {
        Fixture[] containers = [Harbour.RedContainer, Harbour.BlueContainer, Harbour.GreenContainer, Harbour.OchreContainer];
        for (var row = 0; row < 4; row++)
        {
            for (var x = -33f; x <= 33; x += 6)
            {
                // The integer division adds 0, 0, 1 and 1 to the four rows, so the stacks tend to
                // rise towards the back. Counting down to 0 leaves no gaps: a start of 1 sets two
                // containers, at 2.4 and 0.
                for (var tier = site.Random.Range(0, row == 0 ? 1 : 2) + row / 2; tier >= 0; tier--)
                    site.Put(site.Random.Pick(containers), new Spot(x, 15.3f + row * 2.7f) { Y = tier * ContainerHeight });
            }
        }
    }
}

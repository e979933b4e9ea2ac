/*
 * Lays out a fixed crossroads: ground, then shops, barriers, street furniture and at last the
 * paint on the roads. LayOut creates the Site and passes it to three helpers, which add to it in
 * turn. The shops leave gaps 12 wide where the streets run out, and CloseTheRoads bars them, so a
 * change to one needs a change to the other. The painted markings are described once and repeated
 * by quarter turns.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>A crossroads among shops. The four lots between the streets are left open for <see cref="CityLots"/> to fill.</summary>
public static class CityStreets
{
    private const float Edge = 22;

    public static Site LayOut()
    {
        var site = new Site((-Edge, -Edge, Edge, Edge));
        site.Pave(new Paving(0x787c88) { Joint = 0.8f, Variety = 0.06f }, site.View);
        site.Pave(new Paving(0x444a5a) { Variety = 0.025f }, (-4, -34, 4, 39), (-42, -4, 42, 4), (-42, -34, 42, -24));
        // Null leaves the lots without ground, so it has to come after the pavement that covers
        // the whole view. CityLots lays its own floors there.
        site.Pave(null, CityLots.Lots);
        LineWithShops(site);
        CloseTheRoads(site);

        site.Put(Vehicles.PatrolCar, (-8.8f, 1.6f, 62), (1.8f, -10.6f, 160));
        site.Put(Vehicles.Taxi, (9.6f, -2, -98), (-2, 15.4f, 8));
        site.Put(Vehicles.RedCar, (-17, -2, -86));
        site.Put(Vehicles.BlueCar, (17, 2.1f, 95), (-2.1f, -17.4f, -6));
        site.Put(Streets.TrafficLight, (-4.5f, 5.2f), (5.3f, -4.6f));
        site.PutPairs(
            Streets.StreetLamp, (4.5f, 9, 90), (4.5f, 19.5f, 90), (4.5f, -9, 90), (4.5f, -19.5f, 90), (16, 4.5f), (19.5f, -4.5f, 180));
        site.Put(Streets.Hydrant, (7.4f, 4.5f), (-7.4f, -4.5f));
        // At 20.7 and 20.8 such pieces keep close to the edge at 22 and clear of the lots, which
        // end at 18.
        site.Put(Fires.Brazier, (-20.8f, 12), (13, 20.8f), (20.8f, -13));
        site.Put(Clutter.Sacks, (-9, 20.7f), (20.7f, 9), (-20.7f, -10), (-16, 20.7f));
        site.Put(Streets.Bin, (7, 20.8f), (-20.8f, 7), (20.8f, -7), (10, -4.6f));
        PaintTheRoads(site);
        return site;
    }

    private static void LineWithShops(Site site)
    {
        Fixture[] tall =
        [
            Streets.Shop("DINER", 0x9c5c48, 0xc04440, 4), Streets.Shop("BOOKS", 0x8c8478, 0x3c7c60, 4),
            Streets.Shop("CHEMIST", 0x68788c, 0x38a088, 4), Streets.Shop("HOTEL", 0xa88868, 0x485ca0, 4),
        ];
        Fixture[] low = [Streets.Shop("PAWN", 0x8c5848, 0xc89838, 1), Streets.Shop("LAUNDRY", 0x788494, 0x4080b8, 1)];
        site.Row((-38, Edge), (-6, Edge), Streets.Frontage, tall);
        // The same four shops in another order, so that the two halves of the north side do not
        // repeat.
        site.Row((6, Edge), (38, Edge), Streets.Frontage, tall[1], tall[0], tall[3], tall[2]);
        // The sides get the low shops. These two areas stop at 6 and -6 to leave the cross street
        // open.
        site.Flank((-Edge, 6, Edge, Edge), Streets.Frontage, low);
        site.Flank((-Edge, -Edge, Edge, -6), Streets.Frontage, low);
    }

    private static void CloseTheRoads(Site site)
    {
        site.Row((-6, Edge), (6, Edge), 2, Fences.RoadBlock);
        site.Row((-Edge, -Edge), (Edge, -Edge), 2, Fences.RoadBlock, Fences.RoadBlock, Fences.Sandbags);
        site.Flank((-Edge, -6, Edge, 6), 2, Fences.RoadBlock);
        // From here on the vehicles stand outside the square of 22, as a view beyond the barriers.
        site.Put(Vehicles.Tanker, (1.6f, 26, -8));
        site.Put(Vehicles.ArmyLorry, (-26.4f, 1.6f, -80), (27, -1.4f, 100));
        site.Put(Vehicles.RedCar, (-2, 29.6f, 6), (9, -26, 94), (33, 2, 80), (-27, -25.6f, -88));
        site.Put(Vehicles.Taxi, (-12, -26.4f, -80), (-32, -2, -95), (25, -26, 70));
    }

    private static void PaintTheRoads(Site site)
    {
        Paint white = 0x9ca4b0, yellow = 0xb09448, kerb = 0x9c9ca4;
        // The two areas cross, so the junction gets stains and cracks from both.
        Area[] roads = [(-4, -Edge, 4, Edge), (-Edge, -4, Edge, 4)];
        foreach (var road in roads)
        {
            site.Strew(road, 8, Litter.Stain(0x505c74, 0.9f));
            site.Strew(road, 30, Litter.Crack(0x2c303c));
        }

        // Each pass paints one arm of the crossroads. At turns the point and its heading together:
        // At(0, 5.4) becomes (0, -5.4) with a yaw of 180 in the third pass.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var turn = Rotations.Euler(0, yaw, 0);
            site.Stripes(white, At(0, 5.4f), 8, 0.95f, new(0.5f, 2));
            site.Line(yellow, 0.14f, 0.55f, At(0, 7.5f), At(0, 38));
            // The three points bend round the corner of one lot, and the four passes do all four
            // corners.
            site.Line(kerb, 0.26f, 0.96f, At(4, 23), At(4, 4), At(23, 4));
            // The road reaches 4 to either side, so x = 2 is the middle of a lane. The word lies
            // just outside the stripes that the opposite pass paints at -5.4.
            site.Write(white, "STOP", At(2, -7.8f), 0.7f);
            site.Mark(At(2.2f, 12), Litter.Manhole);

            Spot At(float x, float z)
            {
                var at = turn.Rotate(new Vector3(x, 0, z));
                return new Spot(at.X, at.Z, yaw);
            }
        }

        site.Line(yellow, 0.14f, 0.55f, (-42, -28), (42, -28));
        site.Outline(yellow, 0.12f, (-3.2f, -3.2f, 3.2f, 3.2f));
        site.Line(yellow, 0.1f, 1, (-3.2f, -3.2f), (3.2f, 3.2f));
        site.Line(yellow, 0.1f, 1, (-3.2f, 3.2f), (3.2f, -3.2f));
        site.Strew(site.Arena, 34, Litter.Blood);
        site.Strew(site.Arena.Grown(6), 100, Litter.Papers);
        site.Strew(site.Arena.Grown(6), 110, Litter.Flakes(0xa86834));
    }
}

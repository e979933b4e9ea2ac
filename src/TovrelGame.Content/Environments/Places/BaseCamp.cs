/*
 * Lays out a fixed camp in layers: ground first, then the enclosing rows, then single pieces, then
 * scattered plants and litter. LayOut fills one Site and returns it. Spots are x and z, with a
 * turn in degrees as an optional third number; areas run west, south, east, north. The broad
 * paving comes before the trails and the boarded floor, which have to show on top of it.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;

namespace TovrelGame.Content.Environments.Places;

/// <summary>A clearing in the firs, walled with scrap, where the mercenary is briefed and armed.</summary>
public static class BaseCamp
{
    public static Site LayOut()
    {
        var site = new Site((-14, -12, 14, 11));
        var earth = new Paving(0x7c6650) { IsWild = true, Variety = 0.04f };
        site.Pave(new Paving(0x3e6044) { IsWild = true }, site.View);
        site.Pave(new Paving(0x4c6e46) { IsWild = true }, site.Arena);
        // A trail of a single point: its width of 9 alone sets the size of the bare ground around
        // the campfire.
        site.Trail(earth, 9, (0.5f, 1.5f));
        site.Trail(earth, 3.6f, (-1, -24), (0.5f, -12), (-0.5f, -6), (0, 0));
        site.Trail(earth, 3.4f, (-10, 3), (-6, 0), (-3, 5), (6, 4.5f), (10, 1), (10.5f, -3));
        site.Pave(new Paving(0x94704c) { Tile = (4, 1), Strips = 3, Joint = 0.6f, Variety = 0.1f }, (-8, -2, -4, 2));

        site.Row((-14, 11), (14, 11), 2, Fences.Palisade, Fences.RustyPalisade);
        site.Flank(site.Arena, 2, Fences.RustyPalisade, Fences.Palisade);
        // The two runs leave x from -2 to 2 open where the southern trail crosses the line, and
        // the road blocks below close that gap. Each run is 12 long, so a step of 2 makes six
        // pieces.
        site.Row((-14, -12), (-2, -12), 2, Fences.Sandbags);
        site.Row((2, -12), (14, -12), 2, Fences.Sandbags);
        site.Put(Fences.RoadBlock, (-1, -12.2f), (1, -12.2f));
        site.PutPairs(Camping.Watchtower, (12.5f, 9.5f));

        site.Put(Camping.CommandPost, (-3.5f, 8));
        site.Put(Camping.Stall, (6.3f, 7.4f));
        site.Put(Machinery.Transmitter, (0.8f, 9.6f));
        site.Put(Fires.Campfire, (1.5f, 1.8f));
        site.Put(Plants.Log, (1.7f, 3.9f, 8), (3.7f, 1.3f, 100));
        site.Put(Camping.GunRack, (-7.2f, 2.3f));
        site.Put(Camping.GreenTent, (-11.5f, 5, -35), (-11.8f, -8.8f, -70));
        site.Put(Camping.OrangeTent, (-11.8f, -3.8f, -80));
        site.Put(Camping.BlueTent, (-8.5f, 8.6f, -10));
        site.Put(Vehicles.ArmyLorry, (12, 4.6f, 6));
        site.Put(Camping.Table, (-4.8f, -5.4f, 12));
        site.Put(Camping.Washing, (-6.5f, -9.5f, -8));
        site.Put(Plants.Allotment, (5, -6.2f), (5, -9.4f), (9.5f, -9.4f));
        site.Put(Fences.Sandbags, (12.4f, -2, 80), (12.4f, -4.1f, 100), (7, -2.2f, 90));
        site.Put(Clutter.Freight, (9.2f, 8.8f, 10));
        site.Put(Clutter.Drums, (3.1f, 9.3f), (12.4f, -7));
        site.Put(Clutter.Cartons, (3.4f, 7.2f, 20));
        site.Put(Clutter.Tyres, (-9.2f, -0.8f), (3.2f, -11));
        site.Put(Camping.StormLantern, (-9.6f, -5.2f), (-9.2f, 4.6f));
        site.Put(Fires.Brazier, (-2.8f, -10.8f));

        // Trees are kept north of -11, because in the south they would stand between the viewer
        // and the player.
        site.Scatter(site.View with { South = -11 }, 190, 1.7f, Plants.Fir, Plants.Fir, Plants.DarkFir, Plants.DarkFir, Plants.Maple);
        // The growth south of the camp is split at x = -3 and 3 to keep the trail free.
        site.Scatter((-30, -22, -3, -13), 22, 1, Plants.Bush, Plants.Bush, Plants.Boulder, Plants.Log);
        site.Scatter((3, -22, 30, -13), 22, 1, Plants.Bush, Plants.Bush, Plants.Boulder, Plants.Log);
        site.Sow(site.Arena.Grown(8), 420, Litter.Tuft(0x6c9450));
        site.Sow(site.Arena.Grown(6), 90, Litter.Stones(0x8c8888));
        site.Sow((-14, -18, -3, -3), 22, Litter.Flowers(0xe8e0c0));
        site.Sow((3, -18, 14, -3), 16, Litter.Flowers(0xb890d8));
        return site;
    }
}

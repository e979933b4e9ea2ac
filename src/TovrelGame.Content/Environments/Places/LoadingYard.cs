/*
 * Lays out the goods yard as a Site and returns it. LayOut paves first, then raises the warehouse
 * front along z = 13, fences the other sides, places vehicles and clutter, and ends with paint and
 * litter. Warehouse builds the pieces of that front, so they share one brick colour and one upper
 * storey. Many positions depend on one another by number alone: a marking or prop has to be moved
 * along with the paving it belongs to.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>The goods yard behind the tower, with a drop zone in the middle and a range in one corner.</summary>
public static class LoadingYard
{
    private static Paint Brick => 0xa4644c;

    public static Site LayOut()
    {
        var site = new Site((-16, -12, 16, 13));
        Paint yellow = 0xbc9c48, white = 0xa4acb4;
        site.Pave(new Paving(0x52704a) { IsWild = true }, site.View with { North = 13 });
        // Two roads: one crosses the south from z = -20 to -13, the other runs up the east side
        // and starts at z = -13, so they meet without overlapping. The line painted at z = -16.5
        // is the middle of the first.
        site.Pave(new Paving(0x464c5c) { Variety = 0.02f }, (-36, -20, 36, -13), (17, -13, 26, 13));
        site.Pave(new Paving(0x787a80) { Tile = (2, 2), Joint = 0.8f }, site.Arena.Grown(1));
        site.Pave(new Paving(0x505666) { Variety = 0.025f }, (-4, -13, 4, 9), (-6, -5, 16, 5));
        site.Pave(new Paving(0x4c7468) { Tile = (2, 2), Joint = 0.85f }, (-16, -5, -6, -3), (-6, -12, -4, -5));
        // The firing range's ground. The sandbags, the AIM HERE sign at x = -9 and the line at x =
        // -9.2 are all placed to fit this strip.
        site.Pave(new Paving(0x8c7c5c) { IsWild = true }, (-14, 4, -5, 13));

        // The lambda fixes the extra arguments of Walls.Bricks, leaving the Action<Sculpt> that
        // Warehouse takes.
        var blank = Warehouse(s => Walls.Bricks(s, Vectors.Up, Walls.Length, 3.6f, Brick));
        var (bay, door) = (Warehouse(Walls.Shutter), Warehouse(Walls.Exit, Walls.ExitLamp(default)));
        // The pieces are listed from west to east. Inserting one shifts those after it, and with
        // them the bay beneath the GOODS IN sign at x = 6.
        site.Row((-36, 13), (36, 13), Walls.Length, bay, blank, bay, blank, blank, blank, blank, blank, door, bay, bay, bay);
        site.Put(Walls.Sign("GOODS IN", 0.65f, Palette.Bone, Palette.Navy), new Spot(6, 12.65f) { Y = 4 });
        site.Put(Walls.Sign("AIM HERE", 0.6f, Palette.Bone, Palette.Blood), new Spot(-9, 12.65f) { Y = 2.4f });
        site.Flank(site.Arena, 2, Fences.ChainLink);
        site.Row((-16, -12), (16, -12), 2, Fences.RoadBlock);

        site.Row((-13, 12.2f), (-5, 12.2f), 2, Fences.Sandbags);
        site.Put(Fences.Sandbags, (-7.5f, 4.5f), (-11.5f, 4.5f));
        site.Put(Camping.GunRack, (-14.6f, 6, -60));
        site.Put(Vehicles.ArmyLorry, (13.6f, 9.6f, 4));
        site.Put(Vehicles.Forklift, (9.5f, 2.6f, 60));
        site.Put(Clutter.Freight, (4.6f, 11.4f), (6.5f, 11.6f, 6), (5.6f, 6.8f, -12), (-8.6f, -1.2f, 20), (8.4f, -9.8f));
        site.Put(Clutter.Tarpaulin, (-13.8f, 0, 90), (7.4f, -6.4f, 8));
        site.Put(Clutter.Drums, (-4.4f, 7.6f), (14.4f, -10.2f), (-7.6f, -6.6f, 40));
        site.Put(Clutter.Skip, (-13.6f, -10.2f, 6));
        site.Put(Clutter.Sacks, (-11.6f, -10.6f), (10.4f, 11.8f));
        site.Put(Clutter.Tyres, (14.4f, -3.2f), (-8, -10.4f));
        site.Put(Clutter.Reel, (-10.6f, 0.6f));
        site.Put(
            Clutter.Cone, (-3.6f, 3.6f), (3.6f, 3.6f, 20), (-3.6f, -3.6f), (3.6f, -3.6f), (11.4f, 5.4f), (-2, -10.6f), (2.2f, -10.8f, 30));
        site.Put(Harbour.BlueContainer, (-19, 8, -90), (-22.5f, -4, -90));
        site.Put(Harbour.RedContainer, (-19.2f, -1, -86), (-23, 9, -90));
        site.Put(Vehicles.Tanker, (20, 5, 3));
        site.Put(Vehicles.RedCar, (20, -6, 170), (-9, -18, 92));
        site.Put(Vehicles.BlueCar, (11, -15.2f, -84));
        // Bush is named twice to give it a double share against Lime; the eastern strip below
        // names each once.
        site.Scatter((-36, -11, -18, 11), 26, 1.4f, Plants.Lime, Plants.Bush, Plants.Bush);
        site.Scatter((27, -11, 36, 11), 18, 1.4f, Plants.Lime, Plants.Bush);

        site.Strew(site.Arena, 14, Litter.Stain(0x484c5a, 0.55f));
        // The drop zone is centred on the origin. Four of the cones stand at 3.6 on both axes,
        // about 5.1 from the centre, and so clear of this ring.
        site.Ring(yellow, (0, 0), 3.6f, 0.26f, dash: 4);
        site.Ring(white, (0, 0), 1.3f, 0.14f);
        site.Write(white, "DROP", (0, 2.2f), 0.7f);
        site.Write(white, "ZONE", (0, -2.2f), 0.7f);
        site.Write(yellow, "KEEP CLEAR", (0, -7.6f), 0.62f);
        site.Stripes(yellow, (6, 10.4f), 4, 4, new(0.14f, 4.4f));
        site.Warning((6, 8), 12);
        site.Line(white, 0.16f, 0.5f, (5, 0), (16, 0));
        site.Line(white, 0.16f, 0.5f, (-36, -16.5f), (36, -16.5f));
        site.Line(white, 0.1f, 1, (-9.2f, 5), (-9.2f, 11.6f));
        site.Mark((2.4f, 6.2f), Litter.Manhole);
        site.Strew(site.Arena, 50, Litter.Crack(0x404452));
        site.Strew(site.Arena, 36, Litter.Stones(0x8c8890));
        site.Strew(site.Arena, 14, Litter.Papers);
        site.Sow((-30, -12, -5, 13), 170, Litter.Tuft(0x6c9450));
        return site;
    }

    /// <summary>
    /// Adding the delegates makes one that runs groundFloor and then Walls.Clerestory on the same
    /// sculpt. With no lamps passed, the array is empty and the piece is unlit, as the bays and
    /// blank walls are; the door brings one lamp.
    /// </summary>
    private static Fixture Warehouse(Action<Sculpt> groundFloor, params Lamp[] lamps) =>
        Walls.Tall(Brick, Palette.Concrete, Walls.Towering, groundFloor + Walls.Clerestory, lamps);
}

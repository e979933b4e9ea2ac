/*
 * Lays out the basement as a Site and returns it. LayOut paves the hall and its crossing aisles,
 * puts up the back wall, the side fences and a cut-away front, then sets out machinery and camp
 * gear, and ends with floor markings and litter. Racks and pipes also stand outside the arena, so
 * that the hall appears to go on beyond the fence. Much of the room is symmetrical about x = 0,
 * and PutPairs is given the eastern spots only.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>The basement in a power cut: racks on batteries, a dead generator, and the beds of those who sheltered here.</summary>
public static class ServerHall
{
    public static Site LayOut()
    {
        var site = new Site((-18, -14, 18, 14));
        Paint concrete = 0x4c5468, stripe = 0x74682c, guide = new(Color.Hex(0x2c8c74), 0.7f);
        site.Pave(new Paving(0x4c5264) { Tile = (2, 2), Joint = 0.75f }, site.View with { North = 14 });
        site.Pave(new Paving(0x5c6880) { Joint = 0.7f, Variety = 0.07f }, site.Arena);
        site.Pave(new Paving(0x484e5c) { Tile = (2, 2), Joint = 0.8f }, (-4, -14, 4, 14), (-18, -2, 18, 2));

        // Spread centres its three steps on zero, so y is -0.4, 0 and 0.4 and the pipes run at
        // heights 2.4, 2.8 and 3.2. Only the top one passes y > 0 and takes the other colour. Each
        // rod spans x from -2 to 2, the full width of a piece, so that the pipes join up along the
        // wall.
        var conduit = Walls.Tall(concrete, stripe, Walls.Towering, s => Joinery.Spread(3, 0.4f, y =>
            s.Rod(new(-2, 2.8f + y, -0.1f), new(2, 2.8f + y, -0.1f), 0.12f, y > 0 ? 0xa84838 : Palette.Silver, sides: 6)));
        var exit = Walls.Tall(concrete, stripe, Walls.Towering, Walls.Exit, Walls.ExitLamp(default));
        site.Row((-38, 14), (38, 14), Walls.Length, conduit, exit, conduit, conduit, conduit);
        site.Flank(site.Arena, 2, Fences.ChainLink);
        site.Row((-18, -14), (18, -14), Walls.Length, Walls.CutAway(concrete));

        site.Put(Machinery.Generator, (0, 11.8f));
        site.PutPairs(Machinery.Switchboard, (4, 13.4f), (6.2f, 13.4f));
        // Cyan and green racks share one grid and alternate in it. At x = 22, from z = 9 down to
        // -6, they run green, cyan, green, cyan, and at x = 28 the other way round. Change this
        // list and the next together.
        site.PutPairs(
            Machinery.CyanRacks, (7.5f, 4.6f), (13.8f, 8.6f), (13.8f, -4.4f), (22, 4), (22, -6), (28, -1), (28, 9), (6, -17), (22, -17));
        site.PutPairs(Machinery.GreenRacks, (13.8f, 4.6f), (7.5f, 8.6f), (7.5f, -4.4f), (22, -1), (22, 9), (28, 4), (28, -6), (14, -17));
        site.PutPairs(Machinery.Chiller, (15.5f, -9.4f), (22, -11));
        site.PutPairs(Machinery.Beacon, (3.6f, 8), (17, 2.2f), (3.6f, -12.6f));
        site.Put(Machinery.Beacon, (-3.8f, 2.2f), (3.8f, -2.2f));
        site.Row((-17, 13.2f), (-11, 13.2f), 3, Machinery.Pipes);
        site.Row((-18, -20), (18, -20), 3, Machinery.Pipes);
        site.Put(Camping.BlueTent, (-7.6f, -10.8f, -20));
        site.Put(
            Camping.Bedroll, (-5, -8.6f, 30), (6, -8.6f, -70), (7.4f, -10.6f, -100), (9.6f, -8.2f, 15), (-11, -8, 80), (-1.8f, 5.4f, 20));
        site.Put(Camping.StormLantern, (7.8f, -8.9f), (-9.4f, -8), (-0.6f, 6));
        site.Put(Clutter.Cartons, (5.4f, -12.4f), (-16.4f, -12.6f, 30));
        site.Put(Clutter.Drums, (-15.6f, 11.6f), (12.4f, 12.4f, 50));
        site.Put(Clutter.Reel, (2.4f, -6.6f));
        site.Put(Clutter.Sacks, (16.4f, -12.6f), (-4.8f, -12.8f));

        site.Strew(site.Arena, 12, Litter.Stain(0x3c4c68, 0.8f));
        // Four guide lines, one for each quarter, come in from the sides and turn at the crossing.
        // They keep 0.2 inside the aisles, whose edges are at 2 and 4. The northern pair stops at
        // z = 9, short of the warning strip before the generator.
        site.Line(guide, 0.08f, 0.5f, (-18, 1.8f), (-3.8f, 1.8f), (-3.8f, 9));
        site.Line(guide, 0.08f, 0.5f, (18, 1.8f), (3.8f, 1.8f), (3.8f, 9));
        site.Line(guide, 0.08f, 0.5f, (-18, -1.8f), (-3.8f, -1.8f), (-3.8f, -14));
        site.Line(guide, 0.08f, 0.5f, (18, -1.8f), (3.8f, -1.8f), (3.8f, -14));
        // The cable winds from the reel at (2.4, -6.6) towards the generator at (0, 11.8), so
        // moving either means redrawing it.
        site.Line(0x20242c, 0.09f, 1, (2.4f, -6), (1.2f, -3), (2.2f, 0.5f), (1.4f, 4), (2, 7.5f), (1, 10.6f));
        site.Warning((0, 9.8f), 7);
        site.Write(0xa4acb4, "B2", (0, -10), 1.6f);
        site.Write(0x8c2430, "KEEP QUIET", (-0.6f, 3, -8), 0.5f);
        site.Strew(site.Arena, 28, Litter.Blood);
        site.Strew(site.Arena, 40, Litter.Papers);
        return site;
    }
}

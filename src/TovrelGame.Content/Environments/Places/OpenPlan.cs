/*
 * Lays out the open-plan office as a Site and returns it. LayOut paves the floor, rings it with a
 * skyline, closes the north side with solid wall pieces and the rest with glazing, then furnishes
 * it and adds lettering and litter. The paving divides the floor into a cross of aisles and two
 * northern corners, and the furniture is placed to suit those zones.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>The twelfth floor by daylight: islands of cubicles, with aisles to circle them.</summary>
public static class OpenPlan
{
    /// <summary>
    /// Height of the solid pieces in the north wall. Walls.Glazing is not given it, so changing it
    /// leaves the glazed sides as they are.
    /// </summary>
    private const float Ceiling = 3;

    public static Site LayOut()
    {
        var site = new Site((-18, -14, 18, 14));
        Paint plaster = 0xc4c4bc, teal = 0x3c7c84, trim = 0x8c9cac;
        site.Pave(new Paving(0x465a7c) { Checker = 0x405272, Variety = 0.04f }, site.Arena);
        // Two aisles, each 4 wide, cross at the origin. The cubicles stand in the four quarters
        // between them, and the outline further down is drawn 0.2 inside the east-west aisle.
        site.Pave(new Paving(0x6c7684) { Tile = (2, 2), Joint = 0.85f, Variety = 0.03f }, (-18, -2, 18, 2), (-2, -14, 2, 14));
        // The north-east corner is the kitchen's floor and the north-west one, below, the meeting
        // table's. Furniture moved out of either needs its paving moved too.
        site.Pave(new Paving(0x98989c) { Checker = 0x50707c, Variety = 0.02f }, (6, 9, 18, 14));
        site.Pave(new Paving(0x8c7054) { Tile = (2, 1), Strips = 2, IsStaggered = true, Joint = 0.75f }, (-18, 9, -6, 14));
        Skyline.Surround(site, site.Arena, 6, 0.04f, 0x8c8c9c, 0xa08478, 0x74849c, 0x9c9888);

        var window = Walls.Tall(plaster, teal, Ceiling, Walls.Window);
        var lift = Walls.Tall(teal, teal, Ceiling, Walls.Lift);
        var poster = Walls.Tall(plaster, teal, Ceiling, Walls.Picture(0x78b0d8, 0x4c8c5c));
        var exit = Walls.Tall(plaster, teal, Ceiling, Walls.Exit, Walls.ExitLamp(default));
        // Nine pieces for a run of 36 units give 4 units each, which puts the lift, fifth in the
        // list, at x = 0, at the end of the north-south aisle.
        site.Row((-18, 14), (18, 14), Walls.Length, window, window, window, poster, lift, exit, poster, window, window);
        var glazing = Walls.Glazing(trim);
        site.Flank(site.Arena, Walls.Length, glazing);
        site.Row((-18, -14), (18, -14), Walls.Length, glazing);

        // This list and the next fill one grid of four columns and two rows, with the colours
        // alternating. At z = 5 they run ochre, teal, ochre, teal from west to east, and at z = -5
        // the reverse.
        site.Put(Furniture.TealCubicles, (-6.5f, 5), (13.5f, 5), (6.5f, -5), (-13.5f, -5));
        site.Put(Furniture.OchreCubicles, (6.5f, 5), (-13.5f, 5), (-6.5f, -5), (13.5f, -5));
        site.PutPairs(Furniture.Desk, (7, -10.6f), (9.1f, -10.6f), (14.5f, -10.6f));
        site.Put(Furniture.MeetingTable, (-12, 11.2f));
        site.Put(Furniture.Whiteboard, (-16.4f, 12, -40), (-3.4f, 3.2f, -20));
        site.Put(Furniture.Kitchen, (15.2f, 13.2f));
        site.Put(Furniture.CafeTable, (13.6f, 10.2f));
        site.Put(Furniture.DrinksMachine, (7, 13.2f));
        site.Put(Furniture.SnackMachine, (8.3f, 13.2f));
        site.Put(Furniture.Cabinets, (-5.2f, 13.3f), (-7.3f, 13.3f), (3, -7.6f, 90), (-3, 8, -90));
        site.Put(Furniture.Copier, (3.2f, 3), (-3.1f, -7.6f, -90));
        site.Put(Furniture.Cooler, (-3, -3), (12.2f, 13.3f));
        site.Put(Plants.Palm, (3, -3), (-17, -13), (17, -13), (17, 8.2f), (-17, 8.2f), (3, 9), (-11.8f, -12.8f), (11.8f, -12.8f));
        site.Put(Clutter.Cartons, (17, -8.6f, 80), (-8, 9.2f, 15));
        site.Put(Furniture.FallenChair, (5.6f, 0.6f, 60), (-7.4f, -1, 200), (-0.8f, -9.4f, 130), (10, 8.4f, 20));

        site.Outline(0xb89448, 0.08f, (-17.8f, -1.8f, 17.8f, 1.8f));
        site.Write(0x8c98a8, "12", (0, 10.5f), 1.5f);
        site.Write(0x8c98a8, "ACCOUNTS", (0, 0), 0.7f);
        site.Strew(site.Arena, 20, Litter.Blood);
        site.Strew(site.Arena, 12, Litter.Stain(0x4c4444, 0.25f));
        site.Strew(site.Arena, 120, Litter.Papers);
        return site;
    }
}

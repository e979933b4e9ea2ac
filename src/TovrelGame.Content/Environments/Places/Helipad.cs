/*
 * Lays out the rooftop level as a Site and returns it. LayOut works from the ground up: paving and
 * skyline, the parapet round the edge, the standing fixtures, and last the painted markings and
 * litter. Positions are x and z on the roof, with an optional third number for the turn in
 * degrees, and areas read west, south, east, north.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>The tower's roof, over the lights of the city, with the helicopter that never left.</summary>
public static class Helipad
{
    public static Site LayOut()
    {
        var site = new Site((-15, -12, 15, 12));
        Paint yellow = 0xa89458, white = 0x8494a8;
        site.Pave(new Paving(0x485274) { Joint = 0.78f }, site.Arena);
        // The inner slab lies within the first one and leaves a rim of it showing, 1 unit wide at
        // the sides and 2 at the north and south.
        site.Pave(new Paving(0x606c8e) { Tile = (2, 2), Joint = 0.76f, Variety = 0.06f }, (-14, -10, 14, 10));
        Skyline.Surround(site, site.Arena, 4.5f, 0.33f, 0x5a5478, 0x6a5470, 0x485478, 0x605068);

        site.Row((-15, 12), (15, 12), 3, Fences.Parapet);
        site.Row((15, -12), (-15, -12), 3, Fences.Parapet);
        site.Flank(site.Arena, 3, Fences.Parapet);

        site.Put(Machinery.Stairhead, (-9, 9.9f));
        site.Put(Machinery.Cistern, (-13.2f, 10.2f));
        site.Put(Machinery.Transmitter, (9.2f, 10.4f));
        site.Put(Machinery.Switchboard, (6.8f, 11.1f));
        site.Put(Vehicles.Helicopter, (8.2f, 3.6f, 52));
        site.Put(Machinery.Chiller, (-9.4f, 4.2f), (-12.6f, 4.2f), (13.2f, -8.6f, 90), (9.4f, -3.4f));
        site.Put(Machinery.Skylight, (-8.6f, -3.6f));
        site.Put(Machinery.SolarPanel, (-12.4f, -10), (-9.6f, -10), (-12.4f, -7), (8.6f, -10));
        site.Put(Machinery.Cowl, (-5.6f, 6.6f), (4.6f, -9.6f), (13.4f, 6.6f), (-13.4f, 0.4f));
        site.Row((-2, 11.2f), (2, 11.2f), 3, Machinery.Pipes);
        site.Put(Fences.Sandbags, (-3.6f, -5.4f, 20), (-1.6f, -6), (-2.4f, 7.6f, -10));
        site.Put(Clutter.Drums, (4.4f, 7.8f), (-6, 10.8f, 40));
        site.Put(Clutter.BlueDrum, (7.4f, -4.4f), (-3.2f, -10.8f));
        site.Put(Clutter.Cone, (-5.4f, -1.6f), (3.4f, -5, 30), (4.2f, -5.6f), (12, -0.6f));
        site.Put(Camping.Bedroll, (-11.4f, 7, 80), (-11.2f, 1.6f, 100));
        // Eight lights, from 0 to 315 degrees, stand 4.8 from the pad's centre, just outside the
        // painted ring of radius 4.3.
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            var at = Rotations.Euler(0, degrees, 0).Rotate(Vectors.Forward * 4.8f);
            // The rotation turns about the origin, so adding 1 to Z moves the circle to (0, 1),
            // the centre that the ring and the H also use. Move all three together.
            site.Put(Machinery.PadLight, (at.X, at.Z + 1, degrees));
        }

        site.Mark((8.2f, 3.4f), Litter.Stain(0x383c54, 2.2f));
        site.Ring(yellow, (0, 1), 4.3f, 0.3f, dash: 4);
        site.Write(white, "H", (0, 1), 3);
        site.Write(0xb0b0b8, "SOS", (-0.6f, -8.6f, 6), 1.1f);
        site.Warning((-8.3f, 7.6f), 3);
        // Grown(-1) draws the arena in from (-15, -12, 15, 12) to (-14, -11, 14, 11), which holds
        // the litter back from the parapet.
        site.Strew(site.Arena.Grown(-1), 16, Litter.Blood);
        site.Strew(site.Arena.Grown(-1), 40, Litter.Crack(0x3c485e));
        site.Strew(site.Arena.Grown(-1), 36, Litter.Stones(0x80808e));
        site.Strew(site.Arena.Grown(-1), 20, Litter.Papers);
        return site;
    }
}

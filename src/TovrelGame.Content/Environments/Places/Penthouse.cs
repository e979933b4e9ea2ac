/*
 * Lays out the directors' floor as a Site and returns it. The arena is the indoor part, and the
 * wider terrace reaches 8 units beyond it on the east and west, with a pool on one side and a lawn
 * on the other. LayOut paves from the widest area to the narrowest, sets walls and glazing round
 * both areas, furnishes them, and ends with brass inlays and litter. Several rectangles serve both
 * a paving and its trim, so they have to change together.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>The directors' floor at sunset. Its furniture stands far apart, to leave room for the largest crowds of the campaign.</summary>
public static class Penthouse
{
    /// <summary>
    /// Height of the solid pieces in the back wall. The lift's lamp hangs at 2.7, half a unit below
    /// it, and has to follow if this is lowered.
    /// </summary>
    private const float Ceiling = 3.2f;

    public static Site LayOut()
    {
        var site = new Site((-18, -15, 18, 15));
        Area terrace = (-26, -15, 26, 15);
        Paint brass = 0xb89048, green = 0x2c5048, walnut = 0x5c3828;
        site.Pave(new Paving(0x8c8488) { Tile = (2, 2), Joint = 0.8f }, terrace);
        // The pool. Its rim is outlined further down from the same four numbers, and the loungers
        // at x = 19.6 stand between the arena's edge at 18 and the water at 21.
        site.Pave(new Paving(new(Color.Hex(0x3498b8), 0.5f)) { IsWild = true, Variety = 0.08f }, (21, -8, 25, 8));
        site.Pave(new Paving(0x487448) { IsWild = true }, (-25, -12, -20, 12));
        site.Pave(new Paving(0x6c4c3c) { Tile = (2, 1), Strips = 2, IsStaggered = true, Joint = 0.72f, Variety = 0.09f }, site.Arena);
        site.Pave(new Paving(0x34344c) { Tile = (2, 2), Joint = 1.3f }, (-2, -15, 2, 15), (-18, -2, 18, 2), (-4, -4, 4, 8));
        // Kept in an array because the rugs are used twice, for the paving here and for the brass
        // borders below. The board table stands at the exact centre of the first, (-10.5, 8).
        Area[] rugs = [(-15, 5, -6, 11), (7, -11, 14, -5)];
        site.Pave(new Paving(0x682434) { Variety = 0.02f }, rugs);
        Skyline.Surround(site, terrace, 7, 0.14f, 0x7c6478, 0x8c6c68, 0x646484, 0x84747c);

        var lift = Walls.Tall(green, walnut, Ceiling, Walls.Lift, new Lamp(new(0, 2.7f, -0.7f), 0xffc880, 3, 5));
        var seascape = Walls.Tall(green, walnut, Ceiling, Walls.Picture(0x88b4c8, 0x38587c));
        var desert = Walls.Tall(green, walnut, Ceiling, Walls.Picture(0xe8a860, 0x9c4438));
        var stairs = Walls.Tall(green, walnut, Ceiling, Walls.Exit, Walls.ExitLamp(default));
        site.Row((-18, 15), (18, 15), Walls.Length, seascape, desert, seascape, lift, lift, lift, desert, seascape, stairs);
        var glazing = Walls.Glazing(brass);
        // The sides are 30 units deep, and 3.75 divides that into eight whole panels.
        site.Flank(site.Arena, 3.75f, glazing);
        site.Flank(terrace, 3.75f, glazing);
        site.Row((-26, -15), (26, -15), Walls.Length, glazing);
        // The back wall ends at x = 18 but the terrace at 26. Panels centred on 20 and 24 close
        // that gap, and PutPairs matches them on the west.
        site.PutPairs(glazing, (20, 15), (24, 15));

        site.Put(Finery.GoldenBull, (0, 5));
        site.Put(Furniture.BoardTable, (-10.5f, 8));
        site.Put(Furniture.Bookcase, (-13.6f, 14.4f), (-11.5f, 14.4f), (-9.4f, 14.4f));
        site.Put(Finery.Piano, (8.4f, 5.6f, 25));
        site.Put(Finery.Bar, (11, 12.2f));
        site.Put(Finery.Aquarium, (-8.6f, -4));
        site.Put(Finery.Billiards, (-10.5f, -9.6f, 8));
        site.Put(Finery.CreamSofa, (10.5f, -5.8f), (13.2f, -8.4f, 90));
        site.Put(Finery.CoffeeTable, (10.4f, -8.2f));
        site.Put(Finery.TealSofa, (14.4f, 7, 70));
        site.Put(Finery.StandardLamp, (13.2f, -5.8f), (7.8f, -5.8f), (-5.4f, 4.2f), (-15.6f, 11), (-14, -8), (13.6f, 9));
        site.PutPairs(Plants.Palm, (3, 8.8f), (17, -9), (6.6f, 14), (6.4f, -13.8f), (17, 10));
        site.Put(Plants.Palm, (5.2f, -3.2f), (-17, -14));
        site.Put(Furniture.FallenChair, (-5.6f, 7, 120), (-12.6f, 3.4f, 30));
        site.Row((19.6f, -7), (19.6f, 7), 2.4f, Finery.Lounger);
        site.Row((-22.5f, -12), (-22.5f, 12), 3, Plants.Maple, Plants.Bush);
        site.Put(Plants.Planter, (22.5f, 11), (22.5f, -11));

        foreach (var rug in rugs)
            site.Outline(brass, 0.12f, rug.Grown(-0.4f));
        site.Outline(0xd0c8bc, 0.3f, (21, -8, 25, 8));
        site.Ring(brass, (0, 0), 2.4f, 0.1f);
        site.Ring(brass, (0, 0), 2.15f, 0.25f, dash: 1);
        // A four-pointed star inside the rings. Each arm is two triangles that share the edge from
        // the centre to the tip at 1.7, one of them darker so that the arm looks ridged. The
        // shoulders lie on the diagonals at (0.3, 0.3), so after each quarter turn neighbouring
        // arms meet without a gap.
        site.Mark((0, 0), s => s.Around(4, () =>
        {
            s.Face([default, new(0.3f, 0, 0.3f), new(0, 0, 1.7f)], Vectors.Down, brass);
            s.Face([default, new(-0.3f, 0, 0.3f), new(0, 0, 1.7f)], Vectors.Down, brass.Shaded(0.65f));
        }));
        site.Strew(site.Arena, 20, Litter.Blood);
        site.Strew(site.Arena, 50, Litter.Papers);
        site.Strew((5, 8, 16, 14), 10, Litter.Flakes(0x88b4c0));
        return site;
    }
}

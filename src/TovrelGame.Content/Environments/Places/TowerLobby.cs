/*
 * Lays out the tower's entrance hall as a Site and returns it. LayOut paves the street and hall,
 * builds the back wall and the glazed front, then places the wrecked bus, the furniture and the
 * street outside, and ends with brass trim and litter. Two openings in the glass shape the rest:
 * the entrance in the south, with the carpet running through it, and the gap in the west where the
 * bus stands. The hall is largely symmetrical about x = 0, and PutPairs is given the eastern spots
 * only.
 */
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Kit;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Places;

/// <summary>A marble hall round a fountain, with the lifts behind the desk and a bus where a window was.</summary>
public static class TowerLobby
{
    public static Site LayOut()
    {
        var site = new Site((-18, -13, 18, 13));
        Paint brass = 0xb08c48, stone = 0xb0a08c, walnut = 0x5c3c2c;
        site.Pave(new Paving(0x565c70) { Tile = (2, 1), IsStaggered = true, Joint = 0.78f }, site.View with { North = 13 });
        // Narrows the view to what lies south of z = -17, which makes the street. The carpet
        // begins at that same line, and the taxi and patrol car stand beyond it.
        site.Pave(new Paving(0x383e50) { Variety = 0.02f }, site.View with { North = -17 });
        site.Pave(new Paving(0x34484c) { Joint = 0.8f }, site.Arena);
        site.Pave(new Paving(0x847c78) { Checker = 0x6c686c, Tile = (2, 2), Joint = 0.85f, Variety = 0.03f }, (-16, -12, 16, 12));
        // The fountain's base, centred on (0, 3) like the fountain and its brass ring.
        site.Pave(new Paving(0x34484c) { Joint = 0.8f }, (-4, -1, 4, 7));
        site.Pave(new Paving(0x782834) { Variety = 0.02f }, (-2, -17, 2, -1));
        site.Pave(new Paving(0x3c4868) { Variety = 0.02f }, (-14, 0, -8, 6), (8, 0, 14, 6));

        var gallery = Walls.Gallery;
        var sconce = new Lamp(new(0, 2.9f, -0.7f), 0xffc880, 4, 5) { Halo = 0.6f };
        // Adding the delegates makes one that carves the lift and then the gallery on the same
        // sculpt. The sconce belongs to the piece, so each of the four lifts in the row brings its
        // own lamp.
        var lift = Walls.Tall(stone, walnut, Walls.Towering, Walls.Lift + gallery, sconce);
        var art = Walls.Tall(stone, walnut, Walls.Towering, Walls.Picture(0xd88c58, 0x48506c) + gallery);
        // Eight slats, 0.5 apart and centred on zero, stand from x = -1.75 to 1.75. On a piece 4
        // wide the first slat of the next one follows after another 0.5, so the rhythm carries on
        // across the joints.
        var panelling = Walls.Tall(walnut, walnut, Walls.Towering, s =>
            Joinery.Spread(8, 0.5f, x => s.Stand(new(x, 0, 0), new(0.2f, 9, 0.08f), 0x7c5238)));
        var outside = Walls.Tall(0x7c7888, Palette.Steel, Walls.Towering, Walls.Clerestory);
        // Nine pieces over 36 units, the same read from either end. The three panelled ones span x
        // from -6 to 6, behind the sign and the reception desk.
        site.Row((-18, 13), (18, 13), Walls.Length, art, lift, lift, panelling, panelling, panelling, lift, lift, art);
        site.Row((-38, 13), (-18, 13), Walls.Length, outside);
        site.Row((18, 13), (38, 13), Walls.Length, outside);
        site.Put(Walls.Sign("HALDEN", 1.2f, new(Color.Hex(0xffd070), 0.9f), 0x24383c), new Spot(0, 12.65f) { Y = 2.8f });

        var glazing = Walls.Glazing(brass);
        // Stops at z = 7 instead of 13, which leaves the opening for the bus at (-17.2, 10.6). The
        // rubble, flakes and stones are placed around it.
        site.Row((-18, -13), (-18, 7), Walls.Length, glazing);
        // The full side is 26 long, and 3.72 goes into it almost exactly seven times.
        site.Row((18, 13), (18, -13), 3.72f, glazing);
        // This run and the next leave x from -2 to 2 open, the width of the carpet, with sandbags
        // at either side.
        site.Row((-18, -13), (-2, -13), Walls.Length, glazing);
        site.Row((2, -13), (18, -13), Walls.Length, glazing);
        site.PutPairs(Fences.Sandbags, (1, -13.2f));

        site.Put(Vehicles.PrisonBus, (-17.2f, 10.6f, -78));
        site.Put(Clutter.Rubble, (-16.6f, 7.8f), (-12.8f, 11.8f, 70));
        site.Put(Finery.Fountain, (0, 3));
        site.Put(Finery.Reception, (0, 10));
        site.PutPairs(Finery.TealSofa, (11, 5.2f), (13.2f, 2.6f, 90));
        site.PutPairs(Finery.CoffeeTable, (10.8f, 2.8f));
        site.PutPairs(Finery.StandardLamp, (13.3f, 5.3f), (8.6f, 5.3f));
        site.PutPairs(Plants.Planter, (6.5f, -4), (12, -4), (7, -15), (13, -15));
        site.PutPairs(Plants.Palm, (4.6f, 11.8f), (16.8f, -11.8f), (3.2f, -11), (4.8f, 6.8f));
        site.PutPairs(Finery.Rope, (2.5f, -9, 90));
        site.Put(Finery.LuggageCart, (6.4f, 0.6f, 25), (-7.5f, -8.5f, -15));
        site.Put(Finery.LostBag, (5, -1.2f, 40), (-5.6f, -7.4f, 100), (-8, 8, 10), (8, 8.6f, 70), (-12, -7.5f, -30));
        site.Put(Furniture.CafeTable, (9.4f, -8.6f), (-13, -10, 40));
        site.Put(Furniture.DrinksMachine, (15.4f, 12.3f));
        site.Put(Furniture.SnackMachine, (16.7f, 12.3f));
        site.PutPairs(Plants.Lime, (22, -8), (22, -1), (22, 6), (29, -4), (29, 3));
        site.PutPairs(Streets.Bench, (22, -4.5f, 90), (22, 2.5f, 90));
        site.PutPairs(Streets.StreetLamp, (20, -14, 90));
        site.Put(Vehicles.Taxi, (5, -18.6f, 86));
        site.Put(Vehicles.PatrolCar, (-8, -18.8f, -70));

        site.Line(0x9ca4b0, 0.16f, 0.5f, (-38, -20.6f), (38, -20.6f));
        site.Ring(brass, (0, 3), 3.5f, 0.14f);
        site.Outline(brass, 0.1f, (-4, -1, 4, 7));
        // The rugs' borders, written out by hand 0.4 inside the rugs paved above: -14 becomes
        // -13.6 and 6 becomes 5.6.
        site.Outline(brass, 0.1f, (-13.6f, 0.4f, -8.4f, 5.6f));
        site.Outline(brass, 0.1f, (8.4f, 0.4f, 13.6f, 5.6f));
        site.Line(brass, 0.1f, 1, (-1.7f, -17), (-1.7f, -1));
        site.Line(brass, 0.1f, 1, (1.7f, -17), (1.7f, -1));
        site.Strew(site.Arena, 18, Litter.Blood);
        site.Strew(site.Arena, 36, Litter.Papers);
        site.Strew(site.Arena, 24, Litter.Crack(0x4c4850));
        site.Strew((-18, 4, -9, 12), 26, Litter.Flakes(0x98c4d4));
        site.Strew((-18, 2, -6, 12), 26, Litter.Stones(0x9c948c));
        return site;
    }
}

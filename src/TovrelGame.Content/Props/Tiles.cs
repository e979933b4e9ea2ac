/*
 * Registers one flat template per floor: a thin box as the bed, with a pattern of upward faces
 * laid on it. `Register` hands each pattern method to its local `Add`, which moves the sculpt's
 * origin just above the bed, so a pattern draws at height 0 and lifts a second layer by one more
 * `Coat`. `AddModel` shares the mesh under the template's name, so the random shades are drawn
 * once per kind of tile and its instances look alike. Patterns therefore have to join up with
 * copies of themselves.
 */
using Quendrel.Engine.Assets;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props;

/// <summary>The floors of the level editor's palette. A view holds about 200, so a pattern is a few flat patches.</summary>
public static class Tiles
{
    /// <summary>One cell of the level grid at its default scale.</summary>
    private const float Size = 1.5f;
    private const float Thickness = 0.1f;
    /// <summary>
    /// Height between two layers. Faces at the same height would flicker through each other.
    /// </summary>
    private const float Coat = 0.003f;

    private static Paint Tarmac => 0x464856;

    public static void Register(AssetCatalogue catalogue)
    {
        Add("OrangeCube.terrain", 0x70442c, s => Slabs(s, 1, 1, 0xa06438, joint: 0.06f));
        Add("Asphalt.terrain", Tarmac, Grit);
        Add("RoadLine.terrain", Tarmac, s => Marking(s, 0.8f, 0.16f, 0xd0a840));
        Add("RoadLineAcross.terrain", Tarmac, s => Marking(s, 0.16f, 0.8f, 0xd0a840));
        Add("Crossing.terrain", Tarmac, s => Marking(s, 0.7f, Size, 0xb8b8c0));
        Add("Concrete.terrain", 0x504e5c, Concrete);
        Add("Paving.terrain", 0x4a4450, s => Slabs(s, 2, 2, 0x7c7078, joint: 0.04f));
        Add("Bricks.terrain", 0x4c3c3c, s => Courses(s, 4, 0x8a5244, joint: 0.035f, length: 0.75f));
        Add("Carpet.terrain", 0x34486a, s => Chequer(s, 0x3b5175));
        Add("RedCarpet.terrain", 0x702c3a, Diamonds);
        Add("Marble.terrain", 0x9a968e, s => Chequer(s, 0x4a5260));
        Add("Floorboards.terrain", 0x44301f, s => Courses(s, 5, 0x8c6038, joint: 0.02f, length: Size));
        Add("MetalPlate.terrain", 0x363e4e, MetalPlate);
        Add("Hazard.terrain", 0x34343e, Hazard);
        Add("Grass.terrain", 0x466c3c, s => Ground(s, 0x466c3c, 0x5e8a48));
        Add("Dirt.terrain", 0x6a5040, s => Ground(s, 0x6a5040, 0x84705e));

        void Add(string name, Paint bed, Action<Sculpt> pattern) => catalogue.AddTemplate(name, root => root.AddModel(name, s =>
        {
            // The box is centred on the origin, so its top lies at half the thickness, 0.05, and
            // the pattern starts at 0.053.
            s.Box(default, new(Size, Thickness, Size), bed);
            using (s.At(Vectors.Up * (Thickness / 2 + Coat)))
                pattern(s);
        }).CastsShadows = false);
    }

    private static void Slabs(Sculpt s, int columns, int rows, Paint paint, float joint)
    {
        for (var slab = 0; slab < columns * rows; slab++)
        {
            // The remainder picks the column and the whole division the row. With two columns of a
            // 1.5 tile the centres fall at -0.375 and 0.375.
            var at = new Vector3((slab % columns + 0.5f) / columns - 0.5f, 0, (slab / columns + 0.5f) / rows - 0.5f) * Size;
            s.Patch(at, Size / columns - joint, Size / rows - joint, Weathered(s, paint));
        }
    }

    /// <summary>Rows of boards or bricks, every other one shifted by half its length.</summary>
    private static void Courses(Sculpt s, int rows, Paint paint, float joint, float length)
    {
        for (var row = 0; row < rows; row++)
        {
            var (z, cut) = ((row + 0.5f) * Size / rows - Size / 2, Weathered(s, paint));
            // Odd rows start half a length outside the tile. Bricks of 0.75 then start at -1.125,
            // -0.375 and 0.375, which gives a half, a whole and a half.
            for (var start = -Size / 2 - row % 2 * length / 2; start < Size / 2; start += length)
            {
                // Clamping to the tile leaves the joint off at a cut end, so a cut brick touches
                // the edge and meets its other half there. The left half above runs from -0.75 to
                // -0.3925.
                var (from, to) = (Math.Max(start + joint / 2, -Size / 2), Math.Min(start + length - joint / 2, Size / 2));

                // A piece that the tile's edge cuts goes on in the next tile, so both halves share a shade.
                s.Patch(new((from + to) / 2, 0, z), to - from, Size / rows - joint, to - from < length * 0.75f ? cut : Weathered(s, paint));
            }
        }
    }

    private static void Chequer(Sculpt s, Paint paint)
    {
        // Two opposite quarters are painted and the bed shows in the others, so the chequer
        // carries on across neighbouring tiles.
        s.Patch(new Vector3(1, 0, 1) * Size / 4, Size / 2, Size / 2, paint);
        s.Patch(new Vector3(-1, 0, -1) * Size / 4, Size / 2, Size / 2, paint);
    }

    private static void Diamonds(Sculpt s)
    {
        // Four sides put the corners on the axes, so this diamond touches the middle of each edge.
        s.Spot(default, Size / 2, 0x7c3442, sides: 4);
        s.Spot(Vectors.Up * Coat, 0.14f, 0xa87848, sides: 4);
    }

    private static void Grit(Sculpt s) => Flecks(s, 6, 0.06f, Tarmac.Shaded(1.22f), sides: 4);

    private static void Marking(Sculpt s, float width, float depth, Paint paint)
    {
        Grit(s);
        // One coat above the grit, which would otherwise share its height.
        s.Patch(Vectors.Up * Coat, width, depth, paint);
    }

    private static void Concrete(Sculpt s)
    {
        s.Patch(default, Size - 0.035f, Size - 0.035f, 0x72707e);
        using (s.At(Vectors.Up * Coat))
            Flecks(s, 3, 0.05f, 0x686674, sides: 4);
    }

    private static void MetalPlate(Sculpt s)
    {
        s.Patch(default, Size - 0.05f, Size - 0.05f, 0x5a667c);
        for (var tread = 0; tread < 9; tread++)
        {
            // Nine is three rows of three, and an odd row length makes the parity of `tread`
            // alternate in both directions, so neighbouring treads lie crosswise.
            using (s.At(new((tread % 3 - 1) * 0.42f, Coat, (tread / 3 - 1) * 0.42f), new(0, tread % 2 == 0 ? 45 : -45, 0)))
                s.Patch(default, 0.26f, 0.06f, 0x74829a);
        }
    }

    private static void Hazard(Sculpt s)
    {
        const float Edge = Size / 2;
        Paint yellow = 0xb89028;
        // A band and a corner triangle, both half a tile wide along X. They repeat with the tile's
        // size, so the stripes run on unbroken into the next tile. The second argument is a point
        // behind the face.
        s.Face([new(-Edge, 0, -Edge), new(0, 0, -Edge), new(Edge, 0, 0), new(Edge, 0, Edge)], Vectors.Down, yellow);
        s.Face([new(-Edge, 0, 0), new(0, 0, Edge), new(-Edge, 0, Edge)], Vectors.Down, yellow);
    }

    private static void Ground(Sculpt s, Paint soil, Paint flecks)
    {
        // The two stains don't overlap, so they can share one height. Raggedness only pulls
        // corners inwards, which keeps both within the tile.
        s.Spot(new(-0.25f, 0, 0.2f), 0.48f, soil.Shaded(1.04f), raggedness: 0.35f, sides: 7);
        s.Spot(new(0.42f, 0, -0.42f), 0.3f, soil.Shaded(0.95f), raggedness: 0.35f, sides: 6);
        using (s.At(Vectors.Up * Coat))
            Flecks(s, 8, 0.07f, flecks, sides: 3);
    }

    private static void Flecks(Sculpt s, int count, float radius, Paint paint, int sides)
    {
        for (var fleck = 0; fleck < count; fleck++)
        {
            // X advances in even steps while Z jumps by 0.618 of the range and wraps, which
            // scatters the flecks without clusters. The places are fixed; chance only turns and
            // frays them. The factors 1.4 and 1.3 keep flecks of these radii inside the 1.5 tile.
            var at = new Vector3(((fleck + 0.5f) / count - 0.5f) * 1.4f, 0, (fleck * 0.618f % 1 - 0.5f) * 1.3f);
            using (s.At(at, new(0, s.Random.Range(0, 360), 0)))
                s.Spot(default, radius, paint, raggedness: 0.5f, sides);
        }
    }

    private static Paint Weathered(Sculpt s, Paint paint) => paint.Shaded(s.Random.Range(0.92f, 1.06f));
}

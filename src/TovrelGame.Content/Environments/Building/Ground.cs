/*
 * Holds an ordered list of pavings and turns one grid cell at a time into flat faces. SculptCell
 * looks up the paving at the cell's middle and sends it to Tiles, which lays regular tiles with
 * joints, or to Facets, which lays two irregular triangles. Pave has to be called before the cells
 * are sculpted, since cells also look at their neighbours. Variation comes from Noise, which
 * depends on position alone, so neighbouring cells agree without sharing state.
 */
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Environments.Building;

/// <summary>Sculpts the ground cell by cell. Where pavings overlap the last holds; where there is none, there is a drop.</summary>
public sealed class Ground
{
    private const float JointWidth = 0.045f;
    /// <summary>
    /// Must stay below 0.5: corners one apart may each move 0.36 towards the other and still keep
    /// 0.28 between them.
    /// </summary>
    private const float Raggedness = 0.36f;

    private readonly List<(Func<Vector3, bool> Covers, Paving? Paving)> _layers = [];

    /// <summary>
    /// A null paving is a layer too: it ends the search in At and so cuts a hole in those laid
    /// before it.
    /// </summary>
    public void Pave(Func<Vector3, bool> covers, Paving? paving) => _layers.Add((covers, paving));

    public Paving? At(Vector3 point)
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
        {
            if (_layers[i].Covers(point))
                return _layers[i].Paving;
        }

        return null;
    }

    public void SculptCell(Sculpt sculpt, int x, int z)
    {
        var paving = At(Middle(x, z));
        if (paving is { IsWild: true })
            Facets(sculpt, x, z, paving);
        else if (paving is not null)
            Tiles(sculpt, x, z, paving);
    }

    private static Vector3 Middle(int x, int z) => new(x + 0.5f, 0, z + 0.5f);

    /// <summary>From -1 to 1, and always the same for the same place.</summary>
    private static float Noise(int x, int z, int salt = 0)
    {
        // Overflow is intended and wraps, which mixes the bits; negative cells work as well.
        var hash = unchecked((uint)(x * 374761393 + z * 668265263 + salt * 1274126177));
        hash = unchecked((hash ^ hash >> 13) * 1274126177);
        // The upper 16 bits run from 0 to 65535, which this maps onto -1 to 1.
        return (hash >> 16) / 32767.5f - 1;
    }

    private static void Tiles(Sculpt sculpt, int x, int z, Paving paving)
    {
        var depth = 1f / paving.Strips;
        for (var strip = 0; strip < paving.Strips; strip++)
        {
            // Tiles are counted in strips across the whole ground and not per cell, so one can
            // span several cells. With 2 strips and a tile depth of 3, cell 1 starts at strip 2,
            // the last of row 0, and goes on with row 1.
            var (row, line) = Divide(z * paving.Strips + strip, paving.Tile.Depth);
            // Staggering shifts each row by half a tile in whole cells, so a width of 1 gives no
            // shift.
            var (column, step) = Divide(x + (paving.IsStaggered ? row * (paving.Tile.Width / 2) : 0), paving.Tile.Width);
            // Testing for != 0 matters: the remainder is -1 for odd negative sums. The noise takes
            // the tile's indices, so all cells of a tile share one shade.
            var paint = (paving.Checker is { } other && (row + column) % 2 != 0 ? other : paving.Paint)
                .Shaded(1 + paving.Variety * Noise(column, row));

            // A Joint of 1 would shade the joint like the tile, so its width drops to 0.
            var joint = paving.Joint == 1 ? 0 : JointWidth;
            var (south, west, front) = (z + strip * depth, step == 0 ? joint : 0, line == 0 ? joint : 0);
            Patch((x + west, south + front, x + 1, south + depth), paint);
            Patch((x, south, x + west, south + depth), paint.Shaded(paving.Joint));
            Patch((x + west, south, x + 1, south + front), paint.Shaded(paving.Joint));
        }

        void Patch(Area area, Paint paint) => sculpt.Face(
            [new(area.West, 0, area.South), new(area.East, 0, area.South), new(area.East, 0, area.North), new(area.West, 0, area.North)],
            Vectors.Down,
            paint);
    }

    private static (int Whole, int Remainder) Divide(int value, int size)
    {
        // Rounds down where integer division would round towards zero, so tiles run on evenly
        // below zero: -1 by 2 gives -1 and remainder 1.
        var whole = (int)MathF.Floor((float)value / size);
        return (whole, value - whole * size);
    }

    private void Facets(Sculpt sculpt, int x, int z, Paving paving)
    {
        Vector3[] corners = [Corner(x, z), Corner(x + 1, z), Corner(x + 1, z + 1), Corner(x, z + 1)];
        // Picks which diagonal splits the cell. Starting at 0 gives corners 0-1-2 and 2-3-0,
        // starting at 1 gives 1-2-3 and 3-0-1.
        var first = Noise(x, z, 3) > 0 ? 1 : 0;
        for (var half = 0; half < 2; half++)
        {
            var (a, b, c) = (corners[first + half * 2], corners[(first + half * 2 + 1) % 4], corners[(first + half * 2 + 2) % 4]);
            // Looks up the triangle's own centre, so a border between wild pavings follows the
            // facets. Where the centre falls on tiles or a drop, the cell's paving is kept.
            var own = At((a + b + c) / 3) is { IsWild: true } found ? found : paving;
            sculpt.Face([a, b, c], Vectors.Down, own.Paint.Shaded(1 + own.Variety * Noise(x, z, half + 4)));
        }
    }

    private Vector3 Corner(int x, int z)
    {
        // A corner moves only if all four cells around it are wild. Beside tiles or a drop it
        // stays on the grid, so that no gap opens along the edge.
        var isLoose = IsWild(x, z) && IsWild(x - 1, z) && IsWild(x, z - 1) && IsWild(x - 1, z - 1);
        return new Vector3(x, 0, z) + (isLoose ? new Vector3(Noise(x, z, 1), 0, Noise(x, z, 2)) * Raggedness : Vector3.Zero);
    }

    private bool IsWild(int x, int z) => At(Middle(x, z)) is { IsWild: true };
}

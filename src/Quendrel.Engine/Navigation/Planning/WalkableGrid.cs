/*
 * Keeps a count of blocks for every square of the floor, and answers which squares are open,
 * connected, in line or nearest. The constructor closes squares near edges for good; Carve and
 * Restore then add and take away obstacles. Both raise Version, by which region numbers and
 * searches notice that they are out of date.
 */
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Navigation.Planning;

/// <summary>The squares of a floor where an agent fits: clear of its edges, its steps and every obstacle.</summary>
internal sealed class WalkableGrid
{
    private const float Clearance = 0.35f;
    private const float HighestStep = 0.4f;
    private const float AnkleHeight = 0.2f;
    private const float HeadHeight = 1.8f;

    /// <summary>
    /// Counts the reasons why a square is closed, 0 being open. Under two overlapping obstacles it
    /// goes to 2, and restoring one leaves 1, still closed.
    /// </summary>
    private readonly ushort[] _blocks;
    private readonly RegionMap _regions;

    public WalkableGrid(FloorMap floor)
    {
        Floor = floor;
        _blocks = new ushort[floor.Count];
        // Needs Floor to be set, as it sizes its array from it, but reads no blocks until it is
        // first asked.
        _regions = new RegionMap(this);
        for (var index = 0; index < floor.Count; index++)
            _blocks[index] = IsClearOfEdges(floor.CellOf(index)) ? (ushort)0 : (ushort)1;
    }

    public FloorMap Floor { get; }

    /// <summary>Rises whenever an obstacle comes or goes.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>
    /// Does no check of its own for neighbours across a row's end. Stepping one square from an open
    /// one stays in the grid, because an open square has floor on all eight sides.
    /// </summary>
    public bool IsOpen(int index) => _blocks[index] == 0;

    public bool IsOpen(Cell cell) => Floor.Holds(cell) && IsOpen(Floor.IndexOf(cell));

    /// <summary>A number that two open squares share exactly when one can be reached from the other.</summary>
    public int RegionOf(Cell cell) => _regions.RegionOf(Floor.IndexOf(cell));

    /// <summary>Blocks the squares too near a shape, and adds them to a list for <see cref="Restore"/>.</summary>
    public void Carve(in Convex shape, List<int> carved)
    {
        const float halfHeight = (HeadHeight - AnkleHeight) / 2;
        var bounds = shape.Bounds;
        var (first, last) = (Floor.CellAt(bounds.Min - new Vector3(Clearance)), Floor.CellAt(bounds.Max + new Vector3(Clearance)));
        for (var z = Math.Max(first.Z, 0); z <= Math.Min(last.Z, Floor.Depth - 1); z++)
        {
            for (var x = Math.Max(first.X, 0); x <= Math.Min(last.X, Floor.Width - 1); x++)
            {
                var cell = new Cell(x, z);
                var foot = Floor.CenterOf(cell);
                // Also skips squares without floor: their height is negative infinity, so any
                // shape counts as above the head.
                if (bounds.Max.Y < foot.Y + AnkleHeight || bounds.Min.Y > foot.Y + HeadHeight)
                    continue;

                var agent = Convex.Capsule(foot + Vector3.UnitY * (AnkleHeight + halfHeight), Vector3.UnitY * halfHeight, Clearance);
                if (Gap.Between(agent, shape).Width >= 0)
                    continue;

                _blocks[Floor.IndexOf(cell)]++;
                carved.Add(Floor.IndexOf(cell));
            }
        }

        Version++;
    }

    /// <summary>
    /// Takes back one block for each entry, so a list must be restored just once for each time it
    /// was filled.
    /// </summary>
    public void Restore(List<int> carved)
    {
        foreach (var index in carved)
            _blocks[index]--;

        Version++;
    }

    /// <summary>Whether the straight line between two open squares crosses only open ones.</summary>
    public bool IsClearBetween(Cell from, Cell to)
    {
        var (across, along) = (Math.Abs(to.X - from.X), Math.Abs(to.Z - from.Z));
        var (stepX, stepZ) = (Math.Sign(to.X - from.X), Math.Sign(to.Z - from.Z) * Floor.Width);
        var (index, error) = (Floor.IndexOf(from), across - along);
        // Moves one square along X or Z at a time, never diagonally, so it can't slip between two
        // blocked corners. For 2 across and 1 along the error runs 1, -1, 3 and the steps are X,
        // Z, X. The starting square itself isn't tested.
        for (var left = across + along; left > 0; left--)
        {
            (index, error) = error > 0 ? (index + stepX, error - 2 * along) : (index + stepZ, error + 2 * across);
            if (!IsOpen(index))
                return false;
        }

        return true;
    }

    /// <summary>The open square nearest to a point, seen from above; with a region, the nearest in that region.</summary>
    public Cell? NearestOpen(Vector3 point, float reach, int? region = null)
    {
        var center = Floor.CellAt(point);
        var (nearest, least) = ((Cell?)null, reach * reach);
        var outermost = Math.Max(Math.Max(center.X, Floor.Width - center.X), Math.Max(center.Z, Floor.Depth - center.Z));
        // The square under the point is taken whatever the reach.
        if (Fits(center, region))
            return center;

        // A ring's squares are at least ring - 0.5 cells away, so the search goes on past a first
        // find until no further ring can beat it. A corner of ring 1 may be 2.1 cells off, while
        // ring 2 can offer 1.5.
        for (var ring = 1; ring <= outermost && (ring - 0.5f) * Floor.CellSize <= MathF.Sqrt(least); ring++)
        {
            for (var z = Math.Max(center.Z - ring, 0); z <= Math.Min(center.Z + ring, Floor.Depth - 1); z++)
            {
                var wholeRow = Math.Abs(z - center.Z) == ring;
                // Rows between the top and bottom of the ring visit only its two ends. Their start
                // isn't clipped, since that would shift the right end; Fits turns down a negative
                // X.
                var (first, stride) = wholeRow ? (Math.Max(center.X - ring, 0), 1) : (center.X - ring, 2 * ring);
                for (var x = first; x <= Math.Min(center.X + ring, Floor.Width - 1); x += stride)
                {
                    var cell = new Cell(x, z);
                    if (!Fits(cell, region))
                        continue;

                    var distance = FloorMap.Flat(Floor.CenterOf(cell) - point).LengthSquared();
                    if (distance <= least)
                        (nearest, least) = (cell, distance);
                }
            }
        }

        return nearest;
    }

    private bool Fits(Cell cell, int? region) => IsOpen(cell) && (region is null || RegionOf(cell) == region);

    private bool IsClearOfEdges(Cell cell)
    {
        // Must come first: between two floorless squares the difference below is NaN, which would
        // pass as level.
        if (!Floor.HasFloor(cell))
            return false;

        var height = Floor.HeightOf(cell);
        for (var z = -1; z <= 1; z++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if (MathF.Abs(Floor.HeightOf(new Cell(cell.X + x, cell.Z + z)) - height) > HighestStep)
                    return false;
            }
        }

        return true;
    }
}

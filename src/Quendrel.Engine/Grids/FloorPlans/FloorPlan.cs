namespace Quendrel.Engine.Grids.FloorPlans;

/// <summary>A cell of a floor plan, counted from the middle one.</summary>
public readonly record struct PlanCell(int X, int Z);

/// <summary>A walled rectangle of cells, with both corners inside it.</summary>
public readonly record struct Room(PlanCell Min, PlanCell Max)
{
    public int Width => Max.X - Min.X + 1;
    public int Depth => Max.Z - Min.Z + 1;

    public bool Contains(PlanCell cell) => cell.X >= Min.X && cell.X <= Max.X && cell.Z >= Min.Z && cell.Z <= Max.Z;
}

/// <summary>The measures of a floor plan, in cells.</summary>
public sealed record FloorPlanLayout
{
    /// <summary>How many cells lie between the middle one and the edge.</summary>
    public int Reach { get; init; } = 8;

    /// <summary>The two main halls cross in the middle and are twice this, plus one, wide.</summary>
    public int CrossingReach { get; init; } = 1;

    /// <summary>The width of the halls round the edge and between rooms.</summary>
    public int HallWidth { get; init; } = 1;

    public int SmallestRoom { get; init; } = 2;

    /// <summary>A cell's side in the world.</summary>
    public float CellSize { get; init; } = 4;
}

/// <summary>A square of rooms among halls. Every room has two doors, and every cell can be reached from every other.</summary>
public sealed class FloorPlan
{
    private readonly List<Room> _rooms = [];
    private readonly HashSet<(PlanCell, PlanCell)> _doors = [];

    public FloorPlan(FloorPlanLayout layout, RandomSource random)
    {
        Layout = layout;
        var (inner, outer) = (layout.CrossingReach + 1, layout.Reach - layout.HallWidth);
        (int Min, int Max)[] halves = inner <= outer ? [(-outer, -inner), (inner, outer)] : [];
        foreach (var x in halves)
        {
            foreach (var z in halves)
                Divide(new Room(new PlanCell(x.Min, z.Min), new PlanCell(x.Max, z.Max)), random);
        }
    }

    public FloorPlanLayout Layout { get; }

    public IReadOnlyList<Room> Rooms => _rooms;

    public bool Contains(PlanCell cell) => Math.Max(Math.Abs(cell.X), Math.Abs(cell.Z)) <= Layout.Reach;

    public bool IsInRoom(PlanCell cell) => _rooms.Exists(room => room.Contains(cell));

    /// <summary>Whether a door joins two cells. Asked of a cell and itself: whether any door opens on it.</summary>
    public bool HasDoor(PlanCell from, PlanCell to) => _doors.Contains((from, to));

    public Vector3 PositionOf(PlanCell cell) => new Vector3(cell.X, 0, cell.Z) * Layout.CellSize;

    public PlanCell CellAt(Vector3 point) => new((int)MathF.Round(point.X / Layout.CellSize), (int)MathF.Round(point.Z / Layout.CellSize));

    private void Divide(Room room, RandomSource random)
    {
        var isWide = room.Width == room.Depth ? random.Chance(0.5f) : room.Width > room.Depth;
        var spare = (isWide ? room.Width : room.Depth) - 2 * Layout.SmallestRoom - Layout.HallWidth;
        if (spare < 0)
        {
            AddRoom(room, random);
            return;
        }

        var last = (isWide ? room.Min.X : room.Min.Z) + Layout.SmallestRoom - 1 + random.Range(0, spare + 1);
        var next = last + Layout.HallWidth + 1;
        Divide(room with { Max = isWide ? room.Max with { X = last } : room.Max with { Z = last } }, random);
        Divide(room with { Min = isWide ? room.Min with { X = next } : room.Min with { Z = next } }, random);
    }

    private void AddRoom(Room room, RandomSource random)
    {
        _rooms.Add(room);
        var (x, z) = (random.Range(room.Min.X, room.Max.X + 1), random.Range(room.Min.Z, room.Max.Z + 1));
        var (wallX, outX) = random.Chance(0.5f) ? (room.Min.X, -1) : (room.Max.X, 1);
        var (wallZ, outZ) = random.Chance(0.5f) ? (room.Min.Z, -1) : (room.Max.Z, 1);
        AddDoor(new PlanCell(wallX, z), new PlanCell(wallX + outX, z));
        AddDoor(new PlanCell(x, wallZ), new PlanCell(x, wallZ + outZ));
    }

    private void AddDoor(PlanCell a, PlanCell b) => _doors.UnionWith([(a, b), (b, a), (a, a), (b, b)]);
}

/*
 * Turns triangles into a height grid that the rest of the planner addresses by cell or by flat
 * index. Of keeps the upward triangles, sizes the grid to their corners and lays each in turn;
 * nothing changes the heights after that. Where triangles overlap the highest wins, so each square
 * knows a single level.
 */
namespace Quendrel.Engine.Navigation.Planning;

/// <summary>The height of the floor over a grid of small squares. The outermost squares never hold floor.</summary>
internal sealed class FloorMap
{
    private const float FinestCell = 0.25f;
    private const float MostCells = 1_000_000;
    private const float SteepestFloor = 0.7f;
    private const int Border = 3;

    // Closes the seams between tiles that only nearly meet.
    private const float Overhang = 0.06f;

    private readonly Vector2 _origin;
    private readonly float[] _heights;

    private FloorMap(Vector2 min, Vector2 max)
    {
        var size = max - min;
        // Cells stay at 0.25 up to 62,500 square units, such as 250 by 250, then grow: 1000 by
        // 1000 gets cells of 1.
        CellSize = MathF.Max(FinestCell, MathF.Sqrt(size.X * size.Y / MostCells));
        _origin = min - new Vector2(Border * CellSize);
        Width = (int)MathF.Ceiling(size.X / CellSize) + 2 * Border;
        Depth = (int)MathF.Ceiling(size.Y / CellSize) + 2 * Border;
        _heights = new float[Width * Depth];
        Array.Fill(_heights, float.NegativeInfinity);
    }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public int Count => _heights.Length;

    /// <summary>Lays out the triangles that face upwards; null when none does.</summary>
    public static FloorMap? Of(IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        // A triangle without area has a NaN normal, which fails the comparison too. Lay divides by
        // normal.Y and relies on this filter to keep it above 0.
        var floor = triangles.Where(t => Vector3.Normalize(Vector3.Cross(t.B - t.A, t.C - t.A)).Y > SteepestFloor).ToList();
        if (floor.Count == 0)
            return null;

        var corners = floor.SelectMany(t => new[] { Flat(t.A), Flat(t.B), Flat(t.C) }).ToList();
        var map = new FloorMap(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        foreach (var (a, b, c) in floor)
            map.Lay(a, b, c);

        return map;
    }

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public bool Holds(Cell cell) => (uint)cell.X < Width && (uint)cell.Z < Depth;

    public int IndexOf(Cell cell) => cell.Z * Width + cell.X;

    public Cell CellOf(int index) => new(index % Width, index / Width);

    /// <summary>
    /// The cell may lie outside the grid. The clamp keeps far points within the range of the casts.
    /// </summary>
    public Cell CellAt(Vector3 point)
    {
        const float farOutside = 10_000;
        var place = Vector2.Clamp((Flat(point) - _origin) / CellSize, new Vector2(-farOutside), new Vector2(farOutside));
        return new Cell((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    public bool HasFloor(Cell cell) => float.IsFinite(HeightOf(cell));

    public float HeightOf(Cell cell) => Holds(cell) ? _heights[IndexOf(cell)] : float.NegativeInfinity;

    public Vector3 CenterOf(Cell cell) =>
        new(_origin.X + (cell.X + 0.5f) * CellSize, HeightOf(cell), _origin.Y + (cell.Z + 0.5f) * CellSize);

    /// <summary>
    /// The cross product divided by the edge's length is the distance from the edge, positive on
    /// the inner side of a triangle that faces upwards.
    /// </summary>
    private static bool IsInside(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Cross(point - from, to - from) >= -Overhang * Vector2.Distance(from, to);

    private void Lay(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        // Limits the loops to centres within Overhang of the bounds: cells of 0.25 give an inset
        // of 0.065, so a minimum 0.30 from the origin becomes 0.365 / 0.25, cell 1, whose centre
        // is at 0.375.
        var inset = new Vector3(CellSize / 2 - Overhang);
        var (first, last) = (CellAt(min + inset), CellAt(max - inset));
        var normal = Vector3.Cross(b - a, c - a);
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var cell = new Cell(x, z);
                var point = Flat(CenterOf(cell));
                if (!IsInside(Flat(a), Flat(b), point) || !IsInside(Flat(b), Flat(c), point) || !IsInside(Flat(c), Flat(a), point))
                    continue;

                // Solves the triangle's plane for Y; the clamp stops the overhang from carrying a
                // slope past its own corners.
                var height = Math.Clamp(a.Y - Vector2.Dot(point - Flat(a), Flat(normal)) / normal.Y, min.Y, max.Y);
                _heights[IndexOf(cell)] = MathF.Max(HeightOf(cell), height);
            }
        }
    }
}

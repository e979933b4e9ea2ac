using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Grids;

/// <summary>Level cells centred on the object: columns run along +X and rows along +Z. It draws the cells that are tinted.</summary>
public sealed class CellGrid : Drawable
{
    public const int NoCell = -1;

    private const float TileShare = 0.94f;
    private const float Lift = 0.02f;

    private readonly Dictionary<int, Color> _tints = [];

    public int Rows { get; set; } = 1;

    public int Columns { get; set; } = 1;

    /// <summary>A cell's side at a scale of 1.</summary>
    public float UnitsPerScale { get; set; } = 1;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Multiplies every tint as it is drawn.</summary>
    public Color Finish { get; set; } = Color.White;

    public Vector2 CellSize => Scale * UnitsPerScale;

    public int CellCount => Rows * Columns;

    public override Bounds Bounds => new(Transform.Position, new Vector3(CellSize.X * Columns, 1, CellSize.Y * Rows));

    /// <summary>The index of a cell; outside the grid, that of the nearest cell or else <see cref="NoCell"/>.</summary>
    public int IndexOf(int row, int column, bool clamp = false)
    {
        var (nearestRow, nearestColumn) = (Math.Clamp(row, 0, Rows - 1), Math.Clamp(column, 0, Columns - 1));
        return clamp || (nearestRow, nearestColumn) == (row, column) ? nearestRow * Columns + nearestColumn : NoCell;
    }

    public (int Row, int Column) Locate(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, CellCount);
        return Math.DivRem(index, Columns);
    }

    public Vector3 PositionOf(int index)
    {
        var (row, column) = Locate(index);
        return Transform.Position + new Vector3((column - (Columns - 1) / 2f) * CellSize.X, 0, (row - (Rows - 1) / 2f) * CellSize.Y);
    }

    /// <summary>The cell that a ray points at.</summary>
    public int Pick(Ray ray, bool clamp = false)
    {
        if (ray.HitPlane(Transform.Position, Vectors.Up) - Transform.Position is not { } point)
            return NoCell;
        return IndexOf((int)MathF.Floor(point.Z / CellSize.Y + Rows / 2f), (int)MathF.Floor(point.X / CellSize.X + Columns / 2f), clamp);
    }

    /// <summary>The cells of the rectangle with two opposite corners, row by row.</summary>
    public IEnumerable<int> Between(int corner, int oppositeCorner)
    {
        var (a, b) = (Locate(corner), Locate(oppositeCorner));
        for (var row = Math.Min(a.Row, b.Row); row <= Math.Max(a.Row, b.Row); row++)
        {
            for (var column = Math.Min(a.Column, b.Column); column <= Math.Max(a.Column, b.Column); column++)
                yield return IndexOf(row, column);
        }
    }

    /// <summary>The cells of the straight line from one cell to another, both included.</summary>
    public IEnumerable<int> Along(int start, int end)
    {
        var (a, b) = (Locate(start), Locate(end));
        var steps = Math.Max(Math.Abs(b.Row - a.Row), Math.Abs(b.Column - a.Column));
        yield return start;
        for (var step = 1f; step <= steps; step++)
        {
            var (row, column) = (Scalar.Lerp(a.Row, b.Row, step / steps), Scalar.Lerp(a.Column, b.Column, step / steps));
            yield return IndexOf((int)MathF.Round(row), (int)MathF.Round(column));
        }
    }

    public Color? TintOf(int index) => _tints.TryGetValue(index, out var tint) ? tint : null;

    public void Tint(int index, Color color)
    {
        if (index >= 0 && index < CellCount)
            _tints[index] = color;
    }

    public void ClearTint(int index) => _tints.Remove(index);

    public void ClearTints() => _tints.Clear();

    public override void Draw(Painter painter)
    {
        var half = CellSize * (TileShare / 2);
        foreach (var (index, tint) in _tints)
            painter.Quad(PositionOf(index) + Vectors.Up * Lift, Vectors.Right * half.X, Vectors.Forward * half.Y, tint * Finish);
    }
}

namespace Quendrel.Engine.Navigation.Planning;

/// <summary>A square of the walkable grid. It may lie outside the grid.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public int SquaredDistanceTo(Cell other) => (X - other.X) * (X - other.X) + (Z - other.Z) * (Z - other.Z);
}

/*
 * Turns a grid of scene objects into an equally large grid of their names. Positions supplies the
 * cells to visit, and yields none for a null grid or one with a dimension of zero.
 */
namespace Quendrel.Framework.Common.Levels;

internal static class NameGrids
{
    /// <summary>Every position of a grid, row by row.</summary>
    public static IEnumerable<(int Row, int Column)> Positions(Array? grid) =>
        from row in Enumerable.Range(0, grid?.GetLength(0) ?? 0)
        from column in Enumerable.Range(0, grid?.GetLength(1) ?? 0)
        select (row, column);

    /// <summary>
    /// A cell that is null, or whose object is no longer alive, becomes an empty string.
    /// </summary>
    public static string?[,] ToStringOfNames(this SceneObject?[,] objects)
    {
        var names = new string?[objects.GetLength(0), objects.GetLength(1)];
        foreach (var (row, column) in Positions(objects))
            names[row, column] = objects[row, column] is { } placed && placed.IsAlive() ? placed.Name : "";
        return names;
    }
}

using Quendrel.Framework.Common.Levels;

namespace Quendrel.Framework.MapBuilder.Grids;

/// <summary>What a loaded level names but the editor can't show: unknown templates, and cells beyond the grid. Saving keeps them.</summary>
public sealed class UnplacedNames
{
    private readonly Dictionary<(GridObjectCategory Category, int Row, int Column), string> _names = [];

    public int Count => _names.Count;

    internal void Keep(GridObjectCategory category, int row, int column, string name) => _names[(category, row, column)] = name;

    internal void Forget(GridObjectCategory category, int row, int column) => _names.Remove((category, row, column));

    internal void Forget(GridObjectCategory category) => CellsOf(category).ForEach(cell => Forget(category, cell.Row, cell.Column));

    /// <summary>The placed names and the kept ones in one grid, which grows where it must.</summary>
    internal string?[,] Beside(string?[,] placed, GridObjectCategory category)
    {
        var (rows, columns) = (placed.GetLength(0), placed.GetLength(1));
        var kept = CellsOf(category);
        var all = new string?[
            kept.Select(cell => cell.Row + 1).Append(rows).Max(), kept.Select(cell => cell.Column + 1).Append(columns).Max()];
        foreach (var (row, column) in NameGrids.Positions(all))
            all[row, column] = row < rows && column < columns ? placed[row, column] : "";
        foreach (var (row, column) in kept)
            all[row, column] = _names[(category, row, column)];
        return all;
    }

    private List<(int Row, int Column)> CellsOf(GridObjectCategory category) =>
        [.. _names.Keys.Where(key => key.Category == category).Select(key => (key.Row, key.Column))];
}

/*
 * Deletes by cell: each category is tried in turn through the builder, and the grid's cell is
 * cleared only when none had anything to delete.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;

namespace Quendrel.Framework.MapBuilder.Commands;

/// <summary>Takes the topmost object off each selected cell, as often as the cell was selected.</summary>
public sealed class DeleteSelectedPrefabCommand(IMapToolBuilder builder, ITerrainGridSystem grid) : CommandBase<object>("Delete")
{
    private static readonly GridObjectCategory[] FromTheTop =
        [GridObjectCategory.UnitActor, GridObjectCategory.GameObject, GridObjectCategory.Objective, GridObjectCategory.Terrain];

    protected override IEnumerator ExecuteCommand(object? param)
    {
        foreach (var cell in builder.SelectedCells)
        {
            // Any stops at the first category whose delete succeeds, so a cell with a unit on
            // terrain loses the unit and keeps the terrain.
            if (!FromTheTop.Any(category => builder.DeleteObject(category, cell.y, cell.x)))
                grid.CellClear(grid.CellGetIndex(cell.y, cell.x));
        }

        yield return null;
    }
}

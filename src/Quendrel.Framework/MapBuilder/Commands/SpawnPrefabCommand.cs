/*
 * Spawns the selected palette entry cell by cell, clearing each cell on the grid once its object
 * is placed.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.MapBuilder.Commands;

/// <summary>Places the palette's entry in every selected cell.</summary>
public sealed class SpawnPrefabCommand(IMapToolBuilder builder, IGamePrefabRepository templates, ITerrainGridSystem grid)
    : CommandBase<object>("Spawn")
{
    protected override IEnumerator ExecuteCommand(object? param)
    {
        // With no entry selected the run ends here, and the cells are not cleared either.
        if (builder.SelectedButtonData is null)
            yield break;

        foreach (var cell in builder.SelectedCells)
        {
            MapToolSpawnerHelper.SpawnPrefab(cell, builder, templates, grid);
            grid.CellClear(grid.CellGetIndex(cell.y, cell.x));
        }
    }
}

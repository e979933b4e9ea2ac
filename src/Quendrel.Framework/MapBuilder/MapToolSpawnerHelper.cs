using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.MapBuilder;

/// <summary>The rules by which templates get onto the editor's cells, and off them.</summary>
public static class MapToolSpawnerHelper
{
    private const float TileThickness = 0.1f;

    /// <summary>Places the palette's entry, unless the cell already holds something of its category.</summary>
    public static void SpawnPrefab(
        int cellIndex, IMapToolBuilder toolBuilderManager, IGamePrefabRepository gamePrefabRepository, ITerrainGridSystem terrainGridSystem)
    {
        if (toolBuilderManager.SelectedButtonData?.prefabGameObjectName is not { } name || CategoryOf(name) is not { } category)
            return;

        var cell = terrainGridSystem.GetCell(cellIndex);
        if (category == GridObjectCategory.SkyBox)
            (cell, toolBuilderManager.Level.SkyBoxName) = (new Cell(1, 1), name);
        if (!toolBuilderManager.GetObject(category, cell.row, cell.column, out _))
            Place(name, category, cell, toolBuilderManager, gamePrefabRepository, terrainGridSystem);
    }

    /// <param name="gridCell">As the selection holds it: x is the column.</param>
    public static void SpawnPrefab(
        GridCell gridCell,
        IMapToolBuilder toolBuilderManager,
        IGamePrefabRepository gamePrefabRepository,
        ITerrainGridSystem terrainGridSystem)
    {
        var cellIndex = terrainGridSystem.CellGetAtPosition(gridCell.x, gridCell.y).index;
        SpawnPrefab(cellIndex, toolBuilderManager, gamePrefabRepository, terrainGridSystem);
    }

    /// <summary>False when the cell lies off the grid or there is no such template.</summary>
    internal static bool Place(
        string name,
        GridObjectCategory category,
        Cell cell,
        IMapToolBuilder builder,
        IGamePrefabRepository templates,
        ITerrainGridSystem grid)
    {
        var cellIndex = grid.CellGetIndex(cell.row, cell.column, clamp: false);
        if (cellIndex < 0 || templates.GetPrefabInstance(name) is not { } instance)
            return false;

        var position = grid.CellGetPosition(cellIndex);
        builder.GetObject(GridObjectCategory.Terrain, cell.row, cell.column, out var tile);
        if (category is GridObjectCategory.GameObject or GridObjectCategory.Objective)
            instance = HangFromHandle(instance);
        else if (category is GridObjectCategory.UnitActor)
            position.Y += tile?.GetInChildren<MeshRenderer>()?.Bounds.Size.Y ?? 0;
        builder.AddObject(category, cell.row, cell.column, instance, position);
        return true;
    }

    /// <summary>False when the cell held nothing of the category.</summary>
    internal static bool DeleteObject(this IMapToolBuilder builder, GridObjectCategory category, int row, int column)
    {
        if (!builder.GetObject(category, row, column, out var placed))
            return false;

        builder.RemoveObject(category, row, column, placed);
        placed.Destroy();
        return true;
    }

    private static GridObjectCategory? CategoryOf(string name)
    {
        if (name.Split('.') is not [_, var kind])
            return null;

        return Has("terrain") ? GridObjectCategory.Terrain
            : Has("gameObject") ? GridObjectCategory.GameObject
            : Has("objective") ? GridObjectCategory.Objective
            : Has("enviroment") ? GridObjectCategory.Enviroment
            : Has("skyBox") ? GridObjectCategory.SkyBox
            : Has("unitActor") || name.IsOfKind(GamePrefabType.PlayerUnitActor) ? GridObjectCategory.UnitActor
            : null;

        bool Has(string word) => kind.Contains(word, StringComparison.Ordinal);
    }

    // The managers hold objects and objectives well above the cell. Hung below that point, they stand where they will in play.
    private static SceneObject HangFromHandle(SceneObject model)
    {
        var handle = model.World.CreateObject(model.Name);
        model.Transform.SetParent(handle.Transform);
        model.Transform.LocalPosition += Vectors.Down * (GameObjectGridManager.HoldHeight - TileThickness);
        return handle;
    }
}

/*
 * Turns the names in a level's grids into objects at their cells' positions. LayFloor must run
 * before Place: it records half the height of each tile it sets, and Place adds that to the
 * object's own height so that it stands on the tile. Both get their cells from LevelPlan.Filled
 * and leave a cell empty when GetPrefab returns null.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Levels.Building;

/// <summary>Puts what a level's grids name on their cells: first the floor tiles, then everything that stands on them.</summary>
internal sealed class GridPlacer(LevelPlan plan, IGamePrefabRepository templates, ITerrainGridSystem grid, World world)
{
    private static readonly GamePrefabType[] AssembledKinds =
    [
        GamePrefabType.UnitActor, GamePrefabType.PlayerUnitActor, GamePrefabType.GameObject,
        GamePrefabType.Objective, GamePrefabType.Terrain,
    ];

    private readonly Dictionary<int, float> _floorHeights = [];

    /// <summary>The parent of the tiles; null when the level has none.</summary>
    public SceneObject? LayFloor()
    {
        SceneObject? terrainParent = null;
        foreach (var (cell, name) in plan.Filled(plan.Level.Map))
        {
            if (GetPrefab(name, Vector3.One) is not { } tile)
                continue;

            // Created with the first tile that can be made, so a map whose names yield no tile
            // still returns null.
            terrainParent ??= world.CreateObject(LevelScenery.TerrainParent);
            tile.Transform.Position = grid.CellGetPosition(cell) with { Y = 0 };
            tile.Transform.SetParent(terrainParent.Transform);
            _floorHeights[cell] = (tile.Get<Renderer>()?.Bounds.Size.Y ?? 0) / 2;
        }

        return terrainParent;
    }

    /// <summary>A template's own height is kept, as its height above the floor.</summary>
    public List<SceneObject> Place(string?[,]? names, Vector3 scale)
    {
        List<SceneObject> placed = [];
        foreach (var (cell, name) in plan.Filled(names))
        {
            if (GetPrefab(name, scale) is not { } instance)
                continue;

            // A tile 0.4 high records 0.2; a template at height 0.1 then ends up at 0.3. A cell
            // without a tile counts as 0.
            var height = _floorHeights.GetValueOrDefault(cell) + instance.Transform.Position.Y;
            instance.Transform.Position = grid.CellGetPosition(cell) with { Y = height };
            placed.Add(instance);
        }

        return placed;
    }

    private SceneObject? GetPrefab(string name, Vector3 scale)
    {
        // Names of other kinds are fetched as finished instances, and the scale is not applied to
        // them.
        if (!Array.Exists(AssembledKinds, kind => name.IsOfKind(kind)))
            return templates.GetPrefabInstance(name, GameInstanceType.Game);

        var instance = templates.GetGameObject(name);
        instance?.Transform.LocalScale = scale;
        return instance;
    }
}

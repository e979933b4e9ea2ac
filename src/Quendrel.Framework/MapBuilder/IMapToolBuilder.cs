using System.Diagnostics.CodeAnalysis;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.MapBuilder.Grids;

namespace Quendrel.Framework.MapBuilder;

/// <summary>The core of the level editor. In its grids, x is the row and y the column.</summary>
public interface IMapToolBuilder : ILoadable
{
    /// <summary>What a click on a cell places; without it a click selects the cell.</summary>
    BuildToolButtonData? SelectedButtonData { get; set; }

    /// <summary>In the order of selection, possibly twice. Here alone x is the column and y the row.</summary>
    List<GridCell> SelectedCells { get; set; }

    /// <summary>The editor's own record. Its name grids are brought up to date only when it is saved.</summary>
    ILevel Level { get; set; }

    UnplacedNames Unplaced { get; }

    void RegisterCategory(IGridObjectManager gridMgr);

    T?[,]? GetObjectGrid<T>(GridObjectCategory category) where T : class;

    void AddObject(GridObjectCategory category, int x, int y, SceneObject go, Vector3 position);

    void RemoveObject(GridObjectCategory category, int x, int y, SceneObject go);

    bool GetObject(GridObjectCategory category, int x, int y, [NotNullWhen(true)] out SceneObject? go);

    void LoadLevelContent(GridObjectCategory category, string?[,]? categoryArray);

    /// <summary>Starts editing a copy of the level.</summary>
    void GetLevelContent(ILevel level);

    void ClearSpawnedCategories();

    void ClearCategory(string?[,]? categoryArray, string val, GridObjectCategory gridObjectCategory);

    void ScanForColliders();

    /// <summary>Applies the level's settings anew, and empties the selection.</summary>
    void Refresh();

    void ToggleEnvironment();
}

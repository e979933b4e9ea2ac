/*
 * Runs the level editor: it holds the edited level, the selection and one grid manager per
 * category, and turns clicks and stored names into objects on the grid. Initialize must come
 * before Load, which loads the templates, registers and sizes the managers and builds the panels.
 * A click then either spawns the chosen template or selects the cell. GetLevelContent replaces the
 * level and places its names through MapToolSpawnerHelper, which calls back into AddObject. Names
 * that can't be placed go to Unplaced.
 */
using System.Diagnostics.CodeAnalysis;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.MapBuilder;

public sealed class MapToolBuild2(
    IGamePrefabRepository templates, ITerrainGridSystem grid, IUiRepository ui, IGameConstructsRepository constructs, Container container)
    : IMapToolBuilder, IInitializable
{
    public const string BoardConstruct = "MapBuilderBoard.GameConstruct";

    private static readonly GamePrefabType[] LoadedKinds =
    [
        GamePrefabType.GameObject, GamePrefabType.Camera, GamePrefabType.PlayerUnitActor, GamePrefabType.UnitActor, GamePrefabType.Resource,
        GamePrefabType.Terrain, GamePrefabType.Weapon, GamePrefabType.Ammo, GamePrefabType.Skybox, GamePrefabType.Avatar,
        GamePrefabType.Objective, GamePrefabType.PlayerController, GamePrefabType.InteractionController, GamePrefabType.Particles,
        GamePrefabType.Projectile, GamePrefabType.Visual, GamePrefabType.Money, GamePrefabType.Enviroment,
    ];

    private readonly Dictionary<GridObjectCategory, IGridObjectManager> _managers = [];
    private readonly EnvironmentPreview _environment = container.Create<EnvironmentPreview>();
    /// <summary>
    /// Set by Initialize. Load throws when it comes to build the panels without it.
    /// </summary>
    private Canvas? _canvas;

    public string LoadingContext => "";

    public BuildToolButtonData? SelectedButtonData
    {
        get;
        // Rectangle selection is on only while no button is chosen, so dragging can't select cells
        // while clicks place things.
        set => (field, grid.enableRectangleSelection) = (value, value is null);
    }

    public List<GridCell> SelectedCells { get; set; } = [];

    public ILevel Level { get; set; } = EditedLevels.Fresh();

    public UnplacedNames Unplaced { get; } = new();

    /// <summary>
    /// Built anew at each read, so it follows both a replaced Level and changed settings.
    /// </summary>
    private LevelPlan Plan => new(Level, templates, grid);

    public void Initialize() => _canvas = ui.RequireInstance("BlankCanvas.UICanvas").Require<Canvas>();

    public IEnumerator Load()
    {
        // The templates have to be loaded before the instances below are created from them.
        yield return LoadResources();

        constructs.GetPrefabInstance(ITerrainGridSystem.Construct);
        templates.GetPrefabInstance(MapInputController.TemplateName);
        constructs.GetPrefabInstance(ModalDialogController.TemplateName);
        RegisterCategory(new TerrainObjectiveGridManager());
        RegisterCategory(new GameObjectGridManager());
        RegisterCategory(new ObjectiveObjectGridManager());
        RegisterCategory(new UnitActorObjectManager());
        RegisterCategory(new EnviromentObjectGridManager());
        RegisterCategory(new SkyBoxObjectGridManager());
        // Sizes only the managers registered so far, so it has to follow the registrations.
        Initialise(grid.rowCount, grid.columnCount);

        var camera = ui.GetUiCamera();
        camera.Transform.SetPose(new Vector3(0, 12.75f, -24.06f), Rotations.Euler(45, 0, 0));
        camera.SceneObject.Add<MapBuilderCamera>();
        constructs.GetPrefabInstance(BoardConstruct);
        ConstructPrefabPanelButtons();

        grid.AddOnCellClick((cellIndex, _) => HandleClick(cellIndex));
        // The value is null already, but assigning it runs the setter, which turns rectangle
        // selection on.
        SelectedButtonData = null;
        Refresh();
    }

    public IEnumerator LoadResources() => templates.LoadAssetsGroupsAsync(LoadedKinds);

    /// <summary>
    /// Gives each manager a new, empty array. Objects held in the old one are not destroyed.
    /// </summary>
    public void Initialise(int x, int y)
    {
        foreach (var manager in _managers.Values)
            manager.Initialize(x, y);
    }

    public void HandleClick(int cellIndex)
    {
        // A button with an empty name counts as none, and the click selects.
        if (SelectedButtonData is { prefabGameObjectName.Length: > 0 })
        {
            MapToolSpawnerHelper.SpawnPrefab(cellIndex, this, templates, grid);
            return;
        }

        grid.CellSetColor(cellIndex, Color.White);
        // Column first, the reverse of the order the managers use.
        SelectedCells.Add(new GridCell(grid.CellGetColumn(cellIndex), grid.CellGetRow(cellIndex)));
    }

    public void ChangePrefab(BuildToolButtonData item) => SelectedButtonData = item;

    public void RegisterCategory(IGridObjectManager gridMgr) => _managers.Add(gridMgr.Category, gridMgr);

    /// <summary>
    /// Null when the category has no manager, or its manager holds another type.
    /// </summary>
    public T?[,]? GetObjectGrid<T>(GridObjectCategory category) where T : class =>
        (_managers.GetValueOrDefault(category) as IGridObjectManager<T>)?.GetAll();

    public void AddObject(GridObjectCategory category, int x, int y, SceneObject go, Vector3 position)
    {
        // Actors alone take their scale from the level. Categories not named here get no offset.
        var (offset, scale) = category switch
        {
            GridObjectCategory.UnitActor => (Level.UnitActorOffset, Plan.ActorScale),
            GridObjectCategory.GameObject => (Level.ObjectOffset, Vector3.One),
            GridObjectCategory.Terrain => (Level.TerrainOffset, Vector3.One),
            _ => (null, Vector3.One),
        };
        _managers.GetValueOrDefault(category)?.Add(x, y, go, position + (offset?.ToVector() ?? default), scale);
        // The new object supersedes a name kept for this cell. Were it left, Beside would write
        // the old name over the new one on saving.
        Unplaced.Forget(category, x, y);
    }

    public void RemoveObject(GridObjectCategory category, int x, int y, SceneObject go) =>
        _managers.GetValueOrDefault(category)?.Remove(x, y, go);

    public bool GetObject(GridObjectCategory category, int x, int y, [NotNullWhen(true)] out SceneObject? go)
    {
        // An object that was destroyed but is still in the grid counts as absent, so its cell can
        // be filled again.
        go = _managers.TryGetValue(category, out var manager) && manager.TryGet(x, y, out var held) && held.IsAlive()
            ? held as SceneObject
            : null;
        return go is not null;
    }

    public void LoadLevelContent(GridObjectCategory category, string?[,]? categoryArray)
    {
        foreach (var (row, column) in NameGrids.Positions(categoryArray))
        {
            // Empty names are skipped. With 29 columns, a name in column 30 can't be placed and is
            // kept instead.
            if (categoryArray?[row, column] is { Length: > 0 } name
                && !MapToolSpawnerHelper.Place(name, category, new Cell(row, column), this, templates, grid))
            {
                Unplaced.Keep(category, row, column, name);
            }
        }
    }

    /// <summary>
    /// Doesn't remove objects already placed. ClearSpawnedCategories does, and must run beforehand,
    /// since afterwards it would blank the new level's names.
    /// </summary>
    public void GetLevelContent(ILevel level)
    {
        // Works on a copy, so edits don't reach the caller's record.
        Level = level.Copy();
        // Comes before the placing, because it sets the cell scale from which the objects'
        // positions follow.
        Refresh();
        foreach (var (category, names) in Level.Grids())
            LoadLevelContent(category, names);
    }

    /// <summary>
    /// Covers the four categories that Grids lists. The environment and the sky box are replaced by
    /// Refresh.
    /// </summary>
    public void ClearSpawnedCategories()
    {
        foreach (var (category, names) in Level.Grids())
            ClearCategory(names, "", category);
    }

    // The objects are not looked up by the names' extent, for a stored grid may be smaller than what has been drawn since.
    public void ClearCategory(string?[,]? categoryArray, string val, GridObjectCategory gridObjectCategory)
    {
        foreach (var (row, column) in NameGrids.Positions(GetObjectGrid<SceneObject>(gridObjectCategory)))
            this.DeleteObject(gridObjectCategory, row, column);
        // Writes into the array passed in, which for ClearSpawnedCategories is the level's own.
        foreach (var (row, column) in NameGrids.Positions(categoryArray))
            categoryArray?[row, column] = val;
        // Without this, the kept names would return to the level when it is next saved.
        Unplaced.Forget(gridObjectCategory);
    }

    public void ScanForColliders() => _environment.TintCells();

    /// <summary>
    /// ClearAll comes last, because its scan needs the new environment's walls and the cells at
    /// their new scale.
    /// </summary>
    public void Refresh()
    {
        SpawnEnviroment();
        ShowSkyBox();
        grid.SetCellScale(Plan.CellScale.X, Plan.CellScale.Y);
        ClearAll();
    }

    public void SpawnEnviroment() => _environment.Replace(Level);

    public void ClearAll()
    {
        // Recolours each cell, which also wipes the white marks of the selection emptied next.
        ScanForColliders();
        SelectedCells = [];
    }

    public void ToggleEnvironment() => _environment.Toggle();

    private void ShowSkyBox()
    {
        // Deleted first, so that a level without a sky box doesn't keep the previous one.
        this.DeleteObject(GridObjectCategory.SkyBox, 0, 0);
        if (Level.SkyBoxName is { Length: > 0 } name)
            MapToolSpawnerHelper.Place(name, GridObjectCategory.SkyBox, new Cell(0, 0), this, templates, grid);
    }

    private void ConstructPrefabPanelButtons() =>
        container.Create<EditorPanels>().Build(_canvas ?? throw new InvalidOperationException("The editor has no canvas."), ChangePrefab);
}

/*
 * Fills the map builder's canvas with a sliding drawer of template buttons on the left, one of
 * tool buttons on the right, and the status element. Build is the entry point: it makes one grid
 * panel for each palette kind and one for the tools, then hands them to the two drawers. A palette
 * button calls the choose action with its template's data, while a tool button runs its own
 * command or raises a dialog event. Nothing here remembers the panels, so a second Build would ask
 * for another set.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Icons;
using Quendrel.Framework.MapBuilder.Commands;
using Quendrel.Framework.MapBuilder.Dialogs;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.MapBuilder.View;

/// <summary>The editor's two drawers: the palette on the left and the tools on the right.</summary>
public sealed class EditorPanels(
    IMapToolBuilder builder,
    IGuiStrategy gui,
    IUiRepository ui,
    IGamePrefabRepository templates,
    ISnapshotFactory snapshots,
    ITerrainGridSystem grid,
    ILevelRepository levels,
    ISceneManager scenes,
    IEventManager events,
    Log log)
{
    public const string ToolsName = "Main Menu";
    public const string StatusTemplate = "MapBuilderStatus.UIElement";

    /// <summary>
    /// At 150 wide with gaps of 12, two palette entries take 312 of these 400 units and a third
    /// would need 474. Two tool cells of 200 would need 412, so there is room for one column of
    /// tools.
    /// </summary>
    private const int DrawerWidth = 400;
    private const int CellSpacing = 12;
    private const int EntrySize = 150;
    private const int IconSize = 128;

    // Small enough for all the tools to show at once, and for both drawers to fit an upright window.
    private const float Zoom = 0.86f;

    /// <summary>
    /// The left drawer gets its panels in this order. A kind that is not listed gets no panel, so
    /// its templates can't be chosen from the palette.
    /// </summary>
    private static readonly GamePrefabType[] PaletteKinds =
    [
        GamePrefabType.GameObject, GamePrefabType.Objective, GamePrefabType.Skybox, GamePrefabType.Terrain, GamePrefabType.UnitActor,
        GamePrefabType.PlayerUnitActor,
    ];

    /// <summary>
    /// PoseOf swaps only the rotation for some kinds, so a change to anything else here reaches
    /// every palette icon.
    /// </summary>
    private static readonly SnapshotPose IconPose =
        new(new Vector3(0, 0, 50), Vector3.One, new Vector3(345.8529f, 313.8297f, 14.28433f)) { Pivot = new Vector2(0.5f) };

    public void Build(Canvas canvas, Action<BuildToolButtonData> choose)
    {
        log.Message("Editor: Building panel buttons...");
        canvas.Zoom = Zoom;
        // ToList builds the panels here and just once. Left lazy, they would be made only when the
        // drawer reads the sequence, after the next message, and again on each further reading.
        var palette = PaletteKinds.Select(kind => PalettePanel(kind, choose)).ToList();
        log.Message("Editor: Created all panel buttons.");
        var tools = ToolPanel();
        log.Message("Editor: Added static buttons.");
        gui.GetSlidingPanelItemsControl(DrawerWidth, palette, AnchorPresets.VertStretchLeft).Rect.Into(canvas);
        log.Message("Editor: Added left panel.");
        gui.GetSlidingPanelItemsControl(DrawerWidth, [tools], AnchorPresets.VertStretchRight).Rect.Into(canvas);
        log.Message("Editor: Added right panel.");
        log.Message("Editor: Finished creating buttons panels.");
        // Added last but moved to the start of the canvas's children, so it comes before both
        // drawers in their order.
        ui.RequireInstance(StatusTemplate).Rect.Into(canvas).Transform.SiblingIndex = 0;
        log.Message("Editor: Panel buttons built...");
    }

    // Seen as the objects are, a character would show its back and a tile its edge.
    private static SnapshotPose PoseOf(GamePrefabType kind) => kind switch
    {
        GamePrefabType.UnitActor or GamePrefabType.PlayerUnitActor => IconPose with { Rotation = new Vector3(0, 200, 0) },
        GamePrefabType.Terrain => IconPose with { Rotation = new Vector3(-62, 0, 0) },
        _ => IconPose,
    };

    /// <summary>
    /// Makes one grid for a kind, with a button for each template name that the repository lists. A
    /// kind without templates still gets its empty, named panel.
    /// </summary>
    private SceneObject PalettePanel(GamePrefabType kind, Action<BuildToolButtonData> choose)
    {
        log.Message($"Editor: Adding button for category:{kind}");
        var panel = gui.GetGridPanel(Alignment.Top, EntrySize, EntrySize, 0, 0, CellSpacing);
        panel.Name = kind.ToString();
        foreach (var name in templates.GetPrefabNamesOfType(kind))
        {
            log.Message($"Editor: Adding button for object:{name}");

            // Under the template's own name the cache holds the icon that the game shows, in another pose.
            var entry = new BuildToolButtonData(name, snapshots.CreateSnapshot(name, $"palette_{name}", IconSize, IconSize, PoseOf(kind)));
            // The entry is declared inside the loop, so each button's action and caption binding
            // hold their own. Pressing the button passes that same entry to choose.
            var command = new DelegateCommand<object>(entry.BaseName, _ => choose(entry), entry.sprite);
            var button = gui.AddButtonTo(command, panel, UIButtonType.MainIconButton, EntrySize);
            button.Get<IUiElement>()?.SetDisplayTextBinding(_ => entry.Caption);
        }

        return panel;
    }

    private SceneObject ToolPanel()
    {
        var panel = gui.GetGridPanel(Alignment.Top, cellHeight: 100, cellWidth: 200, 0, 0, CellSpacing);
        panel.Name = ToolsName;
        // The buttons are added in this order. The two dialog entries make their payload when
        // pressed, so the settings dialog gets the level that the builder holds at that moment,
        // not the one it held when the drawer was built.
        IApplicationCommand<object>[] tools =
        [
            new SpawnPrefabCommand(builder, templates, grid),
            new DeSelectPrefabCommand(builder),
            new ToggleEnvironmentCommand(builder),
            new DeleteSelectedPrefabCommand(builder, grid),
            new ExportLevelCommand(builder, events, levels),
            new DelegateCommand<object>("Settings", _ => ShowDialog(new LevelSettingsPayLoad(builder.Level))),
            new DelegateCommand<object>("Load lvl", _ => ShowDialog(new LevelLoaderDialogPayLoad(builder))),
            new CameraViewCommand(ui.GetUiCamera()),
            new NavigationCommand("Main Menu", SceneNames.MainMenu, scenes, events, delay: 0.3f),
        ];
        foreach (var tool in tools)
            gui.AddButtonTo(tool, panel, UIButtonType.MainButton, preferedHeight: 90);
        return panel;
    }

    private void ShowDialog(IEventPayload payload) => events.TriggerEvent(EventType.ShowDialog, payload);
}

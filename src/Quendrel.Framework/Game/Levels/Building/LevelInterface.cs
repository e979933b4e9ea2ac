/*
 * Adds the level's interface in steps that LevelMapGenerator.Load calls in order: loading camera,
 * controls, displays, removal of the loading camera, notifications. The displays need the player
 * and the enemies to be placed already. The loading camera is the one piece of state, kept from
 * AddLoadingCamera until RemoveLoadingCamera destroys it.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.Elements;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Levels.Building;

/// <summary>The parts of the interface that a level gets as it is built.</summary>
internal sealed class LevelInterface(
    IGamePrefabRepository templates,
    IGameConstructsRepository constructs,
    IUiRepository ui,
    IUnitActorInventoryUI inventoryUi,
    IGuiStrategy gui,
    AssemblyServices assemblies,
    World world)
{
    private const string DialogHost = ModalDialogController.TemplateName;

    private SceneObject? _loadingCamera;

    public void AddLoadingCamera() => _loadingCamera = ui.GetUiCamera().SceneObject;

    public void AddControls()
    {
        // A dialog host that is already active is reused. A new one is given the plain template
        // name, which is the name this check compares with.
        if (!world.Scenes.ActiveObjects().Any(candidate => candidate.GetCleanName() == DialogHost))
            constructs.GetPrefabInstance(DialogHost)?.Name = DialogHost;
        foreach (var controls in templates.GetGameObjectsOfType(GamePrefabType.InteractionController))
            controls.Add<InGameUI>();
    }

    public void AddDisplays(SceneObject player, List<SceneObject> enemies)
    {
        // Without the canvas the inventory is skipped, but the health bars are still added.
        if (ui.GetPrefabInstance("PlayerCanvas.UICanvas") is { } canvas)
        {
            canvas.Add<InGameUI>();
            inventoryUi.Initialise(player.Require<IInventory>(), player, canvas);
        }

        player.WithHealthBar(assemblies, CanvasMode.Overlay);
        foreach (var enemy in enemies)
            enemy.WithHealthBar(assemblies, CanvasMode.World);
    }

    public void RemoveLoadingCamera()
    {
        // The camera loses its tag and is switched off before Destroy, as the level's own camera
        // is enabled right after this call.
        _loadingCamera?.Tag = SceneObject.Untagged;
        _loadingCamera?.SetActive(false);
        _loadingCamera?.Destroy();
    }

    public void AddNotifications() =>
        gui.GetBottomNotificationPanel(null, BottomSlidingPanelUIElement.FooterName, AnchorPresets.HorStretchBottom);
}

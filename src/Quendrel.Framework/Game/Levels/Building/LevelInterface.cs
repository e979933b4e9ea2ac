using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Game.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Levels.Building;

/// <summary>The parts of the interface that a level gets as it is built.</summary>
internal sealed class LevelInterface(
    IGamePrefabRepository templates, IGameConstructsRepository constructs, IUiRepository ui, IUnitActorInventoryUI inventoryUi, World world)
{
    private const string DialogHost = "ModalDialogController.GameConstruct";

    public void ShowLoading()
    {
    }

    public void AddControls()
    {
        if (!world.Scenes.ActiveObjects().Any(candidate => candidate.GetCleanName() == DialogHost))
            constructs.GetPrefabInstance(DialogHost)?.Name = DialogHost;
        _ = templates.GetGameObjectsOfType(GamePrefabType.InteractionController).ToList();
    }

    public void AddDisplays(SceneObject player, List<SceneObject> enemies)
    {
        if (ui.GetPrefabInstance("PlayerCanvas.UICanvas") is { } canvas)
            inventoryUi.Initialise(player.Require<IInventory>(), player, canvas);
    }

    public void RemoveLoadingCamera()
    {
    }

    public void AddNotifications()
    {
    }
}

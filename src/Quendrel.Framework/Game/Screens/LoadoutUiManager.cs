using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Store;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The loadout as a scene of its own.</summary>
public sealed class LoadoutUiManager(
    IEnumerable<INavigationCommand> navigation,
    MenuStage stage,
    IGuiStrategy gui,
    ItemCards cards,
    IEventManager events,
    PurchaseFeedback feedback,
    AssemblyServices assemblies) : CharacterMenu(stage, gui, assemblies), ILoadoutUiManager
{
    private const int CellSize = 200;

    protected override SceneObject LayOut(Canvas canvas, ModelStand stand)
    {
        var owned = cards.ToEquip(stand.Model.Require<IInventory>(), withDialogs: true, inOverlay: false);
        var group = Gui.CreateGeneralGridMenuSceneUi(
            canvas.SceneObject, navigation, owned, ItemCards.ButtonType, CellSize, CellSize, MenuLayout.NarrowSide(stand.Panel));
        // A saved inventory always has its map, so it is an empty one that tells of a player who owns nothing.
        if (owned.Count == 0)
        {
            events.TriggerEvent(EventType.UiElementEffectAdded, new UiElementEventPayload(SceneNames.Store));
            feedback.Explain(InteractionResult.EmptyInventory);
        }

        return group;
    }
}

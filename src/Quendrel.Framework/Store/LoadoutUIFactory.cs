using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

public interface ILoadoutUIFactory
{
    /// <summary>Replaces what is on the canvas with the loadout of <paramref name="inventory"/>, and leaves it hidden.</summary>
    IEnumerator Create(
        Canvas canvas, IApplicationCommand<object> backCommand, IInventory inventory, SceneObject? playerPanel, bool withDialogs);
}

public sealed class LoadoutUIFactory(ItemCards cards, IGuiStrategy gui) : ILoadoutUIFactory
{
    public const string SidePanelName = "LoadoutPlayerPanel";

    public IEnumerator Create(
        Canvas canvas, IApplicationCommand<object> backCommand, IInventory inventory, SceneObject? playerPanel, bool withDialogs)
    {
        // The caller's panel may be part of what an earlier call built here.
        playerPanel ??= canvas.World.CreateObject(SidePanelName);
        playerPanel.Transform.SetParent(null, keepWorldPose: false);
        canvas.SceneObject.DestroyChildren();

        var owned = cards.ToEquip(inventory, withDialogs, inOverlay: true);
        var hint = $"You can carry {inventory.InventorySlots.Length} items. Choose one to equip it or to free its slot.";
        OverlayLayout.Build(gui, canvas, backCommand, owned, playerPanel, cornerPanel: null, hint);
        canvas.Camera = canvas.World.Graphics.MainCamera;
        yield return null;
    }
}

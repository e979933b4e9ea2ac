/*
 * Ignores each inventory notification, so code that reports to a panel needs no null check; it
 * holds no state and needs no Initialise first.
 */
namespace Quendrel.Framework.Common.Inventory;

/// <summary>The panel of an actor who shows none.</summary>
public sealed class EmptyUnitActorInventoryUi : IUnitActorInventoryUI
{
    public void Initialise(IInventory inventory, SceneObject inventoryHolder, SceneObject parentUIElement) { }

    public void OnActiveSlotChange() { }

    public void OnAddInventoryItem(IInventorySlot inventorySlotWithItem) { }

    public void OnDropInventoryItem(IInventorySlot inventorySlot) { }
}

using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Inventory.Panel;

/// <summary>Passes the player's inventory changes on to the scene's inventory panel.</summary>
public sealed class InventoryUI(IUnitActorInventoryUI panel) : Component, IInventoryUI
{
    public IUnitActorInventoryUI InventoryUi => panel;

    public void OnDropInventoryItem(IInventorySlot inventorySlot) => panel.OnDropInventoryItem(inventorySlot);

    public void OnActiveSlotChange() => panel.OnActiveSlotChange();

    public void OnAddInventoryItem(IInventorySlot inventorySlotWithItem) => panel.OnAddInventoryItem(inventorySlotWithItem);
}

/// <summary>For an actor whose canvas follows the inventory by events and needs no telling.</summary>
public sealed class NewInventoryUI : Component, IInventoryUI
{
    public void OnDropInventoryItem(IInventorySlot inventorySlot)
    {
    }

    public void OnActiveSlotChange()
    {
    }

    public void OnAddInventoryItem(IInventorySlot inventorySlotWithItem)
    {
    }
}

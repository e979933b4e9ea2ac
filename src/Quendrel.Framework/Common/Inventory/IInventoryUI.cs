namespace Quendrel.Framework.Common.Inventory;

/// <summary>A component through which a wielder's inventory tells a panel of its changes.</summary>
public interface IInventoryUI
{
    void OnDropInventoryItem(IInventorySlot inventorySlot);
    void OnActiveSlotChange();
    void OnAddInventoryItem(IInventorySlot inventorySlotWithItem);
}

/// <summary>A panel that shows an actor's slots.</summary>
public interface IUnitActorInventoryUI : IInventoryUI
{
    void Initialise(IInventory inventory, SceneObject inventoryHolder, SceneObject parentUIElement);
}

using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Common.Inventory;

/// <summary>What an actor carries: a fixed row of slots, of which the active one holds the item in hand.</summary>
public interface IInventory
{
    IInventorySlot? ActiveInventorySlot { get; }
    IInventorySlot[] InventorySlots { get; }
    bool IsWielding { get; set; }

    /// <summary>True once the player's starting equipment is in; never for other actors.</summary>
    bool IsInitialized { get; }

    void DropItem(IInventorySlot item);

    /// <summary>Leaves the slot's item behind when the wielder dies.</summary>
    void Discard(IInventorySlot item);

    /// <summary>Takes the slot's item in hand, one physics step later; null puts the held item away.</summary>
    void ActiveSlotChange(IInventorySlot? inventorySlot);

    /// <summary>False when no slot can take the item. Ammunition and money go to the player's saved inventory instead.</summary>
    bool AddInventoryItem(IInventoryItem payload);

    void RemoveInventoryItem(IInventoryItem payload);
    void Init(IInventorySlot[] inventorySlotItems);
    void PopulatePlayerInventory(IPrefabConfiguration config, ILevel? level);
}

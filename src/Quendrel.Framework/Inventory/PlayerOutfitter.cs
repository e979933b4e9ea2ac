/*
 * Gives a player the first items and then saves. Outside a match a loadout with entries is
 * restored; otherwise the starting equipment fills the slots, and its further items go into the
 * saved data instead. These steps share the data that Equip fetched, so the save comes last.
 */
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Inventory;

/// <summary>Fills the player's slots from the saved loadout or, in a match or without one, from the character's equipment.</summary>
internal sealed class PlayerOutfitter(IInventory inventory, IPlayerInventoryRepository saved, IInventoryItemFactoryFacade items)
{
    public void Equip(IPrefabConfiguration character, bool forMatch)
    {
        var data = saved.GetPlayerInventoryData();
        var loadout = data.GetActiveLoadout();
        if (!forMatch && loadout.Count > 0)
        {
            foreach (var (name, state) in loadout.Where(entry => entry.Key != ""))
                inventory.AddInventoryItem(items.Restore(name, state));
        }
        else if (character.StartingEquipment(forMatch) is { } equipment)
        {
            FillSlots(equipment, data);
            GrantFurtherItems(equipment, data);
        }

        saved.SaveInventory(data, forcePersist: false);
    }

    private void FillSlots(InventoryEquipSettings equipment, PlayerInventoryData data)
    {
        foreach (var slot in equipment.Slots)
        {
            if (string.IsNullOrEmpty(slot.PrefabName) || data.ActiveLoadout.Contains(slot.PrefabName))
                continue;

            var item = items.Restore(slot.PrefabName, slot.MetaData);
            inventory.AddInventoryItem(item);
            // Rounds go into the inventory but aren't noted in the active loadout.
            if (item is not IOrdnanaceInventoryItem)
                saved.AddToActiveLoadout(item);
        }
    }

    private void GrantFurtherItems(InventoryEquipSettings equipment, PlayerInventoryData data)
    {
        foreach (var state in equipment.InventoryItems)
        {
            // Adds only what the saved inventory lacks, so an item the player already owns isn't
            // added again with its starting state.
            if (!string.IsNullOrEmpty(state.PrefabName) && !data.Inventory.ContainsKey(state.PrefabName))
                data.AddToInventory(items.Restore(state.PrefabName, [state]), items);
        }
    }
}

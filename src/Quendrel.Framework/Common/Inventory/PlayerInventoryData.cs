using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Common.Inventory;

/// <summary>The stored record of what the player owns.</summary>
public sealed class PlayerInventoryData
{
    public string PlayerCharacterPrefabName { get; set; } = "";
    public List<string>? AvailableCharacterPrefabNames { get; set; }

    /// <summary>The saved state of each owned weapon and stock of ammunition, by template name.</summary>
    public Dictionary<string, IInventoryItemMetadata[]> Inventory { get; set; } = [];

    /// <summary>The owned items that the player takes into a level.</summary>
    public HashSet<string> ActiveLoadout { get; set; } = [];

    public float Money { get; set; }
    public float Gems { get; set; }
    public int AvailableLoadoutSlotCount { get; set; }

    /// <summary>As last seen in a level; 0 or less stands for the character's configured health.</summary>
    public float Health { get; set; }

    public float Shield { get; set; }

    /// <summary>Records a weapon not yet owned, or adds ammunition to the stock of its round. Other items are ignored.</summary>
    public void AddToInventory(IInventoryItem inventoryItem, IInventoryItemFactoryFacade itemFactory)
    {
        if (inventoryItem is IWeaponInventoryItem)
        {
            Inventory.TryAdd(inventoryItem.PrefabName, [.. inventoryItem.GetMetaData()]);
        }
        else if (inventoryItem is IOrdnanaceInventoryItem rounds)
        {
            // A box names the round that it holds. Ammunition that names none is its own stock.
            var round = inventoryItem.ItemConfiguration.Find<AmmoSettings>(Config.AmmoSettings)?.AmmoPrefab;
            var stockName = string.IsNullOrEmpty(round) ? inventoryItem.PrefabName : round;

            // A stock saved as one entry of its own rounds is topped up where it lies. The file writes a name that it has written
            // before as a reference to it, so the entry takes the very name that a new one would hold.
            if (Inventory.GetValueOrDefault(stockName) is [IIOrdnanaceInventoryItemMetadata only] && only.OrdnancePrefabName == stockName)
            {
                (only.OrdnancePrefabName, only.OrdnanceCount) = (stockName, only.OrdnanceCount + rounds.OrdnanaceCount);
                return;
            }

            var stock = itemFactory.Create(stockName, null);
            stock.InitialiseFromMetaData(Inventory.GetValueOrDefault(stockName, []));
            stock.Add(inventoryItem);
            Inventory[stockName] = [.. stock.GetMetaData()];
        }
    }

    public Dictionary<string, IInventoryItemMetadata[]> GetActiveLoadout() =>
        Inventory.Where(entry => ActiveLoadout.Contains(entry.Key)).ToDictionary();

    /// <summary>False when the item is in the loadout already.</summary>
    public bool AddToActiveLoadout(IInventoryItem inventoryItem) => ActiveLoadout.Add(inventoryItem.PrefabName);

    /// <summary>False when the item is not in the loadout.</summary>
    public bool RemoveFromActiveLoadout(IInventoryItem inventoryItem) => ActiveLoadout.Remove(inventoryItem.PrefabName);

    /// <summary>Takes over the state of the held items that the player owns; a weapon found in a level is not kept.</summary>
    public void UpdateInventory(IInventory inventory)
    {
        foreach (var slot in inventory.InventorySlots)
        {
            // A weapon's saved state of the same shape is written over where it lies, as it is taken over every few seconds.
            if (slot.Item is { } item && Inventory.TryGetValue(item.PrefabName, out var saved)
                && (item is not IWeaponInventoryItem weapon || !weapon.RenewMetaData(saved)))
                Inventory[item.PrefabName] = [.. item.GetMetaData()];
        }
    }
}

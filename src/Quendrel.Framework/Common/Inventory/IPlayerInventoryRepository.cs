using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.Common.Inventory;

/// <summary>The part of the saved inventory that weapons may touch: the spare ammunition.</summary>
public interface IPlayerInventoryRepositoryProxy
{
    /// <summary>A copy of the saved stock, or null when the player has never had this ammunition.</summary>
    IOrdnanaceInventoryItem? GetOrdnance(string ordnanceName);

    /// <summary>The rounds of the saved stock, as <see cref="GetOrdnance"/> counts them, without making a copy.</summary>
    int SpareRounds(string ordnanceName);

    void UpdateOrdnance(IOrdnanaceInventoryItem ordnance);
}

/// <summary>Everything the player owns between levels and between runs.</summary>
public interface IPlayerInventoryRepository : IPlayerInventoryRepositoryProxy
{
    /// <summary>Adds to the balance; a negative amount subtracts.</summary>
    void UpdateCoins(float money);

    void UpdateGems(float gems);
    InteractionResult PurchaseItem(IInventoryItem? inventoryItem, IPurchasable purchasable);

    /// <summary>The store's own record: change it in place, then call <see cref="SaveInventory"/>.</summary>
    PlayerInventoryData GetPlayerInventoryData();

    InteractionResult AddToActiveLoadout(IInventoryItem inventoryItem);
    InteractionResult RemoveFromActiveLoadout(IInventoryItem inventoryItem);

    /// <summary>Records the present state of the items that the inventory holds.</summary>
    void UpdateActiveLoadout(IInventory inventory);

    /// <summary>Writes at once when forced, otherwise within five seconds or when the scene ends.</summary>
    void SaveInventory(PlayerInventoryData inventoryData, bool forcePersist);

    InteractionResult AddItem(IInventoryItem? inventoryItem);
}

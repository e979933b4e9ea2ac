using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Common.Inventory;

/// <summary>One thing that an actor carries.</summary>
public interface IInventoryItem
{
    IPrefabConfiguration? ItemConfiguration { get; }
    string Name { get; }

    /// <summary>The item's object in the world, while it has one.</summary>
    SceneObject? GameObject { get; set; }

    string PrefabName { get; set; }

    IEnumerable<IInventoryItemMetadata> GetMetaData();
    IReadOnlyList<IApplicationCommand<IInventorySlot>> GetCommands(SceneObject wielder);

    /// <summary>Absorbs another item; false when this kind of item can't.</summary>
    bool Add(IInventoryItem payload);

    void Remove(IInventoryItem payload);

    /// <summary>Whether the other item belongs in this item's slot.</summary>
    bool CanTake(IInventoryItem inventoryItem);

    void InitialiseFromMetaData(IEnumerable<IInventoryItemMetadata>? metaData);

    /// <summary>Fills the item from a stock and returns that stock, less what was taken.</summary>
    IOrdnanaceInventoryItem Reload(IOrdnanaceInventoryItem ordnanaceToTakeFrom);
}

public interface IWeaponInventoryItem : IInventoryItem
{
    /// <summary>What is in the magazine.</summary>
    IOrdnanaceInventoryItem CurrentAmmunition { get; }

    /// <summary>
    /// Writes the loaded rounds into a saved state of the shape that <see cref="IInventoryItem.GetMetaData"/> gives, as that
    /// would give them; false when the shape differs.
    /// </summary>
    bool RenewMetaData(IInventoryItemMetadata[] saved);
}

public interface IOrdnanaceInventoryItem : IInventoryItem
{
    string OrdnancePrefabName { get; }

    /// <summary>A number of rounds, or <see cref="Rounds.Unlimited"/>.</summary>
    int OrdnanaceCount { get; set; }
}

public interface IWalletContentInventoryItem
{
    int Balance { get; }
    Currency Currency { get; }
}

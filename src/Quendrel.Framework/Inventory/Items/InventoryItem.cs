/*
 * Supplies the default behaviour that ammunition, wallets and weapons override where they differ.
 * A plain item absorbs nothing and has no state to save, so a slot offered a second one keeps the
 * first and raises its own Count. CanTake only answers whether another item would fit; Add does
 * not call it.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Commands;

namespace Quendrel.Framework.Inventory.Items;

/// <summary>A plain item, such as a resource, and the base of the other kinds.</summary>
public class InventoryItem(string prefabName, IPrefabConfiguration? prefabConfiguration) : IInventoryItem
{
    public IPrefabConfiguration? ItemConfiguration => prefabConfiguration;
    public virtual string Name => PrefabName;
    public string PrefabName { get; set; } = prefabName;

    public SceneObject? GameObject
    {
        // An object that is no longer alive reads as null, so callers need just a null check
        // before using it.
        get => field.IsAlive() ? field : null;
        set;
    }

    public virtual IEnumerable<IInventoryItemMetadata> GetMetaData() => [];

    public virtual IReadOnlyList<IApplicationCommand<IInventorySlot>> GetCommands(SceneObject wielder) =>
        [new ItemDropCommand(wielder), new ItemUseCommand(wielder)];

    public virtual bool Add(IInventoryItem payload) => false;

    public virtual void Remove(IInventoryItem payload)
    {
    }

    public virtual bool CanTake(IInventoryItem inventoryItem) => inventoryItem.PrefabName == PrefabName;

    public virtual void InitialiseFromMetaData(IEnumerable<IInventoryItemMetadata>? metaData)
    {
    }

    /// <summary>
    /// Nothing is loaded here, so the stock goes back with its count unchanged.
    /// </summary>
    public virtual IOrdnanaceInventoryItem Reload(IOrdnanaceInventoryItem ordnanaceToTakeFrom) => ordnanaceToTakeFrom;
}

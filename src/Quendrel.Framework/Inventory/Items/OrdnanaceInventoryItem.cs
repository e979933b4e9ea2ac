/*
 * Counts rounds of one ammunition name, with the amount kept in the item itself. Because Add
 * reports true for rounds, a slot leaves its own Count alone when stocks merge: a box of 30 joined
 * by 12 is still one item, holding 42. The payload keeps its count, and its name is not compared
 * here but in CanTake.
 */
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Inventory.Items;

/// <summary>A number of rounds: a box, a spare stock or the content of a magazine.</summary>
public sealed class OrdnanaceInventoryItem(string ordnancePrefabName, int ordnanceCount, IPrefabConfiguration? itemConfig)
    : InventoryItem(ordnancePrefabName, itemConfig), IOrdnanaceInventoryItem
{
    public override string Name => ItemConfiguration.Find<string>(Config.Name) ?? PrefabName;
    public string OrdnancePrefabName { get; } = ordnancePrefabName;
    public int OrdnanaceCount { get; set; } = ordnanceCount;

    public override IEnumerable<IInventoryItemMetadata> GetMetaData() =>
        [new OrdnanceInventoryItemMetaData(OrdnancePrefabName, OrdnanaceCount)];

    public override bool Add(IInventoryItem payload)
    {
        if (payload is not IOrdnanaceInventoryItem rounds)
            return false;

        OrdnanaceCount += rounds.OrdnanaceCount;
        return true;
    }

    public override void Remove(IInventoryItem payload)
    {
        if (payload is IOrdnanaceInventoryItem rounds)
            OrdnanaceCount -= rounds.OrdnanaceCount;
    }

    public override void InitialiseFromMetaData(IEnumerable<IInventoryItemMetadata>? metaData)
    {
        // Null leaves the count as it is, while a list without ammunition entries sets it to 0.
        // Several entries are summed, so 20 and 15 restore 35.
        if (metaData is not null)
            OrdnanaceCount = metaData.OfType<OrdnanceInventoryItemMetaData>().Aggregate(0, (sum, stock) => sum + stock.OrdnanceCount);
    }
}

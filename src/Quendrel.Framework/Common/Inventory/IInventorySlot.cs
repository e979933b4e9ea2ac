namespace Quendrel.Framework.Common.Inventory;

public interface IInventorySlot
{
    IInventoryItem? Item { get; set; }
    IEnumerable<IInventoryItemMetadata>? ItemMetaData { get; }
    float Count { get; set; }

    bool IsEmpty();

    /// <summary>Fills an empty slot, or stacks the payload onto the held item.</summary>
    void Add(IInventoryItem payload);

    void Clear();
}

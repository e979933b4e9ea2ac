using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Inventory;

public sealed class InventorySlot : IInventorySlot
{
    public IInventoryItem? Item { get; set; }
    public IEnumerable<IInventoryItemMetadata>? ItemMetaData => Item?.GetMetaData();
    public float Count { get; set; }

    public bool IsEmpty() => Item is null;

    public void Add(IInventoryItem payload)
    {
        // A weapon absorbs what is stacked onto it; plain items pile up.
        if (Item?.Add(payload) == true)
            return;

        Item ??= payload;
        Count++;
    }

    public void Clear()
    {
        Item = null;
        Count = 0;
    }
}

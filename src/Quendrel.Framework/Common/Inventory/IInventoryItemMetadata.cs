namespace Quendrel.Framework.Common.Inventory;

/// <summary>A piece of an item's saved state.</summary>
public interface IInventoryItemMetadata
{
    /// <summary>The text shown with the item.</summary>
    string? Label { get; }

    string? PrefabName { get; }
}

public interface IIOrdnanaceInventoryItemMetadata : IInventoryItemMetadata
{
    string? OrdnancePrefabName { get; set; }
    int OrdnanceCount { get; set; }
}

public interface IWeaponInventoryItemMetadata : IInventoryItemMetadata
{
    int OrdnanceCount { get; set; }
}

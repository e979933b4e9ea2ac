/*
 * Describes an actor's starting equipment as plain data: slots that pair a template name with item
 * metadata, and a separate list of inventory items. Both lists start empty, so they can be looped
 * over when unset, whereas a slot's MetaData may be null.
 */
using Quendrel.Framework.Common.Inventory;

namespace Quendrel.Framework.Common.Records;

/// <summary>What an actor starts with.</summary>
public sealed record InventoryEquipSettings
{
    public IReadOnlyList<ISlotData> Slots { get; init; } = [];
    public IReadOnlyList<IInventoryItemMetadata> InventoryItems { get; init; } = [];
}

public interface ISlotData
{
    string? PrefabName { get; }

    IReadOnlyList<IInventoryItemMetadata>? MetaData { get; }
}

public sealed record SlotData : ISlotData
{
    public string? PrefabName { get; init; }
    public IReadOnlyList<IInventoryItemMetadata>? MetaData { get; init; }
}

using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Inventory;

public sealed class InventoryItemEventPayload(IInventorySlot? slot, IInventoryItem? item, SceneObject owner, IPrefabConfiguration? config)
    : IEventPayload
{
    public SceneObject InventoryOwner => owner;
    public IInventoryItem? Item => item;
    public IInventorySlot? Slot => slot;
    public IPrefabConfiguration? ItemConfig { get; set; } = config;
}

/// <summary>A change to the player's saved money, gems or loadout.</summary>
public sealed class PlayerInventoryDataPayload : IEventPayload
{
    public required PlayerInventoryData InventoryData { get; init; }

    /// <summary>"Money", "Gems" or "Loadout".</summary>
    public required string ChangedValue { get; init; }

    public float ChangedAmount { get; init; }

    /// <summary>The template of the weapon that joined the inventory.</summary>
    public string? ChangedItem { get; init; }
}

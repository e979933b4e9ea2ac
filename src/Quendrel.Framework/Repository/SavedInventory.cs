/*
 * Supplies a scene with the player's inventory and takes back its changes. Get returns the match
 * record or the cached one, and turns to the stored file when there is neither. Change replaces
 * the record in use, and Flush passes the request to save on to the cached record. New and loaded
 * records go through WithDefaults, which fills in the slot count, the character and the starting
 * equipment.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>A scene's copy of the player's inventory record. A match plays on a fresh record that is never written.</summary>
internal sealed class SavedInventory(
    DataFolder data,
    IPrefabConfigurationProviderFacade configurations,
    IInventoryItemFactoryFacade items,
    Log log,
    bool isMatch) : IDisposable
{
    private const int DefaultSlotCount = 2;

    private readonly CachedRecord<PlayerInventoryData> _record = new(data, "player.inventoryData", InventoryFormats.Inventory);
    private PlayerInventoryData? _matchRecord;

    public bool IsStale => _record.IsStale;

    public PlayerInventoryData Get()
    {
        // Filling _matchRecord here makes the next check succeed, so a match returns before it can
        // reach Load.
        if (isMatch)
            _matchRecord ??= WithDefaults(new PlayerInventoryData());

        if ((_matchRecord ?? _record.Value) is { } cached)
        {
            log.Message("PlayerInventoryRepository: Returning cached inventory");
            return cached;
        }

        log.Message("PlayerInventoryRepository: Reading persisted Repository");
        if (_record.Load() is { } stored)
        {
            log.Message("PlayerInventoryRepository: Returning persisted inventory");
            return WithDefaults(stored);
        }

        var fresh = WithDefaults(new PlayerInventoryData());
        // With nothing to load, the record built from the defaults has to go through Change, as
        // that is how _record receives it.
        Change(fresh);
        return fresh;
    }

    public void Change(PlayerInventoryData inventory)
    {
        log.Message("PlayerInventoryRepository: Saving Inventory");
        if (isMatch)
            _matchRecord = inventory;
        else
            _record.Change(inventory);
    }

    public void Flush()
    {
        if (IsStale)
            log.Message("PlayerInventoryRepository: Persisting repository");
        _record.Flush();
    }

    public void Dispose() => _record.Dispose();

    // Applied to stored records too, so that a player is never left without the starting weapons.
    private PlayerInventoryData WithDefaults(PlayerInventoryData inventory)
    {
        // Zero counts as not set: a stored 0 becomes 2, while a 3 is kept.
        if (inventory.AvailableLoadoutSlotCount == 0)
            inventory.AvailableLoadoutSlotCount = DefaultSlotCount;
        // The character has to be settled before the loop, which looks up the starting equipment
        // by its name.
        if (inventory.PlayerCharacterPrefabName == "")
            inventory.PlayerCharacterPrefabName = configurations.FindGameSettings()?.DefaultPlayerCharacter ?? "";

        foreach (var slot in configurations.GetConfigFor(inventory.PlayerCharacterPrefabName).StartingEquipment(isMatch)?.Slots ?? [])
        {
            // Items already owned are passed over, so applying the defaults again neither adds a
            // second copy nor resets the stored metadata. Slots without a name are skipped.
            if (slot.PrefabName is { Length: > 0 } name && !inventory.Inventory.ContainsKey(name))
                inventory.AddToInventory(items.Restore(name, slot.MetaData), items);
        }

        return inventory;
    }
}

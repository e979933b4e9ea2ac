using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory.Wielding;

namespace Quendrel.Framework.Inventory.Items;

public static class ItemExtensions
{
    /// <summary>The weapon templates that take this ammunition.</summary>
    public static IReadOnlyList<string> CompatibleWeapons(this IInventoryItem ammunition) =>
        ammunition.ItemConfiguration.Find<AmmoSettings>(Config.AmmoSettings)?.CompatibleWeapons ?? [];

    /// <summary>The behaviour of the item's object, while the item is in a hand.</summary>
    public static IInventoryGameObject? HeldObject(this IInventorySlot? slot) => slot?.Item?.GameObject?.Get<IInventoryGameObject>();

    public static IInventorySlot? FindSlot(this IInventory inventory, string prefabName) =>
        Array.Find(inventory.InventorySlots, slot => slot.Item?.PrefabName == prefabName);

    /// <summary>The object is switched off at once, so that it strikes nothing in its last frame.</summary>
    internal static void DestroyObject(this IInventoryItem item)
    {
        if (item.GameObject is not { } held)
            return;

        held.SetActive(false);
        if (held.Transform.Root.SceneObject.Get<IHeldItemKeeper>()?.PutsAway(held) != true)
            held.Destroy();
        item.GameObject = null;
    }

    /// <summary>Makes an item and gives it a saved state.</summary>
    public static IInventoryItem Restore(
        this IInventoryItemFactoryFacade factory, string prefabName, IEnumerable<IInventoryItemMetadata>? metaData)
    {
        var item = factory.Create(prefabName, null);
        item.InitialiseFromMetaData(metaData);
        return item;
    }

    /// <summary>What a character starts with. One that has no equipment for matches brings its usual equipment.</summary>
    public static InventoryEquipSettings? StartingEquipment(this IPrefabConfiguration? character, bool forMatch) =>
        (forMatch ? character.Find<InventoryEquipSettings>(Config.MultiplayerInventoryEquipSettings) : null)
        ?? character.Find<InventoryEquipSettings>(Config.InventoryEquipSettings);
}

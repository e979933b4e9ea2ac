/*
 * Toggles one item between equipped and not. ExecuteCommand turns ordnance away, then picks Equip
 * or Unequip by whether the inventory finds a slot with the item. Both change the character's
 * inventory before they add to or remove from the saved loadout, and Report turns the loadout's
 * answer into Succeed or Refuse.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Store;

/// <summary>Puts its item into a character's hands and the saved loadout, or takes it out of both. The last item stays.</summary>
public sealed class EquipItemCommand(
    StoreServices services,
    IInventory inventory,
    IInventoryItem item,
    Sprite? image,
    SceneObject? richDescription,
    string message,
    bool withDialogs)
    : StoreCommand<IInventoryItem>(services, CommandVerbs.EquipItem, item, image, richDescription, message, withDialogs)
{
    public const string Equipped = "Equipped";

    private PlayerInventoryData Saved => Services.Saved.GetPlayerInventoryData();

    protected override IEnumerator ExecuteCommand(IInventoryItem? param)
    {
        if (Item is IOrdnanaceInventoryItem)
        {
            Refuse();
            yield break;
        }

        if (inventory.FindSlot(Item.PrefabName) is null)
            Equip();
        else
            Unequip();
        yield return null;
    }

    private void Equip()
    {
        // Restoring from the saved metadata brings the item back with its stored state, such as a
        // weapon's rounds. Without an entry, null is passed.
        var restored = Services.Items.Restore(Item.PrefabName, Saved.Inventory.GetValueOrDefault(Item.PrefabName));
        if (!inventory.AddInventoryItem(restored))
        {
            Refuse(InteractionResult.NoAvailableSlots);
            return;
        }

        Report(Services.Saved.AddToActiveLoadout(restored), Equipped);
        // AddInventoryItem does not tell which slot it filled, so the slot is looked up by name to
        // make it active.
        inventory.ActiveSlotChange(inventory.FindSlot(Item.PrefabName));
    }

    private void Unequip()
    {
        // Empty slots don't count: one item in two slots gives 1, which is below 2, so it stays.
        if (inventory.InventorySlots.Count(slot => slot.Item is not null) < 2)
        {
            Refuse(InteractionResult.MustEquipOneItem);
            return;
        }

        // The rounds fired since the last periodic save would otherwise come back with the weapon.
        Services.Saved.UpdateActiveLoadout(inventory);
        inventory.RemoveInventoryItem(Item);
        if (Saved.ActiveLoadout.Contains(Item.PrefabName))
            Report(Services.Saved.RemoveFromActiveLoadout(Item), "");
    }

    /// <summary>
    /// The message is Equipped after adding and empty after removing, the same texts that ItemCards
    /// gives new cards.
    /// </summary>
    private void Report(InteractionResult result, string newMessage)
    {
        if (result == InteractionResult.Success)
            Succeed(newMessage, unequippedPurchase: null);
        else
            Refuse(result);
    }
}

/*
 * Maps the outcome of a store or loadout action to a short heading and a sentence of explanation,
 * which GameConfig places in the game settings.
 */
using Quendrel.Framework.Common.Records;
using static Quendrel.Framework.Common.Records.InteractionResult;

namespace TovrelGame.Configuration;

/// <summary>What the player is told when the store or the loadout refuses.</summary>
internal static class FeedbackTexts
{
    /// <summary>
    /// Each call builds a new dictionary. A result without an entry here has no text, and reading
    /// it through the indexer would throw, so a new refusal needs an entry. Setting the same result
    /// twice would silently keep the later text, since these are indexer assignments.
    /// </summary>
    public static Dictionary<InteractionResult, InteractionFeedback> Create() => new()
    {
        [InsuficientFunds] = new("Insufficient Money!", "Play and earn money chests and money to purchase items."),
        [AlreadyOwned] = new("Item Owned", "You already own this item. Go to the Loadout screen to equip it."),
        [ItemAlreadyEquiped] = new("Already Equiped!", "You have already equiped this item."),
        [ItemNotEquiped] = new("Not equiped!", "Equip failed."),
        [EmptyInventory] =
            new("Inventory is Empty!", "You have not purchased any weapons or inventory items. Visit the store to buy items."),
        [NoAvailableSlots] = new("Loadout Full!", "You have no available slots. Remove an item from your loadout if you want to equip."),
        [WeaponNotOwnedForOrdnance] = new("Weapon not owned!", "You must own the weapon before purchasing ammo."),
        [MustEquipOneItem] = new("Cannot unequip!", "You must leave at least one item in your inventory."),
        [PurchaseFailed] = new("Purchase failed!", "Failed to purchse item."),
        [NoNetworkConnection] = new("Network Failure!", "There is no network connection. Please check your internet connection."),
    };
}

/*
 * Creates the inventory item that a store offer stands for and hands it, with the offer, to the
 * saved inventory, whose result decides what follows. Success announces the balances and may mark
 * the card as owned; any other result goes to the base class's Refuse.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.Store;

/// <summary>Buys its own store item, whatever parameter it is run with.</summary>
public sealed class PurchaseItemCommand(
    StoreServices services, IPurchasable item, Sprite? image, SceneObject? richDescription, string message, bool withDialogs)
    : StoreCommand<IPurchasable>(services, CommandVerbs.BuyItem, item, image, richDescription, message, withDialogs)
{
    public const string Owned = "Owned";

    protected override IEnumerator ExecuteCommand(IPurchasable? param)
    {
        var result = Services.Saved.PurchaseItem(Services.Items.Create(Item.PurchasableItemPrefabName, null), Item);
        if (result == InteractionResult.Success)
            Confirm();
        else
            Refuse(result);
        yield return null;
    }

    private void Confirm()
    {
        Services.Saved.AnnounceBalances();
        // A consumable doesn't become owned, so its card keeps its message and the not-equipped
        // hints stay as they were.
        if (!Item.Consumable)
            Succeed(Owned, unequippedPurchase: Item.Name);
    }
}

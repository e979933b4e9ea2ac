/*
 * Builds the store screen as a coroutine that spreads the work over its steps. It reads the
 * player's saved data, makes one buy command per catalogue item while counting affordable ones not
 * yet owned, then adds the wallet and an empty side panel and hands everything to
 * OverlayLayout.Build, which hides the canvas. Twenty items take 22 steps: one after the saved
 * data, one per item and one at the end.
 */
using Quendrel.Engine.Storage;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

public interface IStoreUIFactory
{
    /// <summary>Fills the canvas with the store, an item a step, and leaves it hidden.</summary>
    IEnumerator Create(Canvas canvas, IApplicationCommand<object> backCommand, bool withDialogs);
}

public sealed class StoreUIFactory(
    IPlayerInventoryRepository saved, Preferences preferences, IStoreManager store, ItemCards cards, IGuiStrategy gui) : IStoreUIFactory
{
    /// <summary>The room beside the cards, through which the main menu's character shows.</summary>
    public const string SidePanelName = "StoreSidePanel";

    private const string Hint = "Equip new weapons in the loadout. Ammunition is sold only for weapons that you own.";

    public IEnumerator Create(Canvas canvas, IApplicationCommand<object> backCommand, bool withDialogs)
    {
        var wealth = saved.GetPlayerInventoryData();
        yield return null;

        List<IApplicationCommand<IPurchasable>> offers = [];
        var affordable = 0;
        foreach (var item in store.GetStoreItems(availableOnly: true))
        {
            offers.Add(cards.ToBuy(item, withDialogs, inOverlay: true));
            // The card's message is how ownership is known here, so the test depends on ItemCards
            // using the same Owned text. Consumables stay out of the count.
            if (offers[^1].Message != PurchaseItemCommand.Owned && !item.Consumable && item.Price < wealth.Money)
                affordable++;
            // Written at each step, so the preference holds a running count until the last item is
            // done.
            preferences.Set(nameof(GlobalSetting.NotOwnedCount), affordable);
            yield return null;
        }

        var wallet = gui.GetVerticalPanel(Alignment.TopRight, PivotPresets.TopRight, 9, 30, 0, forceExpandWidth: false);
        var gap = canvas.World.CreateObject(SidePanelName);
        OverlayLayout.Build(gui, canvas, backCommand, offers, gap, wallet.Add<WalletPanel>().Fill(30, 200, 250), Hint);
        yield return null;
    }
}

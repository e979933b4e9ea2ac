using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Store;

public sealed class StoreUIFactory(StoreServices services, IStoreManager store, ItemCards cards, IGuiStrategy gui) : IStoreUIFactory
{
    public IEnumerator Create(Canvas canvas, IApplicationCommand<object> backCommand, bool withDialogs)
    {
        var saved = services.Saved.GetPlayerInventoryData();
        yield return null;

        List<IApplicationCommand<IPurchasable>> offers = [];
        var affordable = 0;
        foreach (var item in store.GetStoreItems(availableOnly: true))
        {
            offers.Add(cards.ToBuy(item, withDialogs, inOverlay: true));
            if (offers[^1].Message != PurchaseItemCommand.Owned && !item.Consumable && item.Price < saved.Money)
                affordable++;
            services.Preferences.Set(nameof(GlobalSetting.NotOwnedCount), affordable);
            yield return null;
        }

        var wallet = gui.GetVerticalPanel(Alignment.TopRight, PivotPresets.TopRight, 9, 30, 0, forceExpandWidth: false);
        OverlayLayout.Build(gui, canvas, backCommand, offers, sidePanel: null, wallet.Add<WalletPanel>().Fill(30, 200, 250));
        yield return null;
    }
}

/*
 * Builds the store scene over several frames, so that the loading text can change while it works.
 * Initialize empties and dresses the stage; Load then announces the balances, makes a buy command
 * for each available item and lays them out as a grid with the wallet at its side. Tick has
 * nothing to do.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Store;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens;

/// <summary>The store as a scene of its own.</summary>
public sealed class StoreUiManager(
    IEnumerable<INavigationCommand> navigation,
    MenuStage stage,
    IGuiStrategy gui,
    IStoreManager store,
    ItemCards cards,
    IPlayerInventoryRepository saved) : IStoreUiManager, IInitializable, ITickable
{
    private const int CellSize = 200;

    public string LoadingContext { get; private set; } = "";

    public void Initialize()
    {
        stage.Clear(".uicanvas", ".skybox", ".gameconstruct", ".audioclip");
        stage.Dress();
    }

    // The store's cards and wallet keep themselves up to date, so a frame asks nothing of the screen.
    public void Tick()
    {
    }

    public IEnumerator Load()
    {
        LoadingContext = "Loading Store menu";
        yield return null;

        stage.AddBackground();
        LoadingContext = "Getting player inventory data";
        saved.AnnounceBalances();
        yield return null;

        List<IApplicationCommand<IPurchasable>> offers = [];
        foreach (var item in store.GetStoreItems(availableOnly: true))
        {
            // Set before the card is made and followed by a frame's wait, so the text names the
            // item in hand. Ten items take ten frames here.
            LoadingContext = $"Processing data for purchasable: {item.Name}";
            offers.Add(cards.ToBuy(item, withDialogs: true, inOverlay: false));
            yield return null;
        }

        // The grid takes the finished wallet and offers together, so both are made before it.
        var wallet = gui.GetHorizontalPanel(Alignment.Top, false, PivotPresets.MiddleCenter, 9, 30, 0);
        wallet.Add<WalletPanel>().Fill(40, 300, 300);
        gui.CreateGeneralGridMenuSceneUi(
            stage.AddCanvas().SceneObject, navigation, offers, ItemCards.ButtonType, CellSize, CellSize, MenuLayout.NarrowSide(wallet));
        yield return null;
    }
}

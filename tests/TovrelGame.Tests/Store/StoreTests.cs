/*
 * Buys and fails to buy in the store scene, then compares the saved wallet and inventory with what
 * the screen says. OpenStoreWith sets the money, saves it and only then opens the store, so tests
 * add owned items before they call it. Purchases are made by clicking cards, and in one test by
 * keys alone.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Store;

public sealed class StoreTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_weapon_is_bought_once_and_the_wallet_shows_it_in_the_same_frame()
    {
        OpenStoreWith(money: 8250);
        Assert.Equal(["$8250"], _game.TextsOf("Money"));
        var staleFrames = 0;
        // After each step the shown amount is compared with the saved one, so a wallet that lags
        // by a single frame is counted.
        _game.Stepped += () => staleFrames += _game.TextsOf("Money")[0] == $"${_game.Saved.Money}" ? 0 : 1;

        _game.Press("Rifle");

        Assert.Equal((0, true), (staleFrames, _game.Saved.Inventory.ContainsKey("Rifle.weapon")));
        Assert.Contains("Owned", _game.TextsOf("Rifle"));
        var preferences = _game.World.Preferences;
        Assert.Equal(("Rifle", 1), (preferences.GetText("LastPurchasedItem"), preferences.GetInt("NotEquippedCount")));

        var left = _game.Saved.Money;
        _game.Press("Rifle");
        Assert.Equal(("Item Owned", left), (_game.DialogTitle, _game.Saved.Money));
        // The second press must leave the money unchanged; this shows that the first one did cost
        // something.
        Assert.True(left < 8250);
    }

    [Fact]
    public void Ammunition_can_be_bought_again_down_to_the_last_coin()
    {
        // Without the rifle its ammunition is refused, as the theory below shows.
        _game.Own("Rifle.weapon");
        OpenStoreWith(money: 900);

        _game.Press("Rifle Shell Box (25)");
        _game.Press("Rifle Shell Box (25)");

        // Two boxes of 25 make the label 50 and use up the 900 exactly, so a price equal to the
        // money left is still accepted.
        Assert.Equal((0, "50"), (_game.Saved.Money, _game.Saved.Inventory["RifleShell.ammo"][0].Label));
        Assert.DoesNotContain("Owned", _game.TextsOf("Rifle Shell Box (25)"));
        Assert.False(_game.World.Preferences.Has("NotEquippedCount"));
    }

    [Theory]
    [InlineData("Rifle", "Insufficient Money!")]
    [InlineData("Rifle Shell Box (25)", "Weapon not owned!")]
    public void A_refusal_is_heard_and_explained_and_costs_nothing(string card, string title)
    {
        // 500 is too little for the rifle but covers a box of shells, two of which cost 900, so
        // the second refusal is about the weapon and not the money.
        OpenStoreWith(money: 500);
        var failures = _game.Record(EventType.OperationFailed);

        _game.Press(card);

        Assert.Equal((title, 1, 500), (_game.DialogTitle, failures.Count, _game.Saved.Money));
    }

    [Fact]
    public void The_arrow_keys_lead_from_the_buttons_past_the_wallet_to_the_cards()
    {
        OpenStoreWith(money: 20_000);

        // Two steps down pass the buttons and the wallet and reach a card, which Enter buys.
        foreach (var key in new[] { Key.Down, Key.Down, Key.Enter })
            _game.Tap(key);

        // Which card was reached is left open; less money proves that one was.
        Assert.True(_game.Saved.Money < 20_000);
    }

    private void OpenStoreWith(float money)
    {
        _game.Saved.Money = money;
        // Saved with forcePersist before the scene opens, so the store starts from this amount.
        _game.Resolve<IPlayerInventoryRepository>().SaveInventory(_game.Saved, forcePersist: true);
        _game.Open(SceneNames.Store);
    }
}

/*
 * Checks the rules for what a player owns: the starting equipment, purchases, ammunition, the
 * loadout and what is kept between scenes and runs. Tests act through the inventory repository, or
 * through the AddInventoryItem event for things picked up, and read the result back through Owned.
 * Opening the scene again or starting a second game on the same folder shows whether a change was
 * kept and not merely held by the running scene. Item and Buy create the items that the tests hand
 * in.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Tests.Repository;

public sealed class SavedInventoryTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    private IPlayerInventoryRepository Saved => _game.Resolve<IPlayerInventoryRepository>();
    /// <summary>
    /// Fetched again at each use, so an assertion after OpenEmpty looks at the inventory of the
    /// reopened game.
    /// </summary>
    private PlayerInventoryData Owned => Saved.GetPlayerInventoryData();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_has_two_slots_the_default_character_and_its_weapons()
    {
        // The two weapons are owned from the start but not equipped, so the loadout is empty.
        Assert.True(Owned is { AvailableLoadoutSlotCount: 2, ActiveLoadout.Count: 0 });
        Assert.Equal("PlayerMercenary.PlayerUnitActor", Owned.PlayerCharacterPrefabName);
        Assert.Equal(["Pistol.weapon", "MeleeFireAxe.weapon"], Owned.Inventory.Keys);
    }

    /// <summary>
    /// Every row starts from 100 money and 5 gems, and the last two columns are what remains. A
    /// price equal to the balance succeeds and leaves 0, while 101 is refused; each refusal leaves
    /// both balances alone, also where the money would have been enough.
    /// </summary>
    [Theory]
    [InlineData("Rifle.weapon", Currency.Money, 100, InteractionResult.Success, 0, 5)]
    [InlineData("Rifle.weapon", Currency.Money, 101, InteractionResult.InsuficientFunds, 100, 5)]
    [InlineData("Rifle.weapon", Currency.Gems, 4, InteractionResult.Success, 100, 1)]
    [InlineData("Rifle.weapon", Currency.Gems, 6, InteractionResult.InsuficientFunds, 100, 5)]
    [InlineData("Pistol.weapon", Currency.Money, 1, InteractionResult.AlreadyOwned, 100, 5)]
    [InlineData("RifleAmmoBox.ammo", Currency.Money, 1, InteractionResult.WeaponNotOwnedForOrdnance, 100, 5)]
    [InlineData("Metal.resource", Currency.Money, 1, InteractionResult.PurchaseFailed, 100, 5)]
    public void A_purchase_is_paid_for_and_kept_or_changes_nothing(
        string name, Currency currency, float price, InteractionResult expected, float money, float gems)
    {
        Saved.UpdateCoins(100);
        Saved.UpdateGems(5);

        Assert.Equal(expected, Buy(name, price, currency));
        // Reopened before the check, so a purchase must have been kept and a refusal must have
        // left nothing behind. The count is 3 or 2 because the player starts with two weapons.
        _game.OpenEmpty();
        Assert.Equal((money, gems, expected == InteractionResult.Success ? 3 : 2), (Owned.Money, Owned.Gems, Owned.Inventory.Count));
    }

    [Fact]
    public void Boxes_merge_into_the_stock_of_their_round()
    {
        // One box is bought and one is picked up, and both must end in the same stock. The rifle's
        // box is added as a contrast, since the player owns no rifle.
        Buy("PistolAmmoBox.ammo");
        _game.Events.TriggerEvent(
            EventType.AddInventoryItem,
            new InventoryItemEventPayload(null, Item("PistolAmmoBox.ammo"), _game.World.CreateObject("Giver"), null));
        Saved.AddItem(Item("RifleAmmoBox.ammo"));

        // The stock is found under the name of the round and not of the box, and the two boxes
        // together make 50.
        Assert.Equal(50, Saved.GetOrdnance("PistolShell.ammo")?.OrdnanaceCount);
        Assert.Null(Saved.GetOrdnance("RifleShell.ammo"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_counts_for_the_second_gun_that_it_fits_bought_or_picked_up(bool isBought)
    {
        const string Box = "Energy_Ammo_Box.ammo";
        // Only this gun is added, so the box can't count through the other one it fits.
        Saved.AddItem(Item("EnergyTwo.weapon"));

        if (isBought)
            Assert.Equal(InteractionResult.Success, Buy(Box));
        else
            _game.Events.TriggerEvent(EventType.AddInventoryItem, new InventoryItemEventPayload(null, Item(Box), _game.World.CreateObject("Crate"), null));

        // Here the stock is looked up under the box's own name, unlike the pistol's, which is kept
        // under its round.
        Assert.Equal(5000, Saved.GetOrdnance(Box)?.OrdnanaceCount);
    }

    [Fact]
    public void Every_configured_item_can_be_given_to_the_player_whatever_its_tuning_lacks()
    {
        // False sorts before true, so ammunition comes last, when the weapons it belongs to are
        // already owned. In another order boxes could be turned away for lack of a gun.
        var configurations = _game.Resolve<IEnumerable<IPrefabConfiguration>>()
            .OrderBy(config => config.PrefabName.IsOfKind(GamePrefabType.Ammo));
        foreach (var config in configurations)
            Saved.AddItem(Item(config.PrefabName));
        // Taken after the loop, because the configured items may themselves have added gems; only
        // the one from the gold bars is to be measured.
        var gems = Owned.Gems;
        Saved.AddItem(Item("goldbars.gems"));

        Assert.Equal(gems + 1, Owned.Gems);
        Assert.Equal(3, Saved.GetOrdnance("RPGAmmoBox.ammo")?.OrdnanaceCount);
    }

    [Fact]
    public void The_loadout_holds_an_item_once()
    {
        // One item goes through all four calls, and each result depends on the state that the call
        // before left, so their order matters.
        var pistol = Item("Pistol.weapon");

        Assert.Equal(InteractionResult.Success, Saved.AddToActiveLoadout(pistol));
        Assert.Equal(InteractionResult.ItemAlreadyEquiped, Saved.AddToActiveLoadout(pistol));
        Assert.Equal(InteractionResult.Success, Saved.RemoveFromActiveLoadout(pistol));
        Assert.Equal(InteractionResult.ItemNotEquiped, Saved.RemoveFromActiveLoadout(pistol));
    }

    [Fact]
    public void A_burst_of_changes_and_a_last_unforced_one_survive_quitting()
    {
        // A second game on the same folder plays the first run. Its disposal at the end of the
        // block is the quitting, and the inventory is not read through the outer game until then.
        using (var firstRun = new TestGame(new StartOptions { Data = _game.World.Data.Root }).OpenEmpty())
        {
            var saved = firstRun.Resolve<IPlayerInventoryRepository>();
            // Twenty gains of 10 in a row, without a step between them, must add up to 200 on disk
            // and not lose the later ones.
            for (var i = 0; i < 20; i++)
                saved.UpdateCoins(10);
            saved.GetPlayerInventoryData().Health = 42;
            // The health was set on the object itself and is saved unforced, so it is up to
            // quitting to write it.
            saved.SaveInventory(saved.GetPlayerInventoryData(), forcePersist: false);
        }

        Assert.Equal((200, 42), (Owned.Money, Owned.Health));
    }

    [Fact]
    public void A_match_neither_sees_nor_overwrites_what_the_player_owns()
    {
        Saved.UpdateCoins(700);
        var match = new SceneContext { CurrentScene = SceneNames.Level, CurrentLevel = new Level { IsMultiplayer = true } };
        // The context is set before the scene is loaded, so that the loaded scene already finds
        // itself in a multiplayer level.
        _game.Resolve<ISceneManager>().SetContext(match);
        _game.World.Scenes.Load(_game.SceneName);
        _game.Step();

        // The match has an inventory of its own, with no money and with a rifle that the player
        // never acquired.
        Assert.Equal(0, Owned.Money);
        Assert.Contains("Rifle.weapon", Owned.Inventory.Keys);
        // Both ways of saving are tried during the match. Afterwards 700 must be left, neither 705
        // nor 5.
        Saved.UpdateCoins(5);
        Saved.SaveInventory(Owned, forcePersist: false);

        _game.OpenEmpty();
        Assert.Equal(700, Owned.Money);
    }

    private IInventoryItem Item(string name) => _game.Resolve<IInventoryItemFactory>().Create(name, null, null);

    /// <summary>
    /// The price defaults to 0, so tests about ammunition can buy without giving the player money
    /// first.
    /// </summary>
    private InteractionResult Buy(string name, float price = 0, Currency currency = Currency.Money) =>
        Saved.PurchaseItem(Item(name), new Purchasable(name, name, name, "", price, currency, false, ""));
}

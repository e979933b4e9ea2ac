/*
 * Plays the main menu through its buttons and checks each outcome against the stored inventory.
 * DoChores sets the order: chests and rewards come first because they can pay out money, then one
 * visit to the shop, then the loadout, so that a gun bought on this visit is also equipped. Stock,
 * money and the best gun are read from the repository on each use, so each step sees what the one
 * before it changed. A payout, purchase or change of gun that doesn't show up there throws.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Playtest.Campaign;

/// <summary>The main menu's chores between two levels: chests, rewards, the next gun and rounds for it.</summary>
internal sealed class Quartermaster(GameDriver game, Hands hands, Action<string> note)
{
    private const string Reward = "Instant Reward";
    private const string Collect = nameof(Collect);
    private const int RoundsWanted = 250;
    private const int FewestBoxes = 10;

    // One purchase a visit, so that a campaign is fought with every gun on sale.
    private static readonly (string Gun, string Box, string Round)[] Guns =
    [
        ("Pistol.weapon", "PistolAmmoBox.ammo", "PistolShell.ammo"),
        ("TacticalSub.weapon", "9mmAmmoBox.ammo", "9mmShell.ammo"),
        ("Shotgun.weapon", "ShotgunAmmoBox.ammo", "ShotgunShell.ammo"),
        ("Rifle.weapon", "RifleAmmoBox.ammo", "RifleShell.ammo"),
        ("BlazingShotgun.weapon", "BlazingShotgunAmmoBox.ammo", "BlazingShotgunShell.ammo"),
    ];

    private IPlayerInventoryRepository Stores => game.Resolve<IPlayerInventoryRepository>();

    private PlayerInventoryData Owned => Stores.GetPlayerInventoryData();

    /// <summary>
    /// Guns runs from the first to be bought to the last, and the highest index owned counts even
    /// if an earlier gun is missing. With none owned this is -1, so a gun must be owned by the time
    /// its row is looked up.
    /// </summary>
    private int BestOwned => Array.FindLastIndex(Guns, entry => Owned.Inventory.ContainsKey(entry.Gun));

    public void DoChores()
    {
        // Counted afresh on each pass, so the loop ends once the menu shows no chest to open.
        while (game.ButtonsOf(CommandVerbs.OpenChest).Count > 0)
            OpenChest();
        while (game.ButtonsOf(Reward).Count > 0)
            Earn("a reward", () => game.Press(Reward, hands));
        Shop();
        Equip();
    }

    private void OpenChest() => Earn("a chest", () =>
    {
        game.Press(CommandVerbs.OpenChest, hands);
        game.Run(1);
        game.Press(CommandVerbs.Open, hands);
        game.RunUntil(() => game.World.Scenes.FindNamed(Collect) is not null, what: "the chest stays shut");
        game.Run(1);
        game.Press(game.World.Scenes.ActiveObjects().First(part => part.Name == Collect), hands);
    });

    // Whatever pays out opens the menu anew.
    private void Earn(string what, Action act)
    {
        // Remembers the scene itself, since the next one can be a main menu too and its name would
        // not tell them apart.
        var (menu, money, gems) = (game.World.Scenes.Active, Owned.Money, Owned.Gems);
        act();
        game.RunUntil(() => game.World.Scenes.Active != menu, what: $"{what} leads nowhere");
        game.WaitForScene(SceneNames.MainMenu);
        // A change in either currency is enough: going from 100 money and 5 gems to 100 and 8
        // passes.
        if ((money, gems) == (Owned.Money, Owned.Gems))
            throw new InvalidOperationException($"Nothing came of {what}.");
    }

    private void Shop()
    {
        game.Press(CommandVerbs.Shop, hands);
        game.Run(1);
        // The slice is empty once the last gun is owned, so nothing matches. Otherwise ten boxes
        // must be affordable on top of the gun: at 500 for the gun and 20 a box, it is bought from
        // 700 on.
        if (Guns[(BestOwned + 1)..] is [var next, ..] && Owned.Money >= Price(next.Gun) + (FewestBoxes * Price(next.Box)))
        {
            Buy(next.Gun);
            note($"bought {next.Gun}");
        }

        // BestOwned is evaluated again, so a gun bought just above is the one that gets the
        // rounds.
        var (_, box, round) = Guns[BestOwned];
        while ((Stores.GetOrdnance(round)?.OrdnanaceCount ?? 0) < RoundsWanted && Owned.Money >= Price(box))
            Buy(box);
        game.Press(CommandVerbs.BackFromStore, hands);
        game.Run(1);
    }

    private void Buy(string name)
    {
        // Worked out before the press, while the old balance still stands.
        var expected = Owned.Money - Price(name);
        game.Press(Offer(name).Card, hands);
        if (Owned.Money != expected)
            throw new InvalidOperationException($"Buying {name} left ${Owned.Money}, not ${expected}.");
    }

    private float Price(string name) => Offer(name).Price;

    /// <summary>
    /// Needs the shop to be open: Single throws unless exactly one card sells the item.
    /// </summary>
    private (SceneObject Card, float Price) Offer(string name) => (
        from card in game.ButtonsOf(CommandVerbs.BuyItem)
        let item = card.GetCommand<IPurchasable>()?.Context
        where item?.PrefabName == name
        select (card.SceneObject, item.Price)).Single();

    private void Equip()
    {
        var gun = Guns[BestOwned].Gun;
        if (Owned.ActiveLoadout.Contains(gun))
            return;

        game.Press(CommandVerbs.Loadout, hands);
        game.Run(1);
        // Presses the cards of the listed guns now in the loadout, then the wanted one. ToList
        // fixes the names beforehand, because the presses change the loadout that the filter
        // reads.
        foreach (var name in Guns.Select(entry => entry.Gun).Where(Owned.ActiveLoadout.Contains).Append(gun).ToList())
            game.Press(game.ButtonsOf(CommandVerbs.EquipItem).Single(card => ItemOn(card)?.PrefabName == name).SceneObject, hands);
        if (!Owned.ActiveLoadout.Contains(gun))
            throw new InvalidOperationException($"{gun} can't be equipped.");
        game.Press(CommandVerbs.BackFromLoadout, hands);
        game.Run(1);

        static IInventoryItem? ItemOn(UiElementBase card) => card.GetCommand<IInventoryItem>()?.Context;
    }
}

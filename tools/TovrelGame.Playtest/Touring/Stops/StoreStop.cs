/*
 * Gives a new player coins, gems and items, then photographs the store and loadout twice: as
 * scenes of their own and as panels over a level. The purchases are written straight into the
 * inventory repository, so they must come before the scenes that display them.
 */
using Quendrel.Engine.Input;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Store;

namespace TovrelGame.Playtest.Touring.Stops;

/// <summary>The store and the loadout, as scenes and over a level, for a player who has been shopping.</summary>
internal sealed class StoreStop : IStop
{
    public string Name => "store";

    public void Visit(Tour tour)
    {
        var game = tour.Start();
        game.Open(SceneNames.Loadout);
        var saved = game.Resolve<IPlayerInventoryRepository>();
        saved.UpdateCoins(4250);
        saved.UpdateGems(6);
        foreach (var name in new[] { "Rifle.weapon", "RifleAmmoBox.ammo", "Shotgun.weapon" })
            saved.AddItem(game.Resolve<IInventoryItemFactoryFacade>().Create(name, null));

        game.Open(SceneNames.Store);
        tour.Photograph("store-scene", afterSeconds: 3);
        // The refusal is raised directly, so the player needn't be short of money for it to show.
        game.Resolve<PurchaseFeedback>().Explain(InteractionResult.InsuficientFunds);
        tour.Photograph("store-refusal", afterSeconds: 3);

        game.Open(SceneNames.Loadout);
        tour.Photograph("loadout-scene");

        game.OpenLevel("GameLobby");
        game.Run(2);
        // The trader is found by a part of its object's name, and First throws if the level has
        // none. Calling ShowUI on it saves walking there, and the same actor can show the loadout
        // as well.
        var trader = game.World.Scenes.FindAll<InteractiveActor>().First(actor => actor.SceneObject.Name.Contains("Store"));
        trader.ShowUI(GameUIFactory.StoreName);
        tour.Photograph("store-in-level");
        // Two taps move the focus down from where it starts to a card.
        game.Devices.Tap(Key.Down);
        game.Devices.Tap(Key.Down);
        tour.Photograph("store-in-level-card", afterSeconds: 0.5f);
        trader.ShowUI(GameUIFactory.LoadoutName);
        tour.Photograph("loadout-in-level");
    }
}

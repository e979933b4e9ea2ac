/*
 * Tests the store and the loadout when they open over a running level instead of as scenes of
 * their own. The constructor opens a level, and most tests then ask for an overlay through an
 * OpenUI event and step once so that it appears. They check that overlays replace one another,
 * close again, leave the level's dialogs alone and act on the inventory that the player carries.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Store;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Store;

public sealed class OverlayTests : IDisposable
{
    private readonly TestGame _game = new TestGame().OpenEmpty();

    public OverlayTests() => _game.OpenLevel("GameLobby");

    /// <summary>
    /// Counts canvases by name, so an overlay that was left behind under a new one would show up as
    /// 2.
    /// </summary>
    private int OpenOverlays => _game.World.Scenes.FindAll<Canvas>().Count(canvas => canvas.SceneObject.Name is "Store" or "Loadout");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(GameUIFactory.StoreName, GameUIFactory.StoreName)]
    [InlineData(GameUIFactory.LoadoutName, GameUIFactory.LoadoutName)]
    [InlineData(GameUIFactory.LoadoutName, GameUIFactory.StoreName)]
    public void A_second_overlay_replaces_the_first_and_Escape_closes_it_without_opening_the_menu(string first, string second)
    {
        Open(first);
        Open(second);
        Assert.Equal(1, OpenOverlays);

        _game.Devices.Tap(Key.Escape);
        _game.Run(0.5f);

        // No dialog may be open: the same Escape that closes the overlay must not also bring up
        // the level's menu.
        Assert.Equal((0, null), (OpenOverlays, _game.DialogTitle));
    }

    [Fact]
    public void A_level_takes_over_the_opening_and_closing_of_screens_from_whoever_listened_before()
    {
        // The shared game has its level open already. This one starts without, so that the
        // recorders are listening before the level takes over.
        using var game = new TestGame().OpenEmpty();
        var (opened, closed) = (game.Record(EventType.OpenUI), game.Record(EventType.CloseUI));
        game.OpenLevel("GameLobby");

        game.Events.TriggerEvent(EventType.OpenUI, new UiElementEventPayload(GameUIFactory.StoreName));
        game.Step();
        Assert.Contains(game.World.Scenes.FindAll<Canvas>(), canvas => canvas.SceneObject.Name == "Store");
        game.Events.TriggerEvent(EventType.CloseUI, new UiElementEventPayload(GameUIFactory.StoreName));

        // The store did open, yet the earlier listeners heard nothing: the level's handlers
        // replaced them.
        Assert.Equal((0, 0), (opened.Count, closed.Count));
    }

    [Fact]
    public void The_store_counts_what_is_affordable_refuses_without_a_dialog_and_ends_the_talk()
    {
        // Of the guns that the player lacks, one costs less than the money and one costs all of it.
        _game.Saved.Money = 6000;
        var guns = _game.Resolve<IPrefabConfigurationProvider>().GetAllConfigWith(Config.PurchasableSettings)
            .Select(tuned => tuned.GetConfigurationValue<PurchasableSettings>(Config.PurchasableSettings))
            .Where(offer => !offer.Consumable)
            .Select(offer => offer.PurchasableItemPrefabName ?? "");
        // The player is given the guns still lacking, except the two named. ToList completes the
        // selection before Own changes the inventory that it was checked against.
        foreach (var gun in guns.Except(["TacticalSub.weapon", "Shotgun.weapon", .. _game.Saved.Inventory.Keys]).ToList())
            _game.Own(gun);
        var trader = _game.World.Scenes.FindAll<InteractiveActor>().First(actor => actor.SceneObject.Name.Contains("Store"));
        var (failures, ends) = (_game.Record(EventType.OperationFailed), _game.Record(EventType.InteractionEnded));
        // The store is opened through the trader, not by a bare event, so that there is a talk to
        // be ended later.
        trader.ShowUI(GameUIFactory.StoreName);
        _game.Step();
        // Two guns are still lacking but the count is 1, so the one that would take all the money
        // is left out.
        Assert.Equal(1, _game.World.Preferences.GetInt("NotOwnedCount"));

        _game.Press("Pistol");
        // In the level the refusal is signalled by the event alone; the store scene would show a
        // dialog as well.
        Assert.Equal((1, null), (failures.Count, _game.DialogTitle));

        _game.Press("BackFromStore");
        Assert.Equal((0, 1), (OpenOverlays, ends.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_or_a_pad_alone_change_what_the_player_carries(bool withPad)
    {
        // This is the inventory of the player in the level, fetched before the overlay opens, so
        // the last check is about what is carried and not just what is saved.
        var carried = _game.Resolve<ILevelMapGenerator>().GetPlayer1()?.Get<IInventory>();
        Open(GameUIFactory.LoadoutName);

        _game.Tap(Key.Down, PadButton.Down, withPad);
        // The first press down must reach the pistol's card, or the confirmation after it would
        // act on something else.
        Assert.Equal(_game.Card("Pistol"), _game.World.Widgets.Focus.Selected);
        _game.Tap(Key.Enter, PadButton.South, withPad);
        _game.Tap(Key.Escape, PadButton.East, withPad);

        Assert.NotNull(carried);
        Assert.Equal((null, 0), (carried.FindSlot("Pistol.weapon"), OpenOverlays));
    }

    private void Open(string overlay)
    {
        // The event goes out as the game would send it, and the step lets the overlay appear
        // before the caller goes on.
        _game.Events.TriggerEvent(EventType.OpenUI, new UiElementEventPayload(overlay));
        _game.Step();
    }
}

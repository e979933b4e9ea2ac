/*
 * Drives the main menu through a running game: its wallet, chests, rewards, ranks, shop, loadout,
 * messages and character. A test first puts data in place, either a whole saved game or single
 * records, then opens the menu, since the menu shows what was stored before it opened. It then
 * presses buttons by their verb or label and checks the labels, recorded events or stored data.
 * Game time passes only when a test runs or steps the game, so waits are part of each check.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Game.Screens.MainMenus;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Elements;
using Quendrel.Services.GameServices;
using TovrelGame.Adverts;
using TovrelGame.Installers;
using TovrelGame.Playtest;
using TovrelGame.Tests.Repository;

namespace TovrelGame.Tests.Game.Screens;

public sealed class MainMenuTests : IDisposable
{
    private const string Reward = "Instant Reward";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no stored data passes from one
    /// test to another.
    /// </summary>
    private readonly TestGame _game = new();

    /// <summary>
    /// Asks the repository anew at each use, so a test that compares before and after must copy the
    /// figure out first.
    /// </summary>
    private PlayerInventoryData Saved => _game.Resolve<IPlayerInventoryRepository>().GetPlayerInventoryData();

    [Fact]
    public void A_saved_game_shows_its_wallet_chest_reward_rank_and_loadout()
    {
        OpenSavedGame();

        Assert.Contains("$4250", TextsOf("Money"));
        Assert.Contains("6", TextsOf("Gems"));
        Assert.Contains("1", TextsOf(CommandVerbs.OpenChest));
        Assert.Contains("5000", TextsOf(Reward));
        Assert.Equal((1, 0), (_game.ButtonsOf("Cadet").Count, _game.ButtonsOf("Mercenary").Count));

        _game.Press(CommandVerbs.Loadout);
        // Intersect keeps the card's own label order and drops its other texts, so both words must
        // be there, name first.
        Assert.Equal(["Rifle", "Equipped"], TextsOf(CardOf("Rifle.weapon")).Intersect(["Rifle", "Equipped"]));
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void Every_way_out_of_the_menu_can_be_taken_with_one_device(Hands hands)
    {
        OpenSavedGame();
        foreach (var (there, back) in new[] { ("Shop", "BackFromStore"), ("Loadout", "BackFromLoadout") })
        {
            _game.Press(there, hands);
            // The shop and loadout open inside the menu scene, so the sign that one has opened is
            // that its button is gone, not a change of scene.
            Assert.Empty(_game.ButtonsOf(there));
            _game.Press(back, hands);
        }

        _game.Press(Reward, hands);
        // The advert ends by loading the menu again; a press before that would go to buttons of
        // the old scene.
        WaitForMenuToReopen();

        foreach (var way in new[] { "Points", "Cadet" })
        {
            _game.Press(way, hands);
            _game.WaitForScene(SceneNames.Statistics);
            _game.Press("Main Menu", hands);
            _game.WaitForScene(SceneNames.MainMenu);
        }

        // Comes last because it leaves the menu for the lobby level.
        _game.Press(CommandVerbs.Campaign, hands);
        _game.WaitForScene(SceneNames.Level);
        Assert.Equal("GameLobby", _game.Resolve<ISceneManager>().Current.CurrentLevel?.LevelName);
    }

    [Theory]
    [InlineData(false, 5000, "2")]
    [InlineData(true, 0, "3")]
    public void A_watched_advert_pays_one_reward_once_and_a_skipped_one_nothing(bool skips, float paid, string left)
    {
        _game.OpenEmpty();
        // Three equal rewards show that one advert pays for one of them: 5000 and not 15000, with
        // 2 left. Skipping leaves all 3.
        for (var i = 0; i < 3; i++)
            _game.Resolve<IRewardRepository>().SaveReward(new(Guid.NewGuid(), "5000.money", DateTime.UnixEpoch, RewardType.AdRewarded));
        _game.Open(SceneNames.MainMenu);
        var before = Saved.Money;

        _game.Press(Reward);
        if (skips)
        {
            // Enter skips the advert, and ten seconds leave room for a payment that must not come.
            _game.Devices.Tap(Key.Enter);
            _game.Run(10);
        }
        else
        {
            WaitForMenuToReopen();
        }

        Assert.Null(_game.World.Scenes.Find<AdvertCard>());
        Assert.Equal(paid, Saved.Money - before);
        Assert.Contains(left, TextsOf(Reward));
    }

    [Fact]
    public void An_instant_reward_lights_up_under_the_mouse_and_plays_its_advert_at_a_click_on_its_count()
    {
        _game.OpenEmpty();
        _game.Resolve<IRewardRepository>().SaveReward(new(Guid.NewGuid(), "3.gems", DateTime.UnixEpoch, RewardType.AdRewarded));
        _game.Open(SceneNames.MainMenu);
        _game.DismissNotifications();
        var card = _game.ButtonsOf(Reward).Single().SceneObject.Require<Button>();

        var (bottom, top) = (card.Rect.ScreenBounds.Min, card.Rect.ScreenBounds.Max);
        // Aims a tenth of the way up from the card's lower edge, where the count is: with edges at
        // 100 and 300 that is 120. The card must react there too, not just at its centre.
        var count = new Vector2((bottom.X + top.X) / 2, bottom.Y + ((top.Y - bottom.Y) * 0.1f));
        _game.Devices.MoveMouse(count);
        _game.Run(0.5f);
        Assert.Equal(ControlState.Hovered, card.State);
        // A missing face makes the comparison false, so it fails the test as well.
        Assert.True(card.Face?.Color.A > 0.5f);

        _game.Devices.Click(count);
        _game.Run(0.5f);
        Assert.NotNull(_game.World.Scenes.Find<AdvertCard>());
    }

    [Theory]
    [InlineData(0, "Empty Slot", 0)]
    [InlineData(7, CommandVerbs.OpenChest, 5)]
    public void The_chest_button_counts_up_to_five(int stored, string verb, int counted)
    {
        _game.OpenEmpty();
        for (var i = 0; i < stored; i++)
            _game.Resolve<IChestRepository>().SaveChest(new(Guid.NewGuid(), "RandomMoneyHigh.chest", DateTime.UnixEpoch, 1));
        _game.Open(SceneNames.MainMenu);
        var dialogs = _game.Record(EventType.ShowDialog);

        _game.Press(verb);

        // Seven stored chests count as five, and so would the six left after one is opened.
        Assert.Equal(counted, _game.World.Preferences.GetInt(nameof(GlobalSetting.ChestCount)));
        Assert.Equal(stored > 0, dialogs.OfType<ChestContentPayload>().Any());
    }

    [Fact]
    public void What_is_bought_joins_the_loadout_and_once_equipped_turns_to_the_front_of_the_wheel()
    {
        OpenSavedGame();
        // Tops up the wallet so that the shotgun can be paid for.
        _game.Resolve<IPlayerInventoryRepository>().UpdateCoins(5000);
        var wheel = _game.World.Scenes.FindAll<RadialMenu>().Single();

        _game.Press(CommandVerbs.Shop);
        // All cards for sale share one verb, so the right one is found by its label.
        _game.Press(_game.ButtonsOf(CommandVerbs.BuyItem).Single(card => TextsOf(card).Contains("Shotgun")).SceneObject);
        Assert.False(wheel.IsOpen);
        _game.Press(CommandVerbs.BackFromStore);
        _game.Press(CommandVerbs.Loadout);
        // The rifle is equipped in the saved game, so pressing its card takes it off and makes
        // room for the shotgun.
        _game.Press(CardOf("Rifle.weapon").SceneObject);
        _game.Press(CardOf("Shotgun.weapon").SceneObject);
        _game.Run(1);

        Assert.True(wheel.IsOpen);
        // Sorted by name, because the place on the wheel is checked separately: the button with
        // the smallest Z is at the front.
        Assert.Equal(["Fire Axe", "Shotgun"], wheel.Buttons.Select(button => button.Info.Name).Order());
        Assert.Equal("Shotgun", wheel.Buttons.MinBy(button => button.Rect.Transform.Position.Z)?.Info.Name);
    }

    [Fact]
    public void The_simple_menu_works_without_a_character()
    {
        // Must be set before the menu is first opened, as the setting picks which menu is built.
        _game.ChangeSetting(nameof(GameSettings.IsRichMenu), false);
        _game.WaitForScene(SceneNames.MainMenu);
        // Outlasts the half minute in which the rich menu's character acts, so a simple menu that
        // relied on one would fail here.
        _game.Run(35);

        _game.Press(_game.ButtonsOf(CommandVerbs.Shop)[^1].SceneObject);
        _game.Press(CommandVerbs.BackFromStore);
        _game.Press(_game.ButtonsOf(CommandVerbs.Loadout)[^1].SceneObject);
        // Here the loadout is a scene of its own, not a panel within the menu.
        _game.WaitForScene(SceneNames.Loadout);
    }

    [Fact]
    public void The_flat_menu_shows_the_character_and_every_chest_slot()
    {
        // Replaces the menu's scene definition, so it has to come before the saved game opens that
        // scene.
        _game.World.Scenes.Define(new SceneDefinition(
            SceneNames.MainMenu,
            scene => scene.CreateObject("Game").Add<Quendrel.Framework.Game.Bootstrap.Game>(),
            typeof(CommonSceneInstaller),
            typeof(FlatMenuInstaller)));
        OpenSavedGame();
        _game.Run(1);

        // The saved game holds one chest, which leaves four of the five slots empty.
        Assert.Equal((1, 4), (_game.ButtonsOf(CommandVerbs.OpenChest).Count, _game.ButtonsOf("Empty Slot").Count));
        Assert.NotNull(_game.World.Scenes.FindNamed("PlayerModelPanel")?.GetInChildren<IInventory>());
    }

    [Fact]
    public void The_lobbys_characters_speak_one_at_a_time_with_a_pause_after_each()
    {
        // Recording starts before the menu opens, or the first message would be missed.
        var opened = _game.Record(EventType.OpenUIElement);
        _game.WaitForScene(SceneNames.MainMenu);
        _game.Run(20);
        // An open message holds back the next one, however long it stays.
        Assert.Single(opened);

        _game.World.Scenes.Find<BottomSlidingPanelUIElement>()?.Close();
        // The pause after closing lasts between 0.95 and 2.05 seconds.
        _game.Run(0.95f);
        Assert.Single(opened);
        _game.Run(1.1f);
        Assert.Equal(2, opened.Count);

        _game.DismissNotifications();
        // ToList takes a snapshot, so the count below shows whether more messages came in the
        // following 20 seconds.
        var speakers = opened.OfType<UiElementEventPayload>().Select(note => note.ImageOverride).ToList();
        _game.Run(20);
        Assert.Equal(speakers.Count, opened.Count);
        Assert.All(speakers, speaker => Assert.StartsWith("gestured_", speaker));
    }

    [Fact]
    public void A_click_while_a_message_slides_in_or_shows_reaches_the_button_under_the_pointer()
    {
        OpenSavedGame();
        var footer = Assert.IsType<BottomSlidingPanelUIElement>(_game.World.Scenes.Find<BottomSlidingPanelUIElement>());
        var shown = Assert.IsType<Canvas>(footer.Get<Canvas>());
        var dialogs = _game.Record(EventType.ShowDialog);

        _game.RunUntil(() => footer.IsOpen);
        // Stops shortly after the panel opens, while it may still be sliding in, so that the first
        // click meets it in motion.
        _game.Step(20);
        Click(CommandVerbs.Loadout);
        Assert.Empty(_game.ButtonsOf(CommandVerbs.Loadout));
        // The message's canvas stops while the loadout is shown and runs again on the way back,
        // while the message itself stays open.
        Assert.False(shown.IsRunning);
        Click(CommandVerbs.BackFromLoadout);
        Assert.True(shown.IsRunning);
        Click(CommandVerbs.OpenChest);

        Assert.True(footer.IsOpen);
        Assert.Single(dialogs.OfType<ChestContentPayload>());
    }

    [Fact]
    public void A_message_waits_hidden_while_the_store_is_shown_and_escape_there_leads_back()
    {
        OpenSavedGame();
        var footer = Assert.IsType<BottomSlidingPanelUIElement>(_game.World.Scenes.Find<BottomSlidingPanelUIElement>());
        var shown = Assert.IsType<Canvas>(footer.Get<Canvas>());
        _game.RunUntil(() => footer.IsOpen);

        Click(CommandVerbs.Shop);
        Assert.False(shown.IsRunning);
        // Escape must close the store and leave the waiting message alone, which is why the footer
        // is still open below.
        _game.Devices.Tap(Key.Escape);
        _game.Run(1);

        Assert.Single(_game.ButtonsOf(CommandVerbs.Shop));
        Assert.True(footer.IsOpen);
        Assert.True(shown.IsRunning);
    }

    [Fact]
    public void Ranks_are_awarded_and_reported_and_the_best_is_shown_at_that_visit()
    {
        _game.WaitForScene(SceneNames.MainMenu);
        _game.Resolve<IPlayerStatisticsRepository>().SaveStatistics(new PlayerStatistics { Points = 5500 });
        // Ranks are awarded as the menu opens, so points saved during the first visit need a
        // second one to take effect.
        _game.Open(SceneNames.MainMenu);
        Assert.Single(_game.ButtonsOf("General"));

        var awarded = _game.Resolve<IPlayerAchievementsRepository>().GetAchievements();
        IReadOnlyList<AchievementProgress> reported = [];
        // The answer arrives through a callback, so the game runs on for a second before the list
        // is read.
        _game.Resolve<IGameServices>().LoadAchievements(progress => reported = progress);
        _game.Run(1);
        Assert.Equal(6, awarded.Count);
        Assert.Equal(awarded.Select(rank => rank.Id).Order(), reported.Select(progress => progress.Id).Order());
    }

    [Fact]
    public void The_menu_ticks_its_character_which_raises_its_weapon_or_gestures_within_half_a_minute()
    {
        OpenSavedGame();
        // Concat is lazy: each Any call goes through both records again and sees events added
        // since.
        var acted = _game.Record(EventType.InventoryItemActivated).Concat(_game.Record(EventType.InventoryItemDeActivated));

        _game.RunUntil(() => acted.Any(), seconds: 31);

        // With no IdleModel in the scenes, the action must have come from the menu's own ticking.
        Assert.Empty(_game.World.Scenes.FindAll<IdleModel>());
    }

    public void Dispose() => _game.Dispose();

    private static List<string> TextsOf(UiElementBase button) =>
        [.. button.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    /// <summary>
    /// Single makes the lookup a check too: it throws unless exactly one button carries the verb.
    /// </summary>
    private List<string> TextsOf(string verb) => TextsOf(_game.ButtonsOf(verb).Single());

    /// <summary>
    /// Cards share the equip verb and are told apart by the item their command carries; one without
    /// an item simply doesn't match.
    /// </summary>
    private UiElementBase CardOf(string item) =>
        _game.ButtonsOf(CommandVerbs.EquipItem).Single(card => card.GetCommand<IInventoryItem>()?.Context?.PrefabName == item);

    /// <summary>
    /// Clicks at the button's centre on screen, so whatever lies under the pointer gets the click,
    /// then gives the menu a second to respond.
    /// </summary>
    private void Click(string verb)
    {
        _game.Devices.Click(_game.ButtonsOf(verb).Single().SceneObject.Rect.ScreenBounds.Center);
        _game.Run(1);
    }

    /// <summary>
    /// The files must be written before the menu first loads, or it would show a new player's data.
    /// </summary>
    private void OpenSavedGame()
    {
        foreach (var path in SavedGame.Contents.Keys)
            _game.World.Data.Write(path, SavedGame.Bytes(path));
        _game.WaitForScene(SceneNames.MainMenu);
    }

    private void WaitForMenuToReopen()
    {
        // The reopened menu has the same scene name, so waiting by name alone could be satisfied
        // by the old one. Call this while the old scene is still active.
        var scene = _game.World.Scenes.Active;
        _game.RunUntil(() => _game.World.Scenes.Active != scene);
        _game.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// Binds the menu with its panels and rewards, for the scene definition that the flat menu test
    /// puts in place.
    /// </summary>
    private sealed class FlatMenuInstaller : IInstaller
    {
        public void InstallBindings(Bindings bindings)
        {
            bindings.Single<MainMenu>(Roles.Init | Roles.Tick).As<IMainMenu>().Named<ILoadable>(SceneNames.MainMenu);
            bindings.Single<MainMenuPanels>();
            bindings.Single<RewardsAndRanks>();
        }
    }
}

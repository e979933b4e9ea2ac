/*
 * Takes chests through their dialogs, from opening or waiting to collecting, and checks what is
 * paid and which input is accepted at which moment. Show saves a chest and raises the event that
 * opens its dialog; once opened, the dialog gives way to one with the contents, and Collect takes
 * them and waits for the main menu to load again. Chest settings are changed on the configuration
 * of one template, and the date comes from a calendar that the tests move by hand. Both must be
 * set before the step that depends on them.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Adverts;
using TovrelGame.Chests;
using TovrelGame.Tests.Store;
using TovrelGame.Tests.UI;

namespace TovrelGame.Tests.Chests;

public sealed class ChestDialogTests : IDisposable
{
    private const string Template = "RandomMoneyLow.chest";

    private readonly Calendar _calendar = new();
    private readonly TestGame _game;

    public ChestDialogTests()
    {
        _game = new TestGame(adjust: setup => setup with { Calendar = _calendar }).OpenEmpty();
        _game.Open(SceneNames.MainMenu);
        // Only 150.money and 3.gems can be paid. The entry goldbars.gems has no number and
        // Rifle.weapon is neither money nor gems, so the two are passed over.
        Set(nameof(ChestSettings.LootList), "150.money goldbars.gems Rifle.weapon 3.gems".Split());
    }

    private IChestRepository Chests => _game.Resolve<IChestRepository>();

    private ModalDialogContentStrategy? Dialog => _game.OpenDialog;

    private List<string> Texts => Dialog?.SceneObject.GetAllInChildren<Label>().ConvertAll(label => label.Text) ?? [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The bonus pays three times as much: 3 * 150 = 450 and 3 * 3 = 9.
    /// </summary>
    [Theory]
    [InlineData("Open", 150, 3)]
    [InlineData("Bonus Open", 450, 9)]
    public void A_chest_pays_its_readable_entries_and_is_gone(string button, float money, float gems)
    {
        var before = (_game.Saved.Money, _game.Saved.Gems);
        Show();
        _game.Press(button);
        var bareFrames = 0;
        // Counts frames without a dialog, because the first has to hand over to the second with no
        // gap. It is disconnected before collecting, when the dialog is meant to close.
        void CountBareFrames() => bareFrames += Dialog is null ? 1 : 0;
        _game.Stepped += CountBareFrames;
        _game.RunUntil(() => Dialog is ChestItemContentStrategy);
        _game.Stepped -= CountBareFrames;
        Assert.Equal(0, bareFrames);
        Assert.Contains($"${money}", Texts);
        // Starts here so that only the navigation caused by collecting is counted, which must
        // happen once.
        var reloads = _game.Record(EventType.Navigate);

        Collect();

        Assert.Equal((before.Money + money, before.Gems + gems, 0), (_game.Saved.Money, _game.Saved.Gems, Chests.NumberOfChests()));
        Assert.Single(reloads);
    }

    [Fact]
    public void A_chest_that_is_opening_cannot_be_left_but_one_whose_advert_was_skipped_can()
    {
        Show();
        // Moves from the plain button to the bonus, which plays an advert first.
        _game.Tap(PadButton.Right);
        _game.Tap(PadButton.South);
        Assert.NotNull(_game.World.Scenes.Find<AdvertCard>());
        // This press goes to the advert and skips it; the dialog underneath must still be there
        // ten seconds later.
        _game.Tap(PadButton.East);
        _game.Run(10, frameTime: 0.1f);
        Assert.IsType<ChestOpenContentStrategy>(Dialog);
        _game.Tap(PadButton.South);
        Assert.Null(Dialog);

        Show();
        _game.Tap(PadButton.South);
        // The chest is already opening, so the button that would otherwise leave the dialog does
        // nothing.
        _game.Tap(PadButton.East);
        Assert.IsType<ChestOpenContentStrategy>(Dialog);
    }

    [Fact]
    public void A_chest_is_not_paid_twice()
    {
        var (chest, money) = (Show(), _game.Saved.Money);
        // The same chest is shown and collected twice, but the money may rise by 150 only once.
        for (var time = 0; time < 2; time++)
            ShowContentsAndCollect(chest);
        Assert.Equal(money + 150, _game.Saved.Money);
    }

    [Theory]
    [InlineData("Weapon.chest")]
    [InlineData("RandomGemsLow.chest")]
    public void A_chest_without_money_or_gems_says_so_and_goes_making_way_for_the_next(string worthless)
    {
        // This one dates from a day before the next, so it is the first to be offered.
        Chests.SaveChest(new Chest(Guid.NewGuid(), worthless, DateTime.UnixEpoch, 1));
        Chests.SaveChest(new Chest(Guid.NewGuid(), Template, DateTime.UnixEpoch.AddDays(1), 1));
        var (money, gems) = (_game.Saved.Money, _game.Saved.Gems);

        // The main menu offers one chest at a time, so each round opens it again and finds the
        // next.
        foreach (var inside in (string[])["No money or gems inside", "$150"])
        {
            _game.Open(SceneNames.MainMenu);
            _game.Press(CommandVerbs.OpenChest);
            _game.Press("Open");
            _game.RunUntil(() => Dialog is ChestItemContentStrategy);
            Assert.Contains(inside, Texts);
            Collect();
        }

        Assert.Equal((money + 150, gems + 3, 0), (_game.Saved.Money, _game.Saved.Gems, Chests.NumberOfChests()));
    }

    [Fact]
    public void A_timed_chest_counts_down_from_its_first_click_and_is_worked_by_keys()
    {
        Set(nameof(ChestSettings.ChestOpenType), ChestOpenType.WaitTime);
        // A default date marks a chest whose time has not begun. It is passed explicitly because
        // leaving it out would make Show use 1970.
        var chest = Show(default(DateTime), seconds: 300);

        _game.Tap(Key.Enter);
        _calendar.Now += TimeSpan.FromSeconds(0.5);
        _game.Tap(Key.Enter);
        // Half a second after the first press 299.5 of the 300 seconds are left, shown as 4
        // minutes and 59 whole seconds.
        Assert.Contains("00:04:59", Texts);
        Assert.NotEqual(default, Chests.GetSingleChest(chest.Guid).StartTime);

        // Together with the half second before, this is past the end of the wait.
        _calendar.Now += TimeSpan.FromSeconds(300);
        _game.Step();
        // Up and Down have to lead back to the button that opens the chest, or Enter would not
        // work it.
        _game.Tap(Key.Up);
        _game.Tap(Key.Down);
        _game.Tap(Key.Enter);
        _game.RunUntil(() => Dialog is ChestItemContentStrategy, seconds: 5);
    }

    [Fact]
    public void An_advert_chest_can_be_tried_again_after_a_skip_and_then_holds_three_times_as_much()
    {
        Set(nameof(ChestSettings.ChestOpenType), ChestOpenType.WatchAd);
        Show();

        _game.Tap(Key.Enter);
        _game.Tap(Key.Escape);
        // Long enough for a chest to open if the skipped advert had counted.
        _game.Run(10, frameTime: 0.1f);
        Assert.IsType<ChestOpenContentStrategy>(Dialog);

        _game.Tap(Key.Enter);
        _game.RunUntil(() => Dialog is ChestItemContentStrategy);
        Assert.Contains("$450", Texts);
    }

    /// <summary>
    /// Without a start the chest dates from 1970, while the calendar stands fifty years later, so
    /// its one second is long over. It is saved before the dialog is asked for, and a second passes
    /// for the dialog to appear.
    /// </summary>
    private Chest Show(DateTime? start = null, int seconds = 1)
    {
        var chest = new Chest(Guid.NewGuid(), Template, start ?? DateTime.UnixEpoch, seconds);
        Chests.SaveChest(chest);
        _game.Events.TriggerEvent(EventType.ShowDialog, new ChestContentPayload(ChestContentPayload.Open, chest));
        _game.Run(1);
        return chest;
    }

    /// <summary>
    /// Goes straight to the contents and leaves out the opening, so that one chest can be presented
    /// more than once.
    /// </summary>
    private void ShowContentsAndCollect(Chest chest)
    {
        _game.Events.TriggerEvent(EventType.ShowDialog, new ChestItemContentPayload(ChestItemContentPayload.Items, chest));
        Collect();
    }

    /// <summary>
    /// Gives the contents a second to appear before the press, and afterwards waits for the main
    /// menu, which collecting loads again. Without a dialog to collect from it throws.
    /// </summary>
    private void Collect()
    {
        _game.Run(1);
        _game.Press(Dialog?.SceneObject.FindPart("Collect") ?? throw new InvalidOperationException("There is nothing to collect."));
        _game.Run(0.6f);
        _game.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// Finds the setting by name and changes the settings object that belongs to Template, so it
    /// affects chests of that template alone.
    /// </summary>
    private void Set(string setting, object value) => typeof(ChestSettings).GetProperty(setting)?.SetValue(
        _game.Resolve<IPrefabConfigurationProvider>().GetConfigFor(Template).Find<ChestSettings>(Config.ChestSettings), value);

    /// <summary>
    /// Time stands still until a test sets Now, which lets a wait of minutes pass at once.
    /// </summary>
    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch.AddYears(50);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

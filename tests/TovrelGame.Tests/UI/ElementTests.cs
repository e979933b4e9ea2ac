/*
 * Tests buttons and other interface elements together with the commands behind them. Most of the
 * tests place a button on the bench's canvas, click it or change its command or the game's state,
 * let time pass, and compare the events, captions and focus that result. Waiting times matter, as
 * delays, hints and typed text run on game time. Errors that a test provokes must be taken from
 * the log before the bench is disposed.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Particles;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;

namespace TovrelGame.Tests.UI;

public sealed class ElementTests : IDisposable
{
    private readonly Bench _bench = new();

    private TestGame Game => _bench.Game;

    [Theory]
    [InlineData(true, null, true, true)]
    [InlineData(true, "Owned", false, true)]
    [InlineData(false, null, false, false)]
    public void A_lock_stops_a_click_and_a_message_only_changes_its_event(bool isEnabled, string? message, bool isAccepted, bool runs)
    {
        var (accepted, attempted) = (Game.Record(EventType.UiButtonClicked), Game.Record(EventType.UiButtonClickAttempted));
        var button = _bench.Place(_bench.Command("Buy", isEnabled, message), UIButtonType.MainIconRichButton);

        _bench.Click(button);

        // A message such as "Owned" turns the accepted event into an attempted one, yet the
        // command still runs. A disabled command also reports an attempt but runs nothing.
        Assert.Equal((isAccepted ? 1 : 0, isAccepted ? 0 : 1, runs ? 1 : 0), (accepted.Count, attempted.Count, _bench.Ran.Count));
        Assert.Equal(!isEnabled, button.FindPart("LockPanel")?.IsActive);
    }

    [Fact]
    public void A_button_is_deaf_while_it_waits_out_the_delay_and_works_again_afterwards()
    {
        var command = _bench.Command("Go");
        command.ExecutionDelay = 0.5f;
        var button = _bench.Place(command);

        // The two clicks and their waits take a little over 0.3 seconds, less than the delay of
        // 0.5, so nothing may have run yet.
        _bench.Click(button, thenSeconds: 0.1f);
        _bench.Click(button, thenSeconds: 0.2f);
        Assert.Empty(_bench.Ran);

        Game.Run(1);
        // One run for two clicks shows that the second was ignored and not queued.
        Assert.Equal(("Go", "Go"), (Assert.Single(_bench.Ran), _bench.Focused));
        _bench.Click(button, thenSeconds: 0.7f);
        Assert.Equal(2, _bench.Ran.Count);
    }

    [Fact]
    public void A_command_that_fails_does_not_leave_its_button_dead()
    {
        var button = _bench.Place(new DelegateCommand<object>("Break", _ => throw new InvalidOperationException("broken")));

        _bench.Click(button);
        _bench.Click(button);

        // Two errors prove that the second click reached the command as well. Taking them keeps
        // them from failing the test at its end.
        Assert.Equal(2, Game.Log.TakeErrors().Count);
    }

    [Fact]
    public void A_command_that_swaps_screens_hands_the_focus_on_and_works_on_return()
    {
        var other = Game.Resolve<IUiRepository>().RequireInstance("BlankCanvas.UICanvas");
        _bench.Gui.AddButtonTo(_bench.Command("Back"), other, UIButtonType.MainButton, 90);
        // Hidden at first, so the focus can't land on "Back" before the command shows this canvas.
        other.SetActive(false);
        // The command switches off the canvas that holds its own button while the click is still
        // being handled. The button must neither keep the focus nor stay blocked when its canvas
        // returns.
        var button = _bench.Place(new DelegateCommand<object>("Away", _ =>
        {
            _bench.Canvas.SetActive(false);
            other.SetActive(true);
        }));

        _bench.Click(button);
        Assert.Equal("Back", _bench.Focused);

        other.SetActive(false);
        _bench.Canvas.SetActive(true);
        Game.Step(2);
        // Enter presses the focused control, so the other canvas opens only if "Away" got the
        // focus back and works a second time.
        Game.Tap(Key.Enter);
        Assert.True(other.IsActive);
    }

    [Fact]
    public void A_destroyed_element_leaves_the_others_of_its_command_listening()
    {
        var command = _bench.Command("Equip");
        // Both buttons listen to the same command, each with a handler of its own.
        var (first, second) = (_bench.Place(command), _bench.Place(command, UIButtonType.MainIconRichButton));
        first.Destroy();
        Game.Step();

        command.Message = "Equipped";
        // Setting the message is followed by this call, which tells the elements to read the
        // command again.
        command.CommandUpdated?.Invoke();

        // One handler is left: the destroyed button has taken its own off, so the update doesn't
        // reach a dead element.
        Assert.Single(command.CommandUpdated?.GetInvocationList() ?? []);
        Assert.True(second.FindPart<Label>("Message") is { Text: "Equipped", IsRunning: true });
    }

    [Theory]
    [InlineData(UIButtonType.MainButton, "Campaign", "Campaign", 0x00FF00)]
    [InlineData(UIButtonType.MainIconRichButton, "Campaign", "Base Camp", 0xFFFFFF)]
    [InlineData(UIButtonType.ScaleableRichIconButton, "Anything", "Anything", 0x000000)]
    [InlineData(UIButtonType.ScaleableRichIconButton, "Instant Reward", "Instant Reward", 0xFFFFFF)]
    public void A_template_overrides_caption_and_colour_by_verb(UIButtonType type, string verb, string caption, int color)
    {
        // The template, not the command, decides here: the same verb "Campaign" keeps its caption
        // on one button type and reads "Base Camp" on another.
        var title = _bench.Place(_bench.Command(verb), type).RequirePart<Label>("Title");

        Assert.Equal((caption, Color.Hex(color)), (title.Text, title.Color));
    }

    [Fact]
    public void A_wallet_button_follows_the_balance_and_uses_up_its_badge()
    {
        var saved = Game.Resolve<IPlayerInventoryRepository>();
        saved.UpdateCoins(400);
        var button = _bench.Place(_bench.Command("Money"), UIButtonType.BigIconLeftButton);

        Assert.Equal(20, button.GetInChildren<ParticleSystem>()?.MaxParticles);
        // Showing the button uses up the entry for its verb in the saved game events, so the
        // effect isn't due again.
        Assert.DoesNotContain("Money", Game.Resolve<IGameEventsRepository>().GetGameEvents().UIElementVerbEffect ?? []);

        saved.UpdateCoins(25);
        Game.Run(1.1f);
        // Compared with the saved balance instead of a fixed sum, because coins are added to
        // whatever the player already had.
        Assert.Equal($"${saved.GetPlayerInventoryData().Money}", Bench.CaptionOf(button));
    }

    [Fact]
    public void The_hint_stays_on_the_default_command_through_clicks_and_leaves_with_the_default()
    {
        var commands = Game.Resolve<ICommandSystem>();
        var button = _bench.Place(_bench.Command("Shop"));
        commands.SetDefault("Shop");
        // The hint takes a while to appear on the default command. After the click there must
        // still be exactly one, neither removed nor doubled.
        Game.Run(4.5f);
        _bench.Click(button);
        Assert.Single(button.Transform.Children, child => child.SceneObject.GetCleanName() == "Hint.UiElement");

        // No button here has this verb, so the hint has to leave "Shop" without finding a new
        // place.
        commands.SetDefault("Loadout");
        Game.Run(2.5f);
        Assert.DoesNotContain(button.Transform.Children, child => child.SceneObject.GetCleanName() == "Hint.UiElement");
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("card")]
    [InlineData("Escape")]
    [InlineData("East")]
    public void The_notification_types_its_text_lets_every_other_click_through_and_leaves_when_sent_away(string dismissal)
    {
        const string Name = "FooterNotificationPanel";
        var (closings, sounds) = (Game.Record(EventType.CloseUIElement), Game.Record(EventType.OnPublishMessage));
        var behind = _bench.Place(_bench.Command("Behind"));
        var panel = _bench.Gui.GetBottomNotificationPanel(null, Name, AnchorPresets.HorStretchBottom);
        Game.Step();

        Game.Events.TriggerEvent(EventType.OpenUIElement, new UiElementEventPayload(Name, TextOverride: "Go. Go"));
        Game.Step(10);
        // Clicks the button behind once while the text is being typed and once after it is
        // complete; both must get through.
        _bench.Click(behind);
        Game.Run(1);
        _bench.Click(behind);
        // "Go. Go" has six characters and makes six sounds, the space and the full stop included.
        // The focus stays on the button behind.
        Assert.Equal(("Go. Go", 6, 2, "Behind"), (panel.RequirePart<Label>("Text").Text, sounds.Count, _bench.Ran.Count, _bench.Focused));
        Assert.Empty(closings);

        if (dismissal == "close button")
            _bench.Click("OK");
        else if (dismissal == "card")
            _bench.Click(panel.RequirePart<WidgetRect>("Heading").SceneObject);
        else if (dismissal == "Escape")
            Game.Tap(Key.Escape);
        else
            Game.Tap(PadButton.East);
        Game.Run(2);
        Assert.Equal(Name, Assert.IsType<UiElementEventPayload>(Assert.Single(closings)).UiElementName);
        // The card's upper edge is below the bottom of the screen, so it has slid out completely.
        Assert.True(panel.RequirePart<WidgetRect>("Card").ScreenBounds.Max.Y < 0);
        // The count is still 2: sending the panel away must not also press the button behind it,
        // which has the focus.
        Assert.Equal(("Behind", 2), (_bench.Focused, _bench.Ran.Count));
    }

    /// <summary>
    /// Goes through the values of the enum, so a newly added result without a message fails here.
    /// </summary>
    [Fact]
    public void Every_result_has_some_feedback() => Assert.All(
        Enum.GetValues<InteractionResult>(), result => Assert.NotEmpty(_bench.Style.GetInteractionFeedback(result).Message));

    public void Dispose() => _bench.Dispose();
}

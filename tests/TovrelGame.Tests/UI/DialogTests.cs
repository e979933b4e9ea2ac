/*
 * Tests the modal dialogs from request to closing. A test triggers a show event with a payload,
 * lets the opening play out, works the dialog by mouse, keys or pad, and checks which commands
 * ran, what is focused and whether a dialog is still open. The bench holds the game and the record
 * of commands; xUnit makes a new instance of the class for each test case, so neither is carried
 * from one case to the next.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Tests.UI;

public sealed class DialogTests : IDisposable
{
    private readonly Bench _bench = new();

    private TestGame Game => _bench.Game;

    /// <summary>
    /// Asks the style facade at each read, so a test that wants to change a payload keeps it in a
    /// local first.
    /// </summary>
    private DialogPayload<object> Message => _bench.Style.GetDefaultContentMessagePayload("Text", "Title");

    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    [InlineData("pad")]
    public void Each_dialog_can_be_worked_with_one_device_alone(string device)
    {
        Show(Message);
        Choose(device, "OK", stepsRight: 0);
        Assert.Null(_bench.Dialog);

        Show(Choices("No", "Maybe", "Yes"));
        Assert.Equal("No", _bench.Focused);
        // Three steps are one more than the way from "No" to "Yes" needs. The focus must stop at
        // the last button instead of wrapping round to the first.
        Choose(device, "Yes", stepsRight: 3);
        Assert.Equal(["Yes"], _bench.Ran);

        Show(new GameMenuPayload());
        Choose(device, "Resume", stepsRight: 0);
        Assert.Null(_bench.Dialog);

        // Recording begins after the menu was resumed, so the lists hold what choosing "Main Menu"
        // sends and nothing earlier.
        var (quittings, navigations) = (Game.Record(EventType.LevelQuitting), Game.Record(EventType.Navigate));
        Show(new GameMenuPayload());
        Choose(device, "Main Menu", stepsRight: 1);
        Assert.Single(quittings);
        Assert.Equal(SceneNames.MainMenu, Assert.IsType<NavigationEventParameter>(Assert.Single(navigations)).Scene);
        // Leaving the level puts a loading dialog in the menu's place, so the check here is for
        // its type and not for a closed dialog.
        Game.RunUntil(() => _bench.Dialog is LoadingDialogContentStrategy, seconds: 1);
    }

    [Fact]
    public void A_dialog_keeps_input_from_the_screen_and_gives_the_focus_back_to_its_default()
    {
        // The default command is where the focus has to return once the dialog has gone.
        var command = _bench.Command("Behind");
        command.IsDefault = true;
        var behind = _bench.Place(command).Rect.Pin(Alignment.TopLeft, 200, 80).SceneObject;

        Show(Message, EventType.ShowDialog);
        // Neither the click on the button behind nor the Up key may get past the dialog: nothing
        // has run and the focus is still on "OK".
        _bench.Click(behind);
        Game.Tap(Key.Up);
        Assert.Equal((0, "OK"), (_bench.Ran.Count, _bench.Focused));

        Game.Tap(Key.Escape);
        Assert.Equal((null, "Behind"), (_bench.Dialog, _bench.Focused));

        // Closing switched the dialogs' camera off.
        Show(Message, EventType.ShowDialog);
        _bench.Click("OK");
        Assert.Null(_bench.Dialog);
    }

    [Fact]
    public void A_dialog_with_commands_cannot_be_cancelled_and_one_with_an_empty_list_keeps_its_own_button()
    {
        // With commands of its own the dialog demands a choice, so Escape leaves it open.
        Show(Choices("Leave"));
        Game.Tap(Key.Escape);
        Assert.NotNull(_bench.Dialog);

        // Passes an empty list rather than null. Were it taken as a set of commands, the dialog
        // would have no button and no way out.
        Show(Choices());
        _bench.Click("OK");
        Assert.Null(_bench.Dialog);
    }

    [Fact]
    public void An_alert_takes_no_input_and_its_timer_closes_no_other_kind_of_dialog()
    {
        var behind = _bench.Place(_bench.Command("Behind"));
        // An alert lets the click through to the button behind, so that command runs while the
        // alert is still open.
        Show(_bench.Style.GetInGameAlertPayload("Wave 1"));
        _bench.Click(behind);
        Assert.True(_bench.Ran.Count == 1 && _bench.Dialog is not null);
        // With the 1.1 seconds of showing and the 0.3 after the click, the alert has had about 4
        // seconds by now and has closed itself.
        Game.Run(2.5f);
        Assert.Null(_bench.Dialog);

        Show(_bench.Style.GetInGameAlertPayload("Wave 2"));
        // The message replaces the second alert before its time is up. Five more seconds outlast
        // the alert's timer, which must not close the message.
        Show(Message);
        Game.Run(5);
        Assert.NotNull(_bench.Dialog);
    }

    [Fact]
    public void A_payload_that_nobody_accepts_only_closes_the_open_dialog()
    {
        foreach (var payload in new IEventPayload?[] { null, new DialogPayload<string>(), _bench.Style.GetVictoryDialogPayload<object>() })
        {
            // Opens a dialog that is accepted first, so that the refused payload has something to
            // close.
            Show(Message);
            Show(payload);
            // Searches the scenes for dialog objects, which would also find one that was left
            // behind without being the open dialog.
            Assert.Empty(Game.World.Scenes.FindAll<ModalDialogContentStrategy>());
        }
    }

    [Fact]
    public void Every_opening_ends_in_full_view_even_after_one_that_was_cut_short()
    {
        Show(Message);
        // The place of the button after an undisturbed opening is the measure for the openings
        // below.
        var place = OkButton().ScreenBounds;
        foreach (var animation in Enum.GetValues<UIAnimationType>())
        {
            // Two requests follow each other without a frame between them, and a third comes at
            // once with the animation under test. Position and alpha left half way by a cut-off
            // opening would show in the checks below.
            Game.Events.TriggerEvent(EventType.ShowOverlayDialog, Choices("Fading"));
            Game.Events.TriggerEvent(EventType.ShowOverlayDialog, Message);
            var payload = Message;
            payload.Animation = animation;
            Show(payload);

            // Allows the corner to be up to 8 units away from its first place, while the alpha
            // must be exactly 1.
            Assert.InRange(Vector2.Distance(place.Min, OkButton().ScreenBounds.Min), 0, 8);
            Assert.Equal(1, OkButton().SceneObject.GetInParents<WidgetGroup>()?.Alpha);
        }
    }

    [Fact]
    public void Speech_is_typed_a_sound_a_letter_in_a_dialog_that_keeps_its_size()
    {
        const string Speech = "We have people on the roof. They can't hold out for another night, so somebody has to go.";
        var sounds = Game.Record(EventType.OnPublishMessage);
        var content = _bench.Gui.GetVerticalImageAndLabelPanel(null, Speech);
        var label = content.RequirePart<Label>("Label");

        Show(_bench.Style.GetGenericDialogPayload<object>("", "Briefing", null, content, null));
        // Taken 1.1 seconds after the request, while the speech is still being typed. The height
        // must already be the final one, or the dialog would grow with its text.
        var (typed, height) = (label.Text, content.Rect.Size.Y);
        Game.Run(4);

        Assert.InRange(typed.Length, 1, Speech.Length / 2);
        Assert.Equal((Speech, height, false), (label.Text, content.Rect.Size.Y, label.Overflows));
        // Spaces and punctuation count as letters here: the number of typing sounds equals the
        // length of the whole speech.
        Assert.Equal(Speech.Length, sounds.Count(sound => sound is GenericEventPayload { Message: SoundNames.TextType }));
    }

    [Theory]
    [InlineData("Supplies")]
    [InlineData(null)]
    public void A_talks_answers_stand_clear_of_the_portrait_with_or_without_a_title(string? title)
    {
        var portrait = Game.Resolve<ISpriteRepository>().GetImage("Menu.Sprite");
        var content = _bench.Gui.GetVerticalImageAndLabelPanel(portrait, "\" Need any gear? \"");
        Show(_bench.Style.GetGenericDialogPayload<object>("", title, [_bench.Command("No thanks"), _bench.Command("Show me!")], content, null));

        var picture = Game.World.Scenes.FindNamed("Mount")?.Rect.ScreenBounds ?? throw new InvalidOperationException("No portrait.");
        var answers = Game.World.Scenes.FindNamed("CommandPannel")?.GetAllInChildren<Button>() ?? [];
        // Makes sure that the answers were found, because the overlap check would also pass on an
        // empty list.
        Assert.Equal(2, answers.Count);
        Assert.DoesNotContain(answers, answer => answer.Rect.ScreenBounds.Overlaps(picture));
    }

    [Theory]
    [InlineData(UIButtonType.MainButton)]
    [InlineData(UIButtonType.IconButton)]
    public void Captions_share_the_size_at_which_the_longest_fits(UIButtonType type)
    {
        var payload = Choices("Go", "Back to base camp, then");
        payload.ButtonType = type;
        // Both button types get an image, so that the captions are fitted beside or without it
        // under the same payload.
        foreach (var command in payload.ButtonOverrides ?? [])
            command.Image = Game.Resolve<ISpriteRepository>().GetImage("Menu.Sprite");

        Show(payload);

        var captions = Game.World.Scenes.FindNamed("CommandPannel")?.GetAllInChildren<Label>() ?? [];
        // One distinct size means that the short "Go" was set in the size that the long caption
        // needs. An empty list would fail here too.
        Assert.Single(captions.Select(caption => caption.ShownFontSize).Distinct());
        Assert.DoesNotContain(captions, caption => caption.Overflows);
    }

    [Fact]
    public void A_pad_reaches_a_control_in_the_content_and_commands_get_the_context()
    {
        var (field, context) = (Game.Resolve<IUiRepository>().RequireInstance("InputField"), new object());
        object? received = null;
        var send = new DelegateCommand<object>("Send", given => received = given);
        Show(_bench.Style.GetGenericDialogPayload("", "Claim", [send], field, context));

        // The focus starts on the command, goes up to the text field and comes back down, so South
        // presses "Send".
        Game.Tap(PadButton.Up);
        Assert.IsType<TextField>(Game.World.Widgets.Focus.Control);
        Game.Tap(PadButton.Down);
        Game.Tap(PadButton.South);
        // The command must receive the very object given to the payload, not an equal one.
        Assert.Same(context, received);
    }

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Demands a message dialog of exactly this type, so the test fails here if none or another
    /// kind is open.
    /// </summary>
    private WidgetRect OkButton() =>
        Assert.IsType<MessageDialogContentStrategy>(_bench.Dialog).SceneObject.RequirePart<WidgetRect>("OkButton");

    private DialogPayload<object> Choices(params string[] verbs) =>
        _bench.Style.GetGenericDialogPayload<object>("Well?", null, [.. verbs.Select(verb => _bench.Command(verb))], null, null);

    private void Show(IEventPayload? payload, EventType request = EventType.ShowOverlayDialog)
    {
        Game.Events.TriggerEvent(request, payload);
        // Lets the opening animation finish before the test looks or clicks.
        Game.Run(1.1f);
    }

    private void Choose(string device, string caption, int stepsRight)
    {
        if (device == "mouse")
        {
            _bench.Click(caption);
            return;
        }

        // The mouse goes straight to the caption and ignores the steps; keys and pad have to walk
        // there.
        for (var i = 0; i < stepsRight; i++)
            Game.Tap(Key.Right, PadButton.Right, device == "pad");
        // Confirming acts on whatever has the focus, so a wrong stop is caught before it can run
        // another command.
        Assert.Equal(caption, _bench.Focused);
        Game.Tap(Key.Enter, PadButton.South, device == "pad");
    }
}

/*
 * Opens a dialog in wide and upright windows, checks that its card cuts through no shown text,
 * then closes it and expects the text to lie where it was. Text is compared by its rectangles on
 * the screen, as ShownText collects them.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.MapBuilder.View;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;
using TovrelGame.Playtest;

namespace TovrelGame.Tests.MapBuilder;

public sealed class DialogRoomTests
{
    [Theory]
    [InlineData("Settings", 1280, 720)]
    [InlineData("Export", 1280, 720)]
    [InlineData("Load lvl", 1280, 720)]
    [InlineData("Settings", 720, 1280)]
    [InlineData("Load lvl", 1024, 768)]
    public void A_dialog_lies_on_no_text_of_the_editor_which_comes_back_when_it_closes(string tool, int width, int height)
    {
        using var game = new TestGame(
            new StartOptions { Editor = true }, setup => setup with { Display = new HeadlessDisplay { Width = width, Height = height } });
        var user = new EditorHands(game).WaitUntilOpen();

        // An upright window opens no drawer by itself.
        game.Resolve<IEventManager>().TriggerEvent(EventType.OpenUIElement, new UiElementEventPayload(EditorPanels.ToolsName));
        game.Run(0.5f);
        // Taken with the tools drawer already open, as it is again after the dialog closes.
        var before = ShownText(game);
        user.Use(tool);
        game.Run(0.5f);

        var dialog = game.World.Scenes.Find<ModalDialogController>()?.Current ?? throw new InvalidOperationException("No dialog opened.");
        var card = dialog.SceneObject.RequirePart<WidgetRect>("Card").ScreenBounds;
        // Text wholly inside the card passes, as the dialog's own text does. Text of 100 by 20
        // that is half under the card meets it in 50 by 20, which is 50 off its full size, and
        // fails.
        Assert.All(ShownText(game), letters => Assert.True(
            !letters.Overlaps(card) || Vector2.Distance(card.Intersection(letters).Size, letters.Size) < 0.01f, $"The dialog lies on {letters}."));

        user.Click("Cancel");
        game.Run(0.5f);
        // Rectangles are compared in order, so text that is missing, moved or listed elsewhere
        // fails.
        Assert.Equal(before, ShownText(game));
    }

    private static List<Rect> ShownText(TestGame game)
    {
        List<Rect> text = [];
        game.World.Widgets.FindShownText(null, text);
        return text;
    }
}

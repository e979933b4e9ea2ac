using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Tests.MapBuilder;

public sealed class DialogRoomTests : EditorBench
{
    [Theory]
    [InlineData("Settings")]
    [InlineData("Export")]
    [InlineData("Load lvl")]
    public void A_dialog_lies_on_no_text_of_the_editor_and_the_tabs_come_back_when_it_closes(string tool)
    {
        var before = ShownText();
        User.Use(tool);
        Game.Run(0.5f);

        var dialog = Game.World.Scenes.Find<ModalDialogController>()?.Current ?? throw new InvalidOperationException("No dialog opened.");
        var card = dialog.SceneObject.RequirePart<WidgetRect>("Card").ScreenBounds;
        Assert.All(ShownText(), letters => Assert.True(
            !letters.Overlaps(card) || Vector2.Distance(card.Intersection(letters).Size, letters.Size) < 0.01f, $"The dialog lies on {letters}."));

        User.Click("Cancel");
        Game.Run(0.5f);
        Assert.Equal(before, ShownText());
    }

    private List<Rect> ShownText()
    {
        List<Rect> text = [];
        Game.World.Widgets.FindShownText(null, text);
        return text;
    }
}

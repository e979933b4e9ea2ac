using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI.Dialogs;

namespace TovrelGame.Content.Interface.Dialogs;

/// <summary>The frame that every dialog stands in, and the parts of a message dialog.</summary>
public static class DialogFrames
{
    /// <summary>The widest dialog that an upright window holds.</summary>
    public const float FullWidth = 1040;

    // The scrim grows with a dialog that springs open, and must cover the screen from the first frame.
    private const float ScrimSize = 60_000;

    /// <summary>Makes a template's root a modal dialog. Returns its card: a column that is as high as what is put in it.</summary>
    /// <param name="cancelled">What Escape and the pad's back button do.</param>
    public static WidgetRect AsDialog(this SceneObject root, string title = "", float width = FullWidth, Action? cancelled = null)
    {
        var canvas = root.AddCanvas();
        canvas.IsModal = true;
        canvas.Cancelled += cancelled;

        var card = canvas.Child("Panel").Child("Card").Pin(Alignment.Center, width, 0).Column(26, new Insets(36, 40)).FitContent();
        var background = card.Child("Background").IgnoreLayout();
        background.AddPanel("Scrim", Theme.Scrim, radius: 0).Pin(Alignment.Center, ScrimSize, ScrimSize);
        background.AddCard("Face", radius: 28, opacity: 1).Shadow = Shadow.Soft;
        background.AddPanel("Crest", Theme.Gold, radius: 4).Pin(Alignment.Top, 220, 8, y: 3);

        card.AddHeading("Title", title, 92).Paleness = Kit.Paleness;
        return card;
    }

    /// <summary>Makes a template's root a message dialog, or one of its heirs. Returns its card.</summary>
    public static WidgetRect AsMessageDialog<TStrategy>(this SceneObject root) where TStrategy : MessageDialogContentStrategy
    {
        var card = root.AsDialog();
        var strategy = root.Add<TStrategy>();
        var message = card.AddLabel("Content");
        message.Margins = new Insets(24, 6);
        card.Child("GenericContent").Column();

        var buttons = card.Child("CommandPannel").Grid(310, 90, 13, new Insets(0, 8, 0, 0));
        buttons.AddKey("OK", strategy.Close).SceneObject.Name = "OkButton";
        root.Add(new AlertLook(card, message));
        root.Add(new TalkLook(card));
        return card;
    }
}

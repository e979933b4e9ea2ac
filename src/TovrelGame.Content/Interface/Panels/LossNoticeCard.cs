using Quendrel.Engine.Widgets;
using TovrelGame.Content.Interface.Dialogs;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>
/// A card near the top of the screen, over every screen but the strip of a refused save. It is as solid as a dialog's, since
/// it lies on whatever the scene has there, such as the title and the counters of the main menu, and no wider than an upright
/// window.
/// </summary>
internal static class LossNoticeCard
{
    private const int UnderSaveWarning = 1000;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasMode.Overlay, UnderSaveWarning);
        canvas.TakesFocus = false;
        canvas.Fill(Color.Clear).BlocksPointer = false;

        var card = canvas.AddCard("Card", radius: 24, opacity: 1).Pin(Alignment.Top, DialogFrames.FullWidth, 300, y: -40);
        card.Shadow = Shadow.Soft;
        var words = card.Child("Words").Stretch(new Insets(30, 22, 30, 22));
        words.AddLabel("Heading", "SOME SAVED DATA COULD NOT BE READ", 26, Alignment.Left, Theme.Gold).Dock(Alignment.Top, 34);
        words.AddLabel("Message", "", 24, Alignment.TopLeft).Stretch(new Insets(0, 44, 0, 76));

        // The key of other screens clicks through the scene's sound driver, which a notice shown while the game starts lacks.
        var key = words.Child("OK").Pin(Alignment.BottomRight, 150, 68);
        key.AsKey();
        key.AddHeading("Text", "OK", 44).Stretch(new Insets(12, 6));
    }
}

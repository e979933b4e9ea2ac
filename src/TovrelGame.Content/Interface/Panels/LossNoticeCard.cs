using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>A card near the top of the screen, over every screen but the strip of a refused save.</summary>
internal static class LossNoticeCard
{
    private const int UnderSaveWarning = 1000;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasMode.Overlay, UnderSaveWarning);
        canvas.TakesFocus = false;
        canvas.Fill(Color.Clear).BlocksPointer = false;

        var card = canvas.AddCard("Card", radius: 24, opacity: 0.97f).Pin(Alignment.Top, 1240, 300, y: -40);
        var words = card.Child("Words").Stretch(new Insets(30, 22, 30, 22));
        words.AddLabel("Heading", "SOME SAVED DATA COULD NOT BE READ", 26, Alignment.Left, Theme.Gold).Dock(Alignment.Top, 34);
        words.AddLabel("Message", "", 24, Alignment.TopLeft).Stretch(new Insets(0, 44, 0, 76));

        // The key of other screens clicks through the scene's sound driver, which a notice shown while the game starts lacks.
        var key = words.Child("OK").Pin(Alignment.BottomRight, 150, 68);
        key.AsKey();
        key.AddHeading("Text", "OK", 44).Stretch(new Insets(12, 6));
    }
}

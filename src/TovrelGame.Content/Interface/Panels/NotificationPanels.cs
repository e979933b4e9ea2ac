using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using TovrelGame.Content.Interface.Dialogs;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>A message from base camp: the sender's portrait, the text and a button, along the foot or the head of the screen.</summary>
internal static class NotificationPanels
{
    private const float CardHeight = 250;
    private const float Margin = 14;

    // Above the row of buttons along the foot of the main menu: one click too many on OK would otherwise press one.
    private const float FooterLift = 170;
    private const float PortraitSize = 206;

    // Over the screen's own canvases, and under its dialogs once the screen puts it on its camera.
    private const int OverTheScreen = 1;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("FooterNotificationPanel.UIElement", root => Build(root, Alignment.Bottom, FooterLift));
        catalogue.AddInterface("HeaderNotificationPanel.UIElement", root => Build(root, Alignment.Top, -Margin));
    }

    private static void Build(SceneObject root, Alignment edge, float lift)
    {
        var canvas = root.AddCanvas(CanvasMode.Camera, OverTheScreen);
        canvas.TakesFocus = false;

        // Closed, it hangs below the screen.
        var content = canvas.Child("Content").Span(0, 0, 1, 0, new Insets(0, 0, 0, -1080));
        var card = content.AddCard("Card", radius: 28, opacity: 1).Pin(edge, DialogFrames.FullWidth, CardHeight, y: lift);

        var window = card.AddPanel("Portrait", Theme.Blue.Shaded(0.75f), radius: 18).Pin(Alignment.Left, PortraitSize, PortraitSize, x: 22);
        window.BottomTint = Color.White.Shaded(0.45f);
        window.Part<Mask>().AddImage("Icon").Pin(Alignment.Left, PortraitSize, PortraitSize);

        var words = card.Child("Words").Stretch(new Insets(PortraitSize + 52, 22, 26, 22));
        words.AddLabel("Heading", "INCOMING MESSAGE", 24, Alignment.Left, Theme.Gold).Dock(Alignment.Top, 34);
        words.AddLabel("Text", "", 34, Alignment.TopLeft).Stretch(new Insets(0, 42, 0, 0));
        words.AddKey("OK").Pin(Alignment.BottomRight, 150, 68);
    }
}

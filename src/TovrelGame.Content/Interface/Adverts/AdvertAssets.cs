using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;
using TovrelGame.Adverts;

namespace TovrelGame.Content.Interface.Adverts;

/// <summary>The card and the banner that stand in for adverts.</summary>
public static class AdvertAssets
{
    /// <summary>
    /// Card takes this order and Banner one less, 999, so the card covers the banner when both are
    /// up.
    /// </summary>
    private const int OverEverything = 1000;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddTemplate(AdvertScreen.CardTemplate, Card);
        catalogue.AddTemplate(AdvertScreen.BannerTemplate, Banner);
    }

    private static void Card(SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasMode.Overlay, OverEverything).With(canvas => canvas.IsModal = true);
        canvas.AddPanel("Backdrop", Theme.Sunken.WithAlpha(0.96f), radius: 0);

        var panel = canvas.AddCard("Panel", radius: 28).Pin(Alignment.Center, 900, 0).Column(spacing: 22, padding: 48).FitContent();
        panel.AddLabel("Label", "ADVERTISEMENT", 28, color: Theme.Gold).Fixed(height: 34);
        panel.AddTitle("Title", "A word from no sponsor", 88).Fixed(height: 96);
        var countdown = panel.AddTitle("Countdown", "", 220, color: Theme.Gold).Fixed(height: 230);
        var progress = panel.Child("Progress").Fixed(height: 22).AsBar(Theme.Gold);
        panel.AddLabel("Note", "This card stands in for a video.\nSkip it, and any reward is lost.", 30, color: Theme.Muted)
            .Fixed(height: 90);

        // Added after the label and the bar because it takes both. The key and the canvas's cancel
        // lead to the same Skip.
        var card = root.Add(new AdvertCard(countdown, progress));
        panel.Child("Buttons").Row(alignment: Alignment.Center).AddKey("Skip", card.Skip);
        canvas.Cancelled += card.Skip;
    }

    private static void Banner(SceneObject root)
    {
        // The strip lets the pointer through, so what lies under it can still be clicked.
        var strip = root.AddCanvas(CanvasMode.Overlay, OverEverything - 1).AddPanel("Strip").Pin(Alignment.Bottom, 640, 72);
        (strip.Outline, strip.BlocksPointer) = (new Outline(Theme.Raised, 2), false);
        strip.AddLabel("Label", "ADVERTISEMENT  ·  a stand-in banner", 26, color: Theme.Muted);
    }
}

/*
 * Builds two full-screen canvases on a common backdrop, each with a bar at its foot. Screen's bar
 * sweeps without end and measures nothing, while Dialog's is a slider from 0 to 100 that only
 * displays its value. Backdrop makes the canvas modal and opaque and adds the status label, whose
 * name each caller picks.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI.Dialogs;
using Quendrel.Framework.UI.Elements;
using TovrelGame.Content.Scenes;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>The loading dialog and the loading screen that follows it, which share the title screen's picture.</summary>
internal static class LoadingScreens
{
    private const int OverEverything = 100;
    private const float BarWidth = 560;
    private const float BarHeight = 14;
    private const float BarLift = 30;
    private const float SweepLength = 0.22f;

    public static void Screen(SceneObject root)
    {
        var canvas = Backdrop(root.AddCanvas(CanvasMode.Overlay, OverEverything), statusName: "Text");

        // A loader doesn't know how far it has got, so the bar only shows that it is alive.
        var sweep = canvas.Child("Bar").Pin(Alignment.Bottom, BarWidth, BarHeight, y: BarLift).Fill(Theme.Raised, BarHeight)
            .AddPanel("Sweep", Theme.Gold, BarHeight).Span(0, 0, SweepLength, 1).Rect;
        // The anchors slide from 0–0.22 to 0.78–1 of the bar, so the piece keeps its width of
        // about 123 units. Real time keeps it moving even when the game's clock stands still.
        sweep.TweenAnchors(new Vector2(1 - SweepLength, 0), Vector2.One, 0.9f).Eased(Ease.InOut).Looping().InRealTime();
        root.Add<TextElement>();
    }

    public static void Dialog(SceneObject root)
    {
        var canvas = Backdrop(root.AddCanvas(), statusName: "Content");
        canvas.AddPanel("Bar", Theme.Raised, BarHeight).Pin(Alignment.Bottom, BarWidth, BarHeight, y: BarLift)
            .AddSlider("Slider", 0, 100).Stretch(2).IsReadout = true;
        root.Add<LoadingDialogContentStrategy>();
    }

    private static Canvas Backdrop(Canvas canvas, string statusName)
    {
        (canvas.IsModal, canvas.IsOpaque) = (true, true);
        canvas.AddDuskCity();
        canvas.AddLogo();
        // The bar's top lies at 30 + 14 = 44, so a lift of 58 leaves 14 units between it and the
        // text.
        var status = canvas.AddLabel(statusName, "Loading...", 32, color: Theme.Muted).Pin(Alignment.Bottom, 1040, 48, y: 58);
        (status.Wraps, status.ReadsTags) = (false, false);
        return canvas;
    }
}

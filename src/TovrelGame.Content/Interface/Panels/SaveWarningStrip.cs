using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>A line along the top of the screen, over everything and in the way of nothing.</summary>
internal static class SaveWarningStrip
{
    private const int OverAdverts = 1001;

    // Less than the heads-up display's margin, so that the strip ends above its panels.
    private const float Height = 24;

    public static void Build(SceneObject root)
    {
        var strip = root.AddCanvas(CanvasMode.Overlay, OverAdverts).AddPanel("Strip", Theme.Red.Shaded(0.7f), radius: 6);
        strip.Pin(Alignment.Top, 900, Height).BlocksPointer = false;
        strip.AddLabel("Label", "", 20);
    }
}

using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Markers;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>The pieces that the heads-up display is made of.</summary>
internal static class HudLook
{
    /// <summary>The room kept free along the screen's edges.</summary>
    public const float Margin = 28;

    public static Color Paper { get; } = Color.Hex(0xF4F1E8);

    public static Outline TextEdge { get; } = new(new Color(0, 0, 0, 0.7f), 2);

    /// <summary>A canvas that is only looked at: shots go through it, and the movement keys pass it by.</summary>
    public static Canvas AddHeadsUpCanvas(this SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasMode.Overlay).With(canvas => canvas.TakesFocus = false);
        canvas.Part<WidgetGroup>().BlocksPointer = false;
        return canvas;
    }

    public static Image AsGlass(this IWidget widget, float radius = 22) => widget.AsCard(radius, opacity: 0.92f);

    /// <summary>Has the markers at the screen's edge go round it while it shows.</summary>
    public static T KeepsMarkersOff<T>(this T widget) where T : IWidget
    {
        widget.Part<MarkerCover>();
        return widget;
    }

    public static Image AddDisc(this IWidget widget, string name, Color color) => widget.AddPanel(name, color, float.MaxValue);

    public static Label OnOneLine(this Label label) => label.With(label => label.Wraps = false);

    /// <summary>For a line that turns pure red, and must still be read against the fight.</summary>
    public static void AsWarning(this Label label) => (label.Wraps, label.Outline, label.Paleness) = (false, TextEdge, Kit.Paleness);
}

/*
 * Sets a widget's anchors and pivot from named presets, and returns the widget so that calls can
 * be chained. The first nine presets are cast to Alignment by their number and turned into a
 * point, so their order is part of the code's logic. The stretching anchor presets span two
 * alignments instead.
 */
using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI;

/// <summary>
/// New members belong after BottomRight, because SetAnchor treats everything up to it as a single
/// point.
/// </summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}

public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

// The first nine presets of either kind come in the order of Alignment.
public static class RectTransformExtensions
{
    public static WidgetRect SetAnchor(this WidgetRect source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        // The offset is applied for all presets, even BottomStretch, which keeps the anchors.
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            <= AnchorPresets.BottomRight => (((Alignment)allign).ToPoint(), ((Alignment)allign).ToPoint()),
            AnchorPresets.VertStretchLeft => Between(Alignment.BottomLeft, Alignment.TopLeft),
            AnchorPresets.VertStretchRight => Between(Alignment.BottomRight, Alignment.TopRight),
            AnchorPresets.VertStretchCenter => Between(Alignment.Bottom, Alignment.Top),
            AnchorPresets.HorStretchTop => Between(Alignment.TopLeft, Alignment.TopRight),
            AnchorPresets.HorStretchMiddle => Between(Alignment.Left, Alignment.Right),
            AnchorPresets.HorStretchBottom => Between(Alignment.BottomLeft, Alignment.BottomRight),
            AnchorPresets.StretchAll => Between(Alignment.BottomLeft, Alignment.TopRight),
            _ => (source.AnchorMin, source.AnchorMax),
        };
        return source;
    }

    public static WidgetRect SetPivot(this WidgetRect source, PivotPresets preset)
    {
        // A number outside the enum leaves the pivot unchanged.
        if (Enum.IsDefined(preset))
            source.Pivot = ((Alignment)preset).ToPoint();
        return source;
    }

    /// <summary>
    /// The first corner becomes the minimum: HorStretchTop runs from TopLeft to TopRight, the full
    /// width at the top edge.
    /// </summary>
    private static (Vector2, Vector2) Between(Alignment min, Alignment max) => (min.ToPoint(), max.ToPoint());
}

namespace Quendrel.Engine.Widgets.Layout;

/// <summary>Tells the layout group above what room to give. A value left null is what the rectangle's content asks for.</summary>
public sealed class LayoutHints : Widget
{
    /// <summary>Keeps the rectangle at its own anchors, out of the group's count.</summary>
    public bool IgnoresLayout { get; set => SetAndLayOut(ref field, value); }

    public float? MinWidth { get; set => SetAndLayOut(ref field, value); }

    public float? MinHeight { get; set => SetAndLayOut(ref field, value); }

    public float? PreferredWidth { get; set => SetAndLayOut(ref field, value); }

    public float? PreferredHeight { get; set => SetAndLayOut(ref field, value); }

    public float? FlexibleWidth { get; set => SetAndLayOut(ref field, value); }

    public float? FlexibleHeight { get; set => SetAndLayOut(ref field, value); }

    internal Extent Apply(Extent content, int axis) => axis == 0
        ? new(MinWidth ?? content.Min, PreferredWidth ?? content.Preferred, FlexibleWidth ?? content.Flexible)
        : new(MinHeight ?? content.Min, PreferredHeight ?? content.Preferred, FlexibleHeight ?? content.Flexible);
}

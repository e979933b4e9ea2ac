using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;

namespace Quendrel.Framework.UI.Toolkit;

/// <summary>Brings a newly selected element of a scroll view into sight, and then leaves the view to the wheel and the bar.</summary>
public sealed class AutoScroll(ScrollView view) : Behaviour
{
    private const float Padding = 30;
    private const float ScrollRate = 0.4f;
    private const float CloseEnough = 0.5f;

    private SceneObject? _revealed;

    protected override void OnFrame()
    {
        var focus = World.Widgets.Focus;
        if (focus.Selected is not { } selected || selected == _revealed || view.Content is not { } content)
            return;

        // A list that moved under a pressing pointer would lose the click.
        var hidden = content.Size.Y - view.Rect.Size.Y;
        var isWanted = hidden > 0 && selected.Transform.IsWithin(content.Transform) && focus.Control is not { IsPressed: true };
        var remaining = isWanted ? Scalar.Clamp01(view.VerticalPosition + Overhang(selected.Rect) / hidden) - view.VerticalPosition : 0;
        _revealed = MathF.Abs(remaining * hidden) < CloseEnough ? selected : null;
        if (_revealed is null)
            view.VerticalPosition += remaining * ScrollRate;
    }

    /// <summary>How far the element reaches above the padded view, or below it when negative.</summary>
    private float Overhang(WidgetRect element)
    {
        var (bounds, window) = (element.Bounds, new Insets(0, Padding).Shrink(view.Rect.Bounds));
        var bottom = view.Transform.ToLocal(element.Transform.ToWorld(new Vector3(bounds.Min, 0))).Y;
        var above = bottom + bounds.Height - window.Max.Y;
        return above > 0 ? above : Math.Max(above, Math.Min(0, bottom - window.Y));
    }
}

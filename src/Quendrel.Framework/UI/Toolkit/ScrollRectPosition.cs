using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;

namespace Quendrel.Framework.UI.Toolkit;

/// <summary>For a template's scroll view: jumps to each newly selected row.</summary>
public sealed class ScrollRectPosition : Behaviour
{
    private SceneObject? _lastSelected;

    protected override void OnFrame()
    {
        var selected = World.Widgets.Focus.Selected;
        if (Get<ScrollView>()?.Content is not { } content || selected == _lastSelected || selected?.Transform.Parent != content.Transform)
            return;

        // A view that has not been laid out takes any offset for one beyond its end, and springs back.
        World.Widgets.LayOut();
        var top = MathF.Abs(selected.Rect.AnchoredPosition.Y);
        var (least, scrolled) = (top + selected.Rect.Size.Y - SceneObject.Rect.Size.Y, content.AnchoredPosition.Y);
        content.AnchoredPosition = content.AnchoredPosition with { Y = least > scrolled ? least : Math.Min(scrolled, top) };
        _lastSelected = selected;
    }
}

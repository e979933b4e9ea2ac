using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Framework.UI;

public static class ScreenLayouts
{
    /// <summary>Makes the canvas that lies behind a menu screen's own, with the menu background on it.</summary>
    public static Canvas AddBackgroundCanvas(this IGuiStrategy gui, IUiRepository ui, string? particleEffectPrefab = null)
    {
        var canvas = ui.RequireInstance("BlankCanvas.UICanvas").Require<Canvas>();
        canvas.SortingOrder = -1;
        gui.WithImage(gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, 30, 30), particleEffectPrefab).Rect.Into(canvas);
        return canvas;
    }

    /// <summary>Puts the parts of a screen's content side by side or, in an upright window, one above the other.</summary>
    public static void ChangeOrientation(this StackLayout contentGroup, bool isUpright) =>
        (contentGroup.IsVertical, contentGroup.ExpandsHeight) = (isUpright, !isUpright);
}

using Quendrel.Engine.Widgets;

namespace Quendrel.Framework.UI;

public static class ScreenBackground
{
    /// <summary>Makes the canvas that lies behind a menu screen's own, with the menu background on it.</summary>
    public static Canvas AddBackgroundCanvas(this IGuiStrategy gui, IUiRepository ui, string? particleEffectPrefab = null)
    {
        var canvas = ui.RequireInstance("BlankCanvas.UICanvas").Require<Canvas>();
        canvas.SortingOrder = -1;
        gui.WithImage(gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, 30, 30), particleEffectPrefab).Rect.Into(canvas);
        return canvas;
    }
}

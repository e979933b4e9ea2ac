using Quendrel.Engine.Animation;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.UI.Elements;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>
/// Slides the drawers below it as their "Open" flags say, one at a time, and moves the tabs along with them. Drawers and tabs step
/// out of the way of a dialog or an open list, which would show them cut in half beside it, in an upright window above all.
/// </summary>
internal sealed class DrawerRail(WidgetRect tabs) : Behaviour
{
    private const float SlideSeconds = 0.18f;

    private Animator? _open;

    protected override void OnLateFrame()
    {
        var isCovered = World.Widgets.IsModal;
        var reach = 0f;
        for (int i = 0, tab = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject.Get<Animator>() is not { } drawer)
                continue;

            var isOpen = Follow(drawer);
            if (!isOpen && World.Widgets.Focus.Selected?.Transform.IsWithin(drawer.Transform) == true)
                World.Widgets.Focus.Select(tabs.Transform.Children[tab].SceneObject);
            tab++;

            var shown = Slide(drawer.SceneObject.Rect, isOpen && !isCovered);
            reach = MathF.Abs(shown) > MathF.Abs(reach) ? shown : reach;
        }

        tabs.Shift = new Vector2(reach, 0);
        // Each tab has a group of its own, which doesn't listen to the drawers'.
        foreach (var tab in tabs.Transform.Children)
            Fade(tab.SceneObject.Rect.Part<WidgetGroup>(), isShown: !isCovered);
    }

    private void Fade(WidgetGroup group, bool isShown)
    {
        group.Alpha = Scalar.MoveTowards(group.Alpha, isShown ? 1 : 0, Clock.UnscaledDeltaTime / SlideSeconds);
        group.Interactable = isShown;
    }

    private bool Follow(Animator drawer)
    {
        var isOpen = drawer.Flag(UiElement.OpenFlag);
        if (isOpen && drawer != _open)
        {
            _open?.SetFlag(UiElement.OpenFlag, false);
            _open = drawer;
        }
        else if (!isOpen && drawer == _open)
        {
            _open = null;
        }

        return isOpen;
    }

    /// <summary>Returns how far the drawer now reaches in from its edge; from the right edge that is negative.</summary>
    private float Slide(WidgetRect drawer, bool isOpen)
    {
        var group = drawer.Part<WidgetGroup>();
        Fade(group, isOpen);

        var width = drawer.Pivot.X == 0 ? drawer.SizeDelta.X : -drawer.SizeDelta.X;
        var shown = width * Scalar.SmoothStep(group.Alpha);
        drawer.Shift = new Vector2(shown - width, 0);
        return shown;
    }
}

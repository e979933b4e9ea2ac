using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.Menus;

/// <summary>Keeps the logo clear of the mercenary: to his left in a wide window, over his head in an upright one.</summary>
internal sealed class MenuTitle(WidgetRect logo) : Behaviour
{
    protected override void OnLateFrame()
    {
        var size = SceneObject.Rect.Size;
        var (place, scale) = size.X > size.Y ? (new Vector2(0.225f, 0.755f), 0.62f) : (new Vector2(0.5f, 0.83f), 0.75f);
        (logo.AnchorMin, logo.AnchorMax, logo.AnchoredPosition) = (place, place, Vector2.Zero);
        logo.Transform.LocalScale = new Vector3(scale);
    }
}

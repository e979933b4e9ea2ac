using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Game.Screens.MainMenus;

namespace TovrelGame.Content.Interface.Menus;

/// <summary>The main menu's own templates. Its rows of buttons are built by the screen.</summary>
internal static class MainMenuAssets
{
    private const float AboveTheBar = 135;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("UI.skybox", root => root.Add<Sky>(sky => sky.Atmosphere = Atmosphere.Studio));
        catalogue.AddInterface("MainMenuTitle.UIElement", Title);
        catalogue.AddInterface("RewardsAchievements.UICanvas", SideStrips);
    }

    /// <summary>The wheel lies around the waist of whoever takes it as a child.</summary>
    public static void AddLoadoutWheel(SceneObject host)
    {
        var root = host.CreateChild(nameof(LoadoutInventory));

        // Turned aside, or the mercenary would hide the item at the back.
        root.Transform.LocalEulerAngles = new Vector3(0, -40, 0);
        var canvas = root.CreateChild("Canvas").AddWorldCanvas(600, 600, unitLength: 0.0046f).With(wheel => wheel.OnTop = false);
        canvas.Transform.LocalPosition = new Vector3(0, 0.98f, 0);
        canvas.Child(LoadoutInventory.WheelName).Part<RadialMenu>().With(menu => (menu.IsCarousel, menu.Interactable) = (true, false));
        root.Add<LoadoutInventory>();
    }

    private static void Title(SceneObject root)
    {
        // The city's lit windows have the motto's colour, so it gets a dark haze to stand on.
        var logo = root.Rect.Stretch().AddLogo();
        var haze = logo.AddPanel("Haze", Color.Hex(0x1c1438, 0.8f), 30).Pin(Alignment.Bottom, 640, 52, y: 16);
        (haze.Shadow, haze.Transform.SiblingIndex) = (new Shadow(Vector2.Zero, haze.Color, 30), 0);
        root.Add(new MenuTitle(logo));
    }

    private static void SideStrips(SceneObject root)
    {
        var canvas = root.AddCanvas().With(strips => strips.Zoom = Theme.MenuZoom);
        canvas.Child("Rewards").Pin(Alignment.BottomLeft, 200, 0, 30, AboveTheBar).Column(spacing: 12).FitContent();
        canvas.Child("Achievements").Pin(Alignment.BottomRight, 200, 0, -30, AboveTheBar).Column(spacing: 12).FitContent();
    }
}

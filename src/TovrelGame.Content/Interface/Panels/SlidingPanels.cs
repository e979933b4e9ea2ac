using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface.Panels;

/// <summary>Drawers at the side of the screen, and the column of tabs that opens them.</summary>
internal static class SlidingPanels
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("SlidingPanelControl.UIElement", Control);
        catalogue.AddInterface("SlidingPanelLeft.UIElement", root => Drawer(root, Alignment.Left));
        catalogue.AddInterface("SlidingPanelRight.UIElement", root => Drawer(root, Alignment.Right));
    }

    private static void Control(SceneObject root)
    {
        var tabs = root.Rect.Stretch().Child("ButtonsPanel").Column(spacing: 8, padding: 14, fillWidth: false);
        root.Add(new DrawerRail(tabs));
    }

    private static void Drawer(SceneObject root, Alignment side)
    {
        var drawer = root.Rect.Dock(side, 400).Column(spacing: 14, padding: new Insets(14, 16)).AsCard(radius: 0, opacity: 0.97f);
        drawer.Part<WidgetGroup>().Alpha = 0;
        drawer.AddLabel("HeaderText", "", 32).Fixed(height: 44);
        drawer.AddRule();

        // The close button that follows asks for a share of 5, and should get next to nothing.
        drawer.Child("ContentPanel").Flex(height: 1000);
        root.Add<Animator>();
    }
}

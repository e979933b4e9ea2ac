/*
 * Fills the asset catalogue with builders under fixed names. Register is the single entry point:
 * it enters the small shared templates itself, then hands the catalogue to the classes that
 * register their own groups. A builder receives a scene object and furnishes it, so nothing is
 * built during registration. The names are plain strings, so a changed one no longer matches a
 * lookup by the old name.
 */
using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using TovrelGame.Content.Interface.Buttons;
using TovrelGame.Content.Interface.Chests;
using TovrelGame.Content.Interface.Dialogs;
using TovrelGame.Content.Interface.Menus;
using TovrelGame.Content.Interface.Online;
using TovrelGame.Content.Interface.Panels;
using TovrelGame.Startup;

namespace TovrelGame.Content.Interface;

/// <summary>The interface templates that all screens share.</summary>
public static class InterfaceAssets
{
    private const int DialogCameraOrder = 50;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddInterface("BlankCanvas.UICanvas", root => root.AddCanvas().Zoom = Theme.MenuZoom);
        catalogue.AddInterface("UICamera.Camera", InterfaceCamera);
        catalogue.AddInterface("ModalDialogUICamera.camera", DialogCamera);
        catalogue.AddInterface("Scrollbar.UIElement", root => root.Rect.Part<ScrollBar>());
        catalogue.AddInterface("InputField", root => root.Rect.Pin(Alignment.Center, 640, 84).Prefer(640, 84).AsTextField());
        catalogue.AddInterface("LoadingScreen.UIElement", LoadingScreens.Screen);
        // AddInterface files a name under the interface repository's folder. These two go in by
        // AddTemplate instead, under names that their own classes hold.
        catalogue.AddTemplate(SaveWarning.TemplateName, SaveWarningStrip.Build);
        catalogue.AddTemplate(LossNotice.TemplateName, LossNoticeCard.Build);

        ButtonTemplates.Register(catalogue);
        Badges.Register(catalogue);
        SlidingPanels.Register(catalogue);
        NotificationPanels.Register(catalogue);
        DialogTemplates.Register(catalogue);
        LobbyAssets.Register(catalogue);
        MainMenuAssets.Register(catalogue);
        ChestDialogAssets.Register(catalogue);
    }

    private static void InterfaceCamera(SceneObject root)
    {
        root.Tag = Camera.MainTag;
        root.Add(new Camera { Background = Theme.Sunken });
    }

    /// <summary>
    /// Shifting 1 by the layer's number sets that layer's bit alone, so this camera draws nothing
    /// but modal dialogs. Clearing only the depth keeps the picture already drawn behind them.
    /// </summary>
    private static void DialogCamera(SceneObject root) =>
        root.Add(new Camera { Clear = ClearMode.Depth, LayerMask = 1 << (int)Layers.ModalDialog, Order = DialogCameraOrder });
}

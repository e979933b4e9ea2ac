using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.UI;

/// <summary>The pieces that screens are built from. What it makes has no parent unless it was given one.</summary>
public interface IGuiStrategy
{
    void SetExplicitButtonNavigation(Button button, SceneObject? toRight, SceneObject? toLeft, SceneObject? toUp, SceneObject? toDown);

    SceneObject GetGridPanel(Alignment alignMent, int cellHeight, int cellWidth, int padding, int paddingTopAndBottom, int cellSpacing);

    /// <param name="preferedWidth">0 leaves the template's own.</param>
    SceneObject AddButtonTo<T>(
        IApplicationCommand<T> item,
        SceneObject panel,
        UIButtonType buttonType,
        int preferedHeight,
        int preferedWidth = 0,
        bool enableParticleEffect = false);

    /// <param name="paddingTopAndBottom">The bottom gets half of it.</param>
    SceneObject GetVerticalPanel(
        Alignment anchor, PivotPresets pivot, int padding, int spacing, int? paddingTopAndBottom = null, bool forceExpandWidth = true);

    SceneObject GetHorizontalImageAndLabelPanel(Sprite? sprite, string? text);

    SceneObject GetDetailsItemPanel(SceneObject item, IEnumerable<SceneObject> details);

    SceneObject GetVerticalImageAndLabelPanel(Sprite? sprite, string? text);

    /// <summary>A bare panel that fills its parent, whatever the arguments.</summary>
    SceneObject GetPanel(Alignment anchor, PivotPresets pivot, int padding, int spacing, int? paddingTopAndBottom = null);

    SceneObject GetHorizontalPanel(
        Alignment anchor,
        bool forceExpandWidth,
        PivotPresets pivot,
        int padding,
        int spacing,
        int? paddingTopAndBottom = null,
        bool forceExpandHeight = false);

    /// <summary>Puts the menu background behind what the panel holds or will hold, and returns the panel.</summary>
    SceneObject WithImage(SceneObject panel, string? particleEffectPrefab = null);

    SceneObject GetButton<T>(
        IApplicationCommand<T> item, T? commandParameter, UIButtonType buttonType, bool withSound = true, bool withParticles = false);

    /// <summary>The menu screen around a scrolling grid of buttons.</summary>
    SceneObject CreateGeneralGridMenuSceneUi<T>(
        SceneObject canvas,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        IEnumerable<IApplicationCommand<T>> gridCommands,
        UIButtonType buttonType,
        int cellHeight,
        int cellWidth,
        MenuLayout layout);

    /// <summary>The titled screen around a scrolling grid of buttons.</summary>
    SceneObject CreateGeneralGridTitleSceneUi<T>(
        SceneObject canvas,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        IEnumerable<IApplicationCommand<T>> gridCommands,
        UIButtonType buttonType,
        int cellHeight,
        int cellWidth,
        MenuLayout layout,
        SceneObject? topRightContentPanel);

    /// <summary>A screen headed by its canvas's name, with icon buttons in the corner. Returns the content group.</summary>
    SceneObject CreateGeneralTitleSceneUi(
        SceneObject canvas,
        SceneObject mainContent,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        MenuLayout layout,
        SceneObject? topRightPanel);

    /// <summary>A screen under a bar of buttons, of which the first becomes the default. Returns the content group.</summary>
    SceneObject CreateGeneralMenuSceneUi(
        SceneObject canvas,
        SceneObject mainContent,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        MenuLayout layout);

    /// <summary>A tab for each panel, by the panel's name, which slides it in from the left or the right edge.</summary>
    SceneObject GetSlidingPanelItemsControl(float width, IEnumerable<SceneObject> panels, AnchorPresets anchor);

    /// <summary>The panel that <c>OpenUIElement</c> with its name opens. It brings its own canvas.</summary>
    SceneObject GetBottomNotificationPanel(SceneObject? content, string name, AnchorPresets anchor);

    /// <summary>Makes a panel scroll a list, which is or is about to be its child, and returns the panel.</summary>
    SceneObject WithScrollbar(SceneObject panel, SceneObject listPanel);

    /// <param name="size">0 leaves the usual size.</param>
    SceneObject GetText(string? toString, TextAlignment textAlignment = TextAlignment.Center, float size = 0);

    SceneObject GetImage(Sprite? sprite, bool ignoreLayout = false, AnchorPresets anchor = AnchorPresets.MiddleCenter);
}

/*
 * Turns commands into buttons and assembles them into grids, menu screens, sliding panels and
 * notification panels. Button instances come from the repository's templates and are tied to their
 * commands by the shared ButtonBinder; whole screens are delegated to ScreenRecipes, which calls
 * back into this class for its buttons and panels. Sliding panels talk to the rest of the program
 * through the event manager, with the panel's name as the key that joins a tab, its slider and its
 * close button.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.UI.Toolkit;

/// <summary>Makes the buttons of commands, and the controls and screens that are built from them.</summary>
public sealed class GuiFactory(
    World world,
    IUiRepository ui,
    ISpriteRepository sprites,
    IEventManager events,
    IPrefabConfigurationProvider configurations,
    ISnapshotFactory snapshots) : GuiPanels(world, ui, sprites), IGuiStrategy
{
    private readonly ButtonBinder _binder = new(snapshots);

    /// <summary>
    /// Built anew at each use, which costs little: the struct just carries three references and
    /// keeps no state between calls.
    /// </summary>
    private ScreenRecipes Screens => new(this, Ui, Sprites);

    /// <summary>
    /// Returns the button without a parent, so the caller must place it. Pressing and releasing
    /// drive the command's preview, apart from the execution that the binder arranges.
    /// </summary>
    public SceneObject GetButton<T>(
        IApplicationCommand<T> item, T? commandParameter, UIButtonType buttonType, bool withSound = true, bool withParticles = false)
    {
        var instance = Ui.RequireInstance($"{buttonType}.UIElement");
        // Set before binding, so that a template without a UI element, for which the binder adds
        // no more than a click handler, still shows the verb.
        instance.GetInChildren<Label>()?.Text = item.Verb;
        _binder.Bind(instance, item, commandParameter, withParticles);
        if (instance.GetInChildren<Button>() is { } button)
        {
            button.Pressed += () => item.PreviewStart(default);
            button.Released += () => item.PreviewStop(default);
        }

        return instance;
    }

    /// <summary>
    /// Unlike GetButton, this places the button in the panel, binds it with the default parameter
    /// (null for reference types) and attaches no preview handlers.
    /// </summary>
    public SceneObject AddButtonTo<T>(
        IApplicationCommand<T> item,
        SceneObject panel,
        UIButtonType buttonType,
        int preferedHeight,
        int preferedWidth = 0,
        bool enableParticleEffect = false)
    {
        var instance = Ui.RequireInstance($"{buttonType}.UIElement");
        // A width of 0 means no preference and is passed as null, which leaves the width to the
        // layout; a height of 0 is passed on as it is.
        instance.Rect.Into(panel.Rect).Prefer(preferedWidth == 0 ? null : preferedWidth, preferedHeight);
        _binder.Bind(instance, item, default, enableParticleEffect);
        return instance;
    }

    /// <summary>
    /// FocusLinks takes left before right, the reverse of this parameter list. A neighbour that is
    /// null or has no Button yields a null link in that direction.
    /// </summary>
    public void SetExplicitButtonNavigation(
        Button button, SceneObject? toRight, SceneObject? toLeft, SceneObject? toUp, SceneObject? toDown) =>
        button.Links = new FocusLinks(toLeft?.Get<Button>(), toRight?.Get<Button>(), toUp?.Get<Button>(), toDown?.Get<Button>());

    public SceneObject CreateGeneralGridMenuSceneUi<T>(
        SceneObject canvas,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        IEnumerable<IApplicationCommand<T>> gridCommands,
        UIButtonType buttonType,
        int cellHeight,
        int cellWidth,
        MenuLayout layout)
    {
        // The grid comes back already wrapped in its scrolling window, so it serves as the main
        // content like any other object.
        var grid = Screens.Grid(gridCommands, buttonType, cellHeight, cellWidth, layout.Padding);
        return CreateGeneralMenuSceneUi(canvas, grid, topLevelNavigationCommands, layout);
    }

    public SceneObject CreateGeneralGridTitleSceneUi<T>(
        SceneObject canvas,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        IEnumerable<IApplicationCommand<T>> gridCommands,
        UIButtonType buttonType,
        int cellHeight,
        int cellWidth,
        MenuLayout layout,
        SceneObject? topRightContentPanel)
    {
        var grid = Screens.Grid(gridCommands, buttonType, cellHeight, cellWidth, layout.Padding);
        return CreateGeneralTitleSceneUi(canvas, grid, topLevelNavigationCommands, layout, topRightContentPanel);
    }

    public SceneObject CreateGeneralTitleSceneUi(
        SceneObject canvas,
        SceneObject mainContent,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        MenuLayout layout,
        SceneObject? topRightPanel) =>
        Screens.Titled(canvas, topLevelNavigationCommands, topRightPanel, new(mainContent, layout));

    public SceneObject CreateGeneralMenuSceneUi(
        SceneObject canvas,
        SceneObject mainContent,
        IEnumerable<IApplicationCommand<object>> topLevelNavigationCommands,
        MenuLayout layout) =>
        Screens.Menu(canvas, topLevelNavigationCommands, new(mainContent, layout));

    /// <summary>
    /// Builds a tab and a slider for each panel, in the order given. Panel names must differ,
    /// because the open and close events carry nothing else to tell the panels apart. Any anchor
    /// but VertStretchLeft counts as the right side.
    /// </summary>
    public SceneObject GetSlidingPanelItemsControl(float width, IEnumerable<SceneObject> panels, AnchorPresets anchor)
    {
        var isLeft = anchor == AnchorPresets.VertStretchLeft;
        var control = Ui.RequireInstance("SlidingPanelControl.UIElement");
        var tabs = control.RequirePart<StackLayout>("ButtonsPanel");
        tabs.Alignment = isLeft ? Alignment.TopLeft : Alignment.TopRight;
        foreach (var panel in panels)
        {
            var tab = PanelButton(panel.Name, EventType.OpenUIElement, panel.Name, UIButtonType.TabButton).Into(tabs);
            tab.Part<WidgetGroup>().IgnoresParentGroups = true;

            var slider = Ui.RequireInstance(isLeft ? "SlidingPanelLeft.UIElement" : "SlidingPanelRight.UIElement");
            // The slider takes the panel's name, the same string that the tab and the close button
            // send in their events.
            slider.Name = slider.RequirePart<Label>("HeaderText").Text = panel.Name;
            slider.Rect.SetAnchor(anchor).Into(control.Rect).SizeDelta = new Vector2(width, 0);

            var window = slider.RequirePart<WidgetRect>("ContentPanel");
            // The panel has to be inside the window before it is made the scrolling list, as
            // WithScrollbar doesn't place it.
            WithScrollbar(window.SceneObject, panel.Rect.Into(window).SceneObject);
            // Goes into the slider and not into the scrolled window, so it stays put while the
            // content moves.
            PanelButton("Close", EventType.CloseUIElement, panel.Name, UIButtonType.MainButton).Flex(height: 5).Into(slider.Rect);
        }

        return control;
    }

    /// <summary>
    /// Any anchor but HorStretchBottom selects the header template, yet both kinds get the same
    /// sliding behaviour from AsFooterNotificationPanel. The panel is returned without a parent.
    /// </summary>
    public SceneObject GetBottomNotificationPanel(SceneObject? content, string name, AnchorPresets anchor)
    {
        var template = anchor == AnchorPresets.HorStretchBottom ? "FooterNotificationPanel.UIElement" : "HeaderNotificationPanel.UIElement";
        var panel = Ui.AsFooterNotificationPanel(Ui.RequireInstance(template));
        panel.Rect.SetAnchor(anchor);
        panel.Name = name;
        return panel;
    }

    /// <summary>Shows a chest as a reward: its icon hops among sparkles, and its name joins the message.</summary>
    public void AddChestToPanel(IChest chest, SceneObject chestHolderImage, SceneObject messagePanel)
    {
        // Takes the last picture found, counting inactive ones, which is why it is activated
        // below. The holder must contain at least one Image.
        var icon = chestHolderImage.GetAllInChildren<Image>(includeInactive: true)[^1];
        (icon.Sprite, icon.KeepsAspect, icon.Shadow) = (snapshots.CreateSnapshot(chest.ChestPrefabName), true, Shadow.Drop);
        icon.SceneObject.SetActive(true);
        icon.World.Tweens.Sequence(icon)
            .Then(icon.Rect.TweenPosition(Vector2.Zero, 1, jumpHeight: 12).Eased(Ease.OutBounce))
            .With(icon.Transform.ShakeScale(0.3f, 0.5f))
            .Looping();

        // A chest whose configuration has no name gives "Reward: " with nothing after it.
        var name = configurations.GetConfigFor(chest.ChestPrefabName).ValueOr(Config.PrefabName, "");
        GetText($"Reward: {name}").Rect.Into(messagePanel.Rect);
        // The sparkles are optional: a missing template is logged by the repository and skipped
        // here.
        Ui.GetPrefabInstance("SparkleAreaYellow.UIElement")?.Rect.Into(chestHolderImage.Rect);
        new ElementParts(messagePanel).ShowParticles(true);
    }

    /// <summary>
    /// The panel's name travels as the command's parameter, not in the closure: GetButton binds it,
    /// and executing the command hands it back as the argument that becomes the event's payload.
    /// </summary>
    private WidgetRect PanelButton(string verb, EventType request, string panelName, UIButtonType type)
    {
        var command = new DelegateCommand<object>(verb, name => events.TriggerEvent(request, new UiElementEventPayload(name?.ToString())));
        return GetButton(command, panelName, type).Rect;
    }
}

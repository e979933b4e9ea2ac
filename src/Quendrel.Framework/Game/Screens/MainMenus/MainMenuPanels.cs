/*
 * Builds the rows of a main menu: panels from the GUI strategy, hung under a main panel and filled
 * with command buttons. CreateMainPanel comes first, since the other rows take its panel to go
 * into. A chest button takes two steps: ChestCommand makes the command for a slot, and
 * AddChestButton reads the button's style back from that command's verb. NavigateTo is the shared
 * way to make a command that changes the scene.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The rows of buttons that both main menus are stacked from.</summary>
public sealed class MainMenuPanels(
    IEnumerable<INavigationCommand> menuItems,
    IGuiStrategy gui,
    ISpriteRepository sprites,
    ISnapshotFactory snapshots,
    IChestRepository chests,
    ISceneManager scenes,
    IEventManager events)
{
    private const int ChestSlots = 5;
    private const int MenuButtonHeight = 90;
    private const int TopMargin = 20;
    private const int SideStripWidth = 220;
    private const float NavigationDelay = 0.3f;

    /// <summary>
    /// Copied once, so that looping over the items again doesn't enumerate the injected sequence
    /// again.
    /// </summary>
    public IReadOnlyList<INavigationCommand> MenuItems { get; } = [.. menuItems];

    /// <summary>
    /// Asks the repository at each read; keep the result where a count and an element must agree.
    /// </summary>
    public List<Chest> ChestList => chests.GetChestList(ChestSlots);

    /// <summary>
    /// An empty slot is a Chest as well, not a null, and is told apart by its prefab name alone.
    /// </summary>
    public static bool IsReal(Chest chest) => chest.ChestPrefabName != Chest.EmptyPrefabName;

    /// <summary>
    /// Takes the destination first, while the command's constructor takes the text first. Both are
    /// strings, so the compiler won't notice a swap.
    /// </summary>
    public NavigationCommand NavigateTo(string destination, string text) => new(text, destination, scenes, events, delay: NavigationDelay);

    public WidgetRect CreateMainPanel(Canvas canvas) =>
        gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, 30, 9, 0).Named("Main Panel").Into(canvas);

    public void CreateMoneyPanel(WidgetRect main, int height)
    {
        var panel = gui.GetHorizontalPanel(Alignment.Top, false, PivotPresets.MiddleCenter, 9, 30, 0);
        // The margin is added to the height here and spent as padding below: a height of 50 gives
        // a row of 70, of which the top 20 stay free.
        var row = panel.Named("MoneyPanel").Into(main).Fixed(height: height + TopMargin).Part<StackLayout>();
        row.Padding = row.Padding with { Left = 30, Top = TopMargin };

        var points = NavigateTo(SceneNames.Statistics, "Points");
        points.Image = sprites.GetImage("Points.Sprite");
        foreach (var command in new IApplicationCommand<object>[] { Readout("Gems"), Readout("Money"), points })
            gui.AddButtonTo(command, panel, UIButtonType.BigIconLeftButton, 50, 250);

        // Pressing a readout runs an empty action; of the three buttons in the row, only the
        // points lead anywhere.
        static DelegateCommand<object> Readout(string verb) => new(verb, _ => { });
    }

    public void CreateMenuPanel(WidgetRect main) =>
        AddMenuItems(gui.GetHorizontalPanel(Alignment.Center, true, PivotPresets.MiddleCenter, 9, 9), main).Prefer(height: 200);

    public void CreateSimpleMenuPanel(WidgetRect main) =>
        AddMenuItems(gui.GetVerticalPanel(Alignment.Center, PivotPresets.MiddleCenter, SideStripWidth, 30, 30), main).Flex(height: 10);

    public SceneObject CreateChestPanel(WidgetRect main) =>
        gui.GetHorizontalPanel(Alignment.Bottom, false, PivotPresets.BottomCenter, 30, 30, 15).Named("ChestPanel").Into(main)
            .Flex(height: 1).SceneObject;

    public IApplicationCommand<object> ChestCommand(Chest chest, string? message = null)
    {
        // Taken before the choice, so an empty slot gets a picture too, that of the empty prefab.
        var icon = snapshots.CreateSnapshot(chest.ChestPrefabName);
        return IsReal(chest)
            ? new DelegateCommand<object>(CommandVerbs.OpenChest, _ => Open(chest), icon, message: message)
            : new DelegateCommand<object>("Empty Slot", _ => { }, icon, defaultState: false);
    }

    public void AddChestButton(IApplicationCommand<object> command, SceneObject panel, int height, int width)
    {
        // The verb is the only sign of a real chest that is left by now, so it must stay the one
        // that ChestCommand gives.
        var isReal = command.Verb == CommandVerbs.OpenChest;
        gui.AddButtonTo(command, panel, isReal ? UIButtonType.MainIconRichButton : UIButtonType.MainIconButton, height, width, isReal);
    }

    private void Open(Chest chest) => events.TriggerEvent(EventType.ShowDialog, new ChestContentPayload(ChestContentPayload.Open, chest));

    /// <summary>
    /// Returns the row's rectangle so that each caller can size it: the horizontal row prefers a
    /// height of 200, the vertical one stretches.
    /// </summary>
    private WidgetRect AddMenuItems(SceneObject panel, WidgetRect main)
    {
        var rect = panel.Named("MenuPanel").Into(main);
        foreach (var item in MenuItems)
            gui.AddButtonTo(item, panel, UIButtonType.MainButton, MenuButtonHeight);
        return rect;
    }
}

/*
 * Builds the main menu as three canvases in one scene, for the main view, the loadout and the
 * store, and moves between them by camera. AddCanvases has to run before LoadMenuItems, which
 * fills the canvases in steps and sets _loaded at the end; Tick waits for that. A rich menu puts a
 * character into _player, while a simple one leaves it null, and the loadout and the idling depend
 * on which it is. Show decides which canvases are active, and GoBack returns from either side view
 * through it.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Cameras;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Store;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;

namespace Quendrel.Framework.Game.Screens.MainMenus;

/// <summary>The main menu: the mercenary on his platform, with the loadout and the store as views that the camera glides to.</summary>
public sealed class ThreeDimentionalMainMenu(
    World world,
    MenuStage stage,
    RewardsAndRanks rewards,
    IGamePrefabRepository templates,
    ICatalogueAnimationClipRepository clips,
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepository saved,
    IPlayerStatisticsRepository statistics,
    MainMenuPanels panels,
    MenuSet set,
    IGuiStrategy gui,
    IUiRepository ui,
    ISpriteRepository sprites,
    IEventManager events,
    ICommandFactory commands,
    IStoreUIFactory store,
    ILoadoutUIFactory loadout,
    INotificationsService notifications)
    : MainMenuBase(world, stage, rewards, templates, clips, configurations, saved, statistics), ITickable
{
    private const int BarButtonHeight = 100;
    private const int BarButtonWidth = 150;

    /// <summary>
    /// Null until AddCanvases has run; read it through Canvases, which throws instead of handing
    /// out a null.
    /// </summary>
    private (Canvas, Canvas, Canvas)? _canvases;
    private SceneObject? _player;
    /// <summary>
    /// Made with the character and handed to every build of the loadout; null in the simple menu.
    /// </summary>
    private SceneObject? _loadoutPlayerPanel;
    private Canvas? _footer;
    private readonly IdleTimer _idle = new(clips, configurations);
    private bool _loaded;

    /// <summary>
    /// MenuSet takes its camera rig and its surroundings from the templates, so their kinds are
    /// added to those of the base class.
    /// </summary>
    protected override GamePrefabType[] TemplateKinds => [.. base.TemplateKinds, GamePrefabType.Camera, GamePrefabType.Enviroment];

    private MainMenuPanels Panels => panels;

    private (Canvas Main, Canvas Loadout, Canvas Store) Canvases =>
        _canvases ?? throw new InvalidOperationException("The menu has not been initialised.");

    protected override void AddCanvases() => _canvases = (
        AddCanvas("MainMenuCanvas"),
        AddCanvas(SceneNames.Loadout, "Initialising Loadout UI"),
        AddCanvas(SceneNames.Store, "Initialising Store UI"));

    protected override IEnumerator LoadMenuItems()
    {
        // The rows go into the main panel in the order of the calls: money, then the character's
        // panel or the simple menu, then the chest bar.
        var main = Panels.CreateMainPanel(Canvases.Main);
        Panels.CreateMoneyPanel(main, height: 50);
        if (Settings.IsRichMenu)
        {
            CreatePlayerPanel(main);
        }
        else
        {
            Stage.AddBackground();
            Panels.CreateSimpleMenuPanel(main);
        }

        CreateChestBottomPanel(main);
        yield return CreateRewardsCanvas();
        // Needs the character's inventory, so it comes after CreatePlayerPanel.
        BuildLoadout();
        yield return store.Create(Canvases.Store, GetBackCommand(CommandVerbs.BackFromStore), withDialogs: true);

        // Left until now because building the set replaces the main camera, and a canvas given its
        // camera earlier would keep the old one. The rewards canvas exists by now too.
        foreach (var canvas in new[] { Rewards.Canvas, Canvases.Main, Canvases.Loadout, Canvases.Store })
            canvas?.Camera = World.Graphics.MainCamera;
        events.TriggerEvent(EventType.UiFocusChanged, new UiElementEventPayload(CommandVerbs.Campaign));
        // Made after the loop above, so it has to be given its camera separately.
        _footer = gui.GetBottomNotificationPanel(null, BottomSlidingPanelUIElement.FooterName, AnchorPresets.HorStretchBottom).Get<Canvas>();
        _footer?.Camera = World.Graphics.MainCamera;
        notifications.Start();
        // Set last, so that a tick between two steps of the loading leaves the character alone.
        _loaded = true;
    }

    /// <summary>Once the menu is built, the character idles: it raises its weapon, or lowers it and gestures.</summary>
    public void Tick()
    {
        if (_loaded && _player.IsAlive())
            _idle.Tick(_player);
    }

    /// <summary>
    /// The character isn't put into the panel: MenuSet stands it in the scene, and the panel takes
    /// up its share of the column. The loadout later gets the same panel.
    /// </summary>
    private void CreatePlayerPanel(WidgetRect main)
    {
        _loadoutPlayerPanel = gui.GetHorizontalPanel(Alignment.Bottom, true, PivotPresets.MiddleCenter, 30, 30);
        _loadoutPlayerPanel.Named(LoadoutUIFactory.SidePanelName).Into(main).Flex(height: 10).Prefer(height: 500);
        ui.GetPrefabInstance("MainMenuTitle.UIElement")?.Rect.Into(Canvases.Main);
        _player = set.Build(CharacterName, Settings);
    }

    private void CreateChestBottomPanel(WidgetRect main)
    {
        // The list is read once, so that the count and the first chest come from the same answer.
        var (bar, chests) = (Panels.CreateChestPanel(main), Panels.ChestList);
        var count = chests.Count(MainMenuPanels.IsReal);
        World.Preferences.Set(nameof(GlobalSetting.ChestCount), count);
        // One button stands for all the chests: it opens the first and carries the number of real
        // ones, so two real chests in five slots show "2". If the first slot is empty,
        // ChestCommand leaves the number out. The list must have at least one entry.
        Panels.AddChestButton(commands.Create(Panels.ChestCommand(chests[0], $"{count}")), bar, BarButtonHeight, BarButtonWidth);

        Add(commands.Create(new DelegateCommand<object>(CommandVerbs.Loadout, _ => ShowLoadout())));
        Add(commands.Create(new DelegateCommand<object>(CommandVerbs.Shop, _ => Show(CameraCues.Store))));
        foreach (var item in Panels.MenuItems)
        {
            // The bar already has its own loadout and shop buttons, which switch views within this
            // scene, so the navigation items for the same places are left out.
            if (item.Verb is not (CommandVerbs.Loadout or CommandVerbs.Shop or SceneNames.Store))
                Add(item);
        }

        void Add(IApplicationCommand<object> command)
        {
            // The picture is found by the verb and replaces any that the command came with, so a
            // new menu item needs a sprite named after its verb.
            command.Image = sprites.GetImage($"{command.Verb}.Sprite");
            gui.AddButtonTo(command, bar, UIButtonType.MainIconRichButton, BarButtonHeight, BarButtonWidth);
        }
    }

    private void BuildLoadout()
    {
        var back = GetBackCommand(CommandVerbs.BackFromLoadout);
        // Without a character that has an inventory there is nothing to build, as in the simple
        // menu, and the canvas stays empty.
        if (_player?.Get<IInventory>() is { } inventory)
            loadout.Create(Canvases.Loadout, back, inventory, _loadoutPlayerPanel, withDialogs: true).RunEnumerator();
    }

    /// <summary>
    /// Both side views go back the same way; only the verb tells their buttons apart.
    /// </summary>
    private IApplicationCommand<object> GetBackCommand(string verb) =>
        commands.Create(new DelegateCommand<object>(verb, _ => GoBack(), sprites.GetImage("Back.Sprite"), description: "Back"));

    // The simple menu has nobody to hand the weapons to; the loadout's own scene brings its character.
    private void ShowLoadout()
    {
        if (_player is null)
            Panels.NavigateTo(SceneNames.Loadout, CommandVerbs.Loadout).Execute(null).RunEnumerator();
        else
            Show(CameraCues.Loadout);
    }

    private void GoBack()
    {
        // Built anew, so that it lists what has just been bought.
        BuildLoadout();
        Show(CameraCues.MainMenu);
    }

    /// <summary>
    /// Expects one of the three cues. CameraCues.Store, for example, turns the store on and the
    /// loadout, main and rewards canvases off; a value that matches none would turn all four off.
    /// </summary>
    private void Show(string view)
    {
        World.Graphics.SetupCameraAnimation(view);
        Canvases.Loadout.SceneObject.SetActive(view == CameraCues.Loadout);
        Canvases.Store.SceneObject.SetActive(view == CameraCues.Store);
        Canvases.Main.SceneObject.SetActive(view == CameraCues.MainMenu);
        Rewards.Canvas?.SceneObject.SetActive(view == CameraCues.MainMenu);

        // A message belongs to the main view: it would lie over the cards of the others, so it waits, hidden and still
        // typing, until the player comes back.
        _footer?.Enabled = view == CameraCues.MainMenu;
    }
}

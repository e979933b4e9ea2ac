/*
 * Builds the statistics screen, a grid of achievement badges with the panel of weapon records.
 * Initialize sets up the scene, Load fetches the weapon templates and then builds the menu, and
 * Tick turns the layout to suit the canvas. _menu joins the last two: it stays null until the menu
 * stands, and Tick does nothing before that.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Screens.Statistics;

/// <summary>The player's record with each weapon, beside or above the ranks that there are to earn.</summary>
public sealed class StatisticsUiManager(
    IEnumerable<INavigationCommand> navigation,
    MenuStage stage,
    WeaponRecords weapons,
    IGuiStrategy gui,
    IGamePrefabRepository templates,
    IPrefabConfigurationProvider configurations,
    IPlayerAchievementsRepository achievements,
    ISpriteRepository sprites,
    IEventManager events,
    IUserInterfaceStyleFacade style) : IStatisticsUiManager, IInitializable, ITickable
{
    private const int CellSize = 200;
    /// <summary>
    /// Three cells of CellSize take 600 of this and leave 90 for padding and gaps, so the two
    /// constants have to change together.
    /// </summary>
    private const int ThreeColumns = 690;

    private (Canvas Canvas, StackLayout ContentGroup)? _menu;

    public string LoadingContext { get; private set; } = "";

    public void Initialize()
    {
        LoadingContext = "Initializing UI";
        stage.SetUp();
    }

    public IEnumerator Load()
    {
        LoadingContext = "Loading assets";
        yield return templates.LoadAssetsGroupsAsync(GamePrefabType.Weapon);

        LoadingContext = "Building menu";
        // Achievements are matched by name, the same key by which SocialDriver decides what is
        // already stored.
        var earned = achievements.GetAchievements().Select(achievement => achievement.Name).ToHashSet();
        // Every configured achievement gets a badge, earned or not; without settings the grid is
        // empty.
        var badges = (configurations.FindGameSettings()?.Achievements ?? []).Select(each => Badge(each, earned.Contains(each.Name)));
        var (canvas, records) = (stage.AddCanvas(), weapons.CreatePanel());
        var group = gui.CreateGeneralGridMenuSceneUi(
            canvas.SceneObject, navigation, badges, UIButtonType.ScaleableRichIconButton, CellSize, CellSize, MenuLayout.EvenSide(records));
        group.RequirePart<WidgetRect>("GridPanel").Prefer(width: ThreeColumns);
        group.RequirePart<GridLayout>("GridContentPanel").Padding = new Insets(30, 0);
        // Assigned only when the whole menu is built, since Tick starts to use it as soon as it
        // isn't null.
        _menu = (canvas, group.Require<StackLayout>());
        yield return null;
    }

    public void Tick()
    {
        // A canvas of 1080 by 1920 is upright and one of 1920 by 1080 is not; a square one counts
        // as not upright. Checked at each tick, so the layout follows a resized or turned screen.
        if (_menu is var (canvas, group))
            group.ChangeOrientation(isUpright: canvas.Size.X < canvas.Size.Y);
    }

    /// <summary>
    /// An unearned badge is disabled and has no message, but allowDissabledClick lets it be pressed
    /// all the same, so the player can read the description of what is still to be earned.
    /// </summary>
    private DelegateCommand<PlayerAchievement> Badge(PlayerAchievement achievement, bool isEarned) => new(
        "Achievement",
        _ => events.TriggerEvent(
            EventType.ShowOverlayDialog, style.GetDefaultContentMessagePayload(achievement.Description, achievement.Name)),
        sprites.GetImage($"{achievement.Name}.Sprite"),
        message: isEarned ? "Earned" : "",
        context: achievement,
        defaultState: isEarned,
        allowDissabledClick: true);
}

/*
 * Builds the content that a victory and a defeat share, and grants the rewards while doing so. A
 * subclass's SetContent picks ShowResult, for stars, chest and rewards, or ShowMatch, for the
 * outcome of a multiplayer match. Both fill the payload and end in Show, which passes it to the
 * base dialog strategy. CreateStars collects the lit stars that DoAnimation later scales up, so
 * the content has to be set before the animation is started.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>The stars and rewards of a level's last dialog. Building it is what pays the level out.</summary>
public class LevelEndedContentStrategy(
    LevelExits exits,
    IEventManager events,
    IGuiStrategy gui,
    ISceneManager scenes,
    ISpriteRepository sprites,
    ILevelProgressHandler progress,
    IChestRepository chests) : MessageDialogContentStrategy(events, gui)
{
    private const int MostStars = 4;
    private const int MostChests = 5;
    private const int ChestWaitSeconds = 1;
    private const float SecondsBetweenStars = 0.25f;

    /// <summary>
    /// Holds lit stars only, in the order of their display, which is also the order in which they
    /// appear.
    /// </summary>
    private readonly List<Transform> _litStars = [];
    /// <summary>
    /// Stays null unless ShowMatch has run.
    /// </summary>
    private MatchOutcome? _match;

    protected LevelExits Exits => exits;

    protected ISceneManager Scenes => scenes;

    protected ISpriteRepository Sprites => sprites;

    protected ILevelProgressHandler Progress => progress;

    /// <summary>
    /// A missing scene context or level counts as no match.
    /// </summary>
    protected bool IsMatch => scenes.SceneContext?.CurrentLevel?.IsMultiplayer == true;

    public override bool CanHandle(object? content) => content is LevelCompletePayload<object>;

    public override void DoAnimation(SceneObject modalDialog)
    {
        foreach (var (index, star) in _litStars.Index())
        {
            star.LocalScale = Vector3.Zero;
            // The zero scale hides each star until its turn. The first waits (0 + 2) * 0.25 = 0.5
            // seconds, the second 0.75 and the fourth 1.25.
            star.TweenScale(1, 0.6f).Eased(Ease.OutElastic(0.1f)).After((index + 2) * SecondsBetweenStars);
        }
    }

    protected override void OnDestroyed() => _match?.Dispose();

    /// <summary>Grants whatever comes on top of the chest, and gives a button for each.</summary>
    protected virtual IEnumerable<IApplicationCommand<object>> GetRewards() => [];

    protected void ShowResult(MessageContentPayloadBase<object> payload, string title, Color color, List<IApplicationCommand<object>> ways)
    {
        // SetupCommonUI saves a chest and collects the rewards, so each call pays out again.
        payload.GenericContent = SetupCommonUI();
        Show(payload, title, color, UIButtonType.IconButton, ways);
    }

    /// <summary>Reports the score, and shows it under this title until the opponent's is in.</summary>
    protected void ShowMatch(MessageContentPayloadBase<object> payload, string title, Color color)
    {
        _match = World.Container.Create<MatchOutcome>();
        // The callback builds a new column for each page it is given, so a later page replaces the
        // content instead of adding to it.
        _match.Report(title, color, page =>
        {
            var column = CreateColumn();
            foreach (var line in page.Lines)
                GuiStrategy.GetText(line).Rect.Into(column);
            payload.GenericContent = column.SceneObject;
            var lobby = exits.GoTo("Lobby", SceneNames.Multiplayer, exits.HomeIcon);
            Show(payload, page.Title, page.Color, UIButtonType.MainButton, [lobby]);
        });
    }

    private void Show(
        MessageContentPayloadBase<object> payload, string title, Color color, UIButtonType type, List<IApplicationCommand<object>> ways)
    {
        (payload.Title, payload.TitleColor, payload.BackgroundColor) = (title, color, Color.Black);
        (payload.ButtonType, payload.ButtonOverrides) = (type, ways);
        // Show can run again on the same dialog when a match gets a new page, so routines left
        // from the page before are stopped first.
        StopRoutines();
        // The base version is called on purpose: the overrides of SetContent lead here, and
        // calling those would loop and pay out again.
        base.SetContent(payload);
    }

    private WidgetRect CreateColumn() => GuiStrategy.GetVerticalPanel(Alignment.Center, PivotPresets.TopLeft, padding: 0, spacing: 15).Rect;

    private WidgetRect CreateGrid(int cellSize) =>
        GuiStrategy.GetGridPanel(Alignment.Center, cellSize, cellSize, padding: 15, paddingTopAndBottom: 15, cellSpacing: 12).Rect;

    private SceneObject SetupCommonUI()
    {
        var stars = progress.GetLevelCompletionStats().starsNo;
        var column = CreateColumn();
        CreateStars(CreateGrid(100).Into(column), stars);
        // Copying into a list runs GetRewards to its end exactly once, even if an override is an
        // iterator that grants as it goes. The chest comes first, and a defeat gets one too.
        CreateRewardsUI(column, [.. GetChests(stars), .. GetRewards()]);
        return column.SceneObject;
    }

    private void CreateRewardsUI(WidgetRect column, List<IApplicationCommand<object>> rewards)
    {
        // With the chest store full and no reward from the subclass, neither the heading nor an
        // empty grid is shown.
        if (rewards.Count == 0)
            return;

        GuiStrategy.GetText("Rewards").Rect.Into(column);
        var rewardPanel = CreateGrid(150).Into(column);
        foreach (var reward in rewards)
            GuiStrategy.GetButton(reward, null, UIButtonType.IconButton, withParticles: true).Rect.Into(rewardPanel);
    }

    private void CreateStars(WidgetRect starPanel, int lit)
    {
        // The row has four images whatever the result. With lit = 3, indexes 0 to 2 get the award
        // image and index 3 the unlit one.
        for (var i = 0; i < MostStars; i++)
        {
            var star = GuiStrategy.GetImage(sprites.GetImage(i < lit ? "StarAward.Sprite" : "StarRewardOff.Sprite"));
            star.Rect.Into(starPanel);
            if (i < lit)
                _litStars.Add(star.Transform);
        }
    }

    private IApplicationCommand<object>[] GetChests(int stars)
    {
        // A player who already holds five chests gets no other, and so no button for one.
        if (chests.NumberOfChests() >= MostChests)
            return [];

        // Four stars give the high chest and three the medium one. Any other number, zero
        // included, gives the low one.
        var template = stars switch
        {
            4 => "RandomMoneyHigh.chest",
            3 => "RandomMoneyMedium.chest",
            _ => "RandomMoneyLow.chest",
        };
        // The chest is stored now, dated with the local day without its time, so it is kept
        // whether or not its button is pressed.
        chests.SaveChest(new Chest(Guid.NewGuid(), template, World.Calendar.GetLocalNow().Date, ChestWaitSeconds));
        return [exits.ShowReward(template)];
    }
}

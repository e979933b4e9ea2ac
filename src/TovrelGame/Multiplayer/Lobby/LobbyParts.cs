/*
 * Gives the lobby screen typed access to its widgets. The property's own name is the name sought
 * in the scene, through nameof, so renaming a property here without renaming the scene's widget
 * breaks the lookup. Buttons and labels are found once, when the object is made, while panels are
 * looked up at each read.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.UI;

namespace TovrelGame.Multiplayer.Lobby;

/// <summary>The lobby's buttons, texts and panels, found under the names that they have here.</summary>
internal sealed class LobbyParts(SceneObject root)
{
    /// <summary>
    /// This runs during construction, so the scene's widgets must exist before a LobbyParts is
    /// made.
    /// </summary>
    public Button Button { get; } = root.RequirePart<Button>(nameof(Button));
    public Button PlayButton { get; } = root.RequirePart<Button>(nameof(PlayButton));
    public Button InviteFriend { get; } = root.RequirePart<Button>(nameof(InviteFriend));
    public Button MessagesButton { get; } = root.RequirePart<Button>(nameof(MessagesButton));
    public Button LeaderboardButton { get; } = root.RequirePart<Button>(nameof(LeaderboardButton));
    public Button MatchHistoryButton { get; } = root.RequirePart<Button>(nameof(MatchHistoryButton));

    public Label ActivePlayersCount { get; } = root.RequirePart<Label>(nameof(ActivePlayersCount));
    public Label TodaysPrizeFund { get; } = root.RequirePart<Label>(nameof(TodaysPrizeFund));
    public Label MatchesPlayed { get; } = root.RequirePart<Label>(nameof(MatchesPlayed));
    public Label Messages { get; } = root.RequirePart<Label>(nameof(Messages));
    public Label Trouble { get; } = root.RequirePart<Label>(nameof(Trouble));

    public SceneObject IntroPanel => Panel(nameof(IntroPanel));
    public SceneObject MatchMakingPanel => Panel(nameof(MatchMakingPanel));
    public SceneObject MatchFoundPanel => Panel(nameof(MatchFoundPanel));
    public SceneObject MatchPanel => Panel(nameof(MatchPanel));
    public SceneObject MatchHistoryPanel => Panel(nameof(MatchHistoryPanel));
    public SceneObject LeaderboardPanel => Panel(nameof(LeaderboardPanel));
    /// <summary>
    /// This panel and the five below it are left out of Panels, so switching the main panel does
    /// not touch them. The screen fills the first three with rows and turns the last three on and
    /// off by themselves.
    /// </summary>
    public SceneObject LeadersPanel => Panel(nameof(LeadersPanel));
    public SceneObject PlayersPanel => Panel(nameof(PlayersPanel));
    public SceneObject MatchesPanel => Panel(nameof(MatchesPanel));
    public SceneObject LoadingPanel => Panel(nameof(LoadingPanel));
    public SceneObject SearchingPanel => Panel(nameof(SearchingPanel));
    public SceneObject TroublePanel => Panel(nameof(TroublePanel));

    /// <summary>Of these, one shows at a time.</summary>
    public SceneObject[] Panels => [IntroPanel, MatchMakingPanel, MatchFoundPanel, MatchPanel, MatchHistoryPanel, LeaderboardPanel];

    /// <summary>
    /// Panels are sought by their WidgetRect, and the scene object is returned because that is what
    /// gets activated.
    /// </summary>
    private SceneObject Panel(string name) => root.RequirePart<WidgetRect>(name).SceneObject;
}

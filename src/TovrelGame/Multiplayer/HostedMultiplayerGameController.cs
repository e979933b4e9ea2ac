/*
 * Runs a scene's online session from sign-in to daily listeners. Initialize wires the parts'
 * events and then authenticates; the callback signs in to the database, checks that online play is
 * allowed, goes online and starts presence. Presence announces each day, and FollowDay then points
 * the other parts at it. Tick drives the parts that need regular work, and the getters read
 * straight from them. Notifications go out through Raise, which drops them once the session has
 * ended.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;
using Quendrel.Services.Database;
using TovrelGame.Configuration;
using TovrelGame.Multiplayer.Days;
using TovrelGame.Multiplayer.Matches;

namespace TovrelGame.Multiplayer;

/// <summary>Signs a scene in, and is the one face that its screens see of presence, matches, standings and prizes.</summary>
public sealed class HostedMultiplayerGameController(
    OnlineSession session,
    Presence presence,
    Matchmaker matchmaker,
    LiveScores liveScores,
    MatchReporter reporter,
    MatchHistory history,
    DayStandings standings,
    DailyPrizes prizes,
    ISocialApiFacade social,
    IPrefabConfigurationProvider configurations,
    ILevelRepository levels,
    ILevelProgressRepository levelProgress,
    ISceneManager scenes,
    IEventManager events,
    ICommandSystem commandSystem,
    World world) : IMultiplayerGameController, IInitializable, ITickable
{
    private const string MatchLevel = "Multiplayer";
    private const string MatchZone = "Multiplayer";
    private const string AddingListeners = $"{OnlineSession.LogName}: Adding initialisation data listeners";
    private const string ReplacedAccount =
        "This device's online key was damaged, so it has a new one, and servers that knew the old key no longer accept this player.";

    /// <summary>
    /// Fixed in Initialize. It decides whether matchmaking, history refreshes, leaders and prizes
    /// are in use.
    /// </summary>
    private bool _isInLobby;
    /// <summary>
    /// Set only after the server has accepted the player, and never cleared here. Lost connections
    /// are covered by the separate test in Tick.
    /// </summary>
    private bool _isSignedIn;

    public event Action? OnInitialized;
    public event Action? OnMatchmaking;
    public event Action? OnWaitingForPlayers;
    public event Action? OnFoundMatch;
    public event Action? OnMatchReady;
    public event Action? OnMatchStatusUpdated;
    public event Action? OnMatchHistoryUpdated;
    public event Action? OnLoading;
    public event Action? OnLoadingCompleted;
    public event Action? OnMessagesLoaded;
    public event Action? OnMatchMetaDataUpdated;
    public event Action? OnTroubleChanged;

    public string? Status { get => session.Status; set => session.Status = value; }

    public string? Trouble { get; private set; }

    public bool HasOpponentLeft => reporter.HasOpponentLeft;

    public void Initialize()
    {
        // Any scene other than the level counts as a lobby.
        _isInLobby = scenes.Current.CurrentScene != SceneNames.Level;
        // The handlers must be in place before authentication starts, or an early answer could
        // raise events that nobody hears.
        ConnectParts();
        liveScores.Begin();
        social.Authenticate(OnAuthenticated);
    }

    public void Tick()
    {
        // The session's trouble is polled, so the event is raised only on a change. The new text
        // is stored first, so that handlers read it from the property.
        if (Trouble != session.Trouble)
        {
            Trouble = session.Trouble;
            Raise(OnTroubleChanged);
        }

        // These parts wait for both sign-in and connection, while live scores tick without either.
        if (_isSignedIn && session.IsConnected)
        {
            presence.Tick();
            matchmaker.Tick();
            reporter.Tick();
        }

        liveScores.Tick();
    }

    public void PlayMatch()
    {
        // The match level must exist in the repository under this name and zone. Otherwise this
        // throws before anything is loaded.
        var level = levels.GetLevel(MatchLevel, MatchZone) ?? throw new InvalidOperationException("There is no match level.");
        new LoadLevelCommand(MatchLevel, level, scenes, events, commandSystem).Execute(null).RunEnumerator();
    }

    public Task<bool> LaunchMatch()
    {
        // Stored progress on the match level is cleared before the launch, so the match does not
        // start with what an earlier one left.
        levelProgress.Clear(MatchLevel);
        return matchmaker.Launch();
    }

    public Task ReportFinalScore(float score) => reporter.ReportFinalScore(score);

    public void ReportScore(float score) => reporter.ReportScore(score);

    public Player? GetActivePlayer() => presence.ActivePlayer;

    public GameMatch? GetActiveMatch() => session.ActiveMatch;

    public MatchMetaData? GetMatchMetaData() => standings.Today;

    public IReadOnlyList<GameMatch>? GetAvailableMatches() => matchmaker.AvailableMatches;

    public IReadOnlyList<GameMatch>? GetPreviousMatches() => history.Matches;

    public IReadOnlyList<Player>? GetOnlinePlayers() => presence.PlayersOnline;

    public IReadOnlyList<PlayerMatch>? GetLeaderboard() => standings.Leaderboard;

    public IReadOnlyList<PrizeAward>? GetPrizes() => prizes.Unclaimed;

    public Task<bool> ClaimPrize(string prizeId, string prizeDestination) => prizes.Claim(prizeId, prizeDestination);

    private void ConnectParts()
    {
        // FollowDay hangs on this event, so it must be attached before presence begins.
        presence.DayBegan += FollowDay;
        // Each reading of the player asks for a refresh, and the history itself limits how often
        // one runs. The task is not awaited.
        if (_isInLobby)
            presence.PlayerRead += () => _ = history.UpdateHistoricalMatches();
        // The prize fund comes with the statistics, so their arrival may complete a draw. In a
        // level this has no effect, because no draw is ever marked as needed there.
        standings.StatisticsRead += prizes.DrawIfDue;

        matchmaker.Began += () => Raise(OnMatchmaking);
        matchmaker.FoundMatch += () => Raise(OnFoundMatch);
        matchmaker.WaitingForPlayers += () => Raise(OnWaitingForPlayers);
        matchmaker.Ready += () => Raise(OnMatchReady);
        reporter.Decided += () => Raise(OnMatchStatusUpdated);
        history.Updated += () => Raise(OnMatchHistoryUpdated);
        standings.StatisticsRead += () => Raise(OnMatchMetaDataUpdated);
        // Today's leaders are the last thing a lobby waits for, so their first answer, even an
        // empty one, ends the loading that SetupDatabase announced.
        standings.LeadersRead += () => Raise(OnLoadingCompleted);
        prizes.AwardsRead += () => Raise(OnMessagesLoaded);
    }

    private void OnAuthenticated(bool authenticated) => _ = session.Attempt(() => SetupDatabase(authenticated));

    /// <summary>
    /// Every early return leaves _isSignedIn false, so the ticks stay off and presence is not
    /// begun. All but the return for an ended session also set a failure text.
    /// </summary>
    private async Task SetupDatabase(bool authenticated)
    {
        Raise(OnLoading);
        var user = session.Database.SignInAnonymously();
        world.Log.Message($"Anonymous user signed in successfully: {user.DisplayName} ({user.UserId})");
        if (user.IsReplacement)
            world.Log.Warning($"{OnlineSession.LogName}: {ReplacedAccount}");

        // A development world counts as known, so online play can be tried there without
        // authentication.
        var isKnown = authenticated || world.IsDevelopment;
        if (isKnown)
            world.Log.Message($"{OnlineSession.LogName}: Initialising multiplayer databases");

        // A missing configuration, or one of another type, counts as switched off.
        var isEnabled = configurations.GetConfigFor("Game") is GameConfig { MultiplayerEnabled: true };
        var isAllowed = isEnabled && isKnown;
        // The session is told of a refusal as well as of a permission.
        session.Allow(isAllowed);
        if (!isAllowed)
        {
            // The switch is named first: with multiplayer off, the player reads that and not a
            // request to sign in.
            session.Failure = isEnabled ? "You are not signed in." : OnlineSession.SwitchedOff;
            return;
        }

        try
        {
            await session.Database.GoOnline(session.PlayerId);
        }
        catch (DatabaseException refusal)
        {
            world.Log.Error($"{AddingListeners}: {refusal.Message}");
            // After a replaced key, the player is told about the key instead of the server's own
            // words, which go only to the log.
            session.Failure = $"You could not be signed in. {(user.IsReplacement ? ReplacedAccount : refusal.Message)}";
            return;
        }

        // The scene may have ended during the wait, and presence must not start for it then.
        if (session.HasEnded)
            return;

        // Set before the event, so that the controller already counts as signed in when handlers
        // run. Presence starts last, once screens know that the controller is ready.
        _isSignedIn = true;
        Raise(OnInitialized);
        world.Log.Message(AddingListeners);
        presence.Begin();
    }

    /// <summary>
    /// Runs for each day that presence announces, so a session that lasts past midnight moves on to
    /// the new day.
    /// </summary>
    private void FollowDay(MatchDay today, MatchDay yesterday)
    {
        // Must come first, so that the old day is closed before the calls below add listeners for
        // the new one.
        session.EndDay();
        standings.FollowStatistics(today, yesterday);
        history.Follow(today);
        // A level follows only the statistics and the player's own entries.
        if (!_isInLobby)
            return;

        matchmaker.Follow(today);
        prizes.Follow(yesterday);
        standings.FollowLeaders(today);
        // Stays after prizes.Follow, which resets the day and the draw flag that this answer
        // relies on.
        prizes.GuardDraw(yesterday);
    }

    // An answer can come after the scene has ended, when nobody is left to hear of it.
    private void Raise(Action? notification)
    {
        if (!session.HasEnded)
            notification?.Invoke();
    }
}

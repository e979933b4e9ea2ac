/*
 * Shows the online lobby and keeps it in step with the controller. OnStart sets the first view,
 * wires buttons and controller events to handlers, and then calls CatchUp, which runs the updates
 * once for answers that came earlier. Handlers read the current state from the controller, so
 * running one again is harmless. While _matchMaking is set, the leader and history lists stand
 * still; a launch that comes to nothing clears it. OnFrame only refreshes the count of players
 * online.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.UI;
using TovrelGame.Multiplayer.Days;

namespace TovrelGame.Multiplayer.Lobby;

/// <summary>The online lobby. Clicks go to the controller, and every change follows one of its events.</summary>
public sealed class MultiplayerLaunchScreen(
    IMultiplayerGameController controller, LobbyRows rows, PrizeClaimDialog claim, Invitation invitation) : Behaviour
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    /// <summary>
    /// Buttons that already pulse. The tween loops, so a second one on the same button would run on
    /// top of the first.
    /// </summary>
    private readonly HashSet<Button> _pulsing = [];
    /// <summary>
    /// The rows last drawn, kept with their prize fund to tell whether the list needs drawing
    /// again. The fund starts as null, so the first answer is drawn even when it holds no matches.
    /// </summary>
    private List<HistoryLine> _shownHistory = [];
    private string? _shownHistoryFund;
    private float _nextCount;
    private bool _matchMaking;
    private bool _isLoading;

    /// <summary>
    /// Made on first use and then kept, so that the buttons wired in OnStart are the ones used
    /// later.
    /// </summary>
    private LobbyParts Parts => field ??= new LobbyParts(SceneObject);

    private string PrizeFund => PrizeDraw.AsDollars(controller.GetMatchMetaData()?.PrizeFund ?? 0);

    protected override void OnStart()
    {
        // The intro must be showing before CatchUp runs, since a history that is already there
        // replaces only the intro.
        Show(Parts.IntroPanel);
        Parts.PlayButton.SceneObject.SetActive(false);
        ShowSearching(false);
        Pulse(Parts.Button);

        Parts.Button.Clicked += () => StartRoutine(Launch());
        Parts.PlayButton.Clicked += controller.PlayMatch;
        Parts.InviteFriend.Clicked += invitation.Share;
        Parts.MessagesButton.Clicked += OnViewMessages;
        Parts.LeaderboardButton.Clicked += () => Show(Parts.LeaderboardPanel);
        Parts.MatchHistoryButton.Clicked += () => Show(Parts.MatchHistoryPanel);

        controller.OnMatchmaking += OnMatchMaking;
        controller.OnFoundMatch += () => Show(Parts.MatchFoundPanel);
        controller.OnWaitingForPlayers += OnWaitingForPlayers;
        controller.OnMatchReady += OnMatchReady;
        controller.OnMatchHistoryUpdated += OnMatchHistoryUpdated;
        controller.OnLoading += () => ShowLoading(true);
        controller.OnLoadingCompleted += OnLoadComplete;
        controller.OnMessagesLoaded += OnMessagesLoaded;
        controller.OnMatchMetaDataUpdated += OnMatchMetaDataChanged;
        controller.OnTroubleChanged += OnTroubleChanged;
        CatchUp();
    }

    protected override void OnFrame()
    {
        if (Clock.Time < _nextCount)
            return;

        // Rounds up to the next whole second: at 12.3 the next count is due at 13.
        _nextCount = MathF.Floor(Clock.Time) + 1;
        Parts.ActivePlayersCount.Text = $"{controller.GetOnlinePlayers()?.Count ?? 0}";
    }

    private static void Fill(SceneObject list, IEnumerable<SceneObject> newRows)
    {
        list.DestroyChildren();
        foreach (var row in newRows)
            row.Rect.Into(list.Rect);
    }

    // The controller signs in while the scene is still loading, so its first answers may be there already.
    private void CatchUp()
    {
        // Missing statistics are taken as the sign that loading is still going on.
        ShowLoading(controller.GetMatchMetaData() is null);
        OnMatchMetaDataChanged();
        ShowLeaders();
        OnMatchHistoryUpdated();
        OnMessagesLoaded();
        OnTroubleChanged();
    }

    private void Show(SceneObject shown)
    {
        // The argument must be one of Panels; any other would leave them all hidden.
        foreach (var panel in Parts.Panels)
            panel.SetActive(panel == shown);
    }

    private void Pulse(Button button)
    {
        if (_pulsing.Add(button))
            button.Transform.TweenScale(PulseScale, PulseSeconds).Looping();
    }

    // "Signing you in..." never stands under a reason why that can't happen.
    private void ShowLoading(bool isLoading)
    {
        // Compared before the field is overwritten. Focus moves only when loading ends, not when
        // the lobby opens with everything loaded.
        var hasJustLoaded = !isLoading && _isLoading;
        _isLoading = isLoading;
        Parts.LoadingPanel.SetActive(isLoading && controller.Trouble is null);
        Parts.Button.Interactable = !isLoading;
        if (hasJustLoaded)
            Parts.Button.TakeFocus();
    }

    private void ShowSearching(bool isSearching)
    {
        Parts.Button.SceneObject.SetActive(!isSearching);
        Parts.SearchingPanel.SetActive(isSearching);
    }

    private IEnumerator Launch()
    {
        // The focus must not fall on the way out, where a second press would end the search.
        Parts.InviteFriend.TakeFocus();
        ShowSearching(true);
        var launch = controller.LaunchMatch();
        // The routine resumes when the launch has ended, so reading its result below does not
        // block the frame.
        yield return launch;
        // True means that the launch went through, and the controller's events have charge of the
        // panels from here.
        if (launch.GetAwaiter().GetResult())
            yield break;

        // Lets the leader and history lists change again with their next update.
        _matchMaking = false;
        Show(Parts.IntroPanel);
        ShowSearching(false);
        Parts.Button.TakeFocus();
    }

    private void OnMatchMaking()
    {
        _matchMaking = true;
        Show(Parts.MatchMakingPanel);
    }

    private void OnWaitingForPlayers()
    {
        Show(Parts.MatchFoundPanel);
        Pulse(Parts.InviteFriend);
    }

    private void OnMatchReady()
    {
        Show(Parts.MatchPanel);
        Fill(Parts.PlayersPanel, controller.GetActiveMatch()?.Players.Select(rows.Player) ?? []);
        // Further calls still redraw the players above, but the button is revealed and given the
        // focus only once.
        if (Parts.PlayButton.SceneObject.IsActiveSelf)
            return;

        Parts.PlayButton.SceneObject.SetActive(true);
        Pulse(Parts.PlayButton);
        // An open dialog keeps the focus, or a key press meant for it would start the match.
        if (!World.Widgets.IsModal)
            Parts.PlayButton.TakeFocus();
    }

    private void OnLoadComplete()
    {
        ShowLoading(false);
        ShowLeaders();
    }

    private void OnMatchMetaDataChanged()
    {
        Parts.TodaysPrizeFund.Text = PrizeFund;
        Parts.MatchesPlayed.Text = $"{controller.GetMatchMetaData()?.MatchesPlayed ?? 0}";
    }

    private void ShowLeaders()
    {
        if (_matchMaking)
            return;

        // Entries without a score get no place. Scores of 40, 0 and 70 give 70 the first place and
        // 40 the second.
        var leaders = controller.GetLeaderboard()?.Where(entry => entry.Score > 0).OrderByDescending(entry => entry.Score);
        Fill(Parts.LeadersPanel, leaders?.Select((entry, index) => rows.Leader(index + 1, entry)) ?? []);
    }

    private void OnMatchHistoryUpdated()
    {
        // A new day empties the list.
        if (_matchMaking || controller.GetPreviousMatches() is not { } matches)
            return;

        // It is read again every few seconds, and new rows would take the focus off the old.
        var (playerId, leaders) = (controller.GetActivePlayer()?.Id, controller.GetLeaderboard() ?? []);
        // Made into a list because it is compared, drawn and kept. The lines are records and
        // compare by value, including the "time ago" text, so a change in that text also redraws
        // the list.
        var lines = matches.Select(match => HistoryLine.Of(match, playerId, leaders, World.Calendar)).ToList();
        if (PrizeFund == _shownHistoryFund && lines.SequenceEqual(_shownHistory))
            return;

        (_shownHistory, _shownHistoryFund) = (lines, PrizeFund);
        // The fund is part of the check above because it is written on the button of a row with a
        // chance to win.
        Fill(Parts.MatchesPanel, lines.Select(line => rows.History(line, PrizeFund)));
        // Only the intro gives way, so a player who is looking at the leaderboard is not pulled
        // away from it.
        if (Parts.IntroPanel.IsActiveSelf && lines.Count > 0)
            Show(Parts.MatchHistoryPanel);
    }

    private void OnMessagesLoaded() => Parts.Messages.Text = $"{controller.GetPrizes()?.Count ?? 0}";

    private void OnViewMessages()
    {
        // Offers the first award only; with none, or before they are loaded, the click does
        // nothing.
        if (controller.GetPrizes() is [var award, ..])
            claim.Show(award);
    }

    private void OnTroubleChanged()
    {
        Parts.TroublePanel.SetActive(controller.Trouble is not null);
        Parts.Trouble.Text = controller.Trouble ?? "";
        // Repeats the rule of ShowLoading, so that the loading panel returns if the trouble passes
        // while loading goes on.
        Parts.LoadingPanel.SetActive(_isLoading && controller.Trouble is null);
    }
}

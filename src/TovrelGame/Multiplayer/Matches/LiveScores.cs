/*
 * Links the running match level to the stored match in both directions. Begin must be called once
 * to hear of level loads, and Tick regularly after that. In a multiplayer level, Tick adds the two
 * hooks when the player's record is there: progress in the level goes out through the reporter,
 * and database replies come in as snapshots. Replies are only put aside in _newest, and Tick draws
 * them as bars.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.UI.HeadsUp;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer.Matches;

/// <summary>In the match level, sends the running score and shows both players' as bars. Any other level is left alone.</summary>
public sealed class LiveScores(
    OnlineSession session,
    Presence presence,
    StoredMatch stored,
    MatchReporter reporter,
    ISceneManager scenes,
    IEventManager events,
    ISnapshotFactory snapshots,
    IPlayerInventoryRepository inventory,
    Clock clock,
    Log log)
{
    private const int IconSize = 64;

    private bool _isInMatchLevel;
    private bool _isHooked;
    private bool _showsTrouble;
    /// <summary>
    /// The reply that waits to be drawn, or null if nothing came since the last refresh.
    /// </summary>
    private Snapshot? _newest;
    private float _nextRefresh;

    /// <summary>The match's entries as the bars last showed them.</summary>
    public IReadOnlyList<PlayerMatch>? ActivePlayers { get; private set; }

    private Sprite? Icon =>
        snapshots.CreateSnapshot(inventory.GetPlayerInventoryData().PlayerCharacterPrefabName ?? "", null, IconSize, IconSize);

    public void Begin() => events.StartListening(EventType.LevelLoaded, OnLevelLoaded);

    public void Tick()
    {
        if (!_isInMatchLevel)
            return;

        if (!_isHooked && presence.ActivePlayer is not null)
            Hook();
        // Acts only on a change, so the connection bar is sent once when the connection is lost
        // and removed once when it returns.
        if (_showsTrouble != session.IsLost)
            ShowTrouble(session.IsLost);
        if (clock.Time < _nextRefresh)
            return;

        // Rounds up to the next whole second, so at 7.4 the next refresh is due at 8.
        _nextRefresh = MathF.Floor(clock.Time) + 1;
        if (_newest is not null)
            ProcessActiveMatchQueue(_newest);
        // Cleared so that the same reply is not drawn again a second later.
        _newest = null;
    }

    // The hooks wait for the player's own record, rather than go without when the level loads before it is read.
    private void OnLevelLoaded(IEventPayload? payload) =>
        _isInMatchLevel = scenes.Current.CurrentLevel is { IsMultiplayer: true } && stored.Exists;

    private void Hook()
    {
        // Set first and kept, so later ticks do not add the listeners a second time.
        _isHooked = true;
        session.Listen(stored.Day.EntriesIn(stored.MatchId), ListenerLog.Entries, OnActiveMatchUpdates);
        events.StartListening(EventType.LevelProgressUpdated, OnLevelProgressUpdated);
    }

    private void OnLevelProgressUpdated(IEventPayload? payload)
    {
        if (payload is LevelProgressPayload saved)
            reporter.ReportScore(saved.Progress.points);
    }

    /// <summary>Keeps only the newest reply: the bars show one a second.</summary>
    private void OnActiveMatchUpdates(Snapshot snapshot) => _newest = snapshot;

    private void ProcessActiveMatchQueue(Snapshot snapshot)
    {
        log.Message($"{OnlineSession.LogName}: Processing UI Queue");
        ActivePlayers = snapshot.AsEntries();
        var own = ActivePlayers.FirstOrDefault(entry => entry.PlayerId == session.PlayerId);
        var opponent = ActivePlayers.FirstOrDefault(entry => entry.PlayerId != session.PlayerId);
        // Bars need both sides. Until the opponent's entry arrives only ActivePlayers changes.
        if (own is null || opponent is null)
            return;

        // Both bars are measured against the sum, so they show shares: 30 against 10 fills three
        // quarters and one quarter.
        var total = (float)own.Score + opponent.Score;
        ShowBar("YourScore", own.Score, total, $"Your Score: {own.Score}");
        ShowBar("TheirScore", opponent.Score, total, $"Their Score: {opponent.Score}");
    }

    private void ShowTrouble(bool isShown)
    {
        _showsTrouble = isShown;
        // The bar stays empty, at 0 of 1, and serves only to carry the text.
        ShowBar("Connection", 0, 1, "No connection to the server", remove: !isShown);
    }

    private void ShowBar(string name, float value, float maximum, string text, bool remove = false) => events.TriggerEvent(
        EventType.InGameUIUpdate,
        new InGameUIProgressUpdatePayload(name, value, maximum, text, remove, Icon, "Level", "MultiplayerProgress.UIElement"));
}

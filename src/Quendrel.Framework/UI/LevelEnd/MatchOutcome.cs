/*
 * Report shows a waiting page, subscribes to the match's trouble and status events and sends the
 * score. Each status update reads the active match's players again, and shows a result once all
 * entries are finished with a positive score and at least one belongs to somebody else. The
 * handlers use the callback, waiting page and title that Report stores, and Dispose drops both
 * subscriptions.
 */
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Online;

namespace Quendrel.Framework.UI.LevelEnd;

/// <summary>What the last dialog of a match says at one time.</summary>
internal sealed record MatchPage(string Title, Color Color, params string[] Lines);

/// <summary>Hands in the final score of an online match, and follows the match until the opponent has done the same.</summary>
internal sealed class MatchOutcome(IMultiplayerGameController online, ILevelProgressHandler progress, Log log) : IDisposable
{
    private const string OpponentLeft = "Your opponent left before finishing,";
    private const string NoWinner = "so this match has no winner.";

    private Action? _showWait;
    private Action<MatchPage>? _show;
    private (string Title, Color Color) _given;

    private float Points => progress.GetLevelCompletionStats().pointsNo;

    private string OwnScore => $"Your score: {Math.Max(Points, 0)}";

    public void Report(string title, Color color, Action<MatchPage> show)
    {
        _show = show;
        _given = (title, color);
        // Kept in a field so that the same delegate can be unsubscribed; it reads Trouble afresh
        // on each run.
        _showWait = () => show(new MatchPage(
            title, color, OwnScore, online.Trouble ?? "Waiting for opponent...", "Can't wait? Results will be available in the lobby."));
        _showWait();
        online.OnTroubleChanged += _showWait;
        online.OnMatchStatusUpdated += OnMatchStatusUpdated;

        // A stored score of 0 means "still playing".
        _ = online.ReportFinalScore(Math.Max(Points, 1));
    }

    public void Dispose()
    {
        online.OnTroubleChanged -= _showWait;
        online.OnMatchStatusUpdated -= OnMatchStatusUpdated;
    }

    private void OnMatchStatusUpdated()
    {
        log.Message("Updated match status");
        var entries = online.GetActiveMatch()?.Players ?? [];
        // The key is true for the active player's entries and false for the others.
        var scores = entries.ToLookup(entry => entry.PlayerId == online.GetActivePlayer()?.Id, entry => entry.Score);
        if (entries.Any(entry => entry is not { Finished: true, Score: > 0 }) || !scores.Contains(false))
        {
            if (online.HasOpponentLeft)
                Show(new MatchPage(_given.Title, _given.Color, OwnScore, OpponentLeft, NoWinner));
            return;
        }

        // Without an entry of the player's own, mine is 0. Winning takes a strictly higher score:
        // 300 against 200 is a victory.
        var (mine, theirs) = (scores[true].DefaultIfEmpty().Max(), scores[false].Max());
        var (title, color) = theirs < mine ? ("Victory!", Color.Green) : ("You Lost!", Color.Red);
        Show(new MatchPage(title, color, OwnScore, $"Opponents score: {theirs}"));
    }

    private void Show(MatchPage page)
    {
        // A later change of trouble must not put the waiting page over this one. Status updates
        // still arrive, so a result can replace the page about an opponent who left.
        online.OnTroubleChanged -= _showWait;
        _show?.Invoke(page);
    }
}

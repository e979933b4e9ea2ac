using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer.Matches;

/// <summary>
/// Writes the player's score into the stored match, and decides the match once every entry has finished, or gives it up once an
/// opponent who has not finished has gone.
/// </summary>
public sealed class MatchReporter(OnlineSession session, StoredMatch stored, Presence presence, Clock clock)
{
    private const double SmallestPrizeFund = 1;
    private const double PrizeFundPerReport = 0.04;
    private const int MostStatisticsAttempts = 5;

    // As long as a match that nobody played stays in the history.
    private const float LongestWait = 3600;

    private bool _hasFinished;
    private IReadOnlyList<PlayerMatch> _awaited = [];
    private float _nextLook;
    private float _giveUpAt = float.MaxValue;

    /// <summary>The match has its winner, or will never have one.</summary>
    public event Action? Decided;

    /// <summary>An opponent went silent before finishing, so the match will never be decided.</summary>
    public bool HasOpponentLeft { get; private set; }

    private NodePath OwnEntry => stored.Day.Entries.Child(stored.EntryId);

    public void ReportScore(float score)
    {
        // The level still saves its points after the final report, which they must not replace.
        if (_hasFinished)
            return;

        session.ActiveMatch = new GameMatch { Id = stored.MatchId };
        if (stored.Exists && session.IsConnected)
            _ = session.Attempt(() => session.Database.Set(OwnEntry.Child(nameof(PlayerMatch.Score)), Convert.ToInt64(score)));
    }

    public Task ReportFinalScore(float score)
    {
        (_hasFinished, _giveUpAt) = (true, clock.Time + LongestWait);
        session.ActiveMatch = new GameMatch { Id = stored.MatchId };
        return stored.Exists ? session.Attempt(() => Finish(Convert.ToInt64(score)), "Your score could not be sent.") : Task.CompletedTask;
    }

    /// <summary>Looks, once a ping, whether the opponents that the result waits for are still there.</summary>
    public void Tick()
    {
        if (_awaited.Count == 0 || HasOpponentLeft || clock.Time < _nextLook || !session.IsConnected)
            return;

        _nextLook = MathF.Floor(clock.Time) + Presence.PingSeconds;
        var awaited = _awaited;
        _ = session.Attempt(async () =>
        {
            foreach (var entry in awaited)
            {
                var isGone = clock.Time >= _giveUpAt || !await presence.IsStillIn(entry.PlayerId, stored.MatchId);
                if (isGone && _awaited.Any(still => still.PlayerId == entry.PlayerId))
                {
                    HasOpponentLeft = true;
                    Decided?.Invoke();
                    return;
                }
            }
        });
    }

    private async Task Finish(long score)
    {
        var (day, matchId, entry) = (stored.Day, stored.MatchId, OwnEntry);
        var result = new Dictionary<string, object?>
        {
            [nameof(PlayerMatch.Score)] = score,
            [nameof(PlayerMatch.Finished)] = true,
            [nameof(PlayerMatch.UpdatedOn)] = ServerTime.Stamp,
        };
        await session.Persist(() => session.Database.Update(entry, result), beyondTheScene: true);

        // The database counts, so that two players who finish at once both count. A connection lost after the write was sent
        // and before its answer can count one report twice, which is the lesser fault.
        await session.Persist(
            () => session.Database.Set(day.Statistics.Child(nameof(MatchMetaData.MatchesPlayed)), ServerIncrement.By(1)),
            beyondTheScene: true);

        session.Listen(day.EntriesIn(matchId), ListenerLog.Result, PlayerMatchesUpdated);
    }

    private void PlayerMatchesUpdated(Snapshot snapshot)
    {
        if (!snapshot.HasChildren)
            return;

        var (day, match) = (stored.Day, new GameMatch { Id = stored.MatchId, Players = snapshot.AsEntries() });
        session.ActiveMatch = match;
        _awaited = [.. match.Players.Where(entry => entry is not { Finished: true, Score: > 0 })];
        if (_awaited.Count == 0)
            _ = session.Attempt(() => session.Persist(() => Decide(day, match)), "The result could not be stored.");
    }

    private async Task Decide(MatchDay day, GameMatch match)
    {
        var winner = match.Players.OrderBy(entry => entry.Score).Last();
        await session.Database.Update(day.Matches.Child(match.Id), new Dictionary<string, object?>
        {
            [nameof(GameMatch.Winner)] = winner.PlayerId,
            [nameof(GameMatch.WinningScore)] = winner.Score,
            [nameof(GameMatch.LastUpdated)] = ServerTime.Stamp,
        });

        // The count is the database's own. The other two figures are worked out from it, and the database refuses them when
        // the count moved on meanwhile: then they are worked out again.
        for (var attempt = 1; ; attempt++)
        {
            var statistics = await ReadStatistics(day);
            try
            {
                await session.Database.Update(day.Statistics, new Dictionary<string, object?>
                {
                    [nameof(MatchMetaData.HighestScore)] = Math.Max(statistics.HighestScore, winner.Score),
                    [nameof(MatchMetaData.PrizeFund)] = Math.Max(statistics.PrizeFund, FundFor(statistics.MatchesPlayed)),
                    [nameof(MatchMetaData.LastUpdated)] = ServerTime.Stamp,
                });
                break;
            }
            catch (DatabaseException refusal) when (refusal is not ConnectionLostException && attempt < MostStatisticsAttempts)
            {
            }
        }

        Decided?.Invoke();
    }

    private static double FundFor(long matchesPlayed) => Math.Max(SmallestPrizeFund, matchesPlayed * PrizeFundPerReport);

    // The scene follows today's statistics, and the match may be yesterday's.
    private async Task<MatchMetaData> ReadStatistics(MatchDay day) =>
        MatchMetaData.FromDictionary((await session.Database.Read(new Query(day.Statistics))).ToDictionary());
}

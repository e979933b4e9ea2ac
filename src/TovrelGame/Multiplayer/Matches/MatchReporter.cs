using Quendrel.Framework.Common.Online;
using Quendrel.Services.Database;

namespace TovrelGame.Multiplayer.Matches;

/// <summary>Writes the player's score into the stored match, and decides the match once every entry has finished.</summary>
public sealed class MatchReporter(OnlineSession session, StoredMatch stored)
{
    private const double SmallestPrizeFund = 1;
    private const double PrizeFundPerReport = 0.04;

    private bool _hasFinished;

    public event Action? Decided;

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
        _hasFinished = true;
        session.ActiveMatch = new GameMatch { Id = stored.MatchId };
        return stored.Exists ? session.Attempt(() => Finish(Convert.ToInt64(score)), "Your score could not be sent.") : Task.CompletedTask;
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

        long? played = null;
        await session.Persist(
            async () =>
            {
                played ??= (await ReadStatistics(day)).MatchesPlayed + 1;
                await session.Database.Set(day.Statistics.Child(nameof(MatchMetaData.MatchesPlayed)), played);
            },
            beyondTheScene: true);

        session.Listen(day.EntriesIn(matchId), ListenerLog.Result, EntriesChanged);
    }

    private void EntriesChanged(Snapshot snapshot)
    {
        if (!snapshot.HasChildren)
            return;

        var (day, match) = (stored.Day, new GameMatch { Id = stored.MatchId, Players = snapshot.AsEntries() });
        session.ActiveMatch = match;
        if (match.Players.All(entry => entry is { Finished: true, Score: > 0 }))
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

        var statistics = await ReadStatistics(day);
        statistics = statistics with
        {
            HighestScore = Math.Max(statistics.HighestScore, winner.Score),
            PrizeFund = Math.Max(SmallestPrizeFund, statistics.MatchesPlayed * PrizeFundPerReport),
        };
        await session.Database.Update(day.Statistics, statistics.ToDictionary(HostedDateTimeProvider.Instance));
        Decided?.Invoke();
    }

    // The scene follows today's statistics, and the match may be yesterday's.
    private async Task<MatchMetaData> ReadStatistics(MatchDay day) =>
        MatchMetaData.FromDictionary((await session.Database.Read(new Query(day.Statistics))).ToDictionary());
}

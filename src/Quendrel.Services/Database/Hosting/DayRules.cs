using static Quendrel.Services.Database.Hosting.Fields;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>What a day's matches, entries, figures and prizes may become, and at whose hand.</summary>
internal static class DayRules
{
    private const long LowestSimulatedScore = 1200;
    private const long SimulatedScoreLimit = 1500;
    private const double SmallestPrizeFund = 1;
    private const double PrizeFundPerReport = 0.04;
    private const int MostEntries = 2;
    private const long AbandonedAfter = 3_600_000;
    private const int MostOpenMatches = 3;

    /// <summary>Whether the player may leave the record of a day so. The write's day is open, and the record small and flat.</summary>
    /// <param name="written">The records that the write changes, all of which are judged.</param>
    public static bool MayWrite(string playerId, string[] keys, Tree before, Tree after, IReadOnlyCollection<NodePath> written, DayIndexes days, long now)
    {
        var (old, next) = (before.At(keys) as Record, after.At(keys) as Record);
        return keys switch
        {
            [_, var day, Entries, var key] => MayWriteEntry(playerId, After(day), key, old, next, now),
            [_, var day, Matches, var key] => next is null
                ? IsClearedAway(playerId, days.Of(day, before, before, []), key, old, now)
                : MayWriteMatch(playerId, After(day), key, old, next, now),
            [_, var day, Statistics] => MayWriteStatistics(After(day), old, next, now),
            [_, var day, Awards, var number] => old is null
                ? next is null || IsDrawn(After(day), number, next, now)
                : Owner(old) == playerId && Owner(next) == playerId && IsClaimAlone(old, next),
            _ => false,
        };

        DayRecords After(string day) => days.Of(day, before, after, written);
    }

    // An entry is its player's alone. Only a match's host adds a simulated opponent, once, while the host waits alone in it.
    private static bool MayWriteEntry(string playerId, DayRecords day, string key, Record? old, Record? next, long now)
    {
        if (AccessRules.IsSimulated(Owner(old)))
            return false;
        if (next is null)
            return Owner(old) == playerId || IsAbandoned(old);

        // Only a player who comes into a match has its entries looked through, never one who reports a running score.
        var matchId = Text(next, MatchId);
        var isNewInMatch = old is null || Text(old, MatchId) != matchId;
        if (day.Match(matchId) is not { } match)
            return false;
        if (AccessRules.IsSimulated(Owner(next)))
        {
            return old is null
                && Number(next, Score) is >= LowestSimulatedScore and < SimulatedScoreLimit && IsTrue(next, Finished)
                && Text(match, CreatedBy) == playerId && !IsTrue(match, Started)
                && Others() is [var host] && Owner(host) == playerId;
        }

        return (old is null || Owner(old) == playerId) && Owner(next) == playerId && !(isNewInMatch && Others().Count >= MostEntries);

        List<Record> Others() => [.. day.EntriesIn(matchId).Where(entry => entry.Key != key).Select(entry => entry.Value)];

        bool IsAbandoned(Record? entry) => Number(entry, Score) <= 0 && Number(entry, UpdatedOn) < now - AbandonedAfter;
    }

    // A match is its players'. Its host makes it, as one of few that wait for an opponent at once; those who then have an entry
    // in it start it once two players do, and name the best of them the winner. Every write of a match stamps it.
    private static bool MayWriteMatch(string playerId, DayRecords day, string key, Record? old, Record next, long now)
    {
        if (!next.Keys.All(IsMatchField) || Text(next, Id) != key || Number(next, LastUpdated) != now
            || Text(next, CreatedBy) != (old is null ? playerId : Text(old, CreatedBy)))
            return false;

        if (old is null)
        {
            return !IsTrue(next, Started) && !next.ContainsKey(Winner) && Number(next, WinningScore) == 0
                && day.MatchesBy(playerId).Count(match => IsWaiting(match, now)) <= MostOpenMatches;
        }

        var entries = day.EntriesIn(key).Select(entry => entry.Value).ToList();
        var isStartable = entries.Select(Owner).Distinct().Count() >= 2;
        var isWinnerBest = next.GetValueOrDefault(Winner) is not { } winner
            ? Number(next, WinningScore) == 0
            : entries.Any(entry => Owner(entry) == winner as string && Number(entry, Score) == Number(next, WinningScore))
                && entries.All(entry => Number(entry, Score) <= Number(next, WinningScore));
        return entries.Any(entry => Owner(entry) == playerId) && (!IsTrue(next, Started) || isStartable) && isWinnerBest;
    }

    // As the history's clean-up does it: a started match where nobody scored, untouched for an hour, by one of its players.
    private static bool IsClearedAway(string playerId, DayRecords day, string key, Record? old, long now)
    {
        var entries = day.EntriesIn(key).Select(entry => entry.Value).ToList();
        return old is null
            || (IsTrue(old, Started) && Number(old, LastUpdated) < now - AbandonedAfter
                && entries.Any(entry => Owner(entry) == playerId) && entries.All(entry => Number(entry, Score) <= 0));
    }

    // A match that nobody has joined or touched for an hour is given up, however long it stays.
    private static bool IsWaiting(Record match, long now) =>
        !IsTrue(match, Started) && Number(match, LastUpdated) >= now - AbandonedAfter;

    private static bool IsMatchField(string field) => field is Id or CreatedBy or Winner or WinningScore or Started or LastUpdated;

    // Counts go up one report at a time, and each needs a finished entry; the highest score is one that was reached, and the
    // fund follows the count. So no player can make the day's figures say what the day's matches did not.
    private static bool MayWriteStatistics(DayRecords day, Record? old, Record? next, long now)
    {
        if (next is null)
            return old is null;
        if (!next.All(field => field.Value is long || (field.Key == PrizeFund && field.Value is double)) || !next.Keys.All(IsStatistic))
            return false;

        var (played, highest, fund) = (Number(next, MatchesPlayed), Number(next, HighestScore), Real(next, PrizeFund));
        var isCounted = played == Number(old, MatchesPlayed)
            || (played == Number(old, MatchesPlayed) + 1 && played <= day.FinishedReports);
        var isReached = highest == Number(old, HighestScore)
            || (highest > Number(old, HighestScore) && day.HasFinishedScore(highest));
        var isFollowed = fund.Equals(Real(old, PrizeFund)) || (fund > Real(old, PrizeFund) && fund.Equals(FundFor(played)));
        return isCounted && isReached && isFollowed && Number(next, LastUpdated) <= now;
    }

    private static bool IsStatistic(string field) => field is MatchesPlayed or HighestScore or PrizeFund or LastUpdated;

    private static double FundFor(long played) => Math.Max(SmallestPrizeFund, played * PrizeFundPerReport);

    // An award names one of the day's ten highest entries that scored, no other award names the same, and it carries the day's
    // fund.
    private static bool IsDrawn(DayRecords day, string number, Record award, long now)
    {
        var leaders = day.Highest.Where(entry => Number(entry, Score) > 1);
        return number is "1" or "2" or "3" && !IsClaimed(award) && Number(award, UpdatedOn) <= now
            && Real(award, Prize).Equals(Real(day.Statistics, PrizeFund))
            && leaders.Count(entry => IsWonBy(award, entry)) is var named and > 0
            && day.Awards.Count(other => IsWonBy(award, other, WinningMatchId, WinningScore)) <= named;
    }

    private static bool IsWonBy(Record award, Record entry, string matchField = MatchId, string scoreField = Score) =>
        Owner(entry) == Owner(award) && Text(entry, matchField) == Text(award, WinningMatchId)
        && Number(entry, scoreField) == Number(award, WinningScore);

    private static bool IsClaimAlone(Record old, Record? next) =>
        next is not null
        && old.Keys.Union(next.Keys).All(field => field == Claim || Values.AreEqual(old.GetValueOrDefault(field), next.GetValueOrDefault(field)));
}

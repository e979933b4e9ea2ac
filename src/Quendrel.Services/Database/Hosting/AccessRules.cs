using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>Who may read and write what. The tree holds flat records in a few known places, and nothing else.</summary>
internal static partial class AccessRules
{
    private const string Root = "Multiplayer";
    private const string Players = "Players";
    private const string Statistics = "MatchMetaData";
    private const string Matches = "Matches";
    private const string Entries = "PlayerMatches";
    private const string Awards = "PrizeAwards";
    private const string LastPing = "LastPing";
    private const string Claim = "PrizeClaim";
    private const string HiddenClaim = "claimed";
    private const string PlayerId = "PlayerId";
    private const string MatchId = "MatchId";
    private const string CreatedBy = "CreatedByPlayerId";
    private const string Started = "Started";
    private const string Score = "Score";
    private const string Finished = "Finished";
    private const string UpdatedOn = "UpdatedOn";
    private const string MatchesPlayed = "MatchesPlayed";
    private const string HighestScore = "HighestScore";
    private const string PrizeFund = "PrizeFund";
    private const string LastUpdated = "LastUpdated";
    private const string WinningMatchId = "WinningMatchId";
    private const string WinningScore = "WinningScore";
    private const string Prize = "Prize";
    private const long LowestSimulatedScore = 1200;
    private const long SimulatedScoreLimit = 1500;
    private const double SmallestPrizeFund = 1;
    private const double PrizeFundPerReport = 0.04;
    private const int MostEntries = 2;
    private const int Leaders = 10;
    private const int MostFields = 16;
    private const int LongestText = 512;
    private const long SilentAfter = 10_000;
    private const long AbandonedAfter = 3_600_000;

    [GeneratedRegex(@"^[1-9][0-9]?-[1-9][0-9]?-[1-9][0-9]{3}\z")]
    private static partial Regex DayKeyForm { get; }

    [GeneratedRegex(@"^Trojan[1-9]\z")]
    private static partial Regex SimulatedPlayer { get; }

    public static bool IsSimulated(string playerId) => SimulatedPlayer.IsMatch(playerId);

    /// <summary>Whether a player last heard from at <paramref name="heard"/> has gone, so that anyone may remove the record.</summary>
    public static bool IsSilent(long heard, long now) => heard < now - SilentAfter;

    public static long LastPingOf(object? player) => Number(player as Record, LastPing);

    public static bool MayRead(string[] node) =>
        node is [Root, Players] || (node is [Root, var day, Statistics or Matches or Entries or Awards] && IsDayKey(day));

    /// <summary>Whether what a query of the node finds depends on who asks.</summary>
    public static bool HoldsSecrets(string[] node) => node is [Root, _, Awards];

    /// <summary>A child of a node that holds secrets, as the player may see it.</summary>
    public static Child AsSeenBy(string playerId, Child award) =>
        award.Value is ImmutableDictionary<string, object?> fields && IsClaimed(fields) && Owner(fields) != playerId
            ? award with { Value = fields.SetItem(Claim, HiddenClaim) }
            : award;

    /// <summary>The record that a write to this node falls in.</summary>
    public static NodePath RecordOf(NodePath node) => node.Keys() switch
    {
        [Root, Players, _] => node,
        [Root, Players, _, _] => node.Parent,
        [Root, var day, Statistics] when IsDayKey(day) => node,
        [Root, var day, Statistics, _] when IsDayKey(day) => node.Parent,
        [Root, var day, Matches or Entries or Awards, _] when IsDayKey(day) => node,
        [Root, var day, Matches or Entries or Awards, _, _] when IsDayKey(day) => node.Parent,
        _ => throw new DatabaseException("Nothing may be written there."),
    };

    /// <summary>Keys of days that are dates, written as they are everywhere: day, month and year, without leading zeros.</summary>
    public static bool IsDayKey(string key) =>
        DayKeyForm.IsMatch(key) && DateOnly.TryParseExact(key, "d-M-yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    public static void CheckWrite(string playerId, NodePath record, Tree before, Tree after, long now)
    {
        var keys = record.Keys();
        var (old, next) = (before.At(keys) as Record, after.At(keys));
        if (next is not null && !IsSmallAndFlat(next))
            throw new DatabaseException("A record is too large, or is no flat map of fields.");

        // A player with a ping from the future could never be removed, and enough of them would hide everyone else.
        if (keys is [_, Players, _] && (next as Record)?.GetValueOrDefault(LastPing) is { } ping && !(ping as long? <= now))
            throw new DatabaseException("A ping must hold the server's time.");

        var isAllowed = keys switch
        {
            [_, Players, var id] => id == playerId || (next is null && IsSilent(LastPingOf(old), now)),
            [_, var day, Entries, var key] => MayWriteEntry(playerId, new MatchDay(after, day), key, old, next as Record, now),
            [_, var day, Statistics] => MayWriteStatistics(new MatchDay(after, day), old, next as Record, now),
            [_, var day, Awards, var number] => old is null
                ? next is null || IsDrawn(new MatchDay(after, day), number, (Record)next, now)
                : Owner(old) == playerId && Owner(next as Record) == playerId && IsClaimAlone(old, next as Record),
            _ => true,
        };
        if (!isAllowed)
            throw new DatabaseException("That record belongs to another player, or is no result of a match.");
    }

    // An entry is its player's alone. Only a match's host adds a simulated opponent, once, while the host waits alone in it.
    private static bool MayWriteEntry(string playerId, MatchDay day, string key, Record? old, Record? next, long now)
    {
        if (IsSimulated(Owner(old)))
            return false;
        if (next is null)
            return Owner(old) == playerId || IsAbandoned(old);

        // Only a player who comes into a match has its entries looked through, never one who reports a running score.
        var matchId = Text(next, MatchId);
        var isNewInMatch = old is null || Text(old, MatchId) != matchId;
        if (IsSimulated(Owner(next)))
        {
            return old is null
                && Number(next, Score) is >= LowestSimulatedScore and < SimulatedScoreLimit && IsTrue(next, Finished)
                && day.Match(matchId) is { } match && Text(match, CreatedBy) == playerId && !IsTrue(match, Started)
                && Others() is [var host] && Owner(host) == playerId;
        }

        return (old is null || Owner(old) == playerId) && Owner(next) == playerId && !(isNewInMatch && Others().Count >= MostEntries);

        List<Record> Others() => [.. day.EntriesIn(matchId).Where(entry => entry.Key != key).Select(entry => entry.Value)];

        bool IsAbandoned(Record? entry) => Number(entry, Score) <= 0 && Number(entry, UpdatedOn) < now - AbandonedAfter;
    }

    // Counts go up one report at a time, and each needs a finished entry; the highest score is one that was reached, and the
    // fund follows the count. So no player can make the day's figures say what the day's matches did not.
    private static bool MayWriteStatistics(MatchDay day, Record? old, Record? next, long now)
    {
        if (next is null)
            return old is null;
        if (!next.All(field => field.Value is long || (field.Key == PrizeFund && field.Value is double)) || !next.Keys.All(IsStatistic))
            return false;

        var (played, highest, fund) = (Number(next, MatchesPlayed), Number(next, HighestScore), Real(next, PrizeFund));
        var finished = day.Entries.Select(entry => entry.Value).Where(entry => IsTrue(entry, Finished));
        var isCounted = played == Number(old, MatchesPlayed)
            || (played == Number(old, MatchesPlayed) + 1 && played <= finished.Count(entry => !IsSimulated(Owner(entry))));
        var isReached = highest == Number(old, HighestScore)
            || (highest > Number(old, HighestScore) && finished.Any(entry => Number(entry, Score) == highest));
        var isFollowed = fund.Equals(Real(old, PrizeFund)) || (fund > Real(old, PrizeFund) && fund.Equals(FundFor(played)));
        return isCounted && isReached && isFollowed && Number(next, LastUpdated) <= now;
    }

    private static bool IsStatistic(string field) => field is MatchesPlayed or HighestScore or PrizeFund or LastUpdated;

    private static double FundFor(long played) => Math.Max(SmallestPrizeFund, played * PrizeFundPerReport);

    // An award names one of the day's ten highest entries that scored, and carries the day's fund.
    private static bool IsDrawn(MatchDay day, string number, Record award, long now)
    {
        var ranked = day.Entries.Select(entry => (entry.Key, Score: Number(entry.Value, Score), Fields: entry.Value)).ToList();
        var winner = ranked.Find(entry => Owner(entry.Fields) == Owner(award) && Text(entry.Fields, MatchId) == Text(award, WinningMatchId)
            && entry.Score == Number(award, WinningScore));
        return number is "1" or "2" or "3" && !IsClaimed(award) && Number(award, UpdatedOn) <= now
            && winner.Fields is not null && winner.Score > 1
            && ranked.Count(entry => (entry.Score.CompareTo(winner.Score), string.CompareOrdinal(entry.Key, winner.Key)) is ( > 0, _) or (0, > 0))
                < Leaders
            && Real(award, Prize).Equals(Real(day.Statistics, PrizeFund));
    }

    private static bool IsClaimAlone(Record old, Record? next) =>
        next is not null
        && old.Keys.Union(next.Keys).All(field => field == Claim || Values.AreEqual(old.GetValueOrDefault(field), next.GetValueOrDefault(field)));

    private static bool IsSmallAndFlat(object record) =>
        record is Record { Count: <= MostFields } fields
        && !fields.Values.Any(value => value is Record or string { Length: > LongestText });

    private static bool IsClaimed(Record? award) => award?.GetValueOrDefault(Claim) is not (null or "");

    private static string Owner(Record? record) => Text(record, PlayerId);

    private static string Text(Record? record, string field) => record?.GetValueOrDefault(field) as string ?? "";

    private static long Number(Record? record, string field) => record?.GetValueOrDefault(field) as long? ?? 0;

    private static double Real(Record? record, string field) => record?.GetValueOrDefault(field) switch
    {
        long number => number,
        double number => number,
        _ => 0,
    };

    // Stored records are read as leniently as the game reads them.
    private static bool IsTrue(Record? record, string field) => record?.GetValueOrDefault(field) switch
    {
        bool flag => flag,
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };

    /// <summary>The nodes of one day, as a write would leave them.</summary>
    private readonly record struct MatchDay(Tree Tree, string Key)
    {
        public IEnumerable<KeyValuePair<string, Record>> Entries =>
            Tree.ChildrenAt([Root, Key, AccessRules.Entries])
                .Select(entry => KeyValuePair.Create(entry.Key, entry.Value as Record ?? ImmutableDictionary<string, object?>.Empty));

        public Record? Statistics => Tree.At([Root, Key, AccessRules.Statistics]) as Record;

        public Record? Match(string matchId) => matchId.Length == 0 ? null : Tree.At([Root, Key, Matches, matchId]) as Record;

        public IEnumerable<KeyValuePair<string, Record>> EntriesIn(string matchId) =>
            Entries.Where(entry => Text(entry.Value, MatchId) == matchId);
    }
}

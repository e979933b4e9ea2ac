using System.Globalization;
using System.Text.RegularExpressions;
using static Quendrel.Services.Database.Hosting.Fields;
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>Who may read and write what. The tree holds flat records in a few known places, and nothing else.</summary>
internal static partial class AccessRules
{
    private const string HiddenClaim = "claimed";
    private const int MostFields = 16;
    private const int LongestText = 512;
    private const long SilentAfter = 10_000;
    private const string DayKeyFormat = "d-M-yyyy";

    // A device learns of midnight from its next ping, so for a few seconds it still starts matches on the day before.
    private const long NewDayLearnedWithin = 60_000;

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
        award.Value is Branch fields && IsClaimed(fields) && Owner(fields) != playerId
            ? award with { Value = fields.With(Claim, HiddenClaim) }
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
        DayKeyForm.IsMatch(key) && DateOnly.TryParseExact(key, DayKeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    public static void CheckWrite(string playerId, NodePath record, Tree before, Tree after, IReadOnlyCollection<NodePath> written, long now, Trust trust, DayIndexes days)
    {
        var keys = record.Keys();
        var (old, next) = (before.At(keys) as Record, after.At(keys));
        if (next is not null && !IsSmallAndFlat(next))
            throw new DatabaseException("A record is too large, or is no flat map of fields.");
        if (trust == Trust.Everyone)
            return;

        // A player with a ping from the future could never be removed, and enough of them would hide everyone else.
        if (keys is [_, Players, _] && (next as Record)?.GetValueOrDefault(LastPing) is { } ping && !(ping as long? <= now))
            throw new DatabaseException("A ping must hold the server's time.");

        if (keys is [_, var dayKey and not Players, var kind, ..] && !IsOpen(dayKey, kind, isNew: old is null && next is not null, now))
            throw new DatabaseException("A day takes its records on that day, and a match that runs past midnight ends on its own day.");

        var isAllowed = keys is [_, Players, var id]
            ? id == playerId || (next is null && IsSilent(LastPingOf(old), now))
            : DayRules.MayWrite(playerId, keys, before, after, written, days, now);
        if (!isAllowed)
            throw new DatabaseException("That record belongs to another player, or is no result of a match.");
    }

    // The server's date decides. Only yesterday's prizes are drawn and claimed, and yesterday takes no new match or entry once
    // every device has heard that the day is over.
    private static bool IsOpen(string day, string kind, bool isNew, long now)
    {
        var moment = DateTimeOffset.FromUnixTimeMilliseconds(now).UtcDateTime;
        var (today, date) = (DateOnly.FromDateTime(moment), DateOnly.ParseExact(day, DayKeyFormat, CultureInfo.InvariantCulture));
        if (kind == Awards)
            return date == today.AddDays(-1);

        var isEarly = moment.TimeOfDay.TotalMilliseconds < NewDayLearnedWithin;
        return date == today || (date == today.AddDays(-1) && (!isNew || kind == Statistics || isEarly));
    }

    private static bool IsSmallAndFlat(object record) =>
        record is Record { Count: <= MostFields } fields
        && !fields.Values.Any(value => value is Record or string { Length: > LongestText });
}

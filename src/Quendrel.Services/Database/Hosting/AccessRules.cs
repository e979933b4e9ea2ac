using System.Collections.Immutable;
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
    private const int MostFields = 16;
    private const int LongestText = 512;
    private const long SilentAfter = 10_000;
    private const long AbandonedAfter = 3_600_000;

    [GeneratedRegex(@"^[0-9]{1,2}-[0-9]{1,2}-[0-9]{4}\z")]
    private static partial Regex DayKey { get; }

    [GeneratedRegex(@"^Trojan[1-9]\z")]
    private static partial Regex SimulatedPlayer { get; }

    public static bool IsSimulated(string playerId) => SimulatedPlayer.IsMatch(playerId);

    public static bool MayRead(string[] node) =>
        node is [Root, Players] || (node is [Root, var day, Statistics or Matches or Entries or Awards] && DayKey.IsMatch(day));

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
        [Root, var day, Statistics] when DayKey.IsMatch(day) => node,
        [Root, var day, Statistics, _] when DayKey.IsMatch(day) => node.Parent,
        [Root, var day, Matches or Entries or Awards, _] when DayKey.IsMatch(day) => node,
        [Root, var day, Matches or Entries or Awards, _, _] when DayKey.IsMatch(day) => node.Parent,
        _ => throw new DatabaseException("Nothing may be written there."),
    };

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
            [_, Players, var id] => id == playerId || (next is null && Number(old, LastPing) < now - SilentAfter),
            [_, _, Entries, _] => (IsTheirsToWrite(old) && IsTheirsToWrite(next as Record)) || (next is null && IsAbandoned(old)),
            [_, _, Awards, _] =>
                (!IsClaimed(old) && !IsClaimed(next as Record)) || (Owner(old) == playerId && Owner(next as Record) == playerId),
            _ => true,
        };
        if (!isAllowed)
            throw new DatabaseException("That record belongs to another player.");

        bool IsTheirsToWrite(Record? entry) => entry is null || Owner(entry) == playerId || IsSimulated(Owner(entry));

        bool IsAbandoned(Record? entry) => Number(entry, "Score") <= 0 && Number(entry, "UpdatedOn") < now - AbandonedAfter;
    }

    private static bool IsSmallAndFlat(object record) =>
        record is Record { Count: <= MostFields } fields
        && !fields.Values.Any(value => value is Record or string { Length: > LongestText });

    private static bool IsClaimed(Record? award) => award?.GetValueOrDefault(Claim) is not (null or "");

    private static string Owner(Record? record) => record?.GetValueOrDefault("PlayerId") as string ?? "";

    private static long Number(Record? record, string field) => record?.GetValueOrDefault(field) as long? ?? 0;
}

/*
 * Names the keys of the database tree and reads single fields out of a record. The typed readers
 * turn a null record, an absent field or a value of another type into an empty string, zero or
 * false instead of throwing, so a caller can't tell these from a stored default.
 */
using Record = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Quendrel.Services.Database.Hosting;

/// <summary>The names in the game's tree, and its records read as leniently as the game reads them.</summary>
internal static class Fields
{
    /// <summary>
    /// GameOrders repeats some of these strings as its own literals, so a value changed here must
    /// change there too, or its patterns no longer match.
    /// </summary>
    public const string Root = "Multiplayer";
    public const string Players = "Players";
    public const string Statistics = "MatchMetaData";
    public const string Matches = "Matches";
    public const string Entries = "PlayerMatches";
    public const string Awards = "PrizeAwards";
    public const string LastPing = "LastPing";
    public const string Claim = "PrizeClaim";
    public const string Id = "Id";
    public const string PlayerId = "PlayerId";
    public const string MatchId = "MatchId";
    public const string CreatedBy = "CreatedByPlayerId";
    public const string Started = "Started";
    public const string Winner = "Winner";
    public const string Score = "Score";
    public const string Finished = "Finished";
    public const string UpdatedOn = "UpdatedOn";
    public const string MatchesPlayed = "MatchesPlayed";
    public const string HighestScore = "HighestScore";
    public const string PrizeFund = "PrizeFund";
    public const string LastUpdated = "LastUpdated";
    public const string WinningMatchId = "WinningMatchId";
    public const string WinningScore = "WinningScore";
    public const string Prize = "Prize";

    /// <summary>
    /// Any value but null and the empty string counts as a claim, even false or 0.
    /// </summary>
    public static bool IsClaimed(Record? award) => award?.GetValueOrDefault(Claim) is not (null or "");

    public static string Owner(Record? record) => Text(record, PlayerId);

    public static string Text(Record? record, string field) => record?.GetValueOrDefault(field) as string ?? "";

    /// <summary>
    /// Only a boxed long passes: 5L gives 5, but 5.0 gives 0.
    /// </summary>
    public static long Number(Record? record, string field) => record?.GetValueOrDefault(field) as long? ?? 0;

    /// <summary>
    /// Whole numbers arrive as long and are widened, so 5L gives 5.0.
    /// </summary>
    public static double Real(Record? record, string field) => record?.GetValueOrDefault(field) switch
    {
        long number => number,
        double number => number,
        _ => 0,
    };

    /// <summary>
    /// Text counts in any case but isn't trimmed: "TRUE" is true, "1" is false.
    /// </summary>
    public static bool IsTrue(Record? record, string field) => record?.GetValueOrDefault(field) switch
    {
        bool flag => flag,
        string text => text.Equals("true", StringComparison.OrdinalIgnoreCase),
        _ => false,
    };
}

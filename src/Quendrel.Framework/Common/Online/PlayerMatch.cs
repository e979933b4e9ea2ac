/*
 * Converts a player's entry in a match to and from a dictionary keyed by property name. MatchId
 * and PlayerId tie the entry to its match and its player, and the name and rank are stored along
 * with it, so an entry can be shown without looking up the player.
 */
namespace Quendrel.Framework.Common.Online;

/// <summary>One player's entry in a match.</summary>
public sealed record PlayerMatch : DtoBase
{
    public string Id { get; init; } = "";
    public string PlayerId { get; init; } = "";
    public string MatchId { get; init; } = "";
    public int PlayerRank { get; init; }
    public long Score { get; init; }
    public long Kills { get; init; }
    /// <summary>
    /// Null only in a record built in code: FromDictionary gives an empty string for a missing
    /// claim, so a null that is stored and read back returns as "".
    /// </summary>
    public string? PrizeClaim { get; init; }
    public bool Finished { get; init; }
    public long UpdatedOn { get; init; }
    public string PlayerName { get; init; } = "";

    /// <summary>
    /// Whole numbers are parsed strictly: a stored score of 12 reads as 12, but 12.5 doesn't parse
    /// as a long and reads as 0.
    /// </summary>
    public static PlayerMatch FromDictionary(IReadOnlyDictionary<string, object?>? values) => new()
    {
        Id = GetString(values, nameof(Id)),
        PlayerId = GetString(values, nameof(PlayerId)),
        MatchId = GetString(values, nameof(MatchId)),
        PlayerRank = GetInt(values, nameof(PlayerRank)),
        Score = GetLong(values, nameof(Score)),
        Kills = GetLong(values, nameof(Kills)),
        PrizeClaim = GetString(values, nameof(PrizeClaim)),
        Finished = GetBool(values, nameof(Finished)),
        UpdatedOn = GetLong(values, nameof(UpdatedOn)),
        PlayerName = GetString(values, nameof(PlayerName)),
    };

    /// <summary>
    /// UpdatedOn comes from the provider, not from the record, so copying an entry and storing it
    /// marks it as just updated.
    /// </summary>
    public Dictionary<string, object?> ToDictionary(ITimeStampProvider timestampProvider) => new()
    {
        [nameof(Id)] = Id,
        [nameof(PlayerId)] = PlayerId,
        [nameof(MatchId)] = MatchId,
        [nameof(PlayerRank)] = PlayerRank,
        [nameof(Score)] = Score,
        [nameof(Kills)] = Kills,
        [nameof(PrizeClaim)] = PrizeClaim,
        [nameof(Finished)] = Finished,
        [nameof(UpdatedOn)] = timestampProvider.GetTimeStamp(),
        [nameof(PlayerName)] = PlayerName,
    };
}

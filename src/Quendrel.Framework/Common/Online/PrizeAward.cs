/*
 * Converts a prize to and from a dictionary keyed by property name. A record can't be changed once
 * built, so a claim is added by making a copy with PrizeClaim set and storing what its
 * ToDictionary returns.
 */
namespace Quendrel.Framework.Common.Online;

/// <summary>One prize of a day. Only its winner is sent the claim's text; others see that there is one.</summary>
public sealed record PrizeAward : DtoBase
{
    public string Id { get; init; } = "";
    public string PlayerId { get; init; } = "";
    public string WinningMatchId { get; init; } = "";
    public long WinningScore { get; init; }
    /// <summary>
    /// Reads as 0 when the stored value is missing, malformed, NaN or infinite.
    /// </summary>
    public double Prize { get; init; }
    /// <summary>
    /// An award read from a dictionary without a claim has an empty string here, while one built in
    /// code has null, so a test for a missing claim has to accept both.
    /// </summary>
    public string? PrizeClaim { get; init; }
    public string Message { get; init; } = "";
    public long UpdatedOn { get; init; }

    public static PrizeAward FromDictionary(IReadOnlyDictionary<string, object?>? values) => new()
    {
        Id = GetString(values, nameof(Id)),
        PlayerId = GetString(values, nameof(PlayerId)),
        WinningMatchId = GetString(values, nameof(WinningMatchId)),
        WinningScore = GetLong(values, nameof(WinningScore)),
        Prize = GetDouble(values, nameof(Prize)),
        PrizeClaim = GetString(values, nameof(PrizeClaim)),
        Message = GetString(values, nameof(Message)),
        UpdatedOn = GetLong(values, nameof(UpdatedOn)),
    };

    /// <summary>
    /// A null claim is still written as a key with a null value, and UpdatedOn is replaced by the
    /// provider's stamp.
    /// </summary>
    public Dictionary<string, object?> ToDictionary(ITimeStampProvider timestampProvider) => new()
    {
        [nameof(Id)] = Id,
        [nameof(PlayerId)] = PlayerId,
        [nameof(WinningMatchId)] = WinningMatchId,
        [nameof(WinningScore)] = WinningScore,
        [nameof(Prize)] = Prize,
        [nameof(PrizeClaim)] = PrizeClaim,
        [nameof(Message)] = Message,
        [nameof(UpdatedOn)] = timestampProvider.GetTimeStamp(),
    };
}

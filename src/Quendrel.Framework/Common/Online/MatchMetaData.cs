/*
 * Converts the match statistics of one day to and from a dictionary. The keys are the property
 * names, so renaming a property also changes the key that is read and written.
 */
namespace Quendrel.Framework.Common.Online;

/// <summary>The statistics of one day.</summary>
public sealed record MatchMetaData : DtoBase
{
    public long MatchesPlayed { get; init; }
    public long HighestScore { get; init; }
    public double PrizeFund { get; init; }
    public long LastUpdated { get; init; }

    /// <summary>
    /// A null dictionary gives a record of zeros, and a prize fund that isn't a finite number also
    /// reads as 0.
    /// </summary>
    public static MatchMetaData FromDictionary(IReadOnlyDictionary<string, object?>? values) => new()
    {
        MatchesPlayed = GetLong(values, nameof(MatchesPlayed)),
        HighestScore = GetLong(values, nameof(HighestScore)),
        PrizeFund = GetDouble(values, nameof(PrizeFund)),
        LastUpdated = GetLong(values, nameof(LastUpdated)),
    };

    /// <summary>
    /// The provider's stamp is written in place of the LastUpdated held here.
    /// </summary>
    public Dictionary<string, object?> ToDictionary(ITimeStampProvider timestampProvider) => new()
    {
        [nameof(MatchesPlayed)] = MatchesPlayed,
        [nameof(HighestScore)] = HighestScore,
        [nameof(PrizeFund)] = PrizeFund,
        [nameof(LastUpdated)] = timestampProvider.GetTimeStamp(),
    };
}

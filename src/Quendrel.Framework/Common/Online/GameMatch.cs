namespace Quendrel.Framework.Common.Online;

/// <summary>One match of a day. Its winner is stored but never read back.</summary>
public sealed record GameMatch : DtoBase
{
    public string Id { get; init; } = "";
    public string CreatedByPlayerId { get; init; } = "";
    public string? Winner { get; init; }
    public long WinningScore { get; init; }
    public bool Started { get; init; }
    public long LastUpdated { get; init; }

    /// <summary>Not stored here: the entries have a node of their own.</summary>
    public IReadOnlyList<PlayerMatch> Players { get; init; } = [];

    public static GameMatch FromDictionary(IReadOnlyDictionary<string, object?>? values) => new()
    {
        Id = GetString(values, nameof(Id)),
        CreatedByPlayerId = GetString(values, nameof(CreatedByPlayerId)),
        Started = GetBool(values, nameof(Started)),
        LastUpdated = GetLong(values, nameof(LastUpdated)),
    };

    public Dictionary<string, object?> ToDictionary(ITimeStampProvider timestampProvider) => new()
    {
        [nameof(Id)] = Id,
        [nameof(CreatedByPlayerId)] = CreatedByPlayerId,
        [nameof(Winner)] = Winner,
        [nameof(WinningScore)] = WinningScore,
        [nameof(Started)] = Started,
        [nameof(LastUpdated)] = timestampProvider.GetTimeStamp(),
    };
}

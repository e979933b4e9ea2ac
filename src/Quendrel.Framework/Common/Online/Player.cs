/*
 * Converts an online player's record to and from a dictionary keyed by property name. Both
 * directions list the fields by hand, so a new stored property has to be added to each of them.
 */
using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Online;

/// <summary>One player who is, or lately was, online.</summary>
public sealed record Player : DtoBase
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string SocialId { get; init; } = "";
    public string ActiveMatch { get; init; } = "";
    public int Rank { get; init; }
    public long LastPing { get; init; }

    /// <summary>For display only: it is not stored.</summary>
    public Sprite? PlayerIcon { get; init; }

    /// <summary>
    /// PlayerIcon stays null here. As the properties are init-only, adding the icon later takes a
    /// copy made by a with expression.
    /// </summary>
    public static Player FromDictionary(IReadOnlyDictionary<string, object?>? values) => new()
    {
        Id = GetString(values, nameof(Id)),
        Name = GetString(values, nameof(Name)),
        SocialId = GetString(values, nameof(SocialId)),
        ActiveMatch = GetString(values, nameof(ActiveMatch)),
        Rank = GetInt(values, nameof(Rank)),
        LastPing = GetLong(values, nameof(LastPing)),
    };

    /// <summary>
    /// Each write puts the provider's stamp into LastPing, whatever value the record holds, so
    /// storing a player for any reason also renews the ping.
    /// </summary>
    public Dictionary<string, object?> ToDictionary(ITimeStampProvider timestampProvider) => new()
    {
        [nameof(Id)] = Id,
        [nameof(Name)] = Name,
        [nameof(SocialId)] = SocialId,
        [nameof(ActiveMatch)] = ActiveMatch,
        [nameof(Rank)] = Rank,
        [nameof(LastPing)] = timestampProvider.GetTimeStamp(),
    };
}

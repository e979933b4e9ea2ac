namespace Quendrel.Framework.Common.Records;

/// <summary>How a wielder holds, uses or rests with each item.</summary>
public sealed record WieldedItemSettings
{
    /// <summary>The clips to pick from, by the item's template name.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<AnimationSetting>>? AnimationOverride { get; init; }

    public bool EnableWieldAnimation { get; init; }
    public string? AvatarMask { get; init; }
}

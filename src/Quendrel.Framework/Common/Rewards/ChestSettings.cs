/*
 * Describes how a chest opens, what loot it lists and which particles stand behind it; a way of
 * opening left unset reads as WatchAd.
 */
namespace Quendrel.Framework.Common.Rewards;

public enum ChestOpenType
{
    WatchAd = 0,
    /// <summary>
    /// The values skip 1, so a running index cannot be cast to this type.
    /// </summary>
    WaitTime = 2,
    InstantOpen = 3,
}

public sealed class ChestSettings
{
    public ChestOpenType ChestOpenType { get; init; }
    public string? BackgroundParticleFx { get; init; }
    public string[] LootList { get; init; } = [];
    public bool IsBonusEnabled { get; init; }
}

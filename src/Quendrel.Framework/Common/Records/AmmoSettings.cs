namespace Quendrel.Framework.Common.Records;

public sealed record AmmoSettings
{
    public string? ProjectilePrefab { get; init; }

    /// <summary>The shots that one unit of this ammunition holds.</summary>
    public int OrdnanceCount { get; init; }

    public IReadOnlyList<string> CompatibleWeapons { get; init; } = [];
    public string? AmmoPrefab { get; init; }
}

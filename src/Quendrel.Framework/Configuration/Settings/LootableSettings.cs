namespace Quendrel.Framework.Configuration.Settings;

/// <summary>Whether an object drops all of its loot or one piece of it.</summary>
public sealed record LootableSettings
{
    public bool SelectRandom { get; init; }
}

namespace Quendrel.Framework.Configuration.Settings;

/// <summary>What a pickup gives, and how it looks and sounds.</summary>
public sealed record CollectableSettings
{
    public float HealthValue { get; init; }
    public int AmmoValue { get; init; }
    public float ShieldValue { get; init; }
    public string? CollectSpecialEffectPrefabName { get; init; }
    public float CollectSpecialEffectScale { get; init; }
    public string? CollectSoundEffect { get; init; }
    public string? BonusEffectPrefabName { get; init; }
    public Quaternion CollectSpecialEffectRotation { get; init; } = Quaternion.Identity;

    /// <summary>Shown for as long as the pickup lies in the level.</summary>
    public string? SpecialEffectPrefabName { get; init; }
}

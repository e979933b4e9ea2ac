namespace Quendrel.Framework.Configuration.Settings;

/// <summary>The flight and the damage of a projectile, or the damage of a particle.</summary>
public sealed record ProjectileSettings
{
    /// <summary>The launch strength, which the weapon multiplies by its range.</summary>
    public float Speed { get; init; }

    public float Damage { get; init; }
    public float LifeTime { get; init; }
    public Vector3 SpawnPosition { get; init; }
    public Vector3 SpawnRotation { get; init; }
    public int Instances { get; init; } = 1;
    public string? StrikeSound { get; init; }
    public string? ImpactParticles { get; init; }
}

/// <summary>The pose and the strength of a muzzle blast.</summary>
public sealed record MuzzleSettings
{
    public float Speed { get; init; }
    public float Damage { get; init; }
    public float LifeTime { get; init; }
    public Vector3 SpawnPosition { get; init; }
    public Vector3 SpawnRotation { get; init; }
}

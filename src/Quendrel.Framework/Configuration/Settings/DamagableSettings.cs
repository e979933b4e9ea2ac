namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How much an actor or object can take, and how its hits and its end look and sound.</summary>
public sealed record DamagableSettings
{
    public string? TakeDamageAudio { get; init; }
    public float DamagableHealth { get; init; }
    public string? HitParticle { get; init; }
    public string? DestroyedAudio { get; init; }
    public string? DestroyedParticleEffect { get; init; }

    /// <summary>The path of the bone that others aim at.</summary>
    public string? DefaultTarget { get; init; }

    public float Shield { get; init; }
    public DamagableDisplaySettings? DisplaySettings { get; init; }
    public string? HitLootPrefab { get; init; }

    /// <summary>The hit zones: a damage factor by bone path.</summary>
    public Dictionary<string, float>? DamageWeightings { get; init; }

    public int DefaultMaxShield { get; init; }
    public int DefaultMaxHealth { get; init; }

    /// <summary>Health and shield start at the player's saved values.</summary>
    public bool PersistentHealth { get; init; }
}

/// <summary>Where the health bar and the speech bubble float over an actor.</summary>
public sealed record DamagableDisplaySettings
{
    public Vector3 Scale { get; init; }
    public Vector3 LocalPosition { get; init; }
    public Vector3 LocalDialogPosition { get; init; }
}

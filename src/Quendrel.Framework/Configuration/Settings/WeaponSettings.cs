namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How a gun fires or a melee weapon strikes.</summary>
public sealed record WeaponSettings
{
    public string? WeaponName { get; init; }
    public string? AnimationFire { get; init; }
    public string? FireSound { get; init; }
    public string? MeleeSound { get; init; }

    /// <summary>The projectile template whose configuration gives a shot its speed and lifetime.</summary>
    public string? ParticlesFireName { get; init; }

    public string? ParitclesMuzzleName { get; init; }
    public float BulletSpawnDistance { get; init; }
    public float DamageValue { get; init; }
    public float FireRateSeconds { get; init; }
    public IReadOnlyList<Vector3>? FirePositions { get; init; }
    public float WieldTimer { get; init; }
    public float UnWieldTimer { get; init; }
    public float Accuracy { get; init; }

    /// <summary>The spread: each projectile is turned by up to this many degrees either way.</summary>
    public float Choke { get; init; }

    public string? StrikeSound { get; init; }

    /// <summary>The points of the attack clip, as fractions of its length, at which a blow lands.</summary>
    public IReadOnlyList<float>? HitNormalisedTime { get; init; }

    public float HitNormalisedTimeTollerance { get; init; }
    public bool IKIsDissabled { get; init; }
    public string? AmmoPrefab { get; init; }
    public string? BigGestureEffect { get; init; }
    public string? BigGestureSound { get; init; }
    public string? MeleeEffect { get; init; }

    /// <summary>The next attack waits for the length of this one's clip, less <see cref="FireInterruptionOffset"/>.</summary>
    public bool SyncFireRateWithAnimation { get; init; }

    public float BigGestureEffectScale { get; init; } = 1;

    /// <summary>0 means no magazine.</summary>
    public int MagazineSize { get; init; }

    public bool IsMelee { get; init; }
    public float ReloadTimeSeconds { get; init; }
    public string? ReloadSound { get; init; }
    public float FireInterruptionOffset { get; init; }

    /// <summary>Projectiles per shot. 0 still fires one.</summary>
    public int ProjectileInstances { get; init; }

    public int ProjectilesPerShot => Math.Max(ProjectileInstances, 1);

    public string? ParticlesShellEjectionName { get; init; }
    public float ParticlesShellEjectionScale { get; init; }
    public float Recoil { get; init; }
}

namespace Quendrel.Framework.Configuration.Settings;

/// <summary>A box (centre, size, material) or a capsule (centre, radius, height, direction), as the kind of template decides.</summary>
public sealed record ColliderSettings
{
    public Vector3 ColliderCenter { get; init; }
    public Vector3 Size { get; init; }
    public string? PhysicsMaterial { get; init; }
    public float ColliderRadius { get; init; }
    public float Height { get; init; }

    /// <summary>The capsule's axis: 0, 1 or 2 for X, Y or Z.</summary>
    public int Direction { get; init; }
}

/// <summary>The capsule of a projectile.</summary>
public sealed record CapsuleColliderSettings
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; }
    public float Height { get; init; }

    /// <summary>The axis: 0, 1 or 2 for X, Y or Z.</summary>
    public int Direction { get; init; }

    public bool IsTrigger { get; init; }
}

/// <summary>A sphere around an actor.</summary>
public sealed record SphereColliderSettings
{
    public Vector3 ColliderCenter { get; init; }
    public float ColliderRadius { get; init; }
    public bool IsTrigger { get; init; }
}

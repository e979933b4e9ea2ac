namespace Quendrel.Framework.Game.Spawning;

/// <summary>An environment's bystanders, or the effect with which an actor appears.</summary>
public sealed record SpawnSettings
{
    public IReadOnlyList<string>? Prefabs { get; init; }
    public int MaxSpawnCount { get; init; }

    /// <summary>How many bystanders a low-quality device gets.</summary>
    public int MinSpawnCount { get; init; }

    public string? SpawnEffectPrefab { get; init; }
    public float SpawnEffectScale { get; init; }
    public Vector3 SpawnEffectOffset { get; init; }
    public string? SpawnEffectSoundFileName { get; init; }
    public bool SpawnEffectMakeChild { get; init; }
    public Vector3 SpawnEffectRotation { get; init; }
    public bool SpawnEffectNotTransient { get; init; }
}

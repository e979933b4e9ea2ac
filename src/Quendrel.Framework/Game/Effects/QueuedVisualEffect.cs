namespace Quendrel.Framework.Game.Effects;

/// <summary>An effect that waits for the late tick. One without a name is skipped.</summary>
public readonly record struct QueuedVisualEffect(string? EffectName, Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public int Layer { get; init; }

    public Transform? ParentTransform { get; init; }

    /// <summary>Where the effect sits on its parent.</summary>
    public Vector3 PositionOffset { get; init; }

    public SceneObject? GameObject { get; init; }

    /// <summary>Appears where <see cref="GameObject"/> is by then, instead of at <see cref="Position"/>.</summary>
    public bool SyncToGameObject { get; init; }

    /// <summary>Never goes back to the pool.</summary>
    public bool Loop { get; init; }
}

using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Icons;

/// <summary>How an object stands before the icon camera (its rotation in degrees), and how the sprite is cut.</summary>
public sealed record SnapshotPose(Vector3 Position, Vector3 Scale, Vector3 Rotation)
{
    private const float DefaultUnitPerPixels = 600;

    public static SnapshotPose Default { get; } = new(new(0, 0, 2), new(3, 3, 3), new(350, 300, 15));

    public static SnapshotPose Facing { get; } = Default with { Rotation = new(0, 180, 0) };

    public Vector2 Pivot { get; init; }
    public float UnitPerPixels { get; init; } = DefaultUnitPerPixels;

    public static SnapshotPose From(SnapShotSettings settings) => new(settings.Position, settings.Scale, settings.Rotation)
    {
        Pivot = settings.Pivot,
        UnitPerPixels = settings.UnitPerPixeles > 0 ? settings.UnitPerPixeles : DefaultUnitPerPixels,
    };
}

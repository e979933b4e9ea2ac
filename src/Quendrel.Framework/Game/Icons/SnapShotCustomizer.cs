namespace Quendrel.Framework.Game.Icons;

/// <summary>Carries a hand-set icon pose for an object.</summary>
public sealed class SnapShotCustomizer : Component
{
    public SnapshotPose Pose { get; set; } = SnapshotPose.Default;

    public SceneObject? Target { get; set; }
}

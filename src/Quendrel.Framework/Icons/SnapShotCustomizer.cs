namespace Quendrel.Framework.Icons;

/// <summary>Carries a hand-set icon pose for an object, and offers it once it has been initialised.</summary>
public sealed class SnapShotCustomizer(SnapshotPose pose, SceneObject? target) : Component
{
    public SnapshotPose? Pose { get; private set; }

    public SceneObject? Target { get; private set; }

    public void Initalize() => (Pose, Target) = (pose, target);
}

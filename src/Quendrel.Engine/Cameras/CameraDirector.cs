using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Cameras;

/// <summary>Moves the camera on its object, late in each frame, to where the virtual camera on that object wants it.</summary>
public sealed class CameraDirector : Behaviour
{
    // In a window narrower than this the picture grows taller instead of losing its sides.
    private const float NarrowestAspect = 1.1f;

    private float _ownFieldOfView;

    public VirtualCamera? Active => Get<VirtualCamera>();

    protected override void OnStart() => _ownFieldOfView = SceneObject.Require<Camera>().FieldOfView;

    protected override void OnLateFrame()
    {
        if (Active is not { } active || active.Frame() is not { } pose || Get<Camera>() is not { } camera)
            return;

        var shake = active.LiveView?.Shake.Advance(Clock.DeltaTime, _ownFieldOfView) ?? Quaternion.Identity;
        Transform.SetPose(pose.Position, pose.Rotation * shake);

        var halfHeight = MathF.Tan(_ownFieldOfView / 2 * Scalar.DegreesToRadians) * Math.Max(1, NarrowestAspect / camera.Aspect);
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;
    }
}

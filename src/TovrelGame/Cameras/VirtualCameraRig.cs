using Quendrel.Engine.Cameras;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Cameras;

namespace TovrelGame.Cameras;

/// <summary>Hands a target to the virtual camera on its object, whose own settings decide where the camera stands.</summary>
public abstract class VirtualCameraRig : Component, ICamera
{
    private float _fieldOfView;
    private bool _followTarget;
    private bool _lookAtTarget;

    public void SetConfig(Vector3 spawnPosition, Vector3 offSet, Vector3 rotation, float fieldOfView, bool followTarget, bool lookTarget) =>
        (_fieldOfView, _followTarget, _lookAtTarget) = (fieldOfView, followTarget, lookTarget);

    public void Init(SceneObject target, Camera? camera)
    {
        var virtualCamera = SceneObject.Require<VirtualCamera>();
        var aim = AimOf(target);
        if (_followTarget)
            virtualCamera.Follow = aim;
        if (_lookAtTarget)
            virtualCamera.LookAt = aim;

        SceneObject.Require<Camera>().FieldOfView = _fieldOfView;
        SceneObject.Add<CameraDirector>();
    }

    protected abstract Transform? AimOf(SceneObject target);
}

/// <summary>Follows the point at which others would aim.</summary>
public sealed class CameraCM : VirtualCameraRig
{
    protected override Transform? AimOf(SceneObject target) =>
        target.Get<IDamageable>() is { } body ? body.GetTargetTransform() : target.Transform;
}

/// <summary>Follows the target's feet, for a camera that changes views with its animator.</summary>
public sealed class StateMachineCameraCM : VirtualCameraRig
{
    protected override Transform AimOf(SceneObject target) => target.Transform;
}

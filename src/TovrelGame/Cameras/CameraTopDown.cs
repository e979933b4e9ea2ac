/*
 * Places a camera once and then adjusts it late in each frame. SetConfig must come before Init,
 * which uses the stored values to choose between a fixed place and a spot at the target plus the
 * offset. OnLateFrame then follows and faces the target as the two flags allow, and otherwise
 * holds the configured angles.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Cameras;

namespace TovrelGame.Cameras;

/// <summary>Stands at a fixed place when it was given one, and otherwise trails its target.</summary>
public sealed class CameraTopDown : Behaviour, ICamera
{
    private const float Smoothing = 3.33f;
    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001 units.
    /// </summary>
    private const float StillSquared = 1e-10f;

    private Transform? _target;
    private bool _followTarget;
    private bool _lookatTarget;
    private Vector3 _spawnPosition;
    private Vector3 _offset = new(0, 12, -6);
    private Vector3 _rotation = new(45, 0, 0);
    private float _fieldOfView;
    private Vector3 _cachePlayerPosition;

    public void SetConfig(Vector3 spawnPosition, Vector3 offSet, Vector3 rotation, float fieldOfView, bool followTarget, bool lookTarget)
    {
        (_spawnPosition, _offset, _rotation) = (spawnPosition, offSet, rotation);
        (_fieldOfView, _followTarget, _lookatTarget) = (fieldOfView, followTarget, lookTarget);
    }

    public void Init(SceneObject target, Camera? camera)
    {
        SceneObject.Require<Camera>().FieldOfView = _fieldOfView;
        // A zero position means that no fixed place was given, so the exact origin can't be used
        // as one.
        if (_spawnPosition != Vector3.Zero)
        {
            // No target is stored on this path, so the follow and look flags have nothing to act
            // on, and OnLateFrame supplies the rotation.
            Transform.Position = _spawnPosition;
            return;
        }

        _target = target.Transform;
        _cachePlayerPosition = _target.Position;
        Transform.SetPose(_target.Position + _offset, Rotations.Euler(_rotation));
    }

    protected override void OnLateFrame()
    {
        if (_followTarget && _target.IsAlive())
            Follow(_target.Position);

        if (_lookatTarget && _target.IsAlive())
            Transform.LookAt(_target.Position);
        else
            Transform.EulerAngles = _rotation;
    }

    private void Follow(Vector3 position)
    {
        // Measured from the target's position at the last move, so steps too small to count add up
        // until they do.
        if (Vector3.DistanceSquared(position, _cachePlayerPosition) < StillSquared)
            return;

        _cachePlayerPosition = position;
        // Covers a share of the remaining distance: at 60 frames a second, 3.33 / 60, or about 5.5
        // percent a frame.
        Transform.Position = Vectors.Lerp(Transform.Position, position + _offset, Smoothing * Clock.DeltaTime);
    }
}

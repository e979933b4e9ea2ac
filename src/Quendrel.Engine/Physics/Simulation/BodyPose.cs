namespace Quendrel.Engine.Physics.Simulation;

/// <summary>
/// A body's pose before and after its last step. The transform holds the true pose during a step and one in between during the rest of
/// the frame; a value there that this class didn't write is a teleport.
/// </summary>
internal sealed class BodyPose(Body body)
{
    private (Vector3 Position, Quaternion Rotation) _before;
    private (Vector3 Position, Quaternion Rotation) _now;
    private (Vector3 Position, Quaternion Rotation) _shown;

    public Vector3 Position => _now.Position;

    public Quaternion Rotation => _now.Rotation;

    public void Reset() => _before = _now = _shown = (body.Transform.Position, body.Transform.Rotation);

    public void BeginStep()
    {
        Adopt();
        _before = _now;
        Show(_now);
    }

    /// <summary>Takes over what others wrote. A turn made inside a step is drawn as part of that step.</summary>
    public void Adopt(bool isInStep = false)
    {
        var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
        if (position != _shown.Position)
        {
            _before.Position = _now.Position = _shown.Position = position;
            body.State.Wake();
        }

        if (rotation != _shown.Rotation)
        {
            _now.Rotation = _shown.Rotation = rotation;
            if (!isInStep)
                _before.Rotation = rotation;
        }
    }

    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (position.IsFinite() && float.IsFinite(rotation.LengthSquared()))
            Show(_now = (position, rotation));
    }

    public void Interpolate(float fraction)
    {
        Adopt();
        if (_before == _now)
            return;

        var rotation = _before.Rotation == _now.Rotation ? _now.Rotation : Quaternion.Lerp(_before.Rotation, _now.Rotation, fraction);
        Show((Vector3.Lerp(_before.Position, _now.Position, fraction), rotation));
    }

    private void Show((Vector3 Position, Quaternion Rotation) pose)
    {
        var transform = body.Transform;
        if (pose.Position != _shown.Position)
            transform.Position = pose.Position;
        if (pose.Rotation != _shown.Rotation)
            transform.Rotation = pose.Rotation;
        _shown = (transform.Position, transform.Rotation);
    }
}

namespace Quendrel.Engine.Cameras;

/// <summary>One way of framing a target. Under a <see cref="StateCamera"/> it takes that camera's targets where it has none.</summary>
public sealed class CameraView : VirtualCamera
{
    private const float Sharpness = 6;

    private Vector3? _anchor;
    private Vector3 _aim;
    private float _heading;

    /// <summary>Where the camera stands, from the followed target.</summary>
    public Vector3 Offset { get; set; } = new(0, 10, -10);

    /// <summary>Where it looks, from the looked-at target.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Degrees a second by which it circles the target.</summary>
    public float OrbitSpeed { get; set; }

    /// <summary>How long a <see cref="StateCamera"/> takes to arrive at this view.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    /// <summary>Views that share one keep trembling through a change from one to the other.</summary>
    public CameraShake Shake { get; set; } = new();

    public override CameraView LiveView => this;

    internal override CameraPose? Frame() => Frame(null);

    internal void Restart() => _anchor = null;

    internal CameraPose? Frame(VirtualCamera? parent)
    {
        var follow = Follow ?? parent?.Follow;
        if (follow.IsAlive())
            Track(follow, LookAt ?? parent?.LookAt);
        if (_anchor is not { } anchor)
            return null;

        _heading += OrbitSpeed * Clock.DeltaTime;
        var turn = Rotations.Euler(0, _heading, 0);
        var focus = _aim + turn.Rotate(AimOffset);
        var sight = focus - (anchor + turn.Rotate(Offset));
        return new CameraPose(focus, Rotations.LookAlong(sight), sight.Length());
    }

    private void Track(Transform follow, Transform? lookAt)
    {
        var aim = lookAt.IsAlive() ? lookAt.Position : follow.Position;
        if (_anchor is not { } anchor)
        {
            (_anchor, _aim, _heading) = (follow.Position, aim, 0);
            return;
        }

        var share = Scalar.Damp(Sharpness, Clock.DeltaTime);
        (_anchor, _aim) = (Vector3.Lerp(anchor, follow.Position, share), Vector3.Lerp(_aim, aim, share));
    }
}

using Quendrel.Engine.Cameras;

namespace TovrelGame.Content.Cameras;

/// <summary>A view as a cameraman would give it: how far from the subject, and from how many degrees above.</summary>
public sealed record Shot(string Name, float Distance, float Pitch)
{
    public float Yaw { get; init; }

    /// <summary>The middle of the picture, from the subject.</summary>
    public Vector3 Aim { get; init; } = new(0, 0.9f, 0);

    public float OrbitSpeed { get; init; }

    public float BlendSeconds { get; init; } = 0.8f;

    public CameraView AddTo(SceneObject host) => host.Add<CameraView>(view =>
    {
        view.Offset = Aim - Rotations.Euler(Pitch, Yaw, 0).Rotate(Vectors.Forward) * Distance;
        (view.AimOffset, view.OrbitSpeed, view.BlendSeconds) = (Aim, OrbitSpeed, BlendSeconds);
    });
}

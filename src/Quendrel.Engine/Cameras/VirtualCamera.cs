namespace Quendrel.Engine.Cameras;

/// <summary>Where a camera stands and where it looks.</summary>
public readonly record struct CameraPose(Vector3 Focus, Quaternion Rotation, float Distance)
{
    public Vector3 Position => Focus - Rotation.Rotate(Vectors.Forward) * Distance;

    /// <summary>Swings round the focus, so that what both poses look at stays in the picture on the way.</summary>
    public static CameraPose Blend(CameraPose from, CameraPose to, float t)
    {
        var (a, b) = (from.Rotation.ToEuler(), to.Rotation.ToEuler());
        var turn = new Vector3(Scalar.DeltaAngle(a.X, b.X), Scalar.DeltaAngle(a.Y, b.Y), 0);
        return new CameraPose(
            Vector3.Lerp(from.Focus, to.Focus, t),
            Rotations.Euler(a + turn * t),
            Scalar.Lerp(from.Distance, to.Distance, t));
    }
}

/// <summary>Decides where a camera should be; a <see cref="CameraDirector"/> puts it there.</summary>
public abstract class VirtualCamera : Component
{
    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>The view that is in charge now.</summary>
    public abstract CameraView? LiveView { get; }

    internal abstract CameraPose? Frame();
}

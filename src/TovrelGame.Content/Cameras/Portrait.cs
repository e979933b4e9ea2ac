using Quendrel.Engine.Cameras;
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Cameras;

/// <summary>Where a figure's middle is in the picture and how tall it stands, all in fractions of the picture, Y up.</summary>
public readonly record struct Framing(float X, float Y, float Height);

/// <summary>A view of a standing figure that holds its place among the panels, whatever the shape of the window.</summary>
public sealed record Portrait(string Name, float Yaw, float Pitch, Framing Wide, Framing Upright)
{
    public CameraView AddTo(SceneObject host)
    {
        var view = host.Add<CameraView>();
        host.Add(new Framer(this, view));
        return view;
    }

    private sealed class Framer(Portrait portrait, CameraView view) : Behaviour
    {
        private const float FigureHeight = 2.1f;
        private const float Widescreen = 16 / 9f;
        private const float SwayDegrees = 1.6f;
        private const float SwaySpeed = 0.35f;

        protected override void OnFrame()
        {
            if (SceneObject.GetInParents<Camera>() is not { } camera)
                return;

            // A narrower window has the same panels at a smaller size, and the figure shrinks with them.
            var (x, y, share) = camera.Aspect > 1 ? portrait.Wide : portrait.Upright;
            var height = FigureHeight / share * (camera.Aspect > 1 ? Math.Max(1, Widescreen / camera.Aspect) : 1);
            var distance = height / 2 / MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);

            var turn = Rotations.Euler(portrait.Pitch, portrait.Yaw + SwayDegrees * MathF.Sin(Clock.Time * SwaySpeed), 0);
            var middle = Vectors.Up * (FigureHeight / 2 - 0.1f);
            view.Offset = middle - turn.Rotate(Vectors.Forward) * distance;
            view.AimOffset = middle + turn.Rotate(new Vector3((0.5f - x) * camera.Aspect, 0.5f - y, 0)) * height;
        }
    }
}

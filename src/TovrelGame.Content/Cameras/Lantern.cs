using Quendrel.Engine.Cameras;

namespace TovrelGame.Content.Cameras;

/// <summary>Keeps its object, a light, above whoever the camera follows.</summary>
public sealed class Lantern(VirtualCamera camera) : Behaviour
{
    private static readonly Vector3 Offset = new(0, 3, -0.6f);

    protected override void OnLateFrame()
    {
        if (camera.Follow.IsAlive())
            Transform.Position = camera.Follow.Position + Offset;
    }
}

namespace Quendrel.Framework.Game.Visuals;

/// <summary>Turns its object the way the camera looks, and then by an offset.</summary>
public sealed class FaceCamera : Behaviour
{
    public Vector3 OffsetRotation { get; set; }

    protected override void OnFrame()
    {
        if (World.Graphics.MainCamera is { } camera)
            Transform.Rotation = camera.Transform.Rotation * Rotations.Euler(OffsetRotation);
    }
}

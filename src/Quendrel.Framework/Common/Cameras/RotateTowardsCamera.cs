namespace Quendrel.Framework.Common.Cameras;

/// <summary>Keeps a canvas in the world square to the screen.</summary>
public sealed class RotateTowardsCamera : Behaviour
{
    // Late, because the actor that carries the canvas is turned by its animation after the frame callbacks.
    protected override void OnLateFrame()
    {
        if (World.Graphics.MainCamera is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}

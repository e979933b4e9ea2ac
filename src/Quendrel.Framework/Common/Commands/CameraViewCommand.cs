using Quendrel.Engine.Rendering;

namespace Quendrel.Framework.Common.Commands;

/// <summary>Switches a camera between a slanted view and one from straight above.</summary>
public sealed class CameraViewCommand(Camera camera) : CommandBase<object>("View")
{
    protected override IEnumerator ExecuteCommand(object? param)
    {
        var fromAbove = !camera.Orthographic;
        camera.Orthographic = fromAbove;
        camera.FieldOfView = fromAbove ? 9 : 60;
        camera.Transform.Rotation = Rotations.Euler(fromAbove ? 90 : 45, 0, 0);
        yield return null;
    }
}

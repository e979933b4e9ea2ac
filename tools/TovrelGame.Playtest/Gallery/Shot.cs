using Quendrel.Engine.Rendering;

namespace TovrelGame.Playtest.Gallery;

/// <summary>How a subject is photographed. Subjects face +Z.</summary>
/// <param name="Heading">The camera's heading in degrees: 180 looks the subject in the face.</param>
/// <param name="Pitch">How steeply the camera looks down, in degrees.</param>
internal sealed record Shot(float Heading, float Pitch)
{
    public static Shot ThreeQuarter { get; } = new(210, 18);

    /// <summary>From as high as the player sees things.</summary>
    public static Shot Above { get; } = new(200, 45);

    /// <summary>The cell's size in pixels.</summary>
    public int Width { get; init; } = 256;

    public int Height { get; init; } = 256;

    /// <summary>The box to keep in view; by default the subject's renderers when the shooting starts.</summary>
    public Bounds? Frame { get; init; }

    public bool HasFloor { get; init; } = true;

    /// <summary>By default a sky that the subject brings, or else the dusk turned so that its sun lights the side in view.</summary>
    public Atmosphere? Atmosphere { get; init; }
}

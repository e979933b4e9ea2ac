using Quendrel.Engine.Rendering;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration;

/// <summary>The poses in which templates sit for their icons.</summary>
internal static class Icons
{
    public const string LitShader = nameof(Shader.SimpleLit);

    public static SnapShotSettings Character => new()
    {
        Size = new(128, 128),
        Pivot = new(0.5f, 0.5f),
        UnitPerPixeles = 100,
        Position = new(0, -8, 2),
        Scale = new Vector3(5),
        Rotation = new(0, 180, 0),
    };

    /// <summary>The three-quarter view of weapons and most other items.</summary>
    public static SnapShotSettings Item(float scale = 2, float x = 0, float y = 0, float z = 1) => new()
    {
        Size = new(0.5f, 0.5f),
        Pivot = new(0.5f, 0.5f),
        Scale = new Vector3(scale),
        Position = new(x, y, z),
        Rotation = new(345.8529f, 313.8297f, 14.28433f),
    };

    /// <summary>A long, thin thing laid across the diagonal.</summary>
    public static SnapShotSettings Slanted(float scale, float pitch = 45, float x = 0, float z = 1) =>
        Item(scale, x, y: -0.2f, z) with { Rotation = new(pitch, 260, 0) };

    public static SnapShotSettings Treasure(float x = 0, float y = -0.25f) =>
        Item(scale: 3, x, y, z: 2) with { Pivot = Vector2.Zero, Shader = LitShader };
}

namespace Quendrel.Framework.Configuration.Settings;

/// <summary>How a template poses for its icon.</summary>
public sealed record SnapShotSettings
{
    public Vector2 Size { get; init; }
    public Vector2 Pivot { get; init; }
    public float UnitPerPixeles { get; init; } = 600;
    public Vector3 Position { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public Vector3 Rotation { get; init; }

    /// <summary>Up to 1 the camera is orthographic.</summary>
    public float CameraSize { get; init; } = 1;

    public Vector3 CameraPosition { get; init; }
    public Vector3 CameraRotation { get; init; }
    public bool AllLayers { get; init; }
    public string? Shader { get; init; }

    /// <summary>Leaves the posed object in the scene.</summary>
    public bool DebugMode { get; init; }

    /// <summary>A template to render in place of the configured one.</summary>
    public string? PrefabOverride { get; init; }
}

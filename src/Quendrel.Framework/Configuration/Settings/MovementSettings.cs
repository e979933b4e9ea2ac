namespace Quendrel.Framework.Configuration.Settings;

/// <summary>An actor's gait and the sound of its steps.</summary>
public sealed record MovementSettings
{
    /// <summary>By the name of one of the animator's clips, the clip that replaces it.</summary>
    public IReadOnlyDictionary<string, string>? AnimationOverride { get; init; }

    public bool EnableWieldAnimation { get; init; }
    public string? AvatarMask { get; init; }

    /// <summary>By terrain name, with "Default" for all other ground.</summary>
    public IReadOnlyDictionary<string, string>? FootstepTerrainSoundOverrides { get; init; }
}

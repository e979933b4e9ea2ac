namespace Quendrel.Engine.Rendering;

/// <summary>The light, sky and haze of a place. Lights are linear red, green and blue, and may exceed 1.</summary>
public sealed record Atmosphere
{
    /// <summary>A low warm sun against blue shadows.</summary>
    public static Atmosphere Dusk { get; } = new();

    /// <summary>Even, neutral light for icons and for models shown in the interface.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        ToSun = new Vector3(-0.5f, 0.7f, -0.5f),
        Sun = new Vector3(1.25f, 1.1f, 0.9f),
        SkyLight = new Vector3(0.42f, 0.47f, 0.62f),
        GroundLight = new Vector3(0.26f, 0.22f, 0.26f),
        Fill = new Vector3(0.3f),
        SkyTop = new Color(0.2f, 0.23f, 0.36f),
        SkyBottom = new Color(0.1f, 0.11f, 0.19f),
        Fog = 0,
        DepthFog = 0,
        Vignette = 0,
    };

    /// <summary>The direction from the ground to the sun; any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.8f, 0.47f, -0.3f);

    public Vector3 Sun { get; init; } = new(2.7f, 1.45f, 0.72f);

    /// <summary>Ambient light on faces that look up.</summary>
    public Vector3 SkyLight { get; init; } = new(0.17f, 0.23f, 0.44f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Vector3 GroundLight { get; init; } = new(0.15f, 0.11f, 0.17f);

    /// <summary>Light from the camera, in proportion to a material's rim.</summary>
    public Vector3 Fill { get; init; } = new(0.2f, 0.2f, 0.25f);

    public Vector3 RimLight { get; init; } = new(0.25f, 0.36f, 0.6f);

    /// <summary>The backdrop at the top of the screen. Fog fades things into the backdrop behind them.</summary>
    public Color SkyTop { get; init; } = new(0.95f, 0.5f, 0.4f);

    public Color SkyBottom { get; init; } = new(0.24f, 0.18f, 0.42f);

    /// <summary>How far beyond the spot that the camera looks at the fog begins.</summary>
    public float FogStart { get; init; } = 4;

    /// <summary>Fog gained with each unit of distance.</summary>
    public float Fog { get; init; } = 0.011f;

    /// <summary>Fog gained with each unit below the floor, for streets seen from a roof.</summary>
    public float DepthFog { get; init; } = 0.03f;

    public float Vignette { get; init; } = 0.2f;
}

/*
 * Holds the named lighting presets for the levels. Each sets the direction to the sun, the colours
 * of sun, sky and ground light, and the backdrop, and in some cases fog and vignette. Whatever a
 * preset leaves out keeps the default of Atmosphere, so a change to those defaults shows here too.
 */
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Environments;

/// <summary>The hours and weathers of the levels. The sun always stands on the camera's side, so that faces are lit.</summary>
public static class Skies
{
    /// <summary>
    /// Passes on the engine's own preset at each read, while the others are built once, when the
    /// class is initialised.
    /// </summary>
    public static Atmosphere Dusk => Atmosphere.Dusk;

    /// <summary>
    /// ToSun has a negative z in each preset here, which keeps the sun on the camera's side. The
    /// vectors are only roughly of length one; Overcast's is about 1.05.
    /// </summary>
    public static Atmosphere Dawn { get; } = new()
    {
        ToSun = new(0.8f, 0.52f, -0.3f),
        Sun = new(2.3f, 1.55f, 0.85f),
        SkyLight = new(0.22f, 0.33f, 0.5f),
        SkyTop = Color.Hex(0xf2c9a0),
        SkyBottom = Color.Hex(0x4a6078),
    };

    public static Atmosphere Day { get; } = new()
    {
        ToSun = new(-0.68f, 0.64f, -0.36f),
        Sun = new(2.1f, 1.62f, 0.95f),
        SkyLight = new(0.27f, 0.36f, 0.58f),
        GroundLight = new(0.22f, 0.19f, 0.2f),
        SkyTop = Color.Hex(0xb4d8f0),
        SkyBottom = Color.Hex(0x5a84b8),
        Fog = 0.006f,
    };

    public static Atmosphere Overcast { get; } = new()
    {
        ToSun = new(0.5f, 0.8f, -0.45f),
        Sun = new(0.72f, 0.72f, 0.66f),
        SkyLight = new(0.32f, 0.43f, 0.56f),
        GroundLight = new(0.17f, 0.19f, 0.23f),
        SkyTop = Color.Hex(0x8fa6b4),
        SkyBottom = Color.Hex(0x3c4a5c),
        Fog = 0.014f,
        Vignette = 0.26f,
    };

    /// <summary>
    /// The sun stays strong at 1.6 while both sky colours are dark, so rooms are well lit against a
    /// dim backdrop.
    /// </summary>
    public static Atmosphere Interior { get; } = new()
    {
        ToSun = new(-0.66f, 0.62f, -0.45f),
        Sun = new(1.6f, 1.22f, 0.76f),
        SkyLight = new(0.26f, 0.33f, 0.5f),
        GroundLight = new(0.24f, 0.19f, 0.18f),
        SkyTop = Color.Hex(0x30364e),
        SkyBottom = Color.Hex(0x181c2e),
        Fog = 0.008f,
        Vignette = 0.26f,
    };

    public static Atmosphere Sunset { get; } = new()
    {
        ToSun = new(0.8f, 0.5f, -0.32f),
        Sun = new(2.2f, 1.45f, 0.7f),
        SkyLight = new(0.25f, 0.26f, 0.46f),
        SkyTop = Color.Hex(0xffc078),
        SkyBottom = Color.Hex(0x7a4468),
        Fog = 0.007f,
    };

    /// <summary>
    /// The sun's blue, 1, outweighs its red, 0.55, so its light is cold.
    /// </summary>
    public static Atmosphere Twilight { get; } = new()
    {
        ToSun = new(0.55f, 0.65f, -0.5f),
        Sun = new(0.55f, 0.62f, 1),
        SkyLight = new(0.17f, 0.2f, 0.4f),
        GroundLight = new(0.12f, 0.1f, 0.18f),
        SkyTop = Color.Hex(0x4a4a94),
        SkyBottom = Color.Hex(0x161c3c),
        Vignette = 0.28f,
    };

    /// <summary>
    /// With so little sun and sky light, this preset also sets Fill, which the others here leave at
    /// its default.
    /// </summary>
    public static Atmosphere Night { get; } = new()
    {
        ToSun = new(0.5f, 0.75f, -0.4f),
        Sun = new(0.05f, 0.09f, 0.22f),
        SkyLight = new(0.045f, 0.07f, 0.17f),
        GroundLight = new(0.03f, 0.035f, 0.08f),
        Fill = new(0.08f, 0.1f, 0.16f),
        SkyTop = Color.Hex(0x0a1024),
        SkyBottom = Color.Hex(0x05070f),
        Fog = 0.02f,
        Vignette = 0.4f,
    };
}

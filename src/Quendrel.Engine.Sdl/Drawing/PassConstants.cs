using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>What every shader knows of a pass, laid out as the block in pass.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PassConstants(
    Matrix4x4 WorldToClip,
    Matrix4x4 WorldToShadow,
    Vector4 Eye,
    Vector4 ToSunAndShadowOffset,
    Vector4 SunAndFogStart,
    Vector4 SkyLightAndFog,
    Vector4 GroundLightAndDepthFog,
    Vector4 FillAndVignette,
    Vector4 RimLight,
    Color SkyTop,
    Color SkyBottom,
    Vector4 PixelSize)
{
    // A surface is tested this many texels out along its normal, and a little towards the sun, so that it doesn't shade itself.
    private const float OffsetTexels = 2.5f;
    private const float DepthBias = 0.0003f;

    private static readonly Matrix4x4 ClipToShadowMap =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBias);

    public static PassConstants Of(Pass pass, int width, int height)
    {
        var (lens, air) = (pass.Lens, pass.Atmosphere);
        var sun = pass.SunLens ?? lens;
        var texel = 2 * Math.Max(sun.HalfSize.X, sun.HalfSize.Y) / Pass.ShadowMapSize;
        return new PassConstants(
            lens.WorldToClip,
            sun.WorldToClip * ClipToShadowMap,
            lens.Orthographic ? new Vector4(-lens.Forward, 0) : new Vector4(lens.Eye, 1),
            new Vector4(Vector3.Normalize(air.ToSun), texel * OffsetTexels),
            new Vector4(air.Sun, lens.FocusDistance + air.FogStart),
            new Vector4(air.SkyLight, air.Fog),
            new Vector4(air.GroundLight, air.DepthFog),
            new Vector4(air.Fill, air.Vignette),
            new Vector4(air.RimLight, 0),
            air.SkyTop,
            air.SkyBottom,
            new Vector4(2f / width, 2f / height, 0, 0));
    }
}

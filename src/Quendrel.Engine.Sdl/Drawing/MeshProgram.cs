/*
 * Sends the mesh shader the uniforms that differ between draws, as arrays of four-float vectors.
 * The constructor looks up their locations once and points the shadow sampler at the shadow map's
 * unit. Use must come before SetSurface: it makes this program current, and SetSurface writes to
 * whichever program is current.
 */
using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;
using Shader = Quendrel.Engine.Rendering.Shader;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>One variant of the mesh shader, with the uniforms that change from mesh to mesh.</summary>
internal sealed class MeshProgram
{
    /// <summary>
    /// System.Numerics keeps translation in a matrix's fourth row. Transposed, an affine placement
    /// always ends in 0, 0, 0, 1, so three rows carry it all.
    /// </summary>
    private const int RowsPerPlacement = 3;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _placements;
    private readonly int _finish;
    private readonly int _lights;

    public MeshProgram(GL gl, params string[] switches)
    {
        (_gl, _program) = (gl, new ShaderProgram(gl, "mesh", switches));
        (_placements, _finish, _lights) = (_program.Locate("placements"), _program.Locate("finish"), _program.Locate("lights"));
        _program.Use();
        gl.Uniform1(_program.Locate("shadowMap"), ShadowMap.Unit);
    }

    public void Use(ReadOnlySpan<Matrix4x4> placements)
    {
        _program.Use();
        Span<Vector4> rows = stackalloc Vector4[placements.Length * RowsPerPlacement];
        for (var i = 0; i < placements.Length; i++)
        {
            var turned = Matrix4x4.Transpose(placements[i]);
            for (var row = 0; row < RowsPerPlacement; row++)
                rows[i * RowsPerPlacement + row] = turned.GetRow(row);
        }

        Set(_placements, rows);
    }

    public void SetSurface(in MeshDraw draw, List<PointLight> lights)
    {
        // The shader leaves all light out of an unlit surface, so it needn't add up the lights that reach it.
        var lightBits = draw.Finish.Shader == Shader.Unlit ? 0 : draw.Lights;
        Span<Vector4> reaching = stackalloc Vector4[int.PopCount(lightBits) * 2];
        // Each set bit is an index into the lights, and each round drops the lowest: 0b1010 gives
        // light 1, then light 3, then stops.
        for (int at = 0, left = lightBits; left != 0; left &= left - 1)
        {
            var light = lights[int.TrailingZeroCount(left)];
            reaching[at++] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            reaching[at++] = new Vector4(light.Color, 0);
        }

        var (shader, blend, tint, highlight, rim) = draw.Finish;
        // The third number is the light count. It goes out with every surface, because one without
        // lights leaves the previous values in the lights uniform.
        var switches = new Vector4(shader == Shader.Unlit ? 1 : 0, blend == Blend.Additive ? 0 : 1, reaching.Length / 2, 0);
        Set(_finish, [new Vector4(tint.R, tint.G, tint.B, Math.Clamp(tint.A, 0, 1)), new Vector4(highlight, rim), switches]);
        if (!reaching.IsEmpty)
            Set(_lights, reaching);
    }

    /// <summary>
    /// The count is in whole vectors, not floats.
    /// </summary>
    private void Set(int uniform, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(uniform, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));
}

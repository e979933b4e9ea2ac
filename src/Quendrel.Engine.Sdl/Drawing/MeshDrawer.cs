using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;
using Shader = Quendrel.Engine.Rendering.Shader;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>Draws meshes, each with the cheapest shader that serves it.</summary>
internal sealed class MeshDrawer(GL gl)
{
    private readonly GpuCache<Mesh, GpuGeometry> _meshes = new(mesh => GpuGeometry.Of(gl, mesh), picturesBetweenSweeps: 1000);
    private readonly Variants _depthOnly = new(gl, "DEPTH_ONLY");
    private readonly Variants _shadowed = new(gl, "SHADOWED");
    private readonly Variants _plain = new(gl);

    public void DrawDepth(DrawList list, in MeshDraw draw)
    {
        _depthOnly.Use(list, draw);
        Submit(draw, firstIndex: draw.Mesh.Indices.Length);
    }

    public void Draw(DrawList list, Pass pass, in MeshDraw draw)
    {
        (IsShadowed(pass, draw) ? _shadowed : _plain).Use(list, draw).SetSurface(draw, pass.Lights);
        Submit(draw, firstIndex: 0);
    }

    /// <summary>Draws a rigid mesh once for each placement, all with the draw's finish.</summary>
    public void DrawCopies(DrawList list, Pass pass, in MeshDraw draw, ReadOnlySpan<Matrix4x4> placements)
    {
        (IsShadowed(pass, draw) ? _shadowed : _plain).UseCopies(placements).SetSurface(draw, pass.Lights);
        Submit(draw, firstIndex: 0, placements.Length);
    }

    public void EndPicture() => _meshes.Age();

    private static bool IsShadowed(Pass pass, in MeshDraw draw) =>
        pass.SunLens is not null && draw.Finish is { Shader: Shader.Lit, Blend: Blend.Opaque };

    private void Submit(in MeshDraw draw, int firstIndex, int copies = 1)
    {
        // The world is left-handed, so a face's outside is the one on which its corners run clockwise.
        gl.FrontFace(draw.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes[draw.Mesh].Draw(firstIndex, draw.Mesh.Indices.Length, copies);
    }

    private sealed class Variants(GL gl, params string[] switches)
    {
        private readonly MeshProgram _rigid = new(gl, switches);
        private readonly MeshProgram _skinned = new(gl, [.. switches, "SKINNED"]);
        private readonly MeshProgram _copied = new(gl, [.. switches, "COPIED"]);

        public MeshProgram Use(DrawList list, in MeshDraw draw)
        {
            var program = draw.PlacementCount > 1 ? _skinned : _rigid;
            program.Use(CollectionsMarshal.AsSpan(list.Placements).Slice(draw.FirstPlacement, draw.PlacementCount));
            return program;
        }

        public MeshProgram UseCopies(ReadOnlySpan<Matrix4x4> placements)
        {
            _copied.Use(placements);
            return _copied;
        }
    }
}

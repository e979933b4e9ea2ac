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
        var shadowed = pass.SunLens is not null && draw.Finish is { Shader: Shader.Lit, Blend: Blend.Opaque };
        (shadowed ? _shadowed : _plain).Use(list, draw).SetSurface(draw, pass.Lights);
        Submit(draw, firstIndex: 0);
    }

    public void EndPicture() => _meshes.Age();

    private void Submit(in MeshDraw draw, int firstIndex)
    {
        // The world is left-handed, so a face's outside is the one on which its corners run clockwise.
        gl.FrontFace(draw.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes[draw.Mesh].Draw(firstIndex, draw.Mesh.Indices.Length);
    }

    private sealed class Variants(GL gl, params string[] switches)
    {
        private readonly MeshProgram _rigid = new(gl, switches);
        private readonly MeshProgram _skinned = new(gl, [.. switches, "SKINNED"]);

        public MeshProgram Use(DrawList list, in MeshDraw draw)
        {
            var program = draw.PlacementCount > 1 ? _skinned : _rigid;
            program.Use(CollectionsMarshal.AsSpan(list.Placements).Slice(draw.FirstPlacement, draw.PlacementCount));
            return program;
        }
    }
}

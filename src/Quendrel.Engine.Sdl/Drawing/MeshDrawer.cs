using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;
using Shader = Quendrel.Engine.Rendering.Shader;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>Draws meshes, each with the cheapest shader that serves it.</summary>
internal sealed class MeshDrawer(GL gl, Handover handover)
{
    private readonly GpuCache<Mesh, GpuLevels> _meshes = Copies(gl);
    private readonly Variants _depthOnly = new(gl, "DEPTH_ONLY");
    private readonly Variants _shadowed = new(gl, "SHADOWED");
    private readonly Variants _plain = new(gl);

    /// <param name="isDepthOnly">Whether to draw only depth, as the sun sees it.</param>
    public void Draw(DrawList list, Pass pass, in MeshDraw draw, bool isDepthOnly)
    {
        if (isDepthOnly)
            _depthOnly.Use(list, draw);
        else
            VariantsFor(pass, draw).Use(list, draw).SetSurface(draw, pass.Lights);
        Submit(draw, isDepthOnly);
    }

    /// <summary>Draws a rigid mesh once for each placement, all with the draw's finish.</summary>
    public void DrawCopies(Pass pass, in MeshDraw draw, ReadOnlySpan<Matrix4x4> placements, bool isDepthOnly)
    {
        if (isDepthOnly)
            _depthOnly.UseCopies(placements);
        else
            VariantsFor(pass, draw).UseCopies(placements).SetSurface(draw, pass.Lights);
        Submit(draw, isDepthOnly, placements.Length);
    }

    /// <summary>Copies a mesh and its coarser levels, as its first draw would.</summary>
    public void Prepare(Mesh finest) => _ = _meshes[finest];

    public void EndPicture() => _meshes.Age();

    private Variants VariantsFor(Pass pass, in MeshDraw draw) =>
        pass.SunLens is not null && draw.Finish is { Shader: Shader.Lit, Blend: Blend.Opaque } ? _shadowed : _plain;

    private void Submit(in MeshDraw draw, bool isDepthOnly, int copies = 1)
    {
        // The world is left-handed, so a face's outside is the one on which its corners run clockwise.
        gl.FrontFace(draw.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        // Depth alone is drawn from the welded copy of the indices, which follows the mesh's own.
        var indexCount = draw.Mesh.Indices.Length;
        _meshes[draw.Finest][draw.Mesh].Draw(isDepthOnly ? indexCount : 0, indexCount, copies);
        handover.Drawn(draw.Mesh.TriangleCount * copies);
    }

    // A mesh that first comes into view while the game runs is copied with borrowed arrays and the welding map of the last.
    private static GpuCache<Mesh, GpuLevels> Copies(GL gl)
    {
        var corners = new Dictionary<(Vector3 Position, int Bone), int>();
        return new(mesh => GpuLevels.Of(gl, mesh, corners), picturesBetweenSweeps: 1000);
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

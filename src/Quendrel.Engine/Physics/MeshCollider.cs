/*
 * Supplies a mesh's collision geometry in world space, rebuilt on demand when the mesh, the convex
 * setting or the transform's revision differs from the last build. Both overrides go through the
 * same check, so the shape and the triangles they return belong to one build.
 */
using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Physics;

/// <summary>The outsides of a mesh's triangles, or the hull around them. Made for scenery: moving one is costly.</summary>
public sealed class MeshCollider : Collider
{
    private (Mesh? Mesh, bool IsConvex, int Revision) _builtFor;
    private Convex _hull;
    private TriangleTree? _triangles;

    /// <summary>When unset, the mesh that the object shows.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool IsConvex { get; set => Change(ref field, value); }

    internal override Convex Shape => Built()._hull;

    internal override TriangleTree? Triangles => Built()._triangles;

    private MeshCollider Built()
    {
        var mesh = Mesh ?? Get<MeshRenderer>()?.Mesh;
        if (_builtFor == (mesh, IsConvex, Transform.Revision))
            return this;

        _builtFor = (mesh, IsConvex, Transform.Revision);
        _triangles = mesh is null || IsConvex ? null : TriangleTree.Of(mesh, Transform.LocalToWorld);
        // The order of the cases matters: with a tree, the shape is only the box around it. The
        // hull serves convex colliders and meshes whose triangles all lack area; without any
        // triangles, a point at the transform's position remains.
        _hull = (mesh, _triangles) switch
        {
            (_, { Bounds: var bounds }) => Convex.Box(bounds.Center, bounds.Extents),
            ({ TriangleCount: > 0 }, _) => Convex.Hull([.. mesh.Vertices.ToArray().Select(v => Transform.ToWorld(v.Position)).Distinct()]),
            _ => Convex.Sphere(Transform.Position, 0),
        };
        return this;
    }
}

/*
 * Builds a tree of bounds over a mesh's triangles and collects those whose bounds meet an area. Of
 * transforms and filters the triangles, then the constructor's Split sorts the array in place and
 * fills the nodes. Collect cuts the same array at the same halves, so both must keep the same
 * arithmetic for a node to match its triangles.
 */
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Physics.Geometry;

/// <summary>A mesh's triangles in world space, halved again and again so that those near a place are found quickly.</summary>
internal sealed class TriangleTree
{
    private const float LeastArea = 1e-12f;

    private readonly Convex[] _triangles;
    private readonly Bounds[] _nodes;

    private TriangleTree(Convex[] triangles)
    {
        _triangles = triangles;
        // Halving n triangles down to single ones takes n leaves and n - 1 inner nodes, so n must
        // be at least 1; Of returns null instead of passing none.
        _nodes = new Bounds[2 * triangles.Length - 1];
        Split(0, triangles);
    }

    public Bounds Bounds => _nodes[0];

    public static TriangleTree? Of(Mesh mesh, in Matrix4x4 toWorld) =>
        TrianglesOf(mesh, toWorld) is { Count: > 0 } triangles
            ? new TriangleTree([.. triangles.Select(t => Convex.Triangle(t.A, t.B, t.C))])
            : null;

    /// <summary>The triangles that have an area, facing outwards also under a mirroring transform.</summary>
    public static List<(Vector3 A, Vector3 B, Vector3 C)> TrianglesOf(Mesh mesh, in Matrix4x4 toWorld)
    {
        List<(Vector3, Vector3, Vector3)> triangles = [];
        var mirrored = toWorld.GetDeterminant() < 0;
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            var a = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, toWorld);
            var b = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, toWorld);
            var c = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, toWorld);
            // The cross product is twice the area, so the squared limit of 1e-12 drops triangles
            // of up to about 5e-7. Mirroring reverses the winding, which swapping b and c
            // restores.
            if (Vector3.Cross(b - a, c - a).LengthSquared() > LeastArea)
                triangles.Add(mirrored ? (a, c, b) : (a, b, c));
        }

        return triangles;
    }

    public void Collect(in Bounds area, List<Convex> found) => Collect(0, _triangles, area, found);

    // A node over n triangles is followed by the 2n - 2 nodes below it, its first half's before its second's.
    private void Collect(int node, ReadOnlySpan<Convex> triangles, in Bounds area, List<Convex> found)
    {
        if (!_nodes[node].Intersects(area))
            return;

        var half = triangles.Length / 2;
        if (half == 0)
        {
            found.Add(triangles[0]);
            return;
        }

        Collect(node + 1, triangles[..half], area, found);
        // The first half fills 2 * half - 1 nodes after this one. With 5 triangles at node 0, half
        // is 2: nodes 1 to 3, then the second half from 4.
        Collect(node + 2 * half, triangles[half..], area, found);
    }

    private Bounds Split(int node, Span<Convex> triangles)
    {
        var half = triangles.Length / 2;
        if (half == 0)
            return _nodes[node] = triangles[0].Bounds;

        var (min, max) = (triangles[0].Center, triangles[0].Center);
        foreach (ref var triangle in triangles)
            (min, max) = (Vector3.Min(min, triangle.Center), Vector3.Max(max, triangle.Center));

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        triangles.Sort((a, b) => a.Center[axis].CompareTo(b.Center[axis]));
        return _nodes[node] = Split(node + 1, triangles[..half]).Including(Split(node + 2 * half, triangles[half..]));
    }
}

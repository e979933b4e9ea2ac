/*
 * Collects vertices and indices in two growing lists that Build copies into an immutable Mesh. Set
 * Bone before adding, because vertices take the bone current at that moment. Each face gets its
 * own vertices, so its normal stays flat up to its edges.
 */
using System.Runtime.InteropServices;

namespace Quendrel.Engine.Rendering;

/// <summary>Gathers flat faces and other meshes into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>The bone that moves whatever is added next.</summary>
    public int Bone { get; set; }

    /// <summary>Adds a flat convex face whose corners run clockwise as seen from outside.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color, float glow = 0)
    {
        // Sums the cross products of the fan's triangles, so larger ones weigh more. It stays zero
        // for fewer than three corners or no area, and nothing is added.
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        var first = _vertices.Count;
        // Alpha carries the glow, not an opacity.
        foreach (var corner in corners)
            _vertices.Add(new Vertex(corner, Vector3.Normalize(normal), color with { A = glow }, Bone));
        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange([first, first + i - 1, first + i]);
        return this;
    }

    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float glow = 0)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2];
        for (var axis = 0; axis < 3; axis++)
        {
            // In this cyclic order Cross(u, v) points along outward, so back needs its corners
            // reversed.
            var (outward, u, v) = (axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            var (front, back) = (center + outward, center - outward);
            Face([front - u - v, front + u - v, front + u + v, front - u + v], color, glow);
            Face([back - u - v, back - u + v, back + u + v, back + u - v], color, glow);
        }

        return this;
    }

    /// <summary>
    /// The vertices take this builder's Bone, not their own.
    /// </summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 placement)
    {
        // The inverse transpose keeps normals square to unevenly stretched surfaces, so placement
        // must be invertible.
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var (firstVertex, firstIndex) = (_vertices.Count, _indices.Count);

        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            _vertices.Add(new Vertex(Vector3.Transform(vertex.Position, placement), normal, vertex.Color, Bone));
        }

        foreach (var index in mesh.Indices)
            _indices.Add(firstVertex + index);

        // A mirror turns the triangles inside out.
        if (placement.GetDeterminant() < 0)
            CollectionsMarshal.AsSpan(_indices)[firstIndex..].Reverse();
        return this;
    }

    /// <summary>
    /// Later additions don't reach a mesh already built. Mesh throws for bones outside 0 to 47.
    /// </summary>
    public Mesh Build(LevelOfDetail? coarser = null) => new([.. _vertices], [.. _indices]) { Coarser = coarser };
}

namespace Quendrel.Engine.Rendering;

/// <summary>Immutable triangles. A triangle a, b, c shows the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public const int MaxBones = 48;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly Bounds?[] _boneBounds;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || Array.Exists(indices, index => (uint)index >= vertices.Length))
            throw new ArgumentException("The indices must name the mesh's vertices in threes.", nameof(indices));
        if (Array.Exists(vertices, vertex => (uint)vertex.Bone >= MaxBones))
            throw new ArgumentException($"A mesh has at most {MaxBones} bones.", nameof(vertices));

        _vertices = vertices;
        _indices = indices;
        _boneBounds = new Bounds?[vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Bone) + 1];

        var extent = new BoundsBuilder();
        var boneExtents = new BoundsBuilder[_boneBounds.Length];
        foreach (ref readonly var vertex in Vertices)
        {
            extent.Add(vertex.Position);
            boneExtents[vertex.Bone].Add(vertex.Position);
        }

        Bounds = extent.Bounds ?? default;
        for (var bone = 0; bone < _boneBounds.Length; bone++)
            _boneBounds[bone] = boneExtents[bone].Bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>The box around each bone's vertices, or null for a bone that moves none.</summary>
    public ReadOnlySpan<Bounds?> BoneBounds => _boneBounds;

    /// <summary>What a rigid placement of this mesh draws instead while it is small on screen.</summary>
    public LevelOfDetail? Coarser { get; init; }

    /// <summary>The boxes of the words drawn in its faces, such as a sign's, which floating text keeps off.</summary>
    public IReadOnlyList<Bounds> Writing { get; init; } = [];
}

/// <summary>A plainer mesh, shown while the one that it stands in for would be less than so many pixels across.</summary>
public sealed record LevelOfDetail(Mesh Mesh, float BelowPixels);

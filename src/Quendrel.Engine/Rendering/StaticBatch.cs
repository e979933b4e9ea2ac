/*
 * Groups the enabled, opaque mesh renderers below an object by look, layer and grid cell, and lets
 * one chunk stand in for each group of two or more. A chunk takes its members off the graphics and
 * adds itself instead, then merges their meshes when its bounds or drawing first need them.
 * Releasing a member discards the merged mesh, and disabling the batch dissolves its chunks, which
 * hands the members back to be drawn singly.
 */
namespace Quendrel.Engine.Rendering;

/// <summary>
/// Draws the solid meshes of a hierarchy that never moves as a few large ones. Their renderers keep their bounds and meshes;
/// one that is disabled or destroyed leaves the batch.
/// </summary>
public sealed class StaticBatch : Component
{
    // Small enough that most chunks of a level are out of view, and that a point light touches few of them.
    private const float ChunkSize = 8;

    private readonly List<Chunk> _chunks = [];

    public static void Combine(SceneObject root)
    {
        var batch = root.Get<StaticBatch>() ?? root.Add<StaticBatch>();
        // Renderers that already have a chunk are passed over, so a second call on the same root
        // batches only what is still single.
        var alike = root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Chunk: null, Mesh: not null, Material.Blend: Blend.Opaque })
            .GroupBy(renderer => (renderer.Material, renderer.Tint, renderer.CastsShadows, renderer.SceneObject.Layer, CellOf(renderer)));

        foreach (var members in alike.Where(group => group.Count() > 1))
            batch._chunks.Add(new Chunk(batch.World.Graphics, [.. members]));
    }

    protected override void OnDisabled()
    {
        foreach (var chunk in _chunks)
            chunk.Dissolve();
        _chunks.Clear();
    }

    private static (float X, float Z) CellOf(MeshRenderer renderer)
    {
        // Flooring keeps the cells equal in size across zero: a centre at X = -3 gives -0.375 and
        // cell -1, while X = 3 gives cell 0. Height is ignored.
        var cell = renderer.Bounds.Center / ChunkSize;
        return (MathF.Floor(cell.X), MathF.Floor(cell.Z));
    }

    internal sealed class Chunk : IDrawable
    {
        private readonly Graphics _graphics;
        private readonly List<MeshRenderer> _members;
        private Mesh? _merged;

        public Chunk(Graphics graphics, List<MeshRenderer> members)
        {
            (_graphics, _members) = (graphics, members);
            foreach (var member in members)
            {
                member.Chunk = this;
                graphics.Remove(member);
            }

            graphics.Add(this);
        }

        /// <summary>
        /// The first member can answer for the whole chunk on layer, shadows, material and tint,
        /// because the grouping made these equal.
        /// </summary>
        public SceneObject SceneObject => _members[0].SceneObject;

        public Bounds Bounds => Merged.Bounds;

        public int SortingOrder => 0;

        public bool CastsShadows => _members[0].CastsShadows;

        private Mesh Merged => _merged ??= Merge();

        public void Draw(Painter painter) => painter.Mesh(Merged, Matrix4x4.Identity, _members[0].Material, _members[0].Tint);

        /// <summary>
        /// Does not put the member back on the graphics; a caller that wants it drawn singly must
        /// add it, as Dissolve does.
        /// </summary>
        public void Release(MeshRenderer member)
        {
            member.Chunk = null;
            _members.Remove(member);
            // The next read of the bounds or draw merges the remaining members again.
            _merged = null;
            if (_members.Count == 0)
                _graphics.Remove(this);
        }

        public void Dissolve()
        {
            // Loops over a copy, since Release takes each member out of the list.
            foreach (var member in _members.ToArray())
            {
                Release(member);
                _graphics.Add(member);
            }
        }

        private Mesh Merge()
        {
            var builder = new MeshBuilder();
            foreach (var member in _members)
            {
                if (member.Mesh is { } mesh)
                    builder.Append(mesh, member.Transform.LocalToWorld);
            }

            return builder.Build();
        }
    }
}

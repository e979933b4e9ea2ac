namespace Quendrel.Engine.Rendering;

/// <summary>Draws a mesh whose vertices each follow one bone rigidly.</summary>
public sealed class SkinnedMeshRenderer : Renderer, IDrawnAhead
{
    private Matrix4x4[] _modelToBone = [];

    public SkinnedMeshRenderer() => Material = Material.Character;

    /// <summary>Its vertices lie in their own bone's space, unless <see cref="BindRestPose"/> has been called.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The transforms that the vertices' bone numbers stand for.</summary>
    public IReadOnlyList<Transform> Bones { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            var extent = new BoundsBuilder();
            var boxes = Mesh is null ? [] : Mesh.BoneBounds;
            var (bones, count) = (Bones, Bones.Count);
            for (var bone = 0; bone < boxes.Length; bone++)
            {
                if (boxes[bone] is { } box)
                    extent.Add(box.Transformed(Placement(bone, bones, count)));
            }

            return extent.Bounds ?? new Bounds(Transform.Position, Vector3.Zero);
        }
    }

    /// <summary>Declares that the mesh was modelled in this object's space, around the bones as they stand now.</summary>
    public void BindRestPose()
    {
        _modelToBone = new Matrix4x4[Bones.Count];
        for (var bone = 0; bone < Bones.Count; bone++)
        {
            Matrix4x4.Invert(Bones[bone].LocalToWorld, out var worldToBone);
            _modelToBone[bone] = Transform.LocalToWorld * worldToBone;
        }
    }

    public void Gather(DrawnAhead ahead) => ahead.Add(Mesh);

    public override void Draw(Painter painter)
    {
        if (Mesh is null)
            return;

        Span<Matrix4x4> placements = stackalloc Matrix4x4[Mesh.BoneBounds.Length];
        var (bones, count) = (Bones, Bones.Count);
        for (var bone = 0; bone < placements.Length; bone++)
            placements[bone] = Placement(bone, bones, count);
        painter.Mesh(Mesh, placements, Material, Tint, Flash);
    }

    // The list of bones and its length are asked for once by the caller, not for each bone.
    private Matrix4x4 Placement(int bone, IReadOnlyList<Transform> bones, int count)
    {
        if (bone >= count)
            return Transform.LocalToWorld;

        ref readonly var boneToWorld = ref bones[bone].LocalToWorld;
        return bone < _modelToBone.Length ? _modelToBone[bone] * boneToWorld : boneToWorld;
    }
}

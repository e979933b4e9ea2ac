namespace Quendrel.Engine.Rendering;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer : Renderer, IDrawnAhead
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The piece of a static batch that draws in this renderer's place.</summary>
    internal StaticBatch.Chunk? Chunk { get; set; }

    public override void Draw(Painter painter)
    {
        if (Mesh is not null)
            painter.Mesh(Mesh, Transform.LocalToWorld, Material, Tint, Flash);
    }

    // A piece of a static batch is drawn as the batch's mesh.
    public void Gather(DrawnAhead ahead)
    {
        if (Chunk is null)
            ahead.Add(Mesh);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Chunk?.Release(this);
    }
}

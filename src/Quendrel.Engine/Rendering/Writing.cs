namespace Quendrel.Engine.Rendering;

/// <summary>Marks where an object's model has words drawn into it, so that text which floats in the world can keep off them.</summary>
public sealed class Writing : Component
{
    /// <summary>In the object's own space, as the mesh gives them (<see cref="Mesh.Writing"/>).</summary>
    public IReadOnlyList<Bounds> Boxes { get; set; } = [];

    /// <summary>The pixels that a box covers as the camera sees it; null when any of it lies behind the camera.</summary>
    public Rect? OnScreen(Camera camera, int box) => camera.Cover(Boxes[box].Transformed(Transform.LocalToWorld));

    protected override void OnEnabled() => World.Graphics.Scenery.Writing.Add(this);

    protected override void OnDisabled() => World.Graphics.Scenery.Writing.Remove(this);
}

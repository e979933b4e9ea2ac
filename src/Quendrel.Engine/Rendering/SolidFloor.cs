namespace Quendrel.Engine.Rendering;

/// <summary>A promise that a level rectangle is drawn without a gap, which spares the drawing of what it hides from above.</summary>
public sealed class SolidFloor : Component
{
    /// <summary>In the object's own space, with no height. The object must not be turned.</summary>
    public Bounds Extent { get; init; }

    internal Bounds Bounds => Extent.Transformed(Transform.LocalToWorld);

    protected override void OnEnabled() => World.Graphics.Scenery.Floors.Add(this);

    protected override void OnDisabled() => World.Graphics.Scenery.Floors.Remove(this);
}

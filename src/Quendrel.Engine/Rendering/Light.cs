namespace Quendrel.Engine.Rendering;

/// <summary>A point light. It casts no shadow and is reckoned at vertices, so it needs faces smaller than its range.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>About 1 for a glimmer, 5 for a lamp or a muzzle flash, 9 for a fire.</summary>
    public float Intensity { get; set; } = 5;

    public float Range { get; set; } = 5.5f;

    protected override void OnEnabled() => World.Graphics.Scenery.Lights.Add(this);

    protected override void OnDisabled() => World.Graphics.Scenery.Lights.Remove(this);
}

namespace Quendrel.Engine.Rendering;

/// <summary>A soft halo around its object, for lamps, fire and loot.</summary>
public sealed class Glow : Drawable
{
    public float Radius { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => BoundsOfRadius(Radius);

    public override void Draw(Painter painter) => painter.Glow(Transform.Position, Scaled(Radius), Color);
}

namespace Quendrel.Engine.Rendering;

/// <summary>A ray of light along its object's forward axis, fading towards its end.</summary>
public sealed class Beam : Drawable
{
    private const float HaloScale = 2.5f;
    private const float HaloOpacity = 0.4f;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Length { get; set; } = 10;

    public float Width { get; set; } = 0.09f;

    public Color Color { get; set; } = new(1, 0.12f, 0.12f);

    public override Bounds Bounds => new((Transform.Position + Tip) / 2, Vector3.Abs(Tip - Transform.Position) + new Vector3(Width));

    private Vector3 Tip => Transform.Position + Transform.Forward * Length;

    public override void Draw(Painter painter)
    {
        painter.Streak(Tip, Transform.Position, Width * HaloScale, Color with { A = Color.A * HaloOpacity });
        painter.Streak(Tip, Transform.Position, Width, Color);
    }
}

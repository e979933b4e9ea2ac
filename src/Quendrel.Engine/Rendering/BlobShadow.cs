namespace Quendrel.Engine.Rendering;

/// <summary>A soft dark spot at its object's feet; darker where there is no shadow map to ground it.</summary>
public sealed class BlobShadow : Drawable
{
    private const float Lift = 0.03f;
    private static readonly Color Faint = new(0.05f, 0.05f, 0.14f, 0.43f);
    private static readonly Color Strong = Faint with { A = 0.78f };

    public BlobShadow() => SortingOrder = -2;

    public float Radius { get; set; } = 0.75f;

    public override Bounds Bounds => BoundsOfRadius(Radius);

    public override void Draw(Painter painter)
    {
        if (!painter.ShowsGround)
            return;

        var radius = Scaled(Radius);
        var color = World.Graphics.Quality == QualityLevel.Low ? Strong : Faint;
        painter.Quad(Transform.Position + Vector3.UnitY * Lift, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, Texture.Glow);
    }
}

namespace Quendrel.Engine.Rendering;

/// <summary>A level, translucent disc around its object, with a brighter edge.</summary>
public sealed class Disc : Drawable
{
    private const float EdgeWidth = 0.26f;
    private const float EdgeBoost = 4;

    public Disc() => SortingOrder = -1;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>How far the colour reaches in from the edge before it has faded; by default the disc is filled evenly.</summary>
    public float FadeWidth { get; set; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far towards white its colour is drawn, from 0 to 1.</summary>
    public float Paleness { get; set; }

    public override Bounds Bounds => new(Transform.Position, new Vector3(2 * Radius, 0, 2 * Radius));

    public override void Draw(Painter painter)
    {
        var color = Color.Lerp(Color, Color.White.WithAlpha(Color.A), Paleness);
        painter.Disc(Transform.Position, Radius, color, FadeWidth);
        painter.Ring(Transform.Position, Radius, EdgeWidth, color with { A = color.A * EdgeBoost }, Blend.Alpha);
    }
}

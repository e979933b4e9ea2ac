namespace Quendrel.Engine.Widgets;

/// <summary>A copy drawn behind a graphic. Only a plain or rounded image blurs its shadow; without an offset that makes a glow.</summary>
public readonly record struct Shadow(Vector2 Offset, Color Color, float Blur = 0)
{
    public static Shadow Drop => new(new Vector2(2, -3), new Color(0, 0, 0, 0.55f));

    public static Shadow Soft => new(new Vector2(0, -6), new Color(0, 0, 0, 0.45f), 18);
}

/// <summary>A line along the edge of a shape, or around letters.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A widget that is seen: an image or a label.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public Shadow? Shadow { get; set; }

    public Outline? Outline { get; set; }

    /// <summary>How the control that it belongs to colours it.</summary>
    internal Color StateTint { get; set; } = Color.White;
}

namespace TovrelGame.Content.Shapes;

/// <summary>The colour of a face, and how far it shines by itself instead of being lit.</summary>
public readonly record struct Paint(Color Color, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };
}

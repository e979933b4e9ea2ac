namespace Quendrel.Engine.Widgets;

/// <summary>One of nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class Alignments
{
    /// <summary>The place as a fraction of the rectangle: (0, 0) is the bottom-left corner.</summary>
    public static Vector2 ToPoint(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    /// <summary>The share of spare room that goes before the content, counting from the left (axis 0) or the top (axis 1).</summary>
    internal static float Lead(this Alignment alignment, int axis) => axis == 0 ? alignment.ToPoint().X : 1 - alignment.ToPoint().Y;
}

namespace Quendrel.Engine.Rendering;

/// <summary>The nine points of a rectangle to which a picture can be pinned.</summary>
public enum SpriteAnchor
{
    Centre,
    TopLeft,
    TopCentre,
    TopRight,
    Left,
    Right,
    BottomLeft,
    BottomCentre,
    BottomRight,
}

namespace Quendrel.Framework.UI;

/// <summary>How a menu screen shares its room: the padding inside its edges, and a side panel before the main content.</summary>
/// <param name="SideShare">The side panel's share of the room beside the main content; a negative one lays it over the screen.</param>
public sealed record MenuLayout(int Padding, SceneObject? Side, float SideShare, float MainShare)
{
    private const int UsualPadding = 30;

    /// <summary>The main content alone.</summary>
    public static MenuLayout Plain => new(UsualPadding, null, 1, 10);

    /// <summary>A narrow side panel, a tenth as wide as the main content.</summary>
    public static MenuLayout NarrowSide(SceneObject? side) => Plain with { Side = side };

    /// <summary>A side panel as wide as the main content.</summary>
    public static MenuLayout EvenSide(SceneObject? side) => Plain with { Side = side, SideShare = 1, MainShare = 1 };
}

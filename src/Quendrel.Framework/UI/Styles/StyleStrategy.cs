/*
 * Holds the fixed table of button looks, which ThemedButton searches by the Style name. Each entry
 * gives colours, font size and text colour, and the init properties supply the layout values that
 * no entry overrides.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Records;

namespace Quendrel.Framework.UI.Styles;

/// <summary>One of the looks that a <see cref="ThemedButton"/> can take.</summary>
public sealed record StyleStrategy(string Style, ControlLook Colour, int FontSize, Color Foreground)
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and the table reads both
    /// colours.
    /// </summary>
    private static readonly Color DarkGrey = Color.FromBytes(41, 41, 41);
    private static readonly Color Green = Color.FromBytes(50, 135, 20);

    public static IReadOnlyList<StyleStrategy> All { get; } =
    [
        new("Header", Flat(Color.Black), 25, Color.White),
        new("Attribute", Flat(Color.Black), 25, Green),
        new("GridHeader", Flat(Color.Black), 14, Color.White),
        new("Default", Flat(DarkGrey), 15, Color.White),
        new("Cancel", Flat(Color.FromBytes(75, 10, 10)), 15, Color.White),
        new("Error", Flat(DarkGrey), 15, Color.Red),
        new("Submit", Flat(Green), 15, Color.White),
        new("Info", Flat(Color.White.WithAlpha(0.8f)), 18, Color.Black),
        new("LoginSocial", Flat(DarkGrey) with { Normal = new Color(0.141f, 0.271f, 0.545f) }, 36, Color.White),
        new("Login", Flat(DarkGrey), 36, Color.White),
    ];

    public int Padding { get; init; } = 12;

    public Alignment ChildAlignment { get; init; } = Alignment.Center;

    public TextAlignment TextAlignment { get; init; }

    public int LineSpacing { get; init; } = 1;

    /// <summary>
    /// One colour for four states means hovering or pressing shows no change. LoginSocial replaces
    /// only Normal, so it turns dark grey when hovered.
    /// </summary>
    private static ControlLook Flat(Color color) =>
        new() { Normal = color, Hovered = color, Pressed = color, Disabled = color, Focused = Color.Clear };
}

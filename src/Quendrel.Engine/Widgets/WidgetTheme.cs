using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets;

/// <summary>The fonts and colours that widgets have until they are given others. A game puts its own in the catalogue.</summary>
public sealed record WidgetTheme
{
    public const string Address = nameof(WidgetTheme);

    /// <summary>Without one, labels that name no font of their own show nothing.</summary>
    public Font? BodyFont { get; init; }

    public Font? TitleFont { get; init; }

    public Color Text { get; init; } = Color.White;

    public Color MutedText { get; init; } = Color.Hex(0xA9B4D6);

    public Color Panel { get; init; } = Color.Hex(0x171D33);

    /// <summary>The face of a button.</summary>
    public Color Raised { get; init; } = Color.Hex(0x33406E);

    /// <summary>The inside of a text field, and the track of a bar.</summary>
    public Color Sunken { get; init; } = Color.Hex(0x0B0E1B);

    public Color Accent { get; init; } = Color.Hex(0xFFC53D);

    public float CornerRadius { get; init; } = 14;
}

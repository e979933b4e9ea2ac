using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Interface;

/// <summary>The colours of the interface: navy panels, gold accents, white text.</summary>
public static class Theme
{
    /// <summary>The zoom of the menu screens' canvases, which makes them at least 1440 by 810 units.</summary>
    public const float MenuZoom = 4 / 3f;

    private static readonly WidgetTheme Widgets = new();

    public static Color Panel => Widgets.Panel;

    public static Color Raised => Widgets.Raised;

    public static Color Sunken => Widgets.Sunken;

    public static Color Gold => Widgets.Accent;

    public static Color Muted => Widgets.MutedText;

    /// <summary>The fine line around a panel.</summary>
    public static Color Edge => Color.Hex(0x8FA3E8, 0.24f);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static Color Scrim => Color.Hex(0x060812, 0.62f);

    public static Color Red => Color.Hex(0xF0453F);

    public static Color Green => Color.Hex(0x5FD068);

    public static Color Blue => Color.Hex(0x45B4F5);
}

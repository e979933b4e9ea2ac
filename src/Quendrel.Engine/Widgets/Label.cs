using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets;

/// <summary>Text in a rectangle. It understands the tags b, i, color=#RRGGBB and size=N%, and never stops the pointer.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();

    public string Text { get; set => SetAndLayOut(ref field, value); } = "";

    /// <summary>Null is the theme's body font.</summary>
    public Font? Font { get; set => SetAndLayOut(ref field, value); }

    /// <summary>With <see cref="AutoSize"/>, the largest size.</summary>
    public float FontSize { get; set => SetAndLayOut(ref field, value); } = 36;

    /// <summary>Shrinks the text until it fits, but not below <see cref="MinFontSize"/>.</summary>
    public bool AutoSize { get; set; }

    /// <summary>Mixes this much white into the colour, since pure hues read badly on a dark panel.</summary>
    public float Paleness { get; set; }

    public float MinFontSize { get; set; } = 14;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public Insets Margins { get; set => SetAndLayOut(ref field, value); }

    public bool Wraps { get; set => SetAndLayOut(ref field, value); } = true;

    public float LineSpacing { get; set => SetAndLayOut(ref field, value); } = 1;

    public FontStyle Style { get; set => SetAndLayOut(ref field, value); }

    /// <summary>Switch it off for what a player typed.</summary>
    public bool ReadsTags { get; set => SetAndLayOut(ref field, value); } = true;

    /// <summary>The size that the text has in its rectangle as last laid out.</summary>
    public float ShownFontSize => Fitted().FontSize;

    /// <summary>Whether the text, as last laid out, runs out of its rectangle.</summary>
    public bool Overflows => !Fitted().Fits(Area.Size);

    internal TextBlock Block => _block.Of(new TextContent(Text, Font ?? Theme.BodyFont, Style, ReadsTags, LineSpacing));

    private Color ShownColor => Color.Lerp(Color, Color.White.WithAlpha(Color.A), Paleness) * StateTint;

    private Rect Area => Margins.Shrink(Rect.Node.Bounds);

    internal override Extent? Measure(int axis)
    {
        var size = Block.Break(FontSize, axis == 1 && Wraps ? Area.Width : float.PositiveInfinity).Size;
        return new Extent(0, size[axis] + Margins.Total[axis]);
    }

    internal override void Draw(Brush brush) => brush.Text(Fitted(), Area, Alignment, ShownColor, Outline, Shadow);

    private TextBlock Fitted() => Block.Fit(Area.Size, Wraps, AutoSize ? Math.Min(MinFontSize, FontSize) : FontSize, FontSize);
}

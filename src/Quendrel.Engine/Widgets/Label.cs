using System.Runtime.CompilerServices;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Layout;
using Quendrel.Engine.Widgets.Text;

namespace Quendrel.Engine.Widgets;

/// <summary>Text in a rectangle. It understands the tags b, i, color=#RRGGBB and size=N%, and never stops the pointer.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();

    // A written text, and the room that the next is written into, to be swapped in only if it differs.
    private char[] _written = [];
    private char[] _draft = [];
    private int _writtenLength;
    private string? _text = "";

    /// <summary>A text given by <see cref="Write"/> is made a string only when it is asked for.</summary>
    public string Text
    {
        get => _text ??= new string(_written, 0, _writtenLength);
        set
        {
            Rect.Node.IsStale |= !Shown.SequenceEqual(value);
            _text = value ?? "";
        }
    }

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

    /// <summary>Whether the last layout gave it letters that can be seen.</summary>
    internal bool ShowsLetters => Enabled && Color.A > 0 && !Shown.IsWhiteSpace();

    /// <summary>Where its letters lie in its rectangle, as last laid out.</summary>
    internal Rect LetterBounds
    {
        get
        {
            var area = Area;
            var size = Vector2.Min(Fitted().Size, area.Size);
            var min = area.Min + (area.Size - size) * Alignment.ToPoint();
            return new(min.X, min.Y, size.X, size.Y);
        }
    }

    internal TextBlock Block => _block.Of(Shown, new TextLook(Font ?? Theme.BodyFont, Style, ReadsTags, LineSpacing));

    /// <summary>The room that <see cref="LabelText"/> writes into.</summary>
    internal char[] Draft => _draft;

    private ReadOnlySpan<char> Shown => _text is { } text ? text : _written.AsSpan(0, _writtenLength);

    private Color ShownColor => Color.Lerp(Color, Color.White.WithAlpha(Color.A), Paleness) * StateTint;

    private Rect Area => Margins.Shrink(Rect.Node.Bounds);

    /// <summary>
    /// Shows a text made of parts, such as counts, written straight into the label's own room rather than into a new string, so
    /// that a counter which changes all through the fight makes no garbage. The text is laid out again only when it differs.
    /// </summary>
    public void Write([InterpolatedStringHandlerArgument("")] ref LabelText text)
    {
        var written = text.Written;
        if (written.SequenceEqual(Shown))
            return;

        (_written, _draft, _writtenLength, _text) = (_draft, _written, written.Length, null);
        Rect.Node.IsStale = true;
    }

    /// <summary>Gives the draft room for <paramref name="length"/> letters, keeping the first <paramref name="kept"/>.</summary>
    internal void MakeRoom(int length, int kept)
    {
        if (length <= _draft.Length)
            return;

        var larger = new char[Math.Max(length, 2 * _draft.Length)];
        _draft.AsSpan(0, kept).CopyTo(larger);
        _draft = larger;
    }

    internal override Extent? Measure(int axis)
    {
        var size = Block.Break(FontSize, axis == 1 && Wraps ? Area.Width : float.PositiveInfinity).Size;
        return new Extent(0, size[axis] + Margins.Total[axis]);
    }

    internal override void Draw(Brush brush) => brush.Text(Fitted(), Area, Alignment, ShownColor, Outline, Shadow);

    private TextBlock Fitted() => Block.Fit(Area.Size, Wraps, AutoSize ? Math.Min(MinFontSize, FontSize) : FontSize, FontSize);
}

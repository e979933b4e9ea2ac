namespace Quendrel.Engine.Widgets.Text;

/// <summary>Everything but the text itself that decides its letters.</summary>
internal readonly record struct TextLook(Font? Font, FontStyle Style = FontStyle.Normal, bool ReadsTags = true, float LineSpacing = 1);

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the scale is that of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>A text broken into lines. It does the work again only when asked something new.</summary>
/// <param name="room">The letters that it has room for before it first grows.</param>
internal sealed class TextBlock(int room = 0)
{
    private const float LineHeight = 1.2f;
    private const float Slack = 0.05f;

    private TextLook _look;

    // A copy of the text that it last read: a caller may write its next text where this one was.
    private char[] _text = new char[room];
    private int _length;
    private (Vector2 Room, bool Wraps, float Min, float Max)? _fittedTo;
    private bool _splitsWord;

    public List<Letter> Letters { get; } = new(room);

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public float CapHeight => (_look.Font?.CapHeight ?? 0) * FontSize;

    public float LinePitch => LineHeight * _look.LineSpacing * FontSize;

    public TextBlock Of(ReadOnlySpan<char> text, TextLook look)
    {
        if (look == _look && text.SequenceEqual(_text.AsSpan(0, _length)))
            return this;

        if (text.Length > _text.Length)
            _text = new char[Math.Max(text.Length, 2 * _text.Length)];
        text.CopyTo(_text);
        (_look, _length, _fittedTo) = (look, text.Length, null);
        Letters.Clear();
        if (look.Font is { } font)
            RichText.Read(text, font, look.Style, look.ReadsTags, Letters);
        return this;
    }

    /// <summary>Breaks it at the largest size at which it fits the room with every word whole.</summary>
    public TextBlock Fit(Vector2 room, bool wraps, float minSize, float maxSize)
    {
        if (_fittedTo == (room, wraps, minSize, maxSize))
            return this;

        var width = wraps ? room.X : float.PositiveInfinity;
        var (low, high) = (minSize, maxSize);
        if (Break(high, width).Fits(room))
            low = high;
        while (high - low > 0.5f)
        {
            var middle = (low + high) / 2;
            (low, high) = Break(middle, width).Fits(room) ? (middle, high) : (low, middle);
        }

        Break(low == maxSize ? low : Math.Max(minSize, MathF.Floor(low)), width);
        _fittedTo = (room, wraps, minSize, maxSize);
        return this;
    }

    /// <summary>Breaks it at blanks, or inside a word that is wider than a line.</summary>
    public TextBlock Break(float fontSize, float width)
    {
        (FontSize, Size, _fittedTo, _splitsWord) = (fontSize, Vector2.Zero, null, false);
        Lines.Clear();
        var (start, wordStart, used) = (0, 0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            used += letter.Advance * fontSize;
            if (letter.Code == '\n')
            {
                AddLine(start, i);
                (start, wordStart, used) = (i + 1, i + 1, 0);
            }
            else if (letter.Code == ' ')
            {
                wordStart = i + 1;
            }
            else if (used > width + Slack && i > start)
            {
                _splitsWord |= wordStart == start;
                var next = wordStart > start ? wordStart : i;
                AddLine(start, next);
                (start, wordStart, used, i) = (next, next, 0, next - 1);
            }
        }

        if (Letters.Count > 0)
            AddLine(start, Letters.Count);
        return this;
    }

    /// <summary>The width of the letters from <paramref name="start"/> up to <paramref name="end"/> at a font size of 1.</summary>
    public float Advance(int start, int end)
    {
        var advance = 0f;
        for (var i = start; i < end; i++)
            advance += Letters[i].Advance;
        return advance;
    }

    // The air above the first line and below the last may stick out.
    public bool Fits(Vector2 room) => !_splitsWord && Size.X <= room.X + Slack && Size.Y - (LineHeight - 1) * FontSize <= room.Y + Slack;

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Code == ' ')
            end--;

        var scale = end > start ? 0f : 1;
        for (var i = start; i < end; i++)
            scale = Math.Max(scale, Letters[i].Look.Scale);

        var line = new TextLine(start, end, Advance(start, end) * FontSize, scale);
        Lines.Add(line);
        Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + LinePitch * scale);
    }
}

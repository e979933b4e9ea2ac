using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quendrel.Engine.Widgets;

/// <summary>Writes an interpolated text into a label's own room. Numbers are written as everywhere in the game, in the invariant culture.</summary>
[InterpolatedStringHandler]
public ref struct LabelText
{
    // Room for a count or an amount.
    private const int RoomForNumber = 12;

    private readonly Label _label;
    private int _length;

    public LabelText(int literalLength, int formattedCount, Label label)
    {
        _label = label;
        label.MakeRoom(literalLength + formattedCount * RoomForNumber, kept: 0);
    }

    internal readonly ReadOnlySpan<char> Written => _label.Draft.AsSpan(0, _length);

    public void AppendLiteral(string text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(string? text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        _label.MakeRoom(_length + text.Length, _length);
        text.CopyTo(_label.Draft.AsSpan(_length));
        _length += text.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(_label.Draft.AsSpan(_length), out written, format, CultureInfo.InvariantCulture))
            _label.MakeRoom(_label.Draft.Length + RoomForNumber, _length);
        _length += written;
    }
}

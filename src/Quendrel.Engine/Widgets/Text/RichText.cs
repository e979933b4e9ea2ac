/*
 * Turns a string into styled letters in one pass from front to back. Each round of Read consumes
 * either a whole tag or one code point. Opening tags push a style that Apply derives from the
 * current one, and closing tags pop it.
 */
using System.Globalization;
using System.Text;

namespace Quendrel.Engine.Widgets.Text;

/// <summary>What tags have made of a stretch of text.</summary>
internal readonly record struct LetterStyle(FontStyle Style, Color? Color = null, float Scale = 1);

/// <summary>One letter of a text. Its advance is a fraction of the font size.</summary>
internal readonly record struct Letter(int Code, Glyph Glyph, LetterStyle Look)
{
    public float Advance =>
        Code == '\n' ? 0 : (Glyph.Advance + ((Look.Style & FontStyle.Bold) != 0 ? Glyph.BoldSpread : 0)) * Look.Scale;
}

/// <summary>Reads text with tags into letters. Whatever only looks like a tag stays text.</summary>
internal static class RichText
{
    private const int DeepestNesting = 8;

    public static void Read(ReadOnlySpan<char> text, Font font, FontStyle style, bool readsTags, List<Letter> letters)
    {
        Span<LetterStyle> open = stackalloc LetterStyle[DeepestNesting + 1];
        var depth = 0;
        open[0] = new LetterStyle(style);
        while (!text.IsEmpty)
        {
            // For "<b>" the end is 2, the tag "b" and the used length 3. Without a tag it is
            // empty, Apply refuses it, and decoding sets the used length instead.
            var tag = readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            var used = tag.Length + 2;
            if (tag is "/b" or "/i" or "/color" or "/size")
            {
                // Any closing tag ends the innermost style, whatever its name; a surplus one
                // leaves the base style.
                depth = Math.Max(0, depth - 1);
            }
            else if (depth < DeepestNesting && Apply(tag, open[depth]) is { } inner)
            {
                open[++depth] = inner;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out used);
                // Blanks borrow the space's glyph but keep their own code, so a newline can still
                // break the line.
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune.Value, font.GlyphOf(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value), open[depth]));
            }

            text = text[used..];
        }
    }

    /// <summary>
    /// A size replaces the outer one: 50% inside 200% gives 0.5, not 1.
    /// </summary>
    private static LetterStyle? Apply(ReadOnlySpan<char> tag, LetterStyle outer) => tag switch
    {
        "b" => outer with { Style = outer.Style | FontStyle.Bold },
        "i" => outer with { Style = outer.Style | FontStyle.Italic },
        ['c', 'o', 'l', 'o', 'r', '=', '#', .. { Length: 6 } digits]
            when int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            => outer with { Color = Color.Hex(rgb) },
        ['s', 'i', 'z', 'e', '=', .. { Length: <= 3 } digits, '%']
            when int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var percent)
            => outer with { Scale = percent / 100f },
        _ => null,
    };
}

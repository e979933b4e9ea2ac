/*
 * Loads letter shapes when first asked for and caches them by code point. GlyphOf looks in the
 * cache, and Load fills it from the face, else from the fallback, else with the question mark.
 * Outlines are taken at one size, and advances are divided by it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quendrel.Engine.Widgets.Text;

/// <summary>The ways in which letters can be varied.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>A typeface. Its measures are fractions of the font size; a letter that it lacks comes from its fallback.</summary>
public sealed class Font
{
    private const float OutlineSize = 256;

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = new();
    private readonly Lock _faceLock = new();
    private readonly SKFont _face;
    private readonly Font? _fallback;

    public Font(string name, Stream file, Font? fallback = null)
    {
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"The file of {name} is not a font.");
        _face = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        (Name, _fallback) = (name, fallback);
        // Goes through GlyphOf, so the face and the fallback must be set by now.
        CapHeight = GlyphOf('H').Height;
    }

    public string Name { get; }

    internal float CapHeight { get; }

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (code, font) => font.Load(code), this);

    private Glyph Load(int codePoint)
    {
        lock (_faceLock)
        {
            var id = _face.GetGlyph(codePoint);
            // Id 0 means that the face lacks the letter. The question mark is exempt, which ends
            // the recursion; the lock may be re-entered on the same thread.
            if (id == 0 && codePoint != '?')
                return _fallback?.GlyphOf(codePoint) ?? GlyphOf('?');

            return new Glyph(_face.GetGlyphPath(id), OutlineSize, _face.MeasureText([id]) / OutlineSize);
        }
    }
}

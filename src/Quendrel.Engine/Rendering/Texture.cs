using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quendrel.Engine.Rendering;

/// <summary>RGBA pixels with straight alpha, top row first; uv (0, 0) is the top-left corner. Only an atlas ever changes.</summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private const int FastCompression = 1;
    private const int ChecksumBytes = 4;

    // Writes to textures that never change are never held off, so they can all share one lock.
    private static readonly Lock Unwritten = new();

    private readonly byte[] _pixels;
    private int[]? _rowVersions;
    private Lock? _writes;

    public Texture(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * BytesPerPixel)
            throw new ArgumentException($"{pixels.Length} bytes are not a picture of {width} by {height}.", nameof(pixels));
        (Width, Height, _pixels) = (width, height, pixels);
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    /// <summary>The soft white spot behind glows, tracers, rings and blob shadows.</summary>
    public static Texture Glow { get; } = CreateGlow(64);

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<byte> Pixels => _pixels;

    public bool IsAtlas => _rowVersions is not null;

    /// <summary>Counts the writes, so that a display knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public PackedColor this[int x, int y] => MemoryMarshal.Cast<byte, PackedColor>(Pixels)[y * Width + x];

    /// <summary>A transparent texture that can be written to.</summary>
    public static Texture CreateAtlas(int width, int height) =>
        new(width, height, new byte[width * height * BytesPerPixel]) { _rowVersions = new int[height], _writes = new() };

    /// <summary>A texture of vector art, painted on a transparent canvas.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> paint)
    {
        using var straight = Painted(width, height, paint);
        return new Texture(width, height, straight.Bytes);
    }

    /// <summary>The picture in a PNG file, or null when the file is damaged.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var format = Format(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(format, out var pixels) == SKCodecResult.Success ? new Texture(format.Width, format.Height, pixels) : null;
    }

    /// <summary>Whether a file ends as a PNG does.</summary>
    public static bool IsWholePng(ReadOnlySpan<byte> file) => file.Length > ChecksumBytes && file[..^ChecksumBytes].EndsWith("IEND"u8);

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastCompression));
        return png?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>Replaces a rectangle of an atlas; x and y are its top-left corner.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (!IsAtlas)
            throw new InvalidOperationException("Only an atlas can be written to.");
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException("The rectangle must lie inside the atlas.");

        using var held = HoldWrites();
        var rowBytes = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(_pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        _rowVersions.AsSpan(y, height).Fill(++Version);
    }

    /// <summary>Keeps the texture from being written until the scope ends, for a display that copies it on a thread of its own.</summary>
    public Lock.Scope HoldWrites() => (_writes ?? Unwritten).EnterScope();

    /// <summary>The band of an atlas's rows that holds every write after an earlier <see cref="Version"/>.</summary>
    public (int Top, int Count) RowsWrittenSince(int version)
    {
        var top = _rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version);
        return top < 0 ? default : (top, _rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1 - top);
    }

    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Texture CreateGlow(int size)
    {
        var bytes = new byte[size * size * BytesPerPixel];
        var pixels = MemoryMarshal.Cast<byte, PackedColor>(bytes.AsSpan());
        var radius = (size - 1) / 2f;
        for (var i = 0; i < pixels.Length; i++)
        {
            var nearness = Math.Max(0, 1 - new Vector2(i % size - radius, i / size - radius).Length() / radius);
            pixels[i] = new Color(1, 1, 1, nearness * nearness * (2 - nearness));
        }

        return new Texture(size, size, bytes);
    }

    private static SKBitmap Painted(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Format(width, height).WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);

        var straight = new SKBitmap(Format(width, height));
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }
}

using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>A texture as the driver holds it: with alpha multiplied in, so that filtering leaves no dark fringe.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private const uint Opaque = 0xFF000000;

    private readonly uint _handle = gl.GenTexture();
    private int? _uploadedVersion;

    public void Bind()
    {
        Refresh();
        gl.BindTexture(TextureTarget.Texture2D, _handle);
    }

    /// <summary>Hands the driver what has changed since the last upload.</summary>
    public void Refresh()
    {
        if (_uploadedVersion == texture.Version)
            return;

        gl.BindTexture(TextureTarget.Texture2D, _handle);

        // The game may write the next letters into an atlas while it is copied here, which would copy half a letter.
        using var held = texture.HoldWrites();
        var room = ArrayPool<byte>.Shared.Rent(texture.Pixels.Length);
        if (_uploadedVersion is { } version)
            Update(texture.RowsWrittenSince(version), room);
        else
            Upload(room);
        ArrayPool<byte>.Shared.Return(room);
        _uploadedVersion = texture.Version;
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private static ReadOnlySpan<byte> Premultiplied(ReadOnlySpan<byte> straight, Span<byte> room)
    {
        // Backdrops, which are the large pictures, have nothing to multiply.
        var pixels = MemoryMarshal.Cast<byte, uint>(straight);
        if (!pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue))
            return straight;

        var result = room[..straight.Length];
        straight.CopyTo(result);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(result))
        {
            var alpha = pixel >> 24;
            if (alpha != byte.MaxValue)
                pixel = alpha == 0 ? 0 : alpha << 24 | Scale(pixel, 16, alpha) | Scale(pixel, 8, alpha) | Scale(pixel, 0, alpha);
        }

        return result;

        static uint Scale(uint pixel, int shift, uint alpha) => (pixel >> shift & byte.MaxValue) * alpha / byte.MaxValue << shift;
    }

    private void Update((int Top, int Count) rows, Span<byte> room)
    {
        var rowBytes = texture.Width * Texture.BytesPerPixel;
        var band = Premultiplied(texture.Pixels.Slice(rows.Top * rowBytes, rows.Count * rowBytes), room);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, rows.Top, (uint)texture.Width, (uint)rows.Count, PixelFormat.Rgba, PixelType.UnsignedByte, band);
    }

    private void Upload(Span<byte> room)
    {
        var pixels = Premultiplied(texture.Pixels, room);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);

        // Glyphs are drawn at their own size and the glow is smooth already; anything else may be shown small.
        var shrinks = !texture.IsAtlas && texture != Texture.Glow && texture != Texture.White;
        if (shrinks)
            UploadSmallerLevels(pixels);
        Set(TextureParameterName.TextureMinFilter, shrinks ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
    }

    // Made here rather than by the driver: a software driver then flushes the whole picture at every later draw that samples them.
    private void UploadSmallerLevels(ReadOnlySpan<byte> pixels)
    {
        var larger = ArrayPool<byte>.Shared.Rent(pixels.Length);
        var smaller = ArrayPool<byte>.Shared.Rent(pixels.Length / 2 + Texture.BytesPerPixel);
        pixels.CopyTo(larger);
        var (width, height) = (texture.Width, texture.Height);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = Halve(larger, width, height, smaller);
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, (ReadOnlySpan<byte>)smaller.AsSpan(0, width * height * Texture.BytesPerPixel));
            (larger, smaller) = (smaller, larger);
        }

        ArrayPool<byte>.Shared.Return(larger);
        ArrayPool<byte>.Shared.Return(smaller);
    }

    // Each pixel is the mean of the two by two above it; an odd last row or column is counted twice.
    private static (int Width, int Height) Halve(byte[] larger, int width, int height, byte[] half)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < Texture.BytesPerPixel; channel++)
                {
                    var sum = Channel(top + left) + Channel(top + right) + Channel(bottom + left) + Channel(bottom + right);
                    half[(y * halfWidth + x) * Texture.BytesPerPixel + channel] = (byte)((sum + 2) / 4);

                    int Channel(int pixel) => larger[pixel * Texture.BytesPerPixel + channel];
                }
            }
        }

        return (halfWidth, halfHeight);
    }

    private void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}

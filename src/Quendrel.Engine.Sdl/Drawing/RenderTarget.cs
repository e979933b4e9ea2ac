using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>An off-screen picture with a depth buffer; multisampled when it has samples.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const uint Screen = 0;

    private readonly GL _gl;
    private readonly int _width;
    private readonly int _height;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, _width, _height, Handle) = (gl, width, height, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }

    /// <summary>Resolves or shrinks this picture into another framebuffer.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = width == _width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public Texture Read() => Read(_gl, Handle, _width, _height);

    /// <summary>The picture in a framebuffer, the screen's included, with its rows from the top down and its alpha straight.</summary>
    public static Texture Read(GL gl, uint framebuffer, int width, int height)
    {
        // Every byte is read into, and a first start reads over a hundred icons of a megabyte each.
        var bytes = GC.AllocateUninitializedArray<byte>(width * height * Texture.BytesPerPixel);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes.AsSpan());

        // The driver's rows run from the bottom up.
        var pixels = MemoryMarshal.Cast<byte, PackedColor>(bytes.AsSpan());
        Span<PackedColor> row = new PackedColor[width];
        for (var (top, bottom) = (0, height - 1); top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * width, width);
            var lower = pixels.Slice(bottom * width, width);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }

        StraightenEdges(pixels);
        return new Texture(width, height, bytes);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    // Most of an icon is either wholly covered or empty, and a first start reads millions of pixels on the game's own thread: those
    // two are told by their bytes alone, as many at once as a vector holds, and only a run with an edge in it is read pixel by pixel.
    private static void StraightenEdges(Span<PackedColor> pixels)
    {
        var words = MemoryMarshal.Cast<PackedColor, uint>(pixels);
        var alpha = new Vector<uint>(Unsafe.BitCast<PackedColor, uint>(new PackedColor(0, 0, 0, byte.MaxValue)));
        var whole = words.Length - words.Length % Vector<uint>.Count;
        for (var start = 0; start < whole; start += Vector<uint>.Count)
        {
            var run = new Vector<uint>(words[start..]);
            if (Vector.EqualsAll(Vector.Equals(run & alpha, alpha) | Vector.Equals(run, Vector<uint>.Zero), Vector<uint>.AllBitsSet))
                continue;
            StraightenEach(pixels.Slice(start, Vector<uint>.Count));
        }

        StraightenEach(pixels[whole..]);
    }

    private static void StraightenEach(Span<PackedColor> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A != byte.MaxValue && (pixel.R | pixel.G | pixel.B | pixel.A) != 0)
                pixel = Straighten(pixel);
        }
    }

    private static PackedColor Straighten(PackedColor pixel)
    {
        // Added light covers nothing, so it needs some alpha to survive.
        var alpha = Math.Max(Math.Max(pixel.R, pixel.G), Math.Max(pixel.B, pixel.A));
        return alpha == 0 ? default : new PackedColor(Divide(pixel.R), Divide(pixel.G), Divide(pixel.B), alpha);

        byte Divide(byte channel) => (byte)(channel * 255 / alpha);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)_width, (uint)_height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

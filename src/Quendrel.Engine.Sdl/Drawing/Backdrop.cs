using System.Runtime.InteropServices;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>
/// The still part of a curtain, kept as a picture. A loading screen is drawn again at every frame that shows while its loader
/// works, and all of it but a moving bar stays the same, yet a software driver fills that whole screen each time: dozens of
/// times while a first start draws its icons, each a wait before the next icon can be drawn. The triangles that begin a
/// curtain's first pass and are the same as the last curtain's are drawn once into this picture, which each later curtain
/// copies before it draws the rest. The driver blends triangles in their order, so the rest comes out on the same pixels as it
/// would over those triangles drawn again.
/// </summary>
internal sealed class Backdrop(GL gl)
{
    private readonly ShaderProgram _copy = new(gl, "copy");
    private readonly uint _noVertices = gl.GenVertexArray();

    // The last curtain's strokes, the corners of each, and all their corners in the order of their indices.
    private readonly List<Mark> _marks = [];
    private readonly List<int> _counts = [];
    private readonly List<PaintVertex> _corners = [];
    private Picture? _picture;
    private (int Width, int Height) _size;

    // How many of the corners that begin the first pass's strokes the picture holds, in whole triangles, and how many the last
    // curtain had in common with the one before it.
    private int _held;
    private int _lastSame;

    /// <summary>
    /// Takes in the curtain: how many corners of its first pass's strokes, counted from the first stroke on, the picture holds,
    /// and whether it must first be drawn with them. None when the curtain begins otherwise than the last one, or its first pass
    /// draws more than strokes.
    /// </summary>
    public (int Held, bool IsNew) TakeIn(DrawList list, int width, int height)
    {
        if (_size != (width, height))
        {
            _picture?.Dispose();
            (_picture, _size) = (null, (width, height));
            Forget();
        }

        if (list.Passes is not [var pass, ..] || !IsStrokesAlone(pass))
        {
            Forget();
            return (0, false);
        }

        var same = SameAsLast(list, pass);
        Remember(list, pass);

        // A beginning that has grown is taken in once it has stayed for a frame, so that a line of text written a letter a frame
        // doesn't have the picture drawn again at every one.
        var isNew = same < _held || _held == 0 || (same > _held && same == _lastSame);
        _lastSame = same;
        if (!isNew)
            return (_held, false);

        _held = same;
        if (same > 0)
            _picture ??= new Picture(gl, width, height);
        return (same, same > 0);
    }

    public uint Handle => _picture?.Handle ?? throw new InvalidOperationException("The backdrop holds no picture.");

    /// <summary>
    /// Covers the framebuffer with the picture. Drawn rather than copied by the driver, whose copy of a whole screen runs on the
    /// game's thread, it is filled by the driver's own threads.
    /// </summary>
    public void CopyTo(uint framebuffer)
    {
        if (_picture is null)
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _copy.Use();
        gl.BindTexture(TextureTarget.Texture2D, _picture.Texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Drops what was learnt of the last curtain, as a picture that is no curtain comes between.</summary>
    public void Forget()
    {
        _marks.Clear();
        _counts.Clear();
        _corners.Clear();
        (_held, _lastSame) = (0, 0);
    }

    // Where strokes alone are drawn, without depth: a flat pass with no models in it.
    private static bool IsStrokesAlone(Pass pass) =>
        pass is { IsFlat: true, FlatDepth: null, SunLens: null, Solids.Count: 0, Figures.Count: 0 } && pass.Clear != ClearMode.Sky;

    // The corners, in whole triangles, that begin the pass's strokes as they began the last curtain's.
    private int SameAsLast(DrawList list, Pass pass)
    {
        var strokes = CollectionsMarshal.AsSpan(pass.Strokes);
        var (same, kept) = (0, 0);
        for (var i = 0; i < strokes.Length && i < _marks.Count; i++)
        {
            ref readonly var stroke = ref strokes[i];
            if (stroke.Model is not null || _marks[i] != Mark.Of(stroke))
                break;

            var alike = Alike(list, stroke, CollectionsMarshal.AsSpan(_corners).Slice(kept, _counts[i]));
            same += alike - alike % 3;
            if (alike != stroke.IndexCount || alike != _counts[i])
                break;
            kept += _counts[i];
        }

        return same;
    }

    private static int Alike(DrawList list, in Stroke stroke, ReadOnlySpan<PaintVertex> kept)
    {
        var vertices = CollectionsMarshal.AsSpan(list.Vertices);
        var indices = CollectionsMarshal.AsSpan(list.Indices).Slice(stroke.FirstIndex, Math.Min(stroke.IndexCount, kept.Length));
        var alike = 0;
        while (alike < indices.Length && vertices[indices[alike]] == kept[alike])
            alike++;
        return alike;
    }

    private void Remember(DrawList list, Pass pass)
    {
        _marks.Clear();
        _counts.Clear();
        _corners.Clear();
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(pass.Strokes))
        {
            // A model is drawn with depth, which the picture doesn't keep: nothing from it on is held.
            if (stroke.Model is not null)
                break;

            _marks.Add(Mark.Of(stroke));
            _counts.Add(stroke.IndexCount);
            foreach (var index in CollectionsMarshal.AsSpan(list.Indices).Slice(stroke.FirstIndex, stroke.IndexCount))
                _corners.Add(list.Vertices[index]);
        }
    }

    /// <summary>A framebuffer whose pixels are a texture, which can be drawn from.</summary>
    private sealed class Picture : IDisposable
    {
        private readonly GL _gl;

        public Picture(GL gl, int width, int height)
        {
            (_gl, Handle, Texture) = (gl, gl.GenFramebuffer(), gl.GenTexture());
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        public uint Handle { get; }

        public uint Texture { get; }

        public void Dispose()
        {
            _gl.DeleteFramebuffer(Handle);
            _gl.DeleteTexture(Texture);
        }
    }

    /// <summary>What a stroke draws with, besides its corners. A page of letters grows, and a grown one counts as new.</summary>
    private readonly record struct Mark(Texture? Texture, int Version, Rect? Clip, bool OnTop)
    {
        public static Mark Of(in Stroke stroke) => new(stroke.Texture, stroke.Texture?.Version ?? 0, stroke.Clip, stroke.OnTop);
    }
}

using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>A texture as the driver holds it: with alpha multiplied in, so that filtering leaves no dark fringe.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private readonly uint _handle = gl.GenTexture();
    private int? _uploadedVersion;

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_uploadedVersion != texture.Version)
            Upload();
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void Upload()
    {
        _uploadedVersion = texture.Version;
        var straight = texture.Pixels;
        var pixels = ArrayPool<byte>.Shared.Rent(straight.Length);
        for (var at = 0; at < straight.Length; at += Texture.BytesPerPixel)
        {
            var alpha = pixels[at + 3] = straight[at + 3];
            for (var channel = at; channel < at + 3; channel++)
                pixels[channel] = (byte)(straight[channel] * alpha / 255);
        }

        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(pixels);

        // Glyphs are drawn at their own size and the glow is smooth already; anything else may be shown small.
        var shrinks = !texture.IsAtlas && texture != Texture.Glow && texture != Texture.White;
        if (shrinks)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, shrinks ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
    }

    private void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}

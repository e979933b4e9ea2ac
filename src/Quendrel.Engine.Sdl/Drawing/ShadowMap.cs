/*
 * Keeps a depth texture and the framebuffer that fills it. Casters are drawn between Begin and
 * End, after which shaders sample the result through Unit.
 */
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>The depths that the sun sees. It stays bound to its own texture unit.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 1;

    private const uint Size = Pass.ShadowMapSize;

    // Look-ups beyond the map land on this empty border, and so in the sun.
    private const int Border = 2;

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl)
    {
        (_gl, _framebuffer) = (gl, gl.GenFramebuffer());
        var depths = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // A look-up returns the outcome of a depth comparison instead of the depth itself.
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // The default filter expects mipmaps, and this texture has a single level.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Later texture binds go to unit 0 and leave the map in place.
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        // Without a colour attachment, the framebuffer is complete in OpenGL 3.3 only if it
        // neither draws nor reads colour.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        // Clears before the scissor is set, so the border is emptied too and casters can't write
        // to it afterwards.
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(Border, Border, Size - 2 * Border, Size - 2 * Border);
    }

    /// <summary>
    /// Left on, the scissor would also cut the clears and draws of the picture.
    /// </summary>
    public void End() => _gl.Disable(EnableCap.ScissorTest);

    private void Set(TextureParameterName parameter, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}

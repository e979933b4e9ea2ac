using System.Diagnostics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Quendrel.Engine.Sdl.Drawing;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl;

/// <summary>Shows a world in a window, through OpenGL. What it gives the driver is freed with the window's context.</summary>
public sealed class SdlDisplay : IDisplay
{
    private const int SmoothingSamples = 4;
    private const int PhotographScale = 2;
    private const int MostDropped = 7;
    private static readonly TimeSpan CurtainInterval = TimeSpan.FromMilliseconds(25);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly GL _gl;
    private readonly SdlWindow _window;
    private readonly PictureDrawer _drawer;
    private readonly GpuCache<(int Width, int Height, int Samples), RenderTarget> _targets;

    // Pictures drawn to be read later, each kept in its target until it is read.
    private readonly GpuCache<(int Width, int Height, int Samples), RenderTarget> _aside;
    private readonly List<PendingPicture> _unread = [];
    private long? _curtainShownAt;
    private int _framesDropped;
    private bool _isLoaderPaced;
    private bool _isPictureWaiting;

    /// <exception cref="DisplayException">The driver can't run the shaders.</exception>
    public SdlDisplay(SdlWindow window)
    {
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        (_gl, _window) = (gl, window);
        _targets = new(size => new RenderTarget(gl, size.Width, size.Height, size.Samples), picturesBetweenSweeps: 4);
        _aside = new(size => new RenderTarget(gl, size.Width, size.Height, size.Samples), picturesBetweenSweeps: 4);

        DriverName = gl.GetStringS(StringName.Renderer);
        var isSoftware = SoftwareRenderers.Any(name => DriverName.Contains(name, StringComparison.OrdinalIgnoreCase));
        _drawer = new PictureDrawer(gl, handsOverInParts: isSoftware);
        Quality = isSoftware ? QualityLevel.Medium : QualityLevel.High;
    }

    public string DriverName { get; }

    /// <summary>The timestamp at which the first picture with something in it went up.</summary>
    public long? FirstPictureShownAt { get; private set; }

    /// <summary>How long the last frame waited for the driver to finish the picture before it, which it then showed.</summary>
    public TimeSpan LastWait { get; private set; }

    /// <summary>The draw calls and triangles of the last picture for the window.</summary>
    public (int Draws, int Triangles) LastDrawn { get; private set; }

    public int Width => _window.Width;

    public int Height => _window.Height;

    public QualityLevel Quality { get; set; }

    public bool IsWatched => _window.IsVisible;

    public bool DrawsPictures => true;

    /// <summary>
    /// Whether the next frame waits for the screen's pace. Loaders take a step a frame, so behind a loading screen the loader sets
    /// the pace: a frame is shown once the screen is due, and only one shown after a run of quick frames, an idle loader's, waits.
    /// Until a first picture is up there is nothing to keep pace with.
    /// </summary>
    internal bool KeepsPace => !IsWatched || (FirstPictureShownAt is not null && _framesDropped == 0 && !_isLoaderPaced);

    // A loading screen shown so lately that another isn't due yet.
    private bool IsCurtainSpare => _curtainShownAt is { } shown && Stopwatch.GetElapsedTime(shown) < CurtainInterval;

    public void Present(DrawList frame)
    {
        if (frame.IsCurtain && DropsCurtain())
            return;

        ShowTimedWaitingPicture();
        var isSpare = frame.IsCurtain && IsCurtainSpare;
        _framesDropped = 0;

        // A software driver fills pixels on other threads once it is handed the picture. Shown at the next frame, the picture
        // is filled in while the game works out that frame.
        DrawInto(RenderTarget.Screen, frame);
        _gl.Flush();
        LastDrawn = _drawer.Drawn;
        _isPictureWaiting = true;
        _curtainShownAt = frame.IsCurtain ? Stopwatch.GetTimestamp() : null;
        _isLoaderPaced = frame.IsCurtain && !isSpare;

        // Until a picture with something in it is up, the window is empty: the first such picture, a title or a loading screen,
        // is shown at once rather than at the next frame.
        if (FirstPictureShownAt is not null)
            return;
        ShowWaitingPicture();
        if (frame.Passes.Count > 0)
            FirstPictureShownAt = Stopwatch.GetTimestamp();
    }

    public bool DropsCurtain()
    {
        if (!IsCurtainSpare || _framesDropped >= MostDropped)
            return false;

        ShowTimedWaitingPicture();
        _framesDropped++;
        return true;
    }

    public void Prepare(DrawnAhead ahead) => _drawer.Prepare(ahead);

    /// <summary>The last picture drawn for the window, while it waits to go up at the next frame.</summary>
    public Texture ReadWaitingPicture() => RenderTarget.Read(_gl, RenderTarget.Screen, Width, Height);

    public Texture Capture(DrawList frame)
    {
        var picture = _targets[(frame.Width, frame.Height, 0)];
        DrawInto(picture.Handle, frame);
        var texture = picture.Read();

        // The driver fills pictures in the order they are drawn, so those drawn before this one are ready to be read too.
        ReadPending();
        return texture;
    }

    public PendingPicture CaptureLater(DrawList frame)
    {
        // A picture drawn into the target of one still unread would be read in its place.
        ReadPending();
        var picture = _aside[(frame.Width, frame.Height, 0)];
        _aside.Age();
        DrawInto(picture.Handle, frame);
        _gl.Flush();
        var pending = new PendingPicture(picture.Read);
        _unread.Add(pending);
        return pending;
    }

    private void ReadPending()
    {
        foreach (var pending in _unread)
            pending.Take();
        _unread.Clear();
    }

    private void ShowTimedWaitingPicture()
    {
        var start = Stopwatch.GetTimestamp();
        ShowWaitingPicture();
        LastWait = Stopwatch.GetElapsedTime(start);
    }

    private void ShowWaitingPicture()
    {
        if (_isPictureWaiting)
            _window.Swap();
        _isPictureWaiting = false;
    }

    private void DrawInto(uint framebuffer, DrawList frame)
    {
        if (frame.IsPhotograph)
            DrawSmoothed(framebuffer, frame, PhotographScale, samples: 0);
        else if (Quality == QualityLevel.High)
            DrawSmoothed(framebuffer, frame, scale: 1, SmoothingSamples);
        else if (framebuffer == RenderTarget.Screen)
            _drawer.DrawShown(frame, framebuffer, frame.Width, frame.Height);
        else
            _drawer.Draw(frame, framebuffer, frame.Width, frame.Height);
        _targets.Age();
    }

    private void DrawSmoothed(uint framebuffer, DrawList frame, int scale, int samples)
    {
        var (width, height) = (frame.Width * scale, frame.Height * scale);
        var fine = _targets[(width, height, samples)];
        _drawer.Draw(frame, fine.Handle, width, height);
        fine.CopyTo(framebuffer, frame.Width, frame.Height);
    }
}

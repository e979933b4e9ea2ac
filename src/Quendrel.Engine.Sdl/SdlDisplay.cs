using System.Diagnostics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Quendrel.Engine.Sdl.Drawing;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Quendrel.Engine.Rendering.Texture;

namespace Quendrel.Engine.Sdl;

/// <summary>
/// Shows a world in a window, through OpenGL, from a thread of its own: a frame is handed over at once, and drawn while the game
/// works out the next one. What it gives the driver is freed with the window's context.
/// </summary>
public sealed class SdlDisplay : IDisplay, IDisposable
{
    private const int SmoothingSamples = 4;
    private const int PhotographScale = 2;
    private const int MostDropped = 7;
    private static readonly TimeSpan CurtainInterval = TimeSpan.FromMilliseconds(25);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly SdlWindow _window;
    private readonly DriverThread _driver = new("Driver");
    private readonly Action _drawPosted;
    private readonly Action _showWaiting;
    private readonly GL _gl;
    private readonly PictureDrawer _drawer;
    private readonly GpuCache<(int Width, int Height, int Samples), RenderTarget> _targets;

    // The frame handed over last, and the quality that it is drawn at: the game may change it while the frame is drawn.
    private DrawList? _posted;
    private QualityLevel _postedQuality;
    private long? _curtainShownAt;
    private bool _isFirstPictureHandedOver;
    private int _framesDropped;
    private bool _isLoaderPaced;
    private bool _isDisposed;

    // Kept by the driver's thread.
    private (int Draws, int Triangles) _drawnForWindow;
    private long _firstPictureShownAt;
    private bool _isPictureWaiting;

    /// <exception cref="DisplayException">The driver can't run the shaders.</exception>
    public SdlDisplay(SdlWindow window)
    {
        _window = window;
        (_drawPosted, _showWaiting) = (DrawPosted, ShowWaitingPicture);
        window.LetGoOfContext();
        try
        {
            (_gl, DriverName, _drawer) = _driver.Run(() => Open(window));
        }
        catch
        {
            Dispose();
            throw;
        }

        var gl = _gl;
        _targets = new(size => new RenderTarget(gl, size.Width, size.Height, size.Samples), picturesBetweenSweeps: 4);
        Quality = IsSoftware(DriverName) ? QualityLevel.Medium : QualityLevel.High;
    }

    public string DriverName { get; }

    /// <summary>The timestamp at which the first picture with something in it went up.</summary>
    public long? FirstPictureShownAt
    {
        get
        {
            var shown = Volatile.Read(ref _firstPictureShownAt);
            return shown == 0 ? null : shown;
        }
    }

    /// <summary>How long the last frame waited for the driver to finish the frame before it, which it then showed.</summary>
    public TimeSpan LastWait { get; private set; }

    /// <summary>The draw calls and triangles of the last picture for the window that the driver has finished.</summary>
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
    internal bool KeepsPace => !IsWatched || (_isFirstPictureHandedOver && _framesDropped == 0 && !_isLoaderPaced);

    // A loading screen shown so lately that another isn't due yet.
    private bool IsCurtainSpare => _curtainShownAt is { } shown && Stopwatch.GetElapsedTime(shown) < CurtainInterval;

    public void Present(DrawList frame)
    {
        if (frame.IsCurtain && DropsCurtain())
            return;

        var start = Stopwatch.GetTimestamp();
        _driver.Wait();
        LastWait = Stopwatch.GetElapsedTime(start);
        LastDrawn = _drawnForWindow;

        var isSpare = frame.IsCurtain && IsCurtainSpare;
        _framesDropped = 0;
        _curtainShownAt = frame.IsCurtain ? Stopwatch.GetTimestamp() : null;
        _isLoaderPaced = frame.IsCurtain && !isSpare;
        _isFirstPictureHandedOver |= frame.Passes.Count > 0;
        (_posted, _postedQuality) = (frame, Quality);
        _driver.Post(_drawPosted);
    }

    public bool DropsCurtain()
    {
        if (!IsCurtainSpare || _framesDropped >= MostDropped)
            return false;

        // A driver still at a picture, such as an icon, would keep the loader waiting: the loading screen's last picture then goes
        // up with the next one, a few frames later at most.
        LastWait = TimeSpan.Zero;
        if (!_driver.IsBusy)
            _driver.Post(_showWaiting);
        _framesDropped++;
        return true;
    }

    public void Prepare(DrawnAhead ahead) => _driver.Run(() => _drawer.Prepare(ahead));

    /// <summary>The last picture drawn for the window, while it waits to go up at the next frame.</summary>
    public Texture ReadWaitingPicture() => _driver.Run(() => RenderTarget.Read(_gl, RenderTarget.Screen, Width, Height));

    public Texture Capture(DrawList frame)
    {
        var quality = Quality;
        return _driver.Run(() => DrawAndRead(frame, quality));
    }

    // Drawn and read back on the driver's thread while the caller goes on: the game makes the next icon meanwhile.
    public PendingPicture CaptureLater(DrawList frame)
    {
        var (quality, drawn) = (Quality, new Drawn());
        _driver.Post(() => drawn.Picture = DrawAndRead(frame, quality));
        return new PendingPicture(() => Take(drawn));
    }

    /// <summary>Finishes the frame in hand and gives the context back to the calling thread, for the window to free it.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        try
        {
            _driver.Run(_window.LetGoOfContext);
        }
        finally
        {
            _driver.Dispose();
            _window.TakeContext();
        }
    }

    private static bool IsSoftware(string driver) =>
        SoftwareRenderers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static (GL Gl, string DriverName, PictureDrawer Drawer) Open(SdlWindow window)
    {
        window.TakeContext();
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var driver = gl.GetStringS(StringName.Renderer);
        return (gl, driver, new PictureDrawer(gl, handsOverInParts: IsSoftware(driver)));
    }

    // Shows the picture drawn at the last frame and draws this one, to be shown at the next: a software driver fills pixels on
    // threads of its own once it is handed a picture, so the picture is filled in while the game works out that frame.
    private void DrawPosted()
    {
        var frame = _posted ?? throw new InvalidOperationException("No frame was handed over.");
        ShowWaitingPicture();
        DrawInto(RenderTarget.Screen, frame, _postedQuality);
        _gl.Flush();
        (_drawnForWindow, _isPictureWaiting) = (_drawer.Drawn, true);

        // Until a picture with something in it is up, the window is empty: the first such picture, a title or a loading screen,
        // is shown at once rather than at the next frame.
        if (_firstPictureShownAt != 0)
            return;
        ShowWaitingPicture();
        if (frame.Passes.Count > 0)
            Volatile.Write(ref _firstPictureShownAt, Stopwatch.GetTimestamp());
    }

    // Every job given after the picture's waits for it, so a picture not yet read is being drawn in the job in hand.
    private Texture Take(Drawn drawn)
    {
        if (drawn.Picture is null)
            _driver.Wait();
        return drawn.Picture ?? throw new InvalidOperationException("The picture was never drawn.");
    }

    private Texture DrawAndRead(DrawList frame, QualityLevel quality)
    {
        var picture = _targets[(frame.Width, frame.Height, 0)];
        DrawInto(picture.Handle, frame, quality);
        return picture.Read();
    }

    private void ShowWaitingPicture()
    {
        if (_isPictureWaiting)
            _window.Swap();
        _isPictureWaiting = false;
    }

    private void DrawInto(uint framebuffer, DrawList frame, QualityLevel quality)
    {
        if (frame.IsPhotograph)
            DrawSmoothed(framebuffer, frame, PhotographScale, samples: 0);
        else if (quality == QualityLevel.High)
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

    // A picture drawn off screen and read back on the driver's thread.
    private sealed class Drawn
    {
        private volatile Texture? _picture;

        public Texture? Picture
        {
            get => _picture;
            set => _picture = value;
        }
    }
}

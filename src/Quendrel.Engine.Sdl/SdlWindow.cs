using Quendrel.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quendrel.Engine.Sdl;

/// <summary>The window to open; its size is in the desktop's points, which a dense screen shows with more pixels.</summary>
public sealed record WindowSettings(string Title, int Width, int Height)
{
    public bool Fullscreen { get; init; }

    /// <summary>For tools that only draw off screen.</summary>
    public bool Hidden { get; init; }

    /// <summary>Shows each frame at once, without waiting for the screen's next refresh.</summary>
    public bool Uncapped { get; init; }
}

/// <summary>A resizable window with an OpenGL 3.3 context, and the source of every SDL event.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private const float UsualRefreshRate = 60;
    private const int DepthBits = 24;

    private readonly SDL_GLContextState* _context;
    private readonly int _swapInterval;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public SdlWindow(WindowSettings settings)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
            var drivers = IsInWaylandSession() ? "x11,wayland" : "x11";
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");

        RequestContextFormat();
        Handle = SDL_CreateWindow(settings.Title, settings.Width, settings.Height, FlagsFor(settings));
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"The graphics driver does not offer OpenGL 3.3 ({reason}).");
        }

        _swapInterval = settings.Uncapped ? 0 : 1;
        SDL_GL_SetSwapInterval(_swapInterval);
        ReadSize();
    }

    /// <summary>Raised by <see cref="PumpEvents"/> for every event, in order.</summary>
    public event Action<SDL_Event>? EventReceived;

    public SDL_Window* Handle { get; }

    /// <summary>In pixels.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void PumpEvents()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            if (received.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                CloseRequested = true;
            else if (received.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                ReadSize();
            EventReceived?.Invoke(received);
        }
    }

    /// <summary>Turns a position in an SDL event into pixels from the bottom-left corner.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Height - y * density);
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var pitch = icon.Width * Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Makes the context current on the calling thread, which must be the only one that draws from then on.</summary>
    internal void TakeContext()
    {
        if (!SDL_GL_MakeCurrent(Handle, _context))
            throw new DisplayException($"The graphics driver can't draw from a second thread ({SDL_GetError()}).");
        SDL_GL_SetSwapInterval(_swapInterval);
    }

    /// <summary>Leaves the calling thread without a context, for another thread to take.</summary>
    internal void LetGoOfContext() => SDL_GL_MakeCurrent(Handle, null);

    // Wayland's library, tried where no session could be found, prints its own complaint above the game's. A session names its
    // display, whose socket lies in the runtime folder unless the name is a path.
    private static bool IsInWaylandSession() =>
        Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } display
        && (Path.IsPathRooted(display) || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 });

    private static void RequestContextFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
    }

    private static SDL_WindowFlags FlagsFor(WindowSettings settings) =>
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | (settings.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0)
        | (settings.Hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
    }
}

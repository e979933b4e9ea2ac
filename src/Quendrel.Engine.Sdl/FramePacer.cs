using System.Diagnostics;
using static SDL.SDL3;

namespace Quendrel.Engine.Sdl;

/// <summary>Measures real frames, and holds them near the screen's rate where the driver doesn't wait for it.</summary>
public sealed class FramePacer(SdlWindow window, SdlDisplay display)
{
    // A little above the screen's rate, so that the cap never competes with a working vertical sync.
    private const double Headroom = 1.05;

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the frame and returns its length in seconds.</summary>
    public float NextFrame()
    {
        var spare = TimeSpan.FromSeconds(1 / (window.RefreshRate * Headroom)) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero && display.KeepsPace)
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}

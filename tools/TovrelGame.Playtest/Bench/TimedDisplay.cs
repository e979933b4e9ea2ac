using System.Diagnostics;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;

namespace TovrelGame.Playtest.Bench;

/// <summary>Has every frame composed, and times what the driver then spends on it.</summary>
internal sealed class TimedDisplay(IDisplay screen) : IDisplay
{
    public int Width => screen.Width;

    public int Height => screen.Height;

    public QualityLevel Quality
    {
        get => screen.Quality;
        set => screen.Quality = value;
    }

    public bool IsWatched => true;

    public bool DrawsPictures => screen.DrawsPictures;

    /// <summary>Off, the frames are composed and thrown away, which makes a long warm-up short.</summary>
    public bool Draws { get; set; }

    public TimeSpan LastDrawing { get; private set; }

    public void Present(DrawList frame)
    {
        var start = Stopwatch.GetTimestamp();
        if (Draws)
            screen.Present(frame);
        LastDrawing = Stopwatch.GetElapsedTime(start);
    }

    public void Prepare(DrawnAhead ahead) => screen.Prepare(ahead);

    public Texture Capture(DrawList frame) => screen.Capture(frame);
}

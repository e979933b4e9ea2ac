using Quendrel.Engine.Rendering.Frames;

namespace Quendrel.Engine.Rendering;

/// <summary>How much is spent on shadows and edges.</summary>
public enum QualityLevel
{
    /// <summary>Blob shadows only.</summary>
    Low,

    /// <summary>A shadow map.</summary>
    Medium,

    /// <summary>A shadow map and smoothed edges.</summary>
    High,
}

/// <summary>The port through which pictures leave the engine.</summary>
public interface IDisplay
{
    /// <summary>In pixels; never below 1.</summary>
    int Width { get; }

    int Height { get; }

    QualityLevel Quality { get; set; }

    /// <summary>False while nobody could see a frame, which spares the engine composing one.</summary>
    bool IsWatched { get; }

    /// <summary>Whether a capture shows what was drawn. Pictures of a display that draws nothing must not outlast the run.</summary>
    bool DrawsPictures { get; }

    void Present(DrawList frame);

    /// <summary>
    /// Stands for a loading screen's frame that the display would drop, which spares the engine composing it: false when the
    /// display would show one now.
    /// </summary>
    bool DropsCurtain() => false;

    /// <summary>Makes the driver's copies of what is about to be shown, so that the first frame that shows it doesn't wait.</summary>
    void Prepare(DrawnAhead ahead);

    /// <summary>Draws off screen, at the list's size, and reads the picture back.</summary>
    Texture Capture(DrawList frame);

    /// <summary>Draws off screen, at the list's size, and hands the picture over when it is taken, reading it back by then.</summary>
    PendingPicture CaptureLater(DrawList frame) => new(Capture(frame));
}

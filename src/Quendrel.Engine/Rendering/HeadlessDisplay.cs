using Quendrel.Engine.Rendering.Frames;

namespace Quendrel.Engine.Rendering;

/// <summary>A screen that nobody looks at. Its pictures are plain grey, of the size asked for.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    private const byte Grey = 160;

    private readonly Dictionary<(int Width, int Height), Texture> _pictures = [];

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public QualityLevel Quality { get; set; } = QualityLevel.High;

    /// <summary>Set it to have every frame composed, and kept in <see cref="LastFrame"/>.</summary>
    public bool IsWatched { get; set; }

    public DrawList? LastFrame { get; private set; }

    /// <summary>Set it to have the game take its plain pictures for real ones, as a window's.</summary>
    public bool DrawsPictures { get; set; }

    /// <summary>What the last preparation named.</summary>
    public DrawnAhead? LastPrepared { get; private set; }

    public void Present(DrawList frame) => LastFrame = frame;

    public void Prepare(DrawnAhead ahead) => LastPrepared = ahead;

    public Texture Capture(DrawList frame)
    {
        var size = (frame.Width, frame.Height);
        if (_pictures.TryGetValue(size, out var picture))
            return picture;

        var pixels = new byte[frame.Width * frame.Height * Texture.BytesPerPixel];
        Array.Fill(pixels, Grey);
        return _pictures[size] = new Texture(frame.Width, frame.Height, pixels);
    }
}

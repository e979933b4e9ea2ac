using Quendrel.Engine.Rendering.Frames;
using Quendrel.Engine.Scenes;

namespace Quendrel.Engine.Rendering;

/// <summary>A world's screen: what there is to see, the cameras that see it, and the display that shows it.</summary>
public sealed class Graphics
{
    private readonly IDisplay _display;
    private readonly FrameComposer _screen;
    private readonly FrameComposer _offScreen;

    public Graphics(IDisplay display, Log log)
    {
        _display = display;
        _screen = new FrameComposer(Scenery, log);
        _offScreen = new FrameComposer(Scenery, log);
    }

    /// <summary>In pixels. Screen positions count from the bottom-left corner.</summary>
    public int Width => _display.Width;

    public int Height => _display.Height;

    public QualityLevel Quality
    {
        get => _display.Quality;
        set => _display.Quality = value;
    }

    /// <inheritdoc cref="IDisplay.DrawsPictures"/>
    public bool DrawsPictures => _display.DrawsPictures;

    /// <summary>The first enabled camera tagged as the main one.</summary>
    public Camera? MainCamera => Scenery.Cameras.Find(static camera => camera.SceneObject.Tag == Camera.MainTag);

    public Atmosphere Atmosphere => Scenery.Atmosphere;

    /// <summary>The words drawn into the scenery that is shown.</summary>
    public IReadOnlyList<Writing> Writing => Scenery.Writing;

    internal Scenery Scenery { get; } = new();

    public void LowerQuality() => Quality = Quality == QualityLevel.High ? QualityLevel.Medium : QualityLevel.Low;

    public void Add(IDrawable drawable) => Scenery.Drawables.Add(drawable);

    public void Remove(IDrawable drawable) => Scenery.Drawables.Remove(drawable);

    public void Add(IScreenLayer layer) => Scenery.Layers.Add(layer);

    public void Remove(IScreenLayer layer) => Scenery.Layers.Remove(layer);

    /// <summary>The screen as it would be drawn now, interface included.</summary>
    public Texture Screenshot() => _display.Capture(_offScreen.ComposeScreen(Width, Height, Quality));

    internal Texture Photograph(Camera camera, int width, int height) =>
        _display.Capture(_offScreen.ComposePhotograph(camera, width, height));

    internal PendingPicture PhotographLater(Camera camera, int width, int height) =>
        _display.CaptureLater(_offScreen.ComposePhotograph(camera, width, height));

    /// <summary>Has the display copy what these objects and all below them draw with, shown or not, before any frame shows it.</summary>
    public void Prepare(IEnumerable<SceneObject> roots)
    {
        if (!_display.IsWatched)
            return;

        var (found, ahead) = (new List<IDrawnAhead>(), new DrawnAhead());
        foreach (var root in roots)
            root.CollectInChildren(found, includeInactive: true);
        foreach (var drawn in found)
            drawn.Gather(ahead);
        ahead.Drawables = found.Count(static drawn => drawn is IDrawable);
        _display.Prepare(ahead);
        _screen.MakeRoomFor(ahead);
    }

    internal void DrawFrame()
    {
        if (!_display.IsWatched)
            return;

        // A loading screen stays up through many quick frames of its loader, of which the display shows only some.
        if (Scenery.HasCurtain && _display.DropsCurtain())
            return;
        _display.Present(_screen.ComposeScreen(Width, Height, Quality));
    }
}

using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Drawing;
using Quendrel.Engine.Widgets.Interaction;
using Quendrel.Engine.Widgets.Markers;

namespace Quendrel.Engine.Widgets;

/// <summary>A world's interface: its canvases, the focus, and what the pointer does to them.</summary>
public sealed class WidgetSystem
{
    private const float ReferenceLongSide = 1920;
    private const float ReferenceShortSide = 1080;

    private readonly World _world;
    private readonly List<CanvasView> _views = [];
    private readonly List<Canvas> _shown = [];
    private readonly List<(int Band, int Order, int Index)> _depths = [];
    private readonly List<Rect> _coveredRoom = [];
    private readonly PointerRouter _pointers;
    private readonly KeyRouter _keys;

    internal WidgetSystem(World world)
    {
        _world = world;
        Focus = new Focus(_shown);
        _pointers = new PointerRouter(this, world.Input);
        _keys = new KeyRouter(Focus, _shown, world.Input, world.Clock);
    }

    public Focus Focus { get; }

    public WidgetTheme Theme => field ??= _world.Assets.Find<WidgetTheme>(WidgetTheme.Address) ?? new WidgetTheme();

    /// <summary>Pixels to the unit on a screen canvas.</summary>
    public float Scale => Math.Min(
        Math.Max(ScreenSize.X, ScreenSize.Y) / ReferenceLongSide, Math.Min(ScreenSize.X, ScreenSize.Y) / ReferenceShortSide);

    public Vector2 ScreenSize => Vector2.Max(Vector2.One, new Vector2(_world.Graphics.Width, _world.Graphics.Height));

    /// <summary>Whether a modal canvas is up.</summary>
    public bool IsModal => _shown.Exists(static canvas => canvas.IsModal);

    /// <summary>The front canvas that the target markers must lie under, if one is up.</summary>
    internal Canvas? OverMarkers => _shown.Find(static canvas => canvas.IsModal || canvas.CoversMarkers);

    /// <summary>Whether a canvas took this frame's Escape or back button, so that the game should leave it alone.</summary>
    public bool TookCancel => _keys.TookCancel;

    /// <summary>The rectangle under the mouse.</summary>
    internal WidgetRect? Hovered => _pointers.Hovered;

    internal Brush Brush { get; } = new();

    internal List<MarkerCover> MarkerCovers { get; } = [];

    /// <summary>What the marker covers showed at the last layout, in canvas units from the screen's middle.</summary>
    internal IReadOnlyList<Rect> CoveredRoom => _coveredRoom;

    /// <summary>Lays out now what would otherwise be laid out at the frame's end.</summary>
    public void LayOut()
    {
        // Front to back; of two at one depth, the later is in front.
        _depths.Clear();
        for (var i = 0; i < _views.Count; i++)
        {
            var canvas = _views[i].Canvas;
            _world.Log.Guard(canvas.Tree, static tree => tree.Refresh());
            if (canvas.IsShown)
                _depths.Add((canvas.Depth.Band, canvas.Depth.Order, i));
        }

        _depths.Sort(static (a, b) => b.CompareTo(a));
        _shown.Clear();
        foreach (var (_, _, index) in _depths)
            _shown.Add(_views[index].Canvas);

        _coveredRoom.Clear();
        foreach (var cover in MarkerCovers)
        {
            if (cover.Shown is { } pixels)
                _coveredRoom.Add(Rect.FromMinMax((pixels.Min - ScreenSize / 2) / Scale, (pixels.Max - ScreenSize / 2) / Scale));
        }
    }

    /// <summary>
    /// Adds the pixels that the letters of each label took in the last layout; those on a canvas in the world as the camera sees
    /// them, if there is one. It is for what must not cover them, such as the numbers of a fight.
    /// </summary>
    public void FindShownText(Camera? camera, List<Rect> into)
    {
        foreach (var canvas in _shown)
        {
            foreach (var rect in canvas.Tree.Rects)
            {
                if (rect is not { IsRunning: true, Placement.IsVisible: true } || rect.Node.Part<Label>() is not { ShowsLetters: true } label)
                    continue;

                var letters = label.LetterBounds;
                var pixels = canvas.Mode == CanvasMode.World ? camera?.Cover(rect.Placement.Matrix, letters) : rect.Placement.Cover(letters);
                if (pixels is { } shown && rect.Placement.Clip is { } clip)
                    pixels = shown.Intersection(clip);
                if (pixels is { Width: > 0, Height: > 0 } seen)
                    into.Add(seen);
            }
        }
    }

    /// <summary>What a pointer at this pixel would meet. A modal canvas stops it everywhere.</summary>
    public WidgetRect? HitTest(Vector2 pixel)
    {
        foreach (var canvas in _shown)
        {
            if (canvas.IsShown && (canvas.Tree.HitTest(pixel) ?? (canvas.IsModal ? canvas.Rect : null)) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Add(Canvas canvas) => Restore(new CanvasView(canvas, Brush));

    internal void Remove(Canvas canvas) => Withdraw(canvas);

    /// <summary>Takes a canvas out of the layout and the picture, and gives back its view to be restored.</summary>
    internal CanvasView Withdraw(Canvas canvas)
    {
        var index = 0;
        while (_views[index].Canvas != canvas)
            index++;

        var view = _views[index];
        _views.RemoveAt(index);
        _world.Graphics.Remove((IScreenLayer)view);
        _world.Graphics.Remove((IDrawable)view);
        return view;
    }

    /// <summary>Lays a canvas out and shows it after the others, as a new one.</summary>
    internal void Restore(CanvasView view)
    {
        _views.Add(view);
        _world.Graphics.Add((IScreenLayer)view);
        _world.Graphics.Add((IDrawable)view);
    }

    /// <summary>Input meets the interface as the player saw it: as the last frame left it.</summary>
    internal void HandleInput()
    {
        _pointers.Route();
        _world.Log.Guard(_keys, static keys => keys.Route());
    }

    internal void PrepareFrame()
    {
        LayOut();
        Focus.Repair();
    }
}

using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets.Drawing;

namespace Quendrel.Engine.Widgets;

/// <summary>Where a canvas shows.</summary>
public enum CanvasMode
{
    /// <summary>Over every camera.</summary>
    Overlay,

    /// <summary>On its camera's picture, and hidden with it. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>At its object in the world, as large as its rectangle and scale say.</summary>
    World,
}

/// <summary>
/// The root of a piece of interface. On the screen it is at least 1920 by 1080 units, or 1080 by 1920 in an upright window.
/// Disabled, it is hidden while the behaviours below it run on. A canvas below another is independent of it.
/// </summary>
public sealed class Canvas : Component, IWidget
{
    private CanvasView? _withdrawn;

    public Canvas() => Tree = new CanvasTree(this);

    /// <summary>Raised by Escape or the pad's back button, on the front canvas that listens.</summary>
    public event Action? Cancelled;

    public CanvasMode Mode { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>How far before its camera it stands; solid things that are nearer cover it.</summary>
    public float PlaneDistance { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Keeps the focus to itself, and the pointer from everything behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Keeps the target markers under it, as a modal canvas does, though the pointer passes through.</summary>
    public bool CoversMarkers { get; set; }

    /// <summary>A promise that this overlay paints every pixel, which spares the drawing of what is behind it.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Switch it off for a heads-up display, whose buttons the movement keys must not reach.</summary>
    public bool TakesFocus { get => field && Mode != CanvasMode.World; set; } = true;

    /// <summary>Whether a canvas in the world shows through what stands before it.</summary>
    public bool OnTop { get; set; } = true;

    /// <summary>Shows everything on a screen canvas this much larger, which leaves it fewer units.</summary>
    public float Zoom { get; set; } = 1;

    public WidgetRect Rect => field ??= SceneObject.Rect;

    public Vector2 Size => Mode == CanvasMode.World ? Rect.SizeDelta : World.Widgets.ScreenSize / PixelsPerUnit;

    internal float PixelsPerUnit => World.Widgets.Scale * Zoom;

    internal CanvasTree Tree { get; }

    internal Camera? Host => Mode != CanvasMode.Overlay && Camera.IsAlive() ? Camera : null;

    internal bool IsShown => IsRunning && (Mode == CanvasMode.World || Host is not { IsRunning: false });

    /// <summary>Compares from back to front, as the canvases are drawn.</summary>
    internal (int Band, int Order) Depth => (Mode == CanvasMode.World ? int.MinValue : Host?.Order ?? int.MaxValue, SortingOrder);

    internal Ray? RayThrough(Vector2 pixel) => Mode == CanvasMode.World
        ? (Host ?? World.Graphics.MainCamera)?.ScreenPointToRay(pixel)
        : new Ray(new Vector3(pixel, -short.MaxValue), Vector3.UnitZ);

    internal bool TryCancel()
    {
        var listeners = Cancelled;
        listeners?.Invoke();
        return listeners is not null;
    }

    protected override void OnWake() => World.Widgets.Add(this);

    // A canvas handed out again comes after the others, as a new one does; until then it costs the layout and the picture nothing.
    protected override void OnRenewed() => _withdrawn ??= World.Widgets.Withdraw(this);

    protected override void OnEnabled()
    {
        if (_withdrawn is { } view)
            World.Widgets.Restore(view);
        _withdrawn = null;
    }

    protected override void OnDestroyed()
    {
        if (_withdrawn is null)
            World.Widgets.Remove(this);
    }
}

using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Markers;

/// <summary>How a <see cref="TargetMarker"/> looks in one of its two cases: with its object in view, or out of it.</summary>
public sealed class MarkerLook
{
    public bool IsShown { get; set; } = true;

    /// <summary>Without one, a marker in view is a reticle and one out of view only an arrow.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 it is a fifth of the screen's shorter side.</summary>
    public float Size { get; set; } = 0.4f;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public bool ShowsDescription { get; set; }

    public bool ShowsDistance { get; set; }
}

using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Widgets.Drawing;

/// <summary>A colour, or a gradient from top to bottom, and the way it is laid on.</summary>
internal readonly record struct Ink(Color Top, Color Bottom, Blend Blend = Blend.Alpha)
{
    public Ink(Color color)
        : this(color, color)
    {
    }
}

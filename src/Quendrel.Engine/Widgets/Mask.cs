namespace Quendrel.Engine.Widgets;

/// <summary>Cuts off, for the eye and the pointer, whatever reaches outside its rectangle. It works on screen canvases.</summary>
public sealed class Mask : Widget
{
    internal override void Adjust(ref Placement placement)
    {
        if (Rect.Canvas is { Mode: CanvasMode.World })
            return;

        var own = placement.Cover(Rect.Node.Bounds);
        placement.Clip = placement.Clip?.Intersection(own) ?? own;
    }
}

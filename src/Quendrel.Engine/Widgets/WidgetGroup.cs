namespace Quendrel.Engine.Widgets;

/// <summary>Fades, disables or lets the pointer through a rectangle and all below it. What is faded out entirely takes no input.</summary>
public sealed class WidgetGroup : Widget
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    public bool IgnoresParentGroups { get; set; }

    internal override void Adjust(ref Placement placement)
    {
        if (IgnoresParentGroups)
            placement = new Placement(placement.Matrix, Clip: placement.Clip);
        placement.Alpha *= Scalar.Clamp01(Alpha);
        placement.Interactable &= Interactable;
        placement.BlocksPointer &= BlocksPointer;
    }
}

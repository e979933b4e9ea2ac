namespace Quendrel.Engine.Widgets.Controls;

/// <summary>Hides its rectangle, from the eye and the pointer, unless the player is working by touch.</summary>
public sealed class TouchOnly : Widget
{
    internal override void Adjust(ref Placement placement) => placement.Alpha *= World.Input.SupportsTouch ? 1 : 0;
}

namespace Quendrel.Engine.Input;

/// <summary>The names that <see cref="InputState.Axis"/> knows.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string ScrollWheel = "Mouse ScrollWheel";
}

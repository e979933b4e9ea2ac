namespace Quendrel.Engine.Rendering;

/// <summary>Grows a world-axis box around points and other boxes.</summary>
public struct BoundsBuilder
{
    private Vector3 _min;
    private Vector3 _max;
    private bool _started;

    /// <summary>Null until something has been added.</summary>
    public readonly Bounds? Bounds => _started ? Space.Bounds.FromMinMax(_min, _max) : null;

    public void Add(Vector3 point)
    {
        _min = _started ? Vector3.Min(_min, point) : point;
        _max = _started ? Vector3.Max(_max, point) : point;
        _started = true;
    }

    public void Add(Bounds box)
    {
        Add(box.Min);
        Add(box.Max);
    }
}

namespace Quendrel.Engine.Rendering.Frames;

/// <summary>What a solid floor hides from a lens that looks down on it. The default hides nothing.</summary>
internal readonly struct FloorCover
{
    private readonly bool _looksDown;
    private readonly Vector3 _eye;
    private readonly Bounds _floor;
    private readonly Bounds _seen;

    public FloorCover(Lens lens, Bounds floor)
    {
        (_eye, _floor) = (lens.Eye, floor);
        var seen = new BoundsBuilder();
        _looksDown = !lens.Orthographic && _eye.Y > floor.Center.Y;
        for (var corner = 0; corner < 4; corner++)
        {
            var ahead = lens.PointAt(new Vector2(corner % 2, corner / 2), 1);
            _looksDown &= ahead.Y < _eye.Y;
            seen.Add(OnFloor(ahead));
        }

        _seen = seen.Bounds ?? default;
    }

    /// <summary>Whether every line of sight that is on the screen meets the floor before it meets the box.</summary>
    public bool Hides(Bounds box)
    {
        if (!_looksDown || box.Max.Y >= _floor.Center.Y)
            return false;

        var least = Vector3.Min(OnFloor(box.Min), OnFloor(box.Min with { Y = box.Max.Y }));
        var most = Vector3.Max(OnFloor(box.Max), OnFloor(box.Max with { Y = box.Min.Y }));
        (least, most) = (Vector3.Max(least, _seen.Min), Vector3.Min(most, _seen.Max));
        return least.X >= _floor.Min.X && least.Z >= _floor.Min.Z && most.X <= _floor.Max.X && most.Z <= _floor.Max.Z;
    }

    private Vector3 OnFloor(Vector3 point) => Vector3.Lerp(_eye, point, (_eye.Y - _floor.Center.Y) / (_eye.Y - point.Y));
}

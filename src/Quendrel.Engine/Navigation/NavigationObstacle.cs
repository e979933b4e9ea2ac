using Quendrel.Engine.Navigation.Planning;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Navigation;

/// <summary>
/// Keeps routes out of a box and out of the solid colliders on and below its object, which agents couldn't pass anyway. With neither,
/// it covers the mesh that its object shows.
/// </summary>
public sealed class NavigationObstacle : Component
{
    private const float NoticedShift = 0.2f;
    private const float SecondsBetweenCarvings = 0.5f;

    private readonly List<int> _carved = [];
    private WalkableGrid? _grid;
    private Matrix4x4 _carvedAt;
    private float _nextCarving;
    private bool _isWaiting;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; }

    /// <summary>An obstacle that doesn't carve is left to collisions. Like the box, this is read when it is first needed.</summary>
    public bool Carves { get; set; } = true;

    /// <summary>Brings its mark on the grid up to date. False when it is still moving and should be asked again.</summary>
    internal bool Settle(WalkableGrid grid)
    {
        var pose = Transform.LocalToWorld;
        if (IsRunning && (grid != _grid || HasShifted(pose)))
        {
            if (grid == _grid && Clock.Time < _nextCarving)
                return false;

            Restore();
            (_grid, _carvedAt, _nextCarving) = (grid, pose, Clock.Time + SecondsBetweenCarvings);
            foreach (var shape in Carves ? Shapes() : [])
                grid.Carve(shape, _carved);
        }

        _isWaiting = false;
        return true;
    }

    internal void Unsettle()
    {
        if (!_isWaiting)
            World.Navigation.Unsettled.Add(this);
        _isWaiting = true;
    }

    protected override void OnEnabled()
    {
        Transform.Disturbed += Unsettle;
        World.Navigation.FloorChanged += Unsettle;
        Unsettle();
    }

    protected override void OnDisabled()
    {
        Transform.Disturbed -= Unsettle;
        World.Navigation.FloorChanged -= Unsettle;
        Restore();
    }

    private bool HasShifted(in Matrix4x4 pose) =>
        Vector4.Distance(pose.W, _carvedAt.W) + Vector4.Distance(pose.X, _carvedAt.X) + Vector4.Distance(pose.Z, _carvedAt.Z)
        > NoticedShift;

    private void Restore()
    {
        _grid?.Restore(_carved);
        _grid = null;
        _carved.Clear();
    }

    private List<Convex> Shapes()
    {
        List<Convex> shapes = [];
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
        {
            if (!collider.IsRunning || collider.IsTrigger)
                continue;

            if (collider.Triangles is { } triangles)
                triangles.Collect(triangles.Bounds, shapes);
            else
                shapes.Add(collider.Shape);
        }

        // The parts of a prop that has its collider further up are already accounted for.
        if (Size != Vector3.Zero)
            shapes.Add(Convex.Box(Center, Size, Transform.LocalToWorld));
        else if (shapes.Count == 0 && SceneObject.GetInParents<Collider>() is null && Get<MeshRenderer>()?.Mesh is { } mesh)
            shapes.Add(Convex.Box(mesh.Bounds.Center, mesh.Bounds.Size, Transform.LocalToWorld));

        return shapes;
    }
}

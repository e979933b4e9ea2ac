using Quendrel.Engine.Physics.Geometry;
using Quendrel.Engine.Physics.Simulation;

namespace Quendrel.Engine.Physics;

/// <summary>
/// Walks an upright capsule over level ground. It slides along what is in its way and along the edge of the floor; it has no gravity,
/// and nothing pushes it.
/// </summary>
public sealed class CharacterController : Component
{
    private const int MostStrides = 256;
    private const int CornerPasses = 4;
    private const float DeepestDrop = 3;

    private long _frame;
    private Vector3 _velocity;
    private Vector3 _lastVelocity;

    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>The steepest surface, in degrees, that counts as ground and not as a wall.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Anything lower than this is walked over.</summary>
    public float StepOffset { get; set; }

    /// <summary>The distance that it keeps from walls.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>Shorter moves are dropped.</summary>
    public float MinMoveDistance { get; set; }

    /// <summary>The pace of all of the last frame's moves together.</summary>
    public Vector3 Velocity => (Clock.Frame - _frame) switch
    {
        0 => _lastVelocity,
        1 => _velocity,
        _ => Vector3.Zero,
    };

    private Convex Shape => CapsuleCollider.ShapeOf(Transform, Center, Radius + SkinWidth, Height, direction: 1);

    /// <summary>Moves as far as it can. Only the level part of <paramref name="motion"/> counts.</summary>
    public void Move(Vector3 motion)
    {
        motion = motion.Flat();
        if (!IsRunning || !motion.IsFinite() || motion.Length() <= MinMoveDistance)
            return;

        World.Physics.Colliders.Refresh();
        var start = Shape;
        var shape = start;
        var strides = (int)Math.Clamp(MathF.Ceiling(2 * motion.Length() / shape.Radius), 1, MostStrides);
        var stride = (motion / strides).ClampLength(shape.Radius / 2);
        var isOverGround = HasGround(shape);
        for (var i = 0; i < strides; i++)
            shape = isOverGround ? StrideOverGround(shape, stride) : Stride(shape, stride);

        var moved = shape.Center - start.Center;
        Transform.Position += moved;
        Record(moved);
    }

    protected override void OnEnabled() => Get<Body>()?.Reconsider();

    protected override void OnDisabled() => Get<Body>()?.Reconsider();

    private void Record(Vector3 moved)
    {
        if (_frame != Clock.Frame)
            (_lastVelocity, _velocity, _frame) = (Velocity, Vector3.Zero, Clock.Frame);
        if (Clock.DeltaTime > 0)
            _velocity += moved / Clock.DeltaTime;
    }

    private Convex StrideOverGround(in Convex shape, Vector3 stride)
    {
        foreach (var attempt in (ReadOnlySpan<Vector3>)[stride, stride with { Z = 0 }, stride with { X = 0 }])
        {
            var next = Stride(shape, attempt);
            if (attempt != Vector3.Zero && HasGround(next))
                return next;
        }

        return shape;
    }

    private Convex Stride(in Convex from, Vector3 stride)
    {
        var shape = from.Moved(stride);
        for (var pass = 0; pass < CornerPasses; pass++)
        {
            var push = DeepestPush(shape, shape.Center - from.Center);
            if (push == Vector3.Zero)
                return shape;

            shape = shape.Moved(push);
        }

        // Wedged between two things, it stays where it was rather than squeeze through.
        return Vector3.Dot(DeepestPush(shape, shape.Center - from.Center), stride) < 0 ? from : shape;
    }

    private Vector3 DeepestPush(in Convex shape, Vector3 moved)
    {
        var colliders = World.Physics.Colliders;
        var (bounds, deepest) = (shape.Bounds, Vector3.Zero);
        var groundNormal = MathF.Cos(SlopeLimit * Scalar.DegreesToRadians);
        foreach (var other in colliders.Near(bounds, Groups.Solids))
        {
            if (!IsInTheWay(other) || other.Bounds.Max.Y <= bounds.Min.Y + StepOffset)
                continue;

            foreach (ref readonly var piece in colliders.PiecesOf(other, bounds, shape.Center))
            {
                var gap = Gap.Between(shape, piece);
                var outwards = gap.Normal.Flat().Normalized();
                if (MathF.Abs(gap.Normal.Y) >= groundNormal || outwards == Vector3.Zero)
                    continue;

                // A body that walked into the character only stops it; the simulation moves that body out again.
                var depth = -gap.Width / gap.Normal.Flat().Length();
                if (other.Body?.State.IsSimulated == true)
                    depth = MathF.Min(depth, -Vector3.Dot(moved, outwards));
                if (depth > MathF.Max(Gap.Tolerance, deepest.Length()))
                    deepest = outwards * depth;
            }
        }

        return deepest;
    }

    private bool HasGround(in Convex shape)
    {
        var colliders = World.Physics.Colliders;
        colliders.Refresh();
        var foot = Convex.Sphere(shape.Center, shape.Radius / 4);
        var drop = Vectors.Down * (shape.Bounds.Extents.Y - foot.Radius + DeepestDrop);
        foreach (var other in colliders.Near(foot.BoundsAlong(drop), Groups.Solids))
        {
            if (IsInTheWay(other) && other.Body?.State.IsSimulated != true && colliders.Sweep(foot, drop, other) is not null)
                return true;
        }

        return false;
    }

    private bool IsInTheWay(Presence other) =>
        other.Owner != SceneObject && other.Kind == BodyKind.Solid && World.Physics.Layers.Meet(SceneObject.Layer, other.Layer);
}

using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics;

/// <summary>A cylinder with round ends; its height includes both.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    public float Height { get; set => Change(ref field, value); } = 1;

    /// <summary>The axis that it lies along: 0 is X, 1 is Y and 2 is Z.</summary>
    public int Direction { get; set => Change(ref field, Math.Clamp(value, 0, 2)); } = 1;

    internal override Convex Shape => ShapeOf(Transform, Center, Radius, Height, Direction);

    internal static Convex ShapeOf(Transform transform, Vector3 center, float radius, float height, int direction)
    {
        var scale = Vector3.Abs(transform.Scale);
        radius *= MathF.Max(scale[(direction + 1) % 3], scale[(direction + 2) % 3]);
        var halfAxis = Vector3.Zero.WithElement(direction, MathF.Max(0, height * scale[direction] / 2 - radius));
        return Convex.Capsule(transform.ToWorld(center), transform.Rotation.Rotate(halfAxis), radius);
    }
}

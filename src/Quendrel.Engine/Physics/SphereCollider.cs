using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics;

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return Convex.Sphere(Transform.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}

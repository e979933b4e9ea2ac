/*
 * Builds its world-space box from the transform at each read of Shape; setting Center or Size
 * notes a change on Presence.
 */
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Shape => Convex.Box(Center, Size, Transform.LocalToWorld);
}

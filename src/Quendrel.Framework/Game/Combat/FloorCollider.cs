/*
 * Destroys any object that collides with it and has "projectile", in lower case, in its name;
 * others stay.
 */
using Quendrel.Engine.Physics;

namespace Quendrel.Framework.Game.Combat;

/// <summary>Removes the projectiles that reach the ground.</summary>
public sealed class FloorCollider : Component, ICollisionListener
{
    public void OnCollision(Collision collision)
    {
        if (collision.SceneObject.Name.Contains("projectile", StringComparison.Ordinal))
            collision.SceneObject.Destroy();
    }
}

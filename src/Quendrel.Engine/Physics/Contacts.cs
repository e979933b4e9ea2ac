namespace Quendrel.Engine.Physics;

/// <summary>The start of a touch, as one of its two parties sees it. The normal points from the other party to this one.</summary>
/// <param name="SceneObject">The other party: the object of its body, or else of its collider.</param>
public readonly record struct Collision(SceneObject SceneObject, Collider Other, Collider Own, Vector3 Point, Vector3 Normal);

/// <summary>What a cast met first, and how far it had travelled.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's body, or else of the collider.</summary>
    public SceneObject SceneObject => Collider.Body?.SceneObject ?? Collider.SceneObject;
}

/// <summary>A component that hears when a solid collider of its object, or of its object's body, begins to touch another.</summary>
public interface ICollisionListener
{
    void OnCollision(Collision collision);
}

/// <summary>A component that hears when a trigger and a solid collider meet and part, whichever of them its object or body has.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also sent when either collider is removed, so <paramref name="other"/> may no longer be alive.</summary>
    void OnTriggerExit(Collider other) { }
}

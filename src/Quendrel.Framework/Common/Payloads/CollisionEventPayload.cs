using Quendrel.Engine.Physics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>A hit: who struck whom, where and how hard. No listener keeps one, so a striker may tell of each hit with the same.</summary>
public sealed class CollisionEventPayload(
    SceneObject objectHit,
    SceneObject objectHitting,
    Vector3 collisionPoint,
    Vector3 collisionNormal,
    IPrefabConfiguration? objectHittingConfig,
    IPrefabConfiguration? objectHitConfig,
    Component? initiatedBy,
    Collider? collider,
    float collisionDamage) : MessageEventPayload
{
    private bool _isBeingTold;

    public float CollisionDamage { get; private set; } = collisionDamage;
    public Component? InitiatedBy { get; private set; } = initiatedBy;
    public Collider? Collider { get; private set; } = collider;
    public SceneObject ObjectHit { get; private set; } = objectHit;
    public SceneObject ObjectHitting { get; private set; } = objectHitting;
    public Vector3 CollisionPoint { get; private set; } = collisionPoint;
    public Vector3 CollisionNormal { get; private set; } = collisionNormal;
    public IPrefabConfiguration? ObjectHittingConfig { get; private set; } = objectHittingConfig;
    public IPrefabConfiguration? ObjectHitConfig { get; private set; } = objectHitConfig;

    /// <summary>Tells of another hit with this payload, or with a new one made like it when it is still being told of.</summary>
    internal static CollisionEventPayload Reuse(
        ref CollisionEventPayload? kept,
        SceneObject objectHit,
        SceneObject objectHitting,
        Vector3 collisionPoint,
        Vector3 collisionNormal,
        IPrefabConfiguration? objectHittingConfig,
        IPrefabConfiguration? objectHitConfig,
        Component? initiatedBy,
        Collider? collider,
        float collisionDamage)
    {
        if (kept is null || kept._isBeingTold)
        {
            return kept = new CollisionEventPayload(objectHit, objectHitting, collisionPoint, collisionNormal, objectHittingConfig,
                objectHitConfig, initiatedBy, collider, collisionDamage);
        }

        (kept.ObjectHit, kept.ObjectHitting, kept.CollisionPoint, kept.CollisionNormal) =
            (objectHit, objectHitting, collisionPoint, collisionNormal);
        (kept.ObjectHittingConfig, kept.ObjectHitConfig, kept.InitiatedBy, kept.Collider, kept.CollisionDamage, kept.Message) =
            (objectHittingConfig, objectHitConfig, initiatedBy, collider, collisionDamage, null);
        return kept;
    }

    /// <summary>Raises the event with it, marked as being told of until every listener has heard it.</summary>
    internal void Tell(IEventManager events, EventType type)
    {
        _isBeingTold = true;
        try
        {
            events.TriggerEvent(type, this);
        }
        finally
        {
            _isBeingTold = false;
        }
    }
}

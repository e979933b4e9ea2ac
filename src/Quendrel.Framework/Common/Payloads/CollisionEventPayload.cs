using Quendrel.Engine.Physics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Common.Payloads;

/// <summary>A hit: who struck whom, where and how hard.</summary>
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
    public float CollisionDamage { get; } = collisionDamage;
    public Component? InitiatedBy { get; } = initiatedBy;
    public Collider? Collider { get; } = collider;
    public SceneObject ObjectHit { get; } = objectHit;
    public SceneObject ObjectHitting { get; } = objectHitting;
    public Vector3 CollisionPoint { get; } = collisionPoint;
    public Vector3 CollisionNormal { get; } = collisionNormal;
    public IPrefabConfiguration? ObjectHittingConfig { get; } = objectHittingConfig;
    public IPrefabConfiguration? ObjectHitConfig { get; } = objectHitConfig;
}

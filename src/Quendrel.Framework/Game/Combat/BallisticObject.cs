using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Combat;

/// <summary>
/// A fired projectile: it ends at its first impact and reports it. The victim works out the damage. One that is fired again
/// from a pool is switched off at its impact and starts each flight afresh.
/// </summary>
public sealed class BallisticObject(IEventManager events, IPrefabConfigurationProvider configurations) : Component, ICollisionListener
{
    private bool _hasLanded;
    private CollisionEventPayload? _impact;

    /// <summary>Set by the first victim, so that no second one is hurt.</summary>
    public bool IsDead { get; set; }

    public void OnCollision(Collision collision)
    {
        var other = collision.SceneObject;
        if (_hasLanded || other.Name == SceneObject.Name)
            return;
        _hasLanded = true;
        if (Get<PooledObject>() is not null)
            SceneObject.SetActive(false);
        else
            SceneObject.Destroy();
        var (own, struck) = (configurations.GetConfigFor(SceneObject), other.Template is null ? null : configurations.GetConfigFor(other));
        CollisionEventPayload.Reuse(ref _impact, other, SceneObject, Transform.Position, collision.Normal, own, struck, this, collision.Own, 0)
            .Tell(events, EventType.ProjectileImpact);
    }

    protected override void OnEnabled() => (_hasLanded, IsDead) = (false, false);
}

using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Combat;

namespace Quendrel.Framework.Game.Actors;

/// <summary>Decides which of the things that touch an actor hurt it, and how much.</summary>
internal sealed class ActorWounds(UnitActor actor, IEventManager events, IPrefabConfigurationProvider configurations)
    : Component, ICollisionListener, ITriggerListener, IParticleHitListener, IReadiedAhead
{
    private const float SameSwingSeconds = 0.3f;

    private readonly Dictionary<SceneObject, float> _lastBlows = [];
    private CollisionEventPayload? _told;

    public void OnCollision(Collision collision)
    {
        var projectile = collision.SceneObject;
        if (!IsExposedTo(projectile) || !Hit.TrySpend(projectile) || !Hit.IsProjectile(projectile))
            return;
        if (configurations.GetConfigFor(projectile) is not { } config)
        {
            projectile.Destroy();
            return;
        }

        var damage = config.GetConfigurationValue<ProjectileSettings>(Config.ProjectileSettings).Damage;
        Log.Message("UnitActor: On Collision Damage");
        Suffer(Weighted(Hit.From(collision, config, damage)));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsExposedTo(other.SceneObject) || Hit.FromBlow(other, SceneObject, configurations) is not { } blow)
            return;

        // An edge can graze the capsule, leave it and enter it again within one swing.
        foreach (var (weapon, time) in _lastBlows)
        {
            if (Clock.Time - time > SameSwingSeconds)
                _lastBlows.Remove(weapon);
        }

        if (!_lastBlows.TryAdd(blow.Source, Clock.Time))
            return;
        Log.Message("UnitActor: On Trigger Damage");
        Suffer(Weighted(blow));
    }

    public void OnParticleHit(SceneObject system)
    {
        if (!Hit.TrySpend(system) || system.Layer == SceneObject.Layer)
            return;
        Suffer(Hit.FromParticles(system, SceneObject, configurations));
        Log.Message("UnitActor: On Particle Damage");
    }

    // An enemy made ahead of need has the payload of its hits while the level loads; each hit fills it in.
    void IReadiedAhead.ReadyAhead() =>
        _told ??= new CollisionEventPayload(SceneObject, SceneObject, default, default, null, null, actor, null, 0);

    protected override void OnRenewed() => _lastBlows.Clear();

    // Projectiles and weapons carry their wielder's tag, so nobody hurts his own side.
    private bool IsExposedTo(SceneObject other) =>
        other.Tag != SceneObject.Tag && actor is { IsActiveTarget: true, IsDead: false } && !Hit.IsOwn(other, SceneObject);

    private void Suffer(Hit hit)
    {
        actor.TakeDamage(hit.Damage);
        hit.Tell(ref _told, actor, configurations, events);
    }

    private Hit Weighted(Hit hit) =>
        hit with { Damage = GetWeightedDamage(hit.Damage, hit.Point, configurations.GetConfigFor(SceneObject)) };

    // Only height counts, and of two zones at one height the later.
    private float GetWeightedDamage(float damage, Vector3 contactPoint, IPrefabConfiguration? config)
    {
        if (config.Find<DamagableSettings>(Config.DamagableSettings)?.DamageWeightings is not { } zones)
            return damage;
        var (nearest, weight) = (float.MaxValue, 1f);
        foreach (var (path, factor) in zones)
        {
            if (Transform.Find(path) is { } zone && MathF.Abs(contactPoint.Y - zone.Position.Y) is var gap && gap <= nearest)
                (nearest, weight) = (gap, factor);
        }

        return damage * weight;
    }
}

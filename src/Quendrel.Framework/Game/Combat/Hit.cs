using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.Game.Combat;

/// <summary>One strike by a projectile, a weapon or particles, with the rules that actors and props share.</summary>
internal readonly record struct Hit(
    SceneObject Source, IPrefabConfiguration? SourceConfig, Vector3 Point, Vector3 Normal, Collider? Collider, float Damage)
{
    private const float DefaultParticleDamage = 3;

    public static bool IsProjectile(SceneObject source) => HasKind(source, "projectile");

    public static bool IsOwn(SceneObject source, SceneObject victim) => source.Transform.Root.SceneObject.Name == victim.Name;

    /// <summary>False for a projectile that has dealt its one hit already.</summary>
    public static bool TrySpend(SceneObject source)
    {
        var projectile = source.Get<BallisticObject>();
        var wasSpent = projectile is { IsDead: true };
        projectile?.IsDead = true;
        return !wasSpent;
    }

    public static Hit From(Collision collision, IPrefabConfiguration? config, float damage) =>
        new(collision.SceneObject, config, collision.Point, collision.Normal, collision.Own, damage);

    /// <summary>Null unless the collider is a wielded weapon's and its wielder's clip is at a point where a blow lands.</summary>
    public static Hit? FromBlow(Collider edge, SceneObject victim, IPrefabConfigurationProvider configurations)
    {
        var weapon = edge.SceneObject;
        if (!HasKind(weapon, "weapon") || weapon.Transform.Root.SceneObject.Get<Animator>() is not { } wielder)
            return null;
        var config = configurations.GetConfigFor(weapon);
        var time = wielder.StateOn(config.ValueOr(Config.AnimationLayerIndex, ActorAnimator.UpperBodyLayer)).NormalisedTime;
        return config.Find<WeaponSettings>(Config.WeaponSettings) is { } settings && Lands(settings, time)
            ? new(weapon, config, edge.Bounds.ClosestPoint(victim.Transform.Position), victim.Transform.Forward, edge, settings.DamageValue)
            : null;
    }

    public static Hit FromParticles(SceneObject system, SceneObject victim, IPrefabConfigurationProvider configurations)
    {
        var config = configurations.GetConfigFor(system);
        var damage = config.Find<ProjectileSettings>(Config.ProjectileSettings)?.Damage ?? DefaultParticleDamage;
        return new(system, config, system.Transform.Position, victim.Transform.Forward, victim.Get<Collider>(), damage);
    }

    public CollisionEventPayload ToPayload(Component victim, IPrefabConfigurationProvider configurations) => new(
        victim.SceneObject, Source, Point, Normal, SourceConfig, configurations.GetConfigFor(victim.SceneObject), victim, Collider, Damage);

    /// <summary>Tells of the hit on the victim with the payload that the victim keeps for its hits.</summary>
    public void Tell(ref CollisionEventPayload? kept, Component victim, IPrefabConfigurationProvider configurations, IEventManager events) =>
        CollisionEventPayload.Reuse(
                ref kept, victim.SceneObject, Source, Point, Normal, SourceConfig, configurations.GetConfigFor(victim.SceneObject), victim,
                Collider, Damage)
            .Tell(events, EventType.ObjectHit);

    private static bool HasKind(SceneObject source, string kind) => source.Name.AsSpan().CleanName().EndsWith(kind, StringComparison.Ordinal);

    // Asked at every touch of a blade, so it makes no call.
    private static bool Lands(WeaponSettings settings, float time)
    {
        var hitTimes = settings.HitNormalisedTime ?? [];
        for (var i = 0; i < hitTimes.Count; i++)
        {
            if (MathF.Abs(time - hitTimes[i]) < settings.HitNormalisedTimeTollerance)
                return true;
        }

        return false;
    }
}

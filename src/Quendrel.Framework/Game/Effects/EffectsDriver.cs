/*
 * Answers level events with particle effects, hit reactions and damage numbers. Most handlers read
 * the settings from the payload's configuration, build a queued effect and leave it for the late
 * tick, when the spawner takes it from the pool. Hits, projectile impacts and footsteps skip the
 * queue and create their particles at once, at a point known from the event. Initialize must run
 * first, since it subscribes the handlers. A payload of the wrong type, or one without the needed
 * settings, generally leads to no effect rather than an error.
 */
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Game.Effects;

public interface IEffectsDriver;

/// <summary>Shows what happens in a level: flashes, sparks, dust, flinches and damage numbers.</summary>
public sealed class EffectsDriver(IEventManager events, IPooledGamePrefabRepository pool, IFloatTextFactory floatText, World world)
    : IEffectsDriver, IInitializable, ILateTickable
{
    private const string SceneryImpact = "PS_BulletHit_Wood.Particles";
    private const string Footstep = "FootstepParticle.Particles";
    private const string Barrel = "Barrel";
    private const string Aim = "Aim";
    /// <summary>
    /// Shown for a hit by something without a configuration, which therefore has no damage of its
    /// own to report: the text gets -3.
    /// </summary>
    private const float UnconfiguredDamage = 3;

    private readonly EffectSpawner _spawner = new(pool, world.Random);
    private readonly Queue<QueuedVisualEffect> _effects = [];

    public void Initialize()
    {
        // A mask has one bit for each layer, so a layer numbered 3 would give 8.
        world.Particles.FloorMask = 1 << (int)Layers.Floor;
        events.ListenUntilLevelEnds(
            (EventType.WeaponFired, OnWeaponFired),
            (EventType.BigMeleeGesture, OnBigMeleeGesture),
            (EventType.MeleeGesture, OnMeleeGesture),
            (EventType.ObjectHit, OnObjectHit),
            (EventType.ObjectDestroyed, OnObjectDestroyed),
            (EventType.UnitActorDeath, OnUnitActorDeath),
            (EventType.PlayerHit, OnObjectHit),
            (EventType.ProjectileImpact, OnProjectileImpact),
            (EventType.OnLeftFootDown, OnUnitActorFootDown),
            (EventType.OnRightFootDown, OnUnitActorFootDown),
            (EventType.ItemCollected, OnItemCollected),
            (EventType.EnemySpawned, OnEnemySpawned));
    }

    /// <summary>
    /// By the late tick the queue can hold effects whose parent or object has since been destroyed;
    /// the spawner skips those. An effect leaves the queue before it is spawned, so it is never
    /// spawned twice.
    /// </summary>
    public void LateTick()
    {
        while (_effects.TryDequeue(out var effect))
            _spawner.Spawn(effect);
    }

    /// <summary>
    /// Position and rotation are read when the event arrives, not when the effect appears. The
    /// layer is that of the bearer if there is one, otherwise that of the object itself.
    /// </summary>
    private static QueuedVisualEffect GetQueuedVisualEffect(GameObjectEventPayload source, string? name, Transform at, float scale = 1) =>
        new(name, at.Position, at.Rotation, scale) { Layer = (source.Parent ?? source.GameObject).Layer };

    private static QueuedVisualEffect GetWeaponVisualEffect(
        GameObjectEventPayload source, string? name, float scale, string origin = Barrel)
    {
        var weapon = source.GameObject.Transform;
        // Falls back step by step: the wanted point, then the barrel, then the aim point, then the
        // weapon's own transform. A weapon without any named points thus still gets its effect.
        return GetQueuedVisualEffect(source, name, weapon.Find(origin) ?? weapon.Find(Barrel) ?? weapon.Find(Aim) ?? weapon, scale);
    }

    /// <summary>
    /// The push points where the hitting body faces and grows with its mass: a mass of 2 gives a
    /// vector of length 2. Without a collider, a body or a hit reaction nothing happens.
    /// </summary>
    private static void Flinch(CollisionEventPayload hit)
    {
        if (hit.Collider is { } collider && hit.ObjectHitting.Get<Body>() is { } body)
            hit.ObjectHit.Get<IHitReaction>()?.Hit(collider, body.Transform.Forward * body.Mass, hit.CollisionPoint);
    }

    private WeaponSettings? WeaponOf(GameObjectEventPayload source)
    {
        var weapon = source.Config.Find<WeaponSettings>(Config.WeaponSettings);
        // A payload without any configuration stays quiet; the warning is only for a configuration
        // that lacks weapon settings.
        if (weapon is null && source.Config is { } config)
            world.Log.Warning($"EffectsDriver: Failed to get visual effect... {config.PrefabName} has no weapon settings");
        return weapon;
    }

    private void OnWeaponFired(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload shot || WeaponOf(shot) is not { } weapon)
            return;

        _effects.Enqueue(GetWeaponVisualEffect(shot, weapon.ParitclesMuzzleName, 1));
        // Shells leave from the aim point if the weapon has one, while the flash above starts at
        // the barrel. Either name may be missing, in which case the spawner skips that effect.
        _effects.Enqueue(GetWeaponVisualEffect(shot, weapon.ParticlesShellEjectionName, weapon.ParticlesShellEjectionScale, Aim));
    }

    private void OnBigMeleeGesture(IEventPayload? payload) =>
        QueueMeleeEffectFor(payload, static weapon => (weapon.BigGestureEffect, weapon.BigGestureEffectScale));

    private void OnMeleeGesture(IEventPayload? payload) => QueueMeleeEffectFor(payload, static weapon => (weapon.MeleeEffect, 1));

    /// <summary>
    /// Both melee gestures share this path and differ only in the name and scale that the delegate
    /// picks from the weapon settings.
    /// </summary>
    private void QueueMeleeEffectFor(IEventPayload? payload, Func<WeaponSettings, (string? Name, float Scale)> choose)
    {
        if (payload is not GameObjectEventPayload { Config: not null } blow)
            return;

        world.Log.Message("EffectsDriver: Getting visual effect for weapon...");
        // Without weapon settings the default pair has a null name, so the check below ends the
        // method.
        var (name, scale) = WeaponOf(blow) is { } weapon ? choose(weapon) : default;
        world.Log.Message("EffectsDriver: Setting parent...");
        if (string.IsNullOrEmpty(name))
            return;

        world.Log.Message("EffectsDriver: Queuing effect...");
        // If the blow has a parent, the spawner puts the effect at that parent's origin, because
        // no offset is set. The weapon's point then supplies only the rotation.
        _effects.Enqueue(GetWeaponVisualEffect(blow, name, scale) with { ParentTransform = blow.Parent?.Transform });
    }

    private void OnObjectHit(IEventPayload? payload)
    {
        if (payload is not CollisionEventPayload hit)
            return;

        world.Log.Guard(hit, Flinch);
        // The flinch above needs neither of these, but the particles and the number are only for a
        // configured object that can take damage.
        if (hit.ObjectHitConfig is null || hit.ObjectHit.Get<IDamageable>() is null)
            return;

        var flesh = hit.ObjectHitConfig.Find<DamagableSettings>(Config.DamagableSettings);
        // Without damage settings the name is null and no particle appears, yet the number still
        // does.
        _spawner.CreateParticle(flesh?.HitParticle, hit.CollisionPoint, hit.CollisionNormal);
        CreateHitUi(hit);
    }

    /// <summary>
    /// Damage is passed on negated, so a hit of 12 becomes a text of -12.
    /// </summary>
    private void CreateHitUi(CollisionEventPayload hit)
    {
        // An effect's local position is that of its bearer's feet, which would put the number at the world's origin.
        if (hit.ObjectHittingConfig is null)
            floatText.CreateFloatText(-UnconfiguredDamage, hit.ObjectHitting.Transform.Position);
        else
            floatText.CreateFloatText(-hit.CollisionDamage, hit.CollisionPoint);
    }

    // A destructible is gone by the end of the frame, and would take an attached burst with it.
    private void OnObjectDestroyed(IEventPayload? payload) => QueueDestruction(payload, attach: false);

    private void OnUnitActorDeath(IEventPayload? payload) => QueueDestruction(payload, attach: true);

    /// <summary>
    /// The place is copied from the wreck here, so an unattached burst no longer depends on it at
    /// the late tick. An attached one does, and is skipped if the wreck has been destroyed by then.
    /// </summary>
    private void QueueDestruction(IEventPayload? payload, bool attach)
    {
        if (payload is GameObjectEventPayload { GameObject.Transform: var wreck } source
            && source.Config.Find<DamagableSettings>(Config.DamagableSettings) is { } settings)
        {
            var burst = GetQueuedVisualEffect(source, settings.DestroyedParticleEffect, wreck);
            _effects.Enqueue(burst with { ParentTransform = attach ? wreck : null });
        }
    }

    private void OnProjectileImpact(IEventPayload? payload)
    {
        if (payload is not CollisionEventPayload impact)
            return;

        // The scenery burst is only for things that can't take damage. The projectile's own
        // particles below appear on either kind of target.
        if (impact.ObjectHit.Get<IDamageable>() is null)
            _spawner.CreateParticle(SceneryImpact, impact.CollisionPoint, impact.CollisionNormal);
        var projectile = impact.ObjectHittingConfig.Find<ProjectileSettings>(Config.ProjectileSettings);
        _spawner.CreateParticle(projectile?.ImpactParticles, impact.CollisionPoint, impact.CollisionNormal);
    }

    private void OnUnitActorFootDown(IEventPayload? payload)
    {
        // The actor's forward direction stands in for the surface normal, so the dust is turned
        // the way the actor faces.
        if (payload is GameObjectEventPayload { GameObject.Transform: var actor })
            _spawner.CreateParticle(Footstep, actor.Position, actor.Forward);
    }

    private void OnItemCollected(IEventPayload? payload)
    {
        // The payload's object is the item and its parent is the collector; without a parent there
        // is nobody to show the effect on.
        if (payload is not GameObjectEventPayload { Parent.Transform: var collector } pickup
            || pickup.Config.Find<CollectableSettings>(Config.CollectableSettings) is not { } settings)
        {
            return;
        }

        var effect = GetQueuedVisualEffect(pickup, settings.CollectSpecialEffectPrefabName, collector, settings.CollectSpecialEffectScale);
        // The effect hangs on the collector instead of the item, and the configured rotation
        // replaces the collector's.
        _effects.Enqueue(effect with { Rotation = settings.CollectSpecialEffectRotation, ParentTransform = collector });
    }

    private void OnEnemySpawned(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload { GameObject.Transform: var enemy } source
            || source.Config.Find<SpawnSettings>(Config.SpawnSettings) is not { } spawn)
        {
            return;
        }

        // A zero rotation in the settings means that none was chosen, so the effect turns with the
        // enemy.
        var rotation = spawn.SpawnEffectRotation == Vector3.Zero ? enemy.Rotation : Rotations.Euler(spawn.SpawnEffectRotation);
        var position = enemy.Position + spawn.SpawnEffectOffset;
        // Spawn settings decide between a child that moves along with the enemy and a free effect
        // placed where the enemy is at the late tick. Passing the enemy along also lets the
        // spawner skip the effect if it has been destroyed by then.
        _effects.Enqueue(new QueuedVisualEffect(spawn.SpawnEffectPrefab, position, rotation, spawn.SpawnEffectScale)
        {
            GameObject = source.GameObject,
            PositionOffset = spawn.SpawnEffectOffset,
            ParentTransform = spawn.SpawnEffectMakeChild ? enemy : null,
            SyncToGameObject = !spawn.SpawnEffectMakeChild,
            Loop = spawn.SpawnEffectNotTransient,
        });
    }
}

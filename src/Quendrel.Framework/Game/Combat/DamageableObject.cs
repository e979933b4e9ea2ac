/*
 * Holds a prop's health and turns collisions, weapon triggers and particle hits into damage. Each
 * of the three listeners filters its contacts and builds a Hit, which is announced as ObjectHit
 * and taken off the health in TakeDamage. The damage that brings health to 0 also raises the loss
 * events, destroys the object and asks for loot. Init must come first, because the prop takes no
 * damage until it is an active target.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Combat;

/// <summary>A prop that breaks. It has no shield, no hit zones and no side: anyone's shots and blows count.</summary>
public sealed class DamageableObject(IEventManager events, IPrefabConfigurationProvider configurations)
    : Component, IDamageable, ICollisionListener, ITriggerListener, IParticleHitListener
{
    private const float BlastLift = 1;

    public float Health { get; set; }
    public float InitialHealth { get; set; }
    public float Shield => 0;
    public Guid Id { get; private set; }
    public bool IsActiveTarget { get; set; }
    /// <summary>
    /// True if it was set by hand or if health has run out, so setting it to false cannot revive a
    /// prop with no health.
    /// </summary>
    public bool IsDead { get => field || Health <= 0; set; }

    public void Init(float health) => (InitialHealth, Health, Id, IsActiveTarget) = (health, health, Guid.NewGuid(), true);

    /// <summary>
    /// Changes the current health only: the shield is ignored, and the health bar still measures
    /// against the amount given to Init.
    /// </summary>
    public void InitialiseHealth(float health, float shield) => Health = health;

    public Vector3 GetTargetPosition() => Transform.Position;

    public Transform GetTargetTransform() => Transform;

    public void RestoreHealth(float amount)
    {
    }

    public void RestoreShield(float amount)
    {
    }

    public void TakeExplosiveForce(float force, Vector3 explosionOrigin, float radius)
    {
        // The body is released from kinematic control before the push, since a kinematic body does
        // not respond to impulses.
        if (force <= 0 || Get<Body>() is not { } body)
            return;
        (body.IsKinematic, body.UsesGravity) = (false, true);
        body.AddExplosionImpulse(force, explosionOrigin, radius, BlastLift);
    }

    /// <summary>
    /// True only for the damage that breaks the prop. From health 10, damage of 4 leaves 6 and
    /// returns false, a further 8 is clamped to 0 and returns true, and anything later returns
    /// false at the first check.
    /// </summary>
    public bool TakeDamage(float amount)
    {
        if (!IsActiveTarget || Health <= 0)
            return false;
        Health = Math.Max(Health - amount, 0);
        Get<HealthBar>()?.UpdateBar(Health, InitialHealth);
        if (Health > 0)
            return false;

        // One payload serves both events, and it is built and sent while the object has not yet
        // been destroyed.
        var wreck = new GameObjectEventPayload(SceneObject, configurations.GetConfigFor(SceneObject), initiatedBy: this);
        events.TriggerEvent(EventType.TargetLost, wreck);
        events.TriggerEvent(EventType.ObjectDestroyed, wreck);
        SceneObject.Destroy();
        Get<ILootable>()?.GenerateLoot(amount);
        return true;
    }

    public void OnCollision(Collision collision)
    {
        var projectile = collision.SceneObject;
        if (!IsActiveTarget || !Hit.IsProjectile(projectile) || configurations.GetConfigFor(projectile) is not { } config)
            return;
        if (config.Find<ProjectileSettings>(Config.ProjectileSettings) is { } shot)
        {
            // Marks the projectile as spent, so if it touches two props in the same step only the
            // first is hurt.
            if (!Hit.TrySpend(projectile))
                return;
            Suffer(Hit.From(collision, config, shot.Damage));
            projectile.Destroy();
        }

        if (config.Find<WeaponSettings>(Config.WeaponSettings) is { } weapon)
            Suffer(Hit.From(collision, config, weapon.DamageValue));
    }

    public void OnTriggerEnter(Collider other)
    {
        // A weapon whose root object bears this object's name is ignored. Any other counts only
        // near a hit time of its wielder's clip: with a hit time of 0.5 and a tolerance of 0.1, a
        // touch at 0.55 lands and one at 0.7 does not.
        if (IsActiveTarget && !Hit.IsOwn(other.SceneObject, SceneObject) && Hit.FromBlow(other, SceneObject, configurations) is { } blow)
            Suffer(blow);
    }

    public void OnParticleHit(SceneObject system)
    {
        if (!IsActiveTarget || SceneObject.Name.Contains("Player", StringComparison.Ordinal) || !Hit.TrySpend(system))
            return;
        var hit = Hit.FromParticles(system, SceneObject, configurations);
        TakeDamage(hit.Damage);
        Announce(hit);
    }

    private void Suffer(Hit hit)
    {
        // ObjectHit is raised before the damage, so on a breaking hit it comes ahead of TargetLost
        // and ObjectDestroyed.
        Announce(hit);
        TakeDamage(hit.Damage);
    }

    private void Announce(Hit hit) => events.TriggerEvent(EventType.ObjectHit, hit.ToPayload(this, configurations));
}

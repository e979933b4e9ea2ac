using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>Sends the projectiles of one shot out of a muzzle.</summary>
internal readonly struct ProjectileLauncher(ItemServices services, SceneObject wielder, Transform muzzle)
{
    public void Launch(IWeaponInventoryItem weapon, WeaponSettings settings)
    {
        if (string.IsNullOrEmpty(settings.ParticlesFireName)
            || services.Configurations.GetConfigFor(settings.ParticlesFireName).Find<ProjectileSettings>(Config.ProjectileSettings)
                is not { } flight)
        {
            return;
        }

        // The round decides what flies, and the weapon how fast and for how long.
        // A round without ammunition settings, as the rocket's and the grenade's are, sends the weapon's own projectile, not nothing.
        var round = weapon.CurrentAmmunition.ItemConfiguration.Find<AmmoSettings>(Config.AmmoSettings);
        var projectileName = round?.ProjectilePrefab ?? settings.ParticlesFireName;
        var strength = flight.Speed * weapon.ItemConfiguration.ValueOr(Config.Range, 1f);
        for (var i = 0; i < settings.ProjectilesPerShot; i++)
        {
            if (Launch(projectileName, wielder.World.Random.Range(-settings.Choke, settings.Choke), strength) is { } projectile)
                services.Pool.Destroy(projectile, flight.LifeTime);
        }
    }

    // A fight fires thousands, so one that has landed or flown its time is switched off and fired again.
    private PooledObject? Launch(string projectileName, float spread, float strength)
    {
        var rotation = muzzle.Rotation * Rotations.Euler(spread, spread, spread);
        var pooled = services.Pool.GetGameObject(projectileName, muzzle.Position, rotation, transform: null);
        if (pooled?.SceneObject is not { } projectile)
            return null;

        // Numbered as a new one would have been, objects and colliders alike, so that reuse leaves the fight as it was.
        if (pooled.IsReused)
            projectile.Transform.ForEachInBranch(static member => member.Renumber());
        projectile.Tag = wielder.Tag;
        if (projectile.Get<Body>() is not { } body)
            return pooled;

        body.Stop();
        body.Shooter = wielder;
        var launch = projectile.Transform.Forward * strength;
        if (body.UsesGravity)
            body.AddForce(launch);
        else
            body.AddImpulse(launch);
        return pooled;
    }
}

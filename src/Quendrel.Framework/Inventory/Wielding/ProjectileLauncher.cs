using Quendrel.Engine.Physics;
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
        var round = weapon.CurrentAmmunition.ItemConfiguration.Find<AmmoSettings>(Config.AmmoSettings);
        var projectileName = round?.ProjectilePrefab ?? settings.ParticlesFireName;
        var strength = flight.Speed * weapon.ItemConfiguration.ValueOr(Config.Range, 1f);
        for (var i = 0; i < settings.ProjectilesPerShot; i++)
            Launch(projectileName, wielder.World.Random.Range(-settings.Choke, settings.Choke), strength)?.Destroy(flight.LifeTime);
    }

    private SceneObject? Launch(string projectileName, float spread, float strength)
    {
        var rotation = muzzle.Rotation * Rotations.Euler(spread, spread, spread);
        var projectile = services.Prefabs.GetGameObject(projectileName, muzzle.Position, rotation, transform: null);
        projectile?.Tag = wielder.Tag;
        if (projectile?.Get<Body>() is not { } body)
            return projectile;

        body.Shooter = wielder;
        var launch = projectile.Transform.Forward * strength;
        if (body.UsesGravity)
            body.AddForce(launch);
        else
            body.AddImpulse(launch);
        return projectile;
    }
}

using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Weapons;

/// <summary>Something that a gun fires. It is launched with its speed times the gun's range.</summary>
public abstract class ProjectileConfig : PrefabConfigurationBase
{
    protected ProjectileConfig(
        string prefabName, float speed, float damage, float lifeTime, float mass, float radius = 0.1f, int instances = 1)
        : base(prefabName)
    {
        AddConfig(Config.ProjectileSettings, new ProjectileSettings
        {
            Speed = speed,
            Damage = damage,
            LifeTime = lifeTime,
            Instances = instances,
        });
        AddConfig(Config.CapsuleColliderSettings, new CapsuleColliderSettings { Radius = radius, Height = 0.5f, Direction = 2 });
        AddConfig(Config.RidgidBodySettings, new RigidBodySettings { RigidBodyMass = mass, RigidBodyAngularDrag = 0.5f });
    }
}

public sealed class SniperProjectileSettings()
    : ProjectileConfig("Sniper.projectile", speed: 60, damage: 60, lifeTime: 2, mass: 1);

public sealed class RPGProjectileSettings()
    : ProjectileConfig("RocketMissileFire.projectile", speed: 35, damage: 60, lifeTime: 1.2f, mass: 1, radius: 0.15f);

public sealed class EnergyProjectileSettings()
    : ProjectileConfig("EnergyTrail.projectile", speed: 50, damage: 60, lifeTime: 1.2f, mass: 1, radius: 0.15f);

/// <summary>The shots of the two shotguns, which are tuned on the pattern of a gun and hold the keys that every gun has.</summary>
public abstract class GunProjectileConfig : ProjectileConfig
{
    // What a gun has before it is given a range of its own.
    private const float GunRange = 10;

    protected GunProjectileConfig(string prefabName, float speed, float damage, float mass, int instances)
        : base(prefabName, speed, damage, lifeTime: 0.8f, mass, instances: instances)
    {
        AddConfig(Config.Range, GunRange);
        AddConfig(Config.Value, 1);
        AddConfig(Config.Audio, 0);
        AddConfig(Config.SpawnVisualTimer, 0.4f);
        AddConfig(Config.InventoryItemSettings, DefaultWeaponConfig.LaserPreview);
    }
}

public sealed class ShotgunProjectileSettings() : GunProjectileConfig("Shotgun.projectile", speed: 40, damage: 4, mass: 1, instances: 3);

public sealed class BlazingProjectileSettings()
    : GunProjectileConfig("BlazingRedSmall.projectile", speed: 20, damage: 6, mass: 5, instances: 5);

/// <summary>Also stands for every projectile without a configuration of its own, such as the common bullet.</summary>
public sealed class DefaultProjectileSettings : ProjectileConfig
{
    public DefaultProjectileSettings() : base("Default.projectile", speed: 10, damage: 10, lifeTime: 1.2f, mass: 3)
    {
        AddConfig(Config.Name, "Pistol Round");
        Amend<ProjectileSettings>(Config.ProjectileSettings, shot => shot with { StrikeSound = "bullet_impact_wood_light_06.AudioClip" });
    }
}

/// <summary>A projectile that falls is launched by a force, not by an impulse: hence the large speed.</summary>
public sealed class GrenadeLauncherProjectileSettings : ProjectileConfig
{
    public GrenadeLauncherProjectileSettings() : base("Grenade.projectile", speed: 2500, damage: 70, lifeTime: 1.2f, mass: 3) =>
        Amend<RigidBodySettings>(Config.RidgidBodySettings, body => body with { RigidBodyDrag = 0.25f, RigidBodyUseGravity = true });
}

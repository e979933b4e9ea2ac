/*
 * Maps a flat list of constructor arguments onto WeaponSettings, so that a heavy gun is little
 * more than a row of values. It starts from Gun instead of Firearm and so names no ejected cases.
 * The projectile name leads to a separate ProjectileConfig, whose speed is multiplied by the range
 * given here: for the sniper, 60 times 12 makes 720.
 */
using Quendrel.Framework.Configuration;

namespace TovrelGame.Configuration.Weapons;

/// <summary>A gun without a magazine or recoil, which the store doesn't sell.</summary>
public abstract class HeavyGunConfig(
    string prefabName, string name, string ammo, string projectile, string fireSound, float range, float damage, float secondsPerShot)
    : DefaultWeaponConfig(prefabName, range, "collectxp.AudioClip", Gun with
    {
        WeaponName = name,
        AmmoPrefab = ammo,
        ParticlesFireName = projectile,
        ParitclesMuzzleName = "BulletMuzzleFire.Particles",
        FireSound = fireSound,
        DamageValue = damage,
        FireRateSeconds = secondsPerShot,
    });

public sealed class SniperConfig() : HeavyGunConfig(
    "Sniper.weapon", "Sniper", "RifleShell.ammo", "Sniper.projectile", "etfx_shoot_pistol04.AudioClip",
    range: 12, damage: 10, secondsPerShot: 1.1f);

/// <summary>
/// The damage of 1 belongs to the gun; Grenade.projectile carries its own 70 in ProjectileSettings.
/// </summary>
public sealed class GrenadeLauncherConfig() : HeavyGunConfig(
    "GrenadeLauncher.weapon", "Grenade Launcher", "GrenadeShell.ammo", "Grenade.projectile", "etfx_shoot_rocket.AudioClip",
    range: 12, damage: 1, secondsPerShot: 1.2f);

public sealed class EnergyConfig() : HeavyGunConfig(
    "Energy.weapon", "Energy", "RifleShell.ammo", "EnergyTrail.projectile", "etfx_shoot_laser.AudioClip",
    range: 12, damage: 1, secondsPerShot: 1);

public sealed class EnergyWeaponTwoConfig() : HeavyGunConfig(
    "EnergyTwo.weapon", "EnergyTwo", "RifleShell.ammo", "EnergyTwo.projectile", "etfx_shoot_lightning2.AudioClip",
    range: 12, damage: 6, secondsPerShot: 0.75f);

public sealed class RPGConfig : HeavyGunConfig
{
    /// <summary>
    /// A primary constructor has no body, so an ordinary one is used here to store the icon after
    /// the one from the base.
    /// </summary>
    public RPGConfig() : base(
        "RPG.weapon", "RPG", "RPGAmmo.ammo", "RocketMissileFire.projectile", "etfx_shoot_rocket.AudioClip",
        range: 15, damage: 1, secondsPerShot: 1) => AddConfig(Config.SnapShotSettings, Icons.Item(scale: 1));
}

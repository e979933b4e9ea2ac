/*
 * Supplies the shared part of guns: the constructor adds a pickup sound and a laser preview to the
 * entries of the weapon base, while Gun and Firearm prepare the WeaponSettings passed to it.
 * Firearm copies Gun, so an accuracy of 2 holds for a gun that sets none.
 */
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Weapons;

/// <summary>The base of every gun.</summary>
public abstract class DefaultWeaponConfig : WeaponConfigurationBase
{
    protected DefaultWeaponConfig(string prefabName, float range, string wieldSound, WeaponSettings weapon)
        : base(prefabName, range, wieldSound, weapon)
    {
        AddConfig(Config.AudioName, "collectammo.AudioClip");
        AddConfig(Config.InventoryItemSettings, LaserPreview);
    }

    /// <summary>
    /// Internal rather than protected because GunProjectileConfig, which isn't a weapon, reads it
    /// too.
    /// </summary>
    internal static InventoryItemSettings LaserPreview => new() { PreviewPrefabName = "LaserPointerSolid.visual" };

    protected static WeaponSettings Gun => AnyWeapon with { WieldTimer = 0.6f, Accuracy = 2, Choke = 1 };

    /// <summary>A gun that fires cartridges from a magazine and throws out their cases.</summary>
    protected static WeaponSettings Firearm(string ammo, string muzzleFlare, string cases) => Gun with
    {
        AmmoPrefab = ammo,
        ParticlesFireName = "BulletSmallFire.projectile",
        ParitclesMuzzleName = muzzleFlare,
        ParticlesShellEjectionName = cases,
        ParticlesShellEjectionScale = 5,
    };
}

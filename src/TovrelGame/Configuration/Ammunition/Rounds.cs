/*
 * Builds the templates for single rounds. The short constructor stores only an icon; the long one
 * calls it, then adds a name and the AmmoSettings that tie the round to its projectile and weapon.
 * Boxes refer to these rounds by prefab name, so a round renamed here must be renamed in its boxes
 * too.
 */
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace TovrelGame.Configuration.Ammunition;

/// <summary>A single round, which is what a gun names as its ammunition.</summary>
public abstract class ShellAmmoConfig : PrefabConfigurationBase
{
    protected ShellAmmoConfig(string prefabName, SnapShotSettings icon) : base(prefabName) => AddConfig(Config.SnapShotSettings, icon);

    protected ShellAmmoConfig(string prefabName, string name, string projectile, string weapon, SnapShotSettings icon)
        : this(prefabName, icon)
    {
        AddConfig(Config.Name, name);
        // The round names itself as AmmoPrefab, the same string that its boxes put there, with a
        // count of 1 where a box has 25 or 50.
        AddConfig(Config.AmmoSettings, new AmmoSettings
        {
            AmmoPrefab = prefabName,
            ProjectilePrefab = projectile,
            CompatibleWeapons = [weapon],
            OrdnanceCount = 1,
        });
    }
}

public sealed class PistolShellAmmoConfig() : ShellAmmoConfig(
    "PistolShell.ammo", "Pistol Round", "BulletSmallFire.projectile", "Pistol.weapon", Icons.Slanted(35));

public sealed class NinemmShellAmmoConfig() : ShellAmmoConfig(
    "9mmShell.ammo", "9mm Round", "9mmRound.projectile", "TacticalSub.weapon", Icons.Slanted(35));

public sealed class RifleShellAmmoConfig() : ShellAmmoConfig(
    "RifleShell.ammo", "Rifle Round", "BulletSmallFire.projectile", "Rifle.weapon", Icons.Slanted(25, pitch: -45));

public sealed class ShotgunShellAmmoConfig() : ShellAmmoConfig(
    "ShotgunShell.ammo", "Shotgun Shell", "BulletSmallFire.projectile", "Shotgun.weapon", Icons.Slanted(20, x: 0.3f));

public sealed class BlazingShellAmmoConfig() : ShellAmmoConfig(
    "BlazingShotgunShell.ammo", "Blazing Shell", "BlazingRedSmall.projectile", "BlazingShotgun.weapon", Icons.Slanted(20, x: 0.3f));

/// <summary>
/// Takes the short constructor, so it has no name or AmmoSettings; the rocket boxes name the
/// projectile themselves.
/// </summary>
public sealed class RPGShellAmmoConfig() : ShellAmmoConfig("RPGAmmo.ammo", Icons.Slanted(3, pitch: -45));

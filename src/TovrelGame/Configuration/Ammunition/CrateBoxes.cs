namespace TovrelGame.Configuration.Ammunition;

/// <summary>A box for a heavy gun, found only in crates, with more shots than a level can use up.</summary>
public abstract class CrateBoxConfig(string prefabName, string projectile, params string[] weapons) : AmmoBoxConfig(
    prefabName, name: null, value: 50, iconScale: 2,
    new() { ProjectilePrefab = projectile, CompatibleWeapons = weapons, OrdnanceCount = 5000 });

public sealed class SniperAmmoBoxConfig()
    : CrateBoxConfig("Sniper_Ammo_Box.ammo", "Sniper.projectile", "Sniper.weapon");

public sealed class EnergyAmmoBoxConfig()
    : CrateBoxConfig("Energy_Ammo_Box.ammo", "EnergyTrail.projectile", "Energy.weapon", "EnergyTwo.weapon");

public sealed class GrenadeLauncherAmmoBoxConfig()
    : CrateBoxConfig("GrenadeLauncher_Ammo_Box.ammo", "Grenade.projectile", "GrenadeLauncher.weapon");

/// <summary>Three rockets.</summary>
public abstract class RocketBoxConfig(string prefabName) : AmmoBoxConfig(
    prefabName, "RPG Box", value: 3, iconScale: 8,
    new() { ProjectilePrefab = "RocketMissileFire.projectile", CompatibleWeapons = ["RPG.weapon"], OrdnanceCount = 3 });

public sealed class RPGAmmoBoxConfig() : RocketBoxConfig("RPGAmmoBox.ammo");

// The ammunition crates' loot goes by these names: the same boxes as the store's, found rather than bought.
public sealed class RPGCrateBoxConfig() : RocketBoxConfig("RPG_Ammo_Box.ammo");

public sealed class PistolCrateBoxConfig() : RoundsBoxConfig(
    "Pistol_Ammo_Box.ammo", "Pistol Ammo Box", "PistolShell.ammo", "Pistol.weapon", rounds: 25, iconScale: 10);

public sealed class ShotgunCrateBoxConfig() : RoundsBoxConfig(
    "Shotgun_Ammo_Box.ammo", "Shotgun Shell Box", "ShotgunShell.ammo", "Shotgun.weapon", rounds: 25, iconScale: 8);

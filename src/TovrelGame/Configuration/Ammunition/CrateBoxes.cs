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

public sealed class RPGAmmoBoxConfig() : AmmoBoxConfig(
    "RPGAmmoBox.ammo", "RPG Box", value: 3, iconScale: 8,
    new() { ProjectilePrefab = "RocketMissileFire.projectile", CompatibleWeapons = ["RPG.weapon"], OrdnanceCount = 3 });

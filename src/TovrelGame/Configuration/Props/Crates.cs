/*
 * Declares each crate, wall and target as a single line of prefab name, health, surface and loot.
 * The choice of base sets the obstacle size: BulkyCrateConfig passes 1, whereas CrateConfig
 * defaults to 0.5. Surfaces come from the Surfaces class and receive their health in CrateConfig,
 * so two crates can share a surface and still differ in toughness. Loot entries are prefab names.
 */
using static TovrelGame.Configuration.Props.Surfaces;

namespace TovrelGame.Configuration.Props;

/// <summary>
/// The ammo crates all have 60 health and the plank surface; only the name and the ammo box they
/// hold differ.
/// </summary>
public sealed class AmmoCrateConfig() : BulkyCrateConfig("AmmoCrate.gameObject", 60, Planks, ["Pistol_Ammo_Box.ammo"]);
public sealed class AmmoCrateEnergyConfig() : BulkyCrateConfig("AmmoCrateEnergy.gameObject", 60, Planks, ["Energy_Ammo_Box.ammo"]);
public sealed class AmmoCrateRPGConfig() : BulkyCrateConfig("AmmoCrateRPG.gameObject", 60, Planks, ["RPG_Ammo_Box.ammo"]);
public sealed class AmmoCrateShotgunConfig() : BulkyCrateConfig("AmmoCrateShotgun.gameObject", 60, Planks, ["Shotgun_Ammo_Box.ammo"]);
public sealed class AmmoCrateSniperConfig() : BulkyCrateConfig("AmmoCrateSniper.gameObject", 60, Planks, ["Sniper_Ammo_Box.ammo"]);
public sealed class AmmoCrateGrenadeLauncherConfig()
    : BulkyCrateConfig("AmmoCrateGrenadeLauncher.gameObject", 60, Planks, ["GrenadeLauncher_Ammo_Box.ammo"]);

/// <summary>
/// Barricades and wooden crates both hold "Timber.resource", the name set by TimberResourceConfig.
/// </summary>
public sealed class BarricadeConfig() : BulkyCrateConfig("Barricade.gameObject", 40, Brick, ["Timber.resource"]);
public sealed class CinderblockWallConfig() : BulkyCrateConfig("CinderblockWall.gameObject", 40, Concrete, ["PowerupShield.powerup"]);
public sealed class NitrogenCrateConfig() : BulkyCrateConfig("NitrogenCrate.gameObject", 40, Beams, ["Nitrogen.resource"]);
public sealed class PalletStackConfig() : BulkyCrateConfig("PalletStack.gameObject", 40, Planks, ["PowerupHealth.powerup"]);
public sealed class WoodenCrateConfig() : BulkyCrateConfig("WoodenCrate.gameObject", 40, Planks, ["Timber.resource"]);
/// <summary>
/// Passes an empty loot list, not null, so AddOptional still receives a list.
/// </summary>
public sealed class WoodenChestConfig() : BulkyCrateConfig("WoodenChest.gameObject", 30, Boards, []);

public sealed class HealthCrateConfig() : CrateConfig("HealthCrate.gameObject", 30, Plywood, ["HealthPowerup.Collectable"]);
public sealed class MetalCrateConfig() : CrateConfig("MetalCrate.gameObject", 100, Steel, ["ShieldPowerup.Collectable"]);
/// <summary>
/// Passes null for loot, and its 1000 health is the highest among these crates.
/// </summary>
public sealed class TargetConfig() : CrateConfig("Target.gameObject", 1000, Plywood, loot: null);

/// <summary>
/// The six tutorial crates are listed by name in TutorialObjectiveConfig, which asks the player to
/// destroy them, so both places must change together.
/// </summary>
public sealed class TutorialCrateConfig() : CrateConfig("TutorialCrate.gameObject", 30, Plywood, ["Pistol.Weapon"]);
/// <summary>
/// The toughest of the six at 150 health, and the only one that breaks with the fire explosion.
/// </summary>
public sealed class TutorialCrate2Config() : CrateConfig("TutorialCrate2.gameObject", 150, BurningSteel, ["Rifle.Weapon"]);
/// <summary>
/// Looks metallic when hit but keeps the plywood sounds, because BandedPlywood changes only the hit
/// particle.
/// </summary>
public sealed class TutorialCrate3Config() : CrateConfig("TutorialCrate3.gameObject", 100, BandedPlywood, ["TacticalSub.weapon"]);
public sealed class TutorialCrate4Config() : CrateConfig("TutorialCrate4.gameObject", 100, BandedPlywood, ["BlazingShotgun.weapon"]);
public sealed class TutorialCrate5Config() : CrateConfig("TutorialCrate5.gameObject", 100, Steel, ["HealthPowerup.Collectable"]);
public sealed class TutorialCrate6Config() : CrateConfig("TutorialCrate6.gameObject", 100, BandedPlywood, ["ShieldPowerup.Collectable"]);

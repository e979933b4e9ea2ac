/*
 * Binds the game's configuration types to IPrefabConfiguration, so that their users need not know
 * the concrete classes. Nearly all go through the local function Add, declared at the end of the
 * method; FloatingTextConfig is bound by name instead. Templates refer to one another by strings
 * such as "Pistol.weapon", so the compiler does not notice when a registration that another
 * template relies on is removed. A new configuration class needs its own line here to be bound.
 */
using Quendrel.Framework.Configuration;
using TovrelGame.Configuration.Ammunition;
using TovrelGame.Configuration.Characters;
using TovrelGame.Configuration.Interface;
using TovrelGame.Configuration.Objectives;
using TovrelGame.Configuration.Pickups;
using TovrelGame.Configuration.Props;
using TovrelGame.Configuration.Rewards;
using TovrelGame.Configuration.Scenery;
using TovrelGame.Configuration.Weapons;

namespace TovrelGame.Configuration;

/// <summary>Registers every configuration. The store and the weapon statistics list their entries in this order.</summary>
internal static class ConfigurationInstaller
{
    public static void RegisterPrefabConfiguration(this Bindings bindings)
    {
        Add<MetalResourceConfig>();
        Add<TimberResourceConfig>();
        Add<NitrogenResourceConfig>();
        Add<SmallHealthPackResourceConfig>();
        Add<BigHealthPackResourceConfig>();

        Add<CoinMoneyConfig>();
        Add<PaperMoneyConfig>();

        Add<MetalCrateConfig>();
        Add<WoodenCrateConfig>();
        Add<AmmoCrateConfig>();
        Add<CarWreckConfig>();
        Add<CinderblockWallConfig>();
        Add<PalletStackConfig>();
        Add<BarricadeConfig>();
        Add<AmmoCrateSniperConfig>();
        Add<AmmoCrateRPGConfig>();
        Add<AmmoCrateGrenadeLauncherConfig>();
        Add<AmmoCrateShotgunConfig>();
        Add<AmmoCrateEnergyConfig>();
        Add<TargetConfig>();
        Add<TutorialCrateConfig>();
        Add<TutorialCrate2Config>();
        Add<TutorialCrate3Config>();
        Add<TutorialCrate4Config>();
        Add<TutorialCrate5Config>();
        Add<TutorialCrate6Config>();
        Add<LoadoutPointConfig>();
        Add<NitrogenCrateConfig>();
        Add<WoodenChestConfig>();
        Add<HealthCrateConfig>();

        // The melee weapons are registered much further down, so they follow the guns wherever the
        // registration order is shown. Insert a new gun at the place where it should appear.
        Add<RDXExplosiveConfig>();
        Add<PistolConfig>();
        Add<NineMmSubConfig>();
        Add<RifleConfig>();
        Add<SniperConfig>();
        Add<RPGConfig>();
        Add<GrenadeLauncherConfig>();
        Add<ShotgunConfig>();
        Add<RapidShotgunConfig>();
        Add<EnergyConfig>();
        Add<EnergyWeaponTwoConfig>();

        // The ammunition for one gun is spread over several groups: PistolAmmoBoxConfig stands
        // here, PistolShellAmmoConfig near the end. Look through all of them when changing a kind
        // of ammunition.
        Add<NinemmAmmoAmmoBoxConfig>();
        Add<PistolAmmoBoxConfig>();
        Add<SniperAmmoBoxConfig>();
        Add<RPGAmmoBoxConfig>();
        Add<RifleAmmoBoxConfig>();
        Add<GrenadeLauncherAmmoBoxConfig>();
        Add<ShotgunAmmoBoxConfig>();
        Add<BlazingShotgunAmmoBoxConfig>();
        Add<EnergyAmmoBoxConfig>();
        Add<PistolCrateBoxConfig>();
        Add<ShotgunCrateBoxConfig>();
        Add<RPGCrateBoxConfig>();

        // Only sealed classes can be listed among the characters shown: GunmanConfig and
        // CommonZombieConfig are abstract and take effect through their subclasses.
        Add<HumanEnemyConfig>();
        // Stands among the characters, apart from the other projectile settings below. Moving it
        // there, or gathering the bosses into a group of their own, would alter the registration
        // order.
        Add<DefaultProjectileSettings>();
        Add<ZoneLobbyActorConfig>();
        Add<StoreAvatarActorConfig>();
        Add<ZombieMaleBellboyEnemyConfig>();
        Add<ZombieMaleBusinessmanEnemyConfig>();
        Add<ZombieMaleBusinessShirtEnemyConfig>();
        Add<ZombieMaleFatherTwoEnemyConfig>();
        Add<ZombieMaleFirefighterEnemyConfig>();
        Add<WretchBossEnemyConfig>();
        Add<BlobberBossEnemyConfig>();
        Add<SlobberBossEnemyConfig>();
        Add<BruteBossEnemyConfig>();
        Add<ZombieMaleHoboEnemyConfig>();
        Add<ZombieMaleHoodieEnemyConfig>();
        Add<ZombieMaleMilitaryEnemyConfig>();
        Add<ZombieMalePoliceEnemyConfig>();
        Add<ZombieMalePrisonerEnemyConfig>();

        Add<SniperProjectileSettings>();
        Add<RPGProjectileSettings>();
        Add<GrenadeLauncherProjectileSettings>();
        Add<ShotgunProjectileSettings>();
        Add<BlazingProjectileSettings>();
        Add<EnergyProjectileSettings>();

        Add<TutorialObjectiveConfig>();
        Add<RooftopObjectiveConfig>();
        Add<OfficeLevel1ObjectiveConfig>();
        Add<OfficeLevel2ObjectiveConfig>();
        Add<OfficeLevel3ObjectiveConfig>();
        Add<OfficeLevel4ObjectiveConfig>();
        Add<OfficeLobbyObjectiveConfig>();
        Add<MultiplayerObjectiveConfig>();
        Add<ClearCarWreckObjectiveConfig>();

        Add<TerrainConfig>();
        Add<DefaultTerrainConfig>();

        Add<PlayerConfig>();
        Add<PlayerSurvivalConfig>();
        // GameConfig names this template as the default player character, so the line must stay as
        // long as that setting does.
        Add<PlayerMercenaryConfig>();
        Add<AutoShootConfig>();

        Add<CameraFollowConfig>();
        Add<TopDownCameraCMConfig>();
        Add<GameCameraCMConfig>();
        Add<GameCameraBlackOutConfig>();
        Add<LowQualityGameCameraCMConfig>();
        Add<LowQualityBlackoutGameCameraCMConfig>();
        Add<ThreeDUICameraCMConfig>();

        Add<MainButtonConfig>();
        Add<ScaleableRichIconButtonConfig>();
        Add<MainIconRichButtonConfig>();
        Add<BigIconLeftButtonConfig>();

        // Money is also requested by name, as "5000.money" in GameConfig and "100.money" in the
        // zombies' loot. Check such strings before removing an entry.
        Add<DefaultMoneyConfig>();
        Add<DefaultGemsConfig>();
        Add<WeaponChestConfig>();
        Add<EmptyChestConfig>();
        Add<OneGemsConfig>();
        Add<ThreeGemsConfig>();
        Add<TenMoneyConfig>();
        Add<OneHundredMoneyConfig>();
        Add<TwoHundredMoneyConfig>();
        Add<FiveHundredMoneyConfig>();
        Add<FiveThousandMoneyConfig>();
        // The entries are not sorted by amount, and sorting them would change the order that lists
        // follow.
        Add<TenKMoneyConfig>();
        Add<OneKMoneyConfig>();
        Add<TwentyFiveKMoneyConfig>();
        Add<OneHundredKMoneyConfig>();
        Add<RandomMoneyLowChestConfig>();
        Add<RandomMoneyMediumChestConfig>();
        Add<RandomMoneyHighChestConfig>();
        Add<RandomGemsLowChestConfig>();
        Add<RandomGemsMediumChestConfig>();
        Add<RandomGemsHighChestConfig>();

        Add<CameraCMConfig>();
        // Bound under its own class name, so that it can be requested individually. The key comes
        // from nameof and follows a renaming of the class, but a literal string used elsewhere
        // would not.
        bindings.Single<FloatingTextConfig>().Named<IPrefabConfiguration>(nameof(FloatingTextConfig));

        Add<MeleePunchConfig>();
        Add<MeleePunchEnemyConfig>();
        Add<CleaverConfig>();
        Add<AxeConfig>();
        Add<MeleeFireAxeConfig>();
        Add<MeleeJumpAttackConfig>();

        // Its constructor takes an IDevice, the StartOptions and the ServiceAccounts, so the
        // container must be able to supply these when it creates the configuration.
        Add<GameConfig>();
        Add<DefaultEnvironmentConfig>();
        Add<ProceduralEnvironmentConfig>();

        Add<NinemmShellAmmoConfig>();
        Add<PistolShellAmmoConfig>();
        Add<ShotgunShellAmmoConfig>();
        Add<BlazingShellAmmoConfig>();
        Add<RifleShellAmmoConfig>();
        Add<RPGShellAmmoConfig>();

        Add<HitParticleSettings>();
        Add<FXSwordSlashParticleSettings>();
        Add<GroundSlamYellowParticleSettings>();
        Add<FXSwordSlashEnemyParticleSettings>();
        Add<BruteGroundSlamYellowParticleSettings>();

        // HealthPowerupConfig and PowerupHealthConfig are two different types, as are the two for
        // the shield, so none of these lines is a duplicate.
        Add<HealthPowerupConfig>();
        Add<ShieldPowerupConfig>();
        Add<AmmoPowerupConfig>();
        Add<PowerupHealthConfig>();
        Add<PowerupShieldConfig>();

        // Captures bindings, so a call needs only the type. The constraint turns an attempt to
        // register a class without IPrefabConfiguration into a compile error.
        void Add<T>() where T : class, IPrefabConfiguration => bindings.Single<T>().As<IPrefabConfiguration>();
    }
}

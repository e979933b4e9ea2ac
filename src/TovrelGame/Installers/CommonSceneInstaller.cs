/*
 * Registers the services that are rebuilt with each scene: prefab pools, interface factories,
 * repositories, the store, commands, adverts and the bundles that other classes take as one
 * dependency. Most lines bind a class to the interface its consumers ask for, and their order is
 * free unless they carry a role. Init runs through StoreManager, CommandSystem,
 * LevelProgressRepository and AdsControllerFacade, while LateTick runs through the prefab pool,
 * the player's inventory and the level progress. Keep these sequences when adding or moving a
 * line.
 */
using Quendrel.Framework.Ads;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Common.Statistics;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Actors;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Commands;
using Quendrel.Framework.Game.Effects;
using Quendrel.Framework.Game.Interactions;
using Quendrel.Framework.Game.Levels.Progress;
using Quendrel.Framework.Game.Objectives.Waves;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Inventory.Wielding;
using Quendrel.Framework.Repository;
using Quendrel.Framework.Store;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Elements;
using Quendrel.Framework.UI.Toolkit;

namespace TovrelGame.Installers;

/// <summary>The services that every scene gets anew, before its own. Those with a role are called in this order.</summary>
public sealed class CommonSceneInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        // The project installer binds EventManager to the same interface for the whole run; this
        // binding gives the scene an event manager of its own.
        bindings.Single<SceneEventManager>().As<IEventManager>();

        bindings.Single<GamePrefabRepository>().As<IGamePrefabRepository>();
        // First of the LateTick services here, so the pool has its turn before the inventory and
        // the progress.
        bindings.Single<PooledGamePrefabRepository>(Roles.LateTick).As<IPooledGamePrefabRepository>();
        // This and the next three name no interface, so consumers ask for them by class.
        bindings.Single<EnemyPool>();
        bindings.Single<PickupPool>();
        bindings.Single<MakeUps>();
        bindings.Single<EffectsAhead>();
        bindings.Single<GameConstructsRepository>().As<IGameConstructsRepository>();
        bindings.Single<GamePluginsRepository>().As<IGamePluginsRepository>();

        bindings.Single<GuiFactory>().As<IGuiStrategy>();
        bindings.Single<SnapShotService>().As<ISnapshotFactory>();
        bindings.Single<UiRepository>().As<IUiRepository>();
        bindings.Single<StoreUIFactory>().As<IStoreUIFactory>();
        bindings.Single<LoadoutUIFactory>().As<ILoadoutUIFactory>();
        bindings.Single<CatalogueUIRepository>().As<ICatalogueUIRepository>();

        bindings.Single<ChestRepository>().As<IChestRepository>();
        bindings.Single<RewardsRepository>().As<IRewardRepository>();
        bindings.Single<AnimationClipRepository>().As<IAnimationClipRepository>();
        bindings.Single<CatalogueAnimationClipRepository>().As<ICatalogueAnimationClipRepository>();
        bindings.Single<AnimatorOverrideRepository>().As<IAnimatorOverrideRepository>();
        // Provider and facade are bound to different interfaces, so a consumer's choice of
        // interface decides which it gets. The inventory item factory below is split in the same
        // way.
        bindings.Single<PrefabConfigurationProvider>().As<IPrefabConfigurationProvider>();
        bindings.Single<PrefabConfigurationProviderFacade>().As<IPrefabConfigurationProviderFacade>();
        bindings.Single<InventoryItemFactory>().As<IInventoryItemFactory>();
        bindings.Single<InventoryItemFactoryFacade>().As<IInventoryItemFactoryFacade>();

        bindings.Single<UserInterfaceStyleFacade>().As<IUserInterfaceStyleFacade>();
        bindings.Single<EmptyUnitActorInventoryUi>().As<IUnitActorInventoryUI>();
        // AsAll binds it to the interfaces it implements instead of a single chosen one, so a new
        // interface on the class becomes a binding without a change here. Its LateTick falls
        // between those of the prefab pool and the level progress.
        bindings.Single<PlayerInventoryRepository>(Roles.LateTick).AsAll();
        bindings.Single<PlayerInventoryRepositoryProxy>().AsAll();
        bindings.Single<PlayerStatisticsRepository>().As<IPlayerStatisticsRepository>();
        bindings.Single<AchievementsRepository>().As<IPlayerAchievementsRepository>();

        // First of the Init services here, so it can't count on the Init of commands, progress or
        // adverts having run.
        bindings.Single<StoreManager>(Roles.Init).As<IStoreManager>();
        bindings.AddContentStrategies("MessageContentStrategy");
        bindings.Single<PosedActorRepository>().As<IPosedActorRepository>();
        bindings.Single<SnapshotLoader>().As<ISnapshotLoader>();

        bindings.Single<EnemyWaveFactory>().As<IEnemyWaveFactory>();
        // Holds the sole Tick role in this installer, and its Init comes after the store's.
        bindings.Single<CommandSystem>(Roles.Init | Roles.Tick).AsAll();
        bindings.Single<CommandFactory>().As<ICommandFactory>();

        // Last of the LateTick services here, so it runs after the inventory has had its turn in
        // the same frame.
        bindings.Single<LevelProgressRepository>(Roles.Init | Roles.LateTick).As<ILevelProgressRepository>();
        bindings.Single<InteractionFactory>().As<IInteractionFactory>();

        // Both advert controllers implement IAdsController, so a name is needed to tell them
        // apart. The names are constants of AdsControllerFacade, which keeps the bindings and the
        // facade in agreement.
        bindings.Single<VideoAdsController>().Named<IAdsController>(AdsControllerFacade.Primary);
        bindings.Single<MobileAdsController>().Named<IAdsController>(AdsControllerFacade.Secondary);
        // Bound by its class and not as IAdsController, which leaves that interface to the two
        // named controllers. Its Init is the last in this installer.
        bindings.Single<AdsControllerFacade>(Roles.Init).AsSelf();

        // From here to the end, apart from Assembler, the classes are registered without an
        // interface or a role: nothing calls them by turn, and the order of their lines doesn't
        // matter.
        bindings.Single<AssemblyServices>();
        bindings.Single<Assembler>().As<IAssembler>();
        bindings.Single<SpawnServices>();
        bindings.Single<UiElementServices>();
        bindings.Single<ItemServices>();
        bindings.Single<ActorServices>();
        bindings.Single<CurrentProgress>();
        bindings.Single<Unlocks>();
        bindings.Single<PurchaseFeedback>();
        bindings.Single<StoreServices>();
        bindings.Single<ItemCards>();
        bindings.Single<MenuStage>();
    }
}

/*
 * Supplies what a running level needs: AI, interaction, effects, map generation, progress, online
 * play and dialogs. The base class calls it only when the level scene is current. Services are
 * bound as singles and shared within the container, while the AI behaviours are transient.
 */
using Quendrel.Framework.AI;
using Quendrel.Framework.AI.Behaviours;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Controller;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Effects;
using Quendrel.Framework.Game.Interactions;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Levels.Building;
using Quendrel.Framework.Game.Levels.Progress;
using Quendrel.Framework.Game.Visuals;
using Quendrel.Framework.Haptics;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Store;
using Quendrel.Framework.UI.LevelEnd;

namespace TovrelGame.Installers;

public sealed class MonoLevelInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Level, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.Single<AIDetection>().As<IAIDetection>();
        bindings.Single<AIMovement>().As<IAIMovement>();
        // The Roles argument decides which calls an object gets: this one is initialised and then
        // run in the late tick, while a binding without roles gets none from here.
        bindings.Single<InteractionDriver>(Roles.Init | Roles.LateTick).As<IInteractionDriver>();
        bindings.Single<EffectsDriver>(Roles.Init | Roles.LateTick).As<IEffectsDriver>();
        bindings.Single<CameraEffectsDriver>(Roles.Init | Roles.Tick).As<ICameraEffectsDriver>();
        bindings.Single<HapticEffectsDriver>(Roles.Init).As<IHapticEffectsDriver>();
        bindings.Single<FloatTextFactory>().AsSelf().As<IFloatTextFactory>();
        bindings.Single<FloatingTextStack>(Roles.LateTick).AsSelf();
        bindings.Single<TerrainGridSystemFacade>().As<ITerrainGridSystem>();
        bindings.Single<GameUIFactory>(Roles.Init).AsAll();
        // Goes through BindLoader, not a plain Single, because the game finds the loader by the
        // scene's name.
        BindLoader<LevelMapGenerator>(bindings, Roles.Init).AsAll();
        bindings.Single<AiBehaviorFactory>().As<IAiBehaviorFactory>();
        bindings.Single<LineOfSight>().As<ILineOfSight>();
        bindings.Single<CombinedInputManager>().As<IInputManager>();
        bindings.Single<LevelEventHandler>(Roles.Init);
        bindings.Single<LevelProgressHandler>(Roles.Init | Roles.Tick).As<ILevelProgressHandler>();
        bindings.Single<GameLevelManager>().As<ILevelManager>();
        bindings.Single<MoneyLootGenerator>().As<IMoneyLootGenerator>();
        bindings.Single<PhysicsMaterialRepository>().As<IPhysicsMaterialRepository>();
        // In this scene the controller skips matchmaking, leaders and prizes, because it sees that
        // it is not in a lobby.
        bindings.AddMatchController();

        // Order counts, as a payload goes to the first dialog that accepts it. Each name gets the
        // prefab type as a suffix, so "GameMenu" is bound as "GameMenu.UIContentStrategy".
        bindings.AddContentStrategies(
            "LoadingDialogContentStrategy", "LevelCompletedContentStrategy", "LevelFailedContentStrategy", "GameMenu");

        bindings.Single<LevelOutcome>();
        bindings.Single<LevelExits>();
        bindings.Single<AgentServices>();
        // Transient bindings build a new behaviour for each request. As singles, agents that asked
        // for the same behaviour would share one object and its state.
        bindings.Transient<PassiveAIBehaviour>().AsAll();
        bindings.Transient<AIBehaviorAggresive>().AsAll();
        bindings.Transient<AIBehaviorAttacking>().AsAll();
        bindings.Transient<ObliviousAIBehaviour>().AsAll();
        bindings.Transient<IdleNeutralAIBehaviour>().AsAll();
        bindings.Transient<IdleReceptiveAIBehaviour>().AsAll();
        bindings.Transient<IdleAIBehaviour>().AsAll();
        bindings.Transient<ByStandingAIBehaviour>().AsAll();
    }
}

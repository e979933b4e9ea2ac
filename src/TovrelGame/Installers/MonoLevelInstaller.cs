using Quendrel.Framework.AI;
using Quendrel.Framework.AI.Behaviours;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Controller;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Visuals;
using Quendrel.Framework.Haptics;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Repository.Assets;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoLevelInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Level, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.Single<AIDetection>().As<IAIDetection>();
        bindings.Single<AIMovement>().As<IAIMovement>();
        bindings.Single<HapticEffectsDriver>(Roles.Init).As<IHapticEffectsDriver>();
        bindings.Single<FloatTextFactory>().As<IFloatTextFactory>();
        bindings.Single<AiBehaviorFactory>().As<IAiBehaviorFactory>();
        bindings.Single<CombinedInputManager>().As<IInputManager>();
        bindings.Single<PhysicsMaterialRepository>().As<IPhysicsMaterialRepository>();
        bindings.Single<MoneyLootGenerator>().As<IMoneyLootGenerator>();

        bindings.AddContentStrategies(
            "LoadingDialogContentStrategy", "LevelCompletedContentStrategy", "LevelFailedContentStrategy", "GameMenu");

        bindings.Single<AgentServices>();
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

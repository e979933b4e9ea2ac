using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Haptics;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Repository.Assets;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoLevelInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Level, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.Single<HapticEffectsDriver>(Roles.Init).As<IHapticEffectsDriver>();
        bindings.Single<PhysicsMaterialRepository>().As<IPhysicsMaterialRepository>();
        bindings.Single<MoneyLootGenerator>().As<IMoneyLootGenerator>();

        bindings.AddContentStrategies(
            "LoadingDialogContentStrategy", "LevelCompletedContentStrategy", "LevelFailedContentStrategy", "GameMenu");
    }
}

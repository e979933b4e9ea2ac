using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Assemblies;
using Quendrel.Framework.Game.Templates;
using Quendrel.Framework.Repository.Assets;
using Quendrel.Framework.UI;

namespace TovrelGame.Installers;

/// <summary>The services that every scene gets anew, before its own. Those with a role are called in this order.</summary>
public sealed class CommonSceneInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<SceneEventManager>().As<IEventManager>();

        bindings.Single<GamePrefabRepository>().As<IGamePrefabRepository>();
        bindings.Single<PooledGamePrefabRepository>(Roles.LateTick).As<IPooledGamePrefabRepository>();
        bindings.Single<GameConstructsRepository>().As<IGameConstructsRepository>();
        bindings.Single<GamePluginsRepository>().As<IGamePluginsRepository>();

        bindings.Single<UiRepository>().As<IUiRepository>();

        bindings.Single<AnimationClipRepository>().As<IAnimationClipRepository>();
        bindings.Single<CatalogueAnimationClipRepository>().As<ICatalogueAnimationClipRepository>();
        bindings.Single<AnimatorOverrideRepository>().As<IAnimatorOverrideRepository>();
        bindings.Single<PrefabConfigurationProvider>().As<IPrefabConfigurationProvider>();
        bindings.Single<PrefabConfigurationProviderFacade>().As<IPrefabConfigurationProviderFacade>();

        bindings.Single<EmptyUnitActorInventoryUi>().As<IUnitActorInventoryUI>();

        bindings.AddContentStrategies("MessageContentStrategy");
    }
}

/*
 * Registers the services that outlast a scene. InstallBindings first adds two finished objects,
 * then names types for the container to create, each under the interface that consumers ask for.
 * Roles decide whether a service is called at Init, Tick or LateTick, so moving a line that has a
 * role changes when it runs relative to the others.
 */
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Online;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives;
using Quendrel.Framework.Game.Sound;
using Quendrel.Framework.Haptics;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Repository;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;
using Quendrel.Framework.UI;
using TovrelGame.Configuration;
using TovrelGame.Multiplayer;
using TovrelGame.Startup;

namespace TovrelGame.Installers;

/// <summary>The services that live for the whole run. Those with a role are called in this order.</summary>
public sealed class CommonProjectInstaller(StartOptions options) : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        // The Editor option picks the map builder as first scene, otherwise the main menu; the
        // level option is passed on in both cases.
        bindings.Instance(new FirstStop(options.Editor ? SceneNames.MapBuilder : SceneNames.MainMenu, options.Level));
        bindings.Instance(new ServiceAccounts());

        bindings.Single<SnapshotCache>().As<ISnapshotCache>();
        bindings.Single<SceneContextManager>().As<ISceneManager>();
        bindings.Single<DirectoryLevelRepository>(Roles.Init).As<ILevelRepository>();

        // Stands before the other Tick services here, so its tick comes ahead of those of the
        // sound driver and the device. AsSelf keeps it reachable by its class, since
        // CommonSceneInstaller registers another type as IEventManager.
        bindings.Single<EventManager>(Roles.Tick).As<IEventManager>().AsSelf();
        bindings.Single<NavigationController>(Roles.Init);

        bindings.Single<AvatarMaskRepository>().As<IAvatarMaskRepository>();
        bindings.Single<SpriteRepository>().As<ISpriteRepository>();

        bindings.Single<GameEventsRepository>(Roles.LateTick).As<IGameEventsRepository>();
        bindings.Single<WaveObjectiveSettingsFactory>().As<IWaveObjectiveSettingsFactory>();
        bindings.Single<AudioClipRepository>().As<IAudioClipRepository>();
        bindings.Single<CatalogueAudioClipRepository>().As<ICatalogueAudioClipRepository>();
        bindings.Single<SoundDriver>(Roles.Init | Roles.Tick).As<ISoundDriver>();
        bindings.Single<HapticUiEffectsDriver>(Roles.Init).As<IHapticUiEffectsDriver>();

        bindings.Single<Device>(Roles.Tick).As<IDevice>();
        bindings.Single<SocialApiFacade>().As<ISocialApiFacade>();
        bindings.Single<ObjectPool>().As<IObjectPool>();
        bindings.Single<SaveWarning>(Roles.Tick);
        bindings.Single<LossNotice>(Roles.Tick);

        bindings.RegisterPrefabConfiguration();
        // Comes last so that its Init follows those of the level repository, navigation, sound and
        // haptics above.
        bindings.Single<LevelOptionCheck>(Roles.Init);
    }
}

/*
 * Equips the scene of a single zone with its loader, level grid, loading dialog and two buttons.
 * Main Menu shows before Zones and is the default. The loader is only initialised and gets no
 * ticks.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Game.Screens.Zones;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoZoneSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Zone, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindLoader<LevelUiManager>(bindings, Roles.Init).As<ILevelUiManager>();
        bindings.Single<LevelGrid>();
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
        BindButton(bindings, "Zones", SceneNames.Zones);
        bindings.AddContentStrategies("LoadingDialogContentStrategy");
    }
}

/*
 * Equips the scene that lists the zones with its loader, a level grid and one default button to
 * the main menu. The loader is initialised but not ticked.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.Game.Screens.Zones;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoZonesSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Zones, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindLoader<ZoneUiManager>(bindings, Roles.Init).As<IZoneUiManager>();
        bindings.Single<LevelGrid>();
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
    }
}

/*
 * Equips the loadout scene with a loader and two buttons. Main Menu is bound first, so it shows
 * first, and it is also the default.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class LoadoutSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Loadout, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
        BindButton(bindings, "Play Game", SceneNames.Zones);
        BindLoader<LoadoutUiManager>(bindings, Roles.Init | Roles.Tick).As<ILoadoutUiManager>();
    }
}

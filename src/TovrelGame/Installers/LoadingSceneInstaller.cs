/*
 * Binds Loading as the loading scene's loader, initialised and then ticked, and adds nothing while
 * another scene is current.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class LoadingSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Loading, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindLoader<Loading>(bindings, Roles.Init | Roles.Tick).AsAll();
    }
}

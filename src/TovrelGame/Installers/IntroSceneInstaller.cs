/*
 * Binds Intro as the intro scene's loader, initialised and then ticked, and adds nothing while
 * another scene is current.
 */
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Screens;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class IntroSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Intro, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindLoader<Intro>(bindings, Roles.Init | Roles.Tick).AsAll();
    }
}

using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

/// <summary>Binds what only one scene needs, and only when the scene context names that scene.</summary>
public abstract class SceneInstaller(string scene, ISceneManager scenes, IEventManager events) : IInstaller
{
    protected const string MainMenuText = "Main Menu";
    private const float ButtonDelay = 0.3f;

    public void InstallBindings(Bindings bindings)
    {
        if (scenes.SceneContext?.CurrentScene == scene)
            InstallSceneBindings(bindings);
    }

    protected abstract void InstallSceneBindings(Bindings bindings);

    /// <summary>Binds the scene's loader, which the game finds by the scene's name and runs behind the loading screen.</summary>
    protected Binding<T> BindLoader<T>(Bindings bindings, Roles roles) where T : class, ILoadable =>
        bindings.Single<T>(roles).Named<ILoadable>(scene);

    /// <summary>Adds one of the scene's top-level buttons, which show in the order of binding.</summary>
    protected void BindButton(Bindings bindings, string text, string destination, bool isDefault = false) =>
        bindings.Instance<INavigationCommand>(
            new NavigationCommand(text, destination, scenes, events, delay: ButtonDelay, isDefault: isDefault));
}

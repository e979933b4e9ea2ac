using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoMultiplayerSceneInstaller(ISceneManager scenes, IEventManager events)
    : SceneInstaller(SceneNames.Multiplayer, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.AddMatchController();
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
    }
}

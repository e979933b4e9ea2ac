using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoZonesSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Zones, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
    }
}

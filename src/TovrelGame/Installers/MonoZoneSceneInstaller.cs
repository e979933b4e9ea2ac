using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoZoneSceneInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Zone, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
        BindButton(bindings, "Zones", SceneNames.Zones);
        bindings.AddContentStrategies("LoadingDialogContentStrategy");
    }
}

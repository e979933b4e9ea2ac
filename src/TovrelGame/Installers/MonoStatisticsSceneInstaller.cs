using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoStatisticsSceneInstaller(ISceneManager scenes, IEventManager events)
    : SceneInstaller(SceneNames.Statistics, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        BindButton(bindings, MainMenuText, SceneNames.MainMenu, isDefault: true);
    }
}

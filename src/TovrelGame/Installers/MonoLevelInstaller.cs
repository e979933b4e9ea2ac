using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace TovrelGame.Installers;

public sealed class MonoLevelInstaller(ISceneManager scenes, IEventManager events) : SceneInstaller(SceneNames.Level, scenes, events)
{
    protected override void InstallSceneBindings(Bindings bindings)
    {
        bindings.AddContentStrategies(
            "LoadingDialogContentStrategy", "LevelCompletedContentStrategy", "LevelFailedContentStrategy", "GameMenu");
    }
}

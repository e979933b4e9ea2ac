using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.MapBuilder;

/// <summary>Gives the editor's scene a context when it was opened without one.</summary>
public sealed class MapBuilder(ISceneManager sceneManager) : Behaviour
{
    protected override void OnStart()
    {
        if (sceneManager.SceneContext is null)
            sceneManager.SetContext(new SceneContext { CurrentScene = SceneNames.MainMenu });
    }
}

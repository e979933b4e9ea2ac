using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Screens;

/// <summary>Stands between one level and the next, which whoever opens this scene has made current.</summary>
public sealed class Loading(IEventManager events, MenuStage stage, ISceneManager scenes, ICommandSystem commandSystem)
    : ILoading, IInitializable, ITickable
{
    private bool _hasLeft;

    public string LoadingContext { get; private set; } = "";

    public void Initialize()
    {
        LoadingContext = "Initializing UI";
        stage.SetUpPassage();
    }

    public IEnumerator Load()
    {
        yield return null;
    }

    public void Tick()
    {
        if (_hasLeft)
            return;

        _hasLeft = true;
        LoadingContext = "Loading...";
        var command = scenes.Current.CurrentLevel is { } level
            ? new LoadLevelCommand(level.LevelName, level, scenes, events, commandSystem)
            : null;

        // This screen has no buttons, so without a level to open the player would be stuck on it.
        if (command is { IsEnabled: true })
            command.Execute(null).RunEnumerator();
        else
            events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.MainMenu, Async: true));
    }
}

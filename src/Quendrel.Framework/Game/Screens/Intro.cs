using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Screens;

/// <summary>Fills the icon cache behind the loading screen, then leaves for the first stop.</summary>
public sealed class Intro(
    IEventManager events,
    MenuStage stage,
    ISnapshotLoader snapshots,
    ILevelRepository levels,
    ISceneManager scenes,
    FirstStop firstStop) : IIntro, IInitializable, ITickable
{
    private bool _isReady;
    private bool _hasLeft;

    public string LoadingContext { get; private set; } = "";

    public void Initialize()
    {
        LoadingContext = "Initializing UI";
        stage.SetUpPassage();
    }

    public IEnumerator Load()
    {
        LoadingContext = "Loading game content...";
        yield return snapshots.LoadAll();
        _isReady = true;
    }

    public void Tick()
    {
        if (!_isReady || _hasLeft)
            return;

        _hasLeft = true;
        LoadingContext = "Starting Menu";
        if (firstStop.LevelName is not { } name)
        {
            events.TriggerEvent(EventType.Navigate, new NavigationEventParameter(firstStop.Scene, firstStop.Scene, Async: true));
            return;
        }

        // It is the level's loader that tells the player of a name that no level has.
        var level = levels.GetLevel(name, null) ?? new Level { LevelName = name };
        new LoadLevelCommand(name, level, scenes, events, commandSystem: null).Execute(null).RunEnumerator();
    }
}

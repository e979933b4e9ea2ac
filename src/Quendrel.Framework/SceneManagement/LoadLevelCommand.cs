/*
 * Starts a level from a button. Running the command records the level and its zone in the scene
 * context, then raises a Navigate event that asks for the level scene in the background.
 * NavigationController answers that event.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.SceneManagement;

/// <summary>Makes a level and its zone current and opens it.</summary>
public sealed class LoadLevelCommand : CommandBase<object>
{
    private readonly ISceneManager _sceneManager;
    private readonly IEventManager _eventManager;

    public LoadLevelCommand(
        string verb,
        ILevel level,
        ISceneManager sceneManager,
        IEventManager eventManager,
        ICommandSystem? commandSystem,
        Sprite? sprite = null,
        IReadOnlyList<Sprite>? metaData = null)
        : base(verb, sprite, description: "", commandSystem: commandSystem)
    {
        _sceneManager = sceneManager;
        _eventManager = eventManager;
        Level = level;
        MetaData = metaData;
        ExecutionDelay = 0.2f;
    }

    public ILevel Level { get; }

    protected override IEnumerator ExecuteCommand(object? param)
    {
        // Current throws while there is no context, in which case no event goes out.
        var context = _sceneManager.Current;
        context.CurrentLevel = Level;
        context.CurrentZone = Level.Zone;
        // Level and zone must be in place before this event, because NavigationController copies
        // them from the old context into the new one.
        _eventManager.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.Level, Verb, Async: true));
        yield return null;
    }
}

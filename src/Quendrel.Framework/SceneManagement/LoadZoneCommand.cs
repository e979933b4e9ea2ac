/*
 * Opens a zone from a button whose verb is also the zone's name. Running the command stores that
 * name in the scene context and raises a Navigate event for the zone scene, which loads directly
 * because Async keeps its default of false.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.SceneManagement;

/// <summary>Makes a zone current and opens its list of levels.</summary>
public sealed class LoadZoneCommand : CommandBase<object>
{
    private readonly ISceneManager _sceneManager;
    private readonly IEventManager _eventManager;

    public LoadZoneCommand(
        string zone,
        ISceneManager sceneManager,
        IEventManager eventManager,
        ICommandSystem? commandSystem,
        Sprite? sprite = null,
        IReadOnlyList<Sprite>? metaData = null)
        : base(zone, sprite, description: "", commandSystem: commandSystem)
    {
        _sceneManager = sceneManager;
        _eventManager = eventManager;
        MetaData = metaData;
        ExecutionDelay = 0.2f;
    }

    protected override IEnumerator ExecuteCommand(object? param)
    {
        // Set before the event, as NavigationController copies the zone into the next context.
        // CurrentLevel keeps its earlier value.
        _sceneManager.Current.CurrentZone = Verb;
        _eventManager.TriggerEvent(EventType.Navigate, new NavigationEventParameter(SceneNames.Zone, Verb));
        yield return null;
    }
}

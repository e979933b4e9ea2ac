/*
 * Describes a button that opens another scene and carries out the change when it runs. Execute
 * writes the button's text into the current scene context, then raises a Navigate event with the
 * destination, which NavigationController turns into a load.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.SceneManagement;

/// <summary>
/// Lets code that holds the command learn which scene it leads to without running it.
/// </summary>
public interface INavigationCommand : IApplicationCommand<object>
{
    string Destination { get; }
}

/// <summary>The command of a button that leads to another scene. It is always enabled and its runs are not counted.</summary>
public sealed class NavigationCommand(
    string displayText,
    string destination,
    ISceneManager sceneManager,
    IEventManager eventManager,
    bool asyncLoad = false,
    float delay = 0,
    Sprite? image = null,
    bool isDefault = false) : INavigationCommand
{
    public Action? CommandUpdated { get; set; }
    public string Verb => displayText;
    public string Destination => destination;
    public string? Message => null;
    public string? Description => null;
    public Sprite? Image { get; set; } = image;
    public IReadOnlyList<Sprite>? MetaData => null;
    public SceneObject? RichDescription => null;
    public object? Context => null;
    public bool IsEnabled => true;
    public bool AllowDissabledExecution => false;

    // The navigation controller waits out the delay of a background load; otherwise the button does.
    public float ExecutionDelay { get; set; } = asyncLoad ? 0 : delay;

    public bool IsDefault { get; set; } = isDefault;
    public bool HighlightEnabled { get; set; } = true;
    public ICommandSystem? CommandSystem { get; set; }

    public IEnumerator Execute(object? param)
    {
        sceneManager.Current.CurrentSceneContext = displayText;
        // With a delay of 2, a background load starts with ExecutionDelay 0 and the controller
        // waits the 2 seconds. A direct load starts with ExecutionDelay 2, and the controller does
        // not read the 2 sent here.
        eventManager.TriggerEvent(EventType.Navigate, new NavigationEventParameter(destination, displayText, asyncLoad, delay));
        yield return null;
    }

    /// <summary>
    /// The parameter is dropped, since Execute does not read it, and the inner routine is yielded
    /// for the runner to carry on with.
    /// </summary>
    IEnumerator ICommand.Execute<TParam>(TParam param)
    {
        yield return Execute(null);
    }

    public void PreviewStart(object? param)
    {
    }

    public void PreviewStop(object? param)
    {
    }
}

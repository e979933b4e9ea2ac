/*
 * Leads on from the end of a level: Submit goes to the zones scene and closes the dialog, while
 * Retry goes to the zone scene without raising CloseDialog itself. Both go through GoTo, which
 * runs a navigation command with a short delay.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>A plain level-end dialog, which accepts no payload and must be filled by hand.</summary>
public sealed class LevelCompleteContentStrategy(IEventManager events, ISceneManager scenes) : ModalDialogContentStrategy
{
    private const float Delay = 0.3f;

    public override bool CanHandle(object? content) => false;

    /// <summary>
    /// Null, or a payload of another type, leaves the text empty.
    /// </summary>
    public override void SetContent(object? content) =>
        SceneObject.RequirePart<Label>("Content").Text = (content as MessageEventPayload)?.Message ?? "";

    public override void Submit()
    {
        GoTo(SceneNames.Zones);
        Close();
    }

    public void Retry() => GoTo(SceneNames.Zone);

    public override void Close() => events.TriggerEvent(EventType.CloseDialog);

    private void GoTo(string scene) => new NavigationCommand(scene, scene, scenes, events, delay: Delay).Execute(null).RunEnumerator();
}

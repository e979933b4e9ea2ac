/*
 * Runs the game menu dialog, which fades in and can lead back to the main menu. The payload only
 * selects this dialog; nothing is read from it.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.UI.Dialogs;

public sealed class GameMenuContentStrategy(IEventManager events, ISceneManager scenes) : ModalDialogContentStrategy
{
    private const float LeavingDelay = 0.5f;

    public override bool CanHandle(object? content) => content is GameMenuPayload;

    public override void SetContent(object? content) => Animation = UIAnimationType.FadeIn;

    public override void Close() => events.TriggerEvent(EventType.CloseDialog);

    public void BackToMainMenu()
    {
        // Listeners hear that the level is being left before the navigation to the other scene
        // starts.
        events.TriggerEvent(EventType.LevelQuitting);
        var leave = new NavigationCommand("Main Menu", SceneNames.MainMenu, scenes, events, asyncLoad: true, LeavingDelay);
        leave.Execute(null).RunEnumerator();
    }
}

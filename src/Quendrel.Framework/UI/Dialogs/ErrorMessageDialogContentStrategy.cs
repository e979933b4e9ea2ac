/*
 * Accepts a plain string and shows it in the Content label; Close only raises CloseDialog, and the
 * listening dialog host takes the dialog away.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Dialogs;

public sealed class ErrorMessageDialogContentStrategy(IEventManager events) : ModalDialogContentStrategy
{
    public override bool CanHandle(object? content) => content is string;

    public override void SetContent(object? content) => SceneObject.RequirePart<Label>("Content").Text = content?.ToString() ?? "";

    public override void Close() => events.TriggerEvent(EventType.CloseDialog);
}

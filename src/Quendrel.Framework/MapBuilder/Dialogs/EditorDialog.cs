/*
 * Shared ground for the editor's forms: closing and messages go out as events, while a refusal is
 * shown inside the form, which stays open.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.MapBuilder.Dialogs;

/// <summary>A form of the editor. It stays open, and says why, until what was entered can be used.</summary>
public abstract class EditorDialog(IEventManager events) : ModalDialogContentStrategy
{
    public const string ProblemPart = "Problem";

    public override void Close() => events.TriggerEvent(EventType.CloseDialog);

    /// <summary>
    /// The form needs a label part of this name. The culprit, when given, takes the focus so that
    /// the user can correct it at once.
    /// </summary>
    protected void Refuse(string reason, SceneObject? culprit = null)
    {
        var problem = SceneObject.RequirePart<Label>(ProblemPart);
        problem.Text = reason;
        problem.SceneObject.SetActive(true);
        if (culprit is not null)
            World.Widgets.Focus.Select(culprit);
    }

    protected void Tell(string title, string message) =>
        events.TriggerEvent(EventType.ShowDialog, new DialogPayload<object> { Title = title, Message = message, ContentSize = 34 });
}

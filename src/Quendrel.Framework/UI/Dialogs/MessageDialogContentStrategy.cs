/*
 * Fills a message dialog from its payload: title, message, other content and buttons, in that
 * order. Typing a text out is put off until the next OnFrame, when the whole text can be laid out
 * and its size fixed. Close stops the typing and raises CloseDialog, on which the host removes the
 * dialog.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Text;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>A title, a message, any other content and a row of buttons. The dialogs at a level's end build on it.</summary>
public class MessageDialogContentStrategy(IEventManager events, IGuiStrategy gui) : ModalDialogContentStrategy
{
    private const float SecondsPerLetter = 0.025f;

    /// <summary>
    /// The label whose text is still to be typed out. ShowGenericContent sets it, and OnFrame takes
    /// it once.
    /// </summary>
    private Label? _textTypeLabel;

    protected IEventManager EventManager => events;

    protected IGuiStrategy GuiStrategy => gui;

    /// <summary>
    /// Each part is looked up at first use and then kept. The property's name is also the part's
    /// name in the template, so renaming one without the other breaks the lookup; this holds for
    /// CommandPannel as it is spelt.
    /// </summary>
    private Label Title => field ??= SceneObject.RequirePart<Label>(nameof(Title));

    private Label Content => field ??= SceneObject.RequirePart<Label>(nameof(Content));

    private Button OkButton => field ??= SceneObject.RequirePart<Button>(nameof(OkButton));

    private WidgetRect Background => field ??= SceneObject.RequirePart<WidgetRect>(nameof(Background));

    private WidgetRect GenericContent => field ??= SceneObject.RequirePart<WidgetRect>(nameof(GenericContent));

    private WidgetRect CommandPannel => field ??= SceneObject.RequirePart<WidgetRect>(nameof(CommandPannel));

    public override bool CanHandle(object? content) => content is DialogPayload<object>;

    public override void SetContent(object? content)
    {
        // This accepts more than CanHandle does, so a derived dialog can take another payload of
        // the same base and still be filled here.
        if (content is not MessageContentPayloadBase<object> payload)
            return;

        (AutoClose, AutoCloseTime, Animation) = (payload.AutoClose, payload.AutoCloseTime, payload.Animation);
        // A dialog that closes by itself doesn't make its canvas modal.
        Get<Canvas>()?.IsModal = !AutoClose;
        Background.SceneObject.SetActive(!payload.TransparentBackground);

        Show(Title, payload.Title, payload.TitleColor, payload.TitleFont);
        Show(Content, payload.Message, payload.ContentColor, payload.ContentFont);
        (Content.FontSize, Content.Alignment) = (payload.ContentSize, payload.ContentAlignment);
        // The other content must be in place before the buttons, because they are linked to the
        // first control found in it.
        ShowGenericContent(payload);
        ShowButtons(payload);
    }

    public override void Close()
    {
        StopRoutines();
        events.TriggerEvent(EventType.CloseDialog);
    }

    protected override void OnFrame()
    {
        if (_textTypeLabel is not { } label)
            return;

        // The label keeps the room and the size that its whole text needs, or the dialog would grow with each line.
        _textTypeLabel = null;
        World.Widgets.LayOut();
        (label.FontSize, label.AutoSize) = (label.ShownFontSize, false);
        label.Prefer(label.Rect.Size.X, label.Rect.Size.Y);
        StartRoutine(Typewriter.TypeMessage(label.Text, SecondsPerLetter, typed => label.Text = typed, events, Log));
    }

    private static void Show(Label label, string? text, Color? color, Font? font)
    {
        // A label without text is switched off. A missing colour becomes white, while a missing
        // font leaves the template's own.
        label.SceneObject.SetActive(!string.IsNullOrEmpty(text));
        (label.Text, label.Color, label.Font) = (text ?? "", color ?? Color.White, font ?? label.Font);
    }

    private void ShowGenericContent(MessageContent payload)
    {
        GenericContent.SceneObject.SetActive(payload.GenericContent is not null);
        if (payload.GenericContent is not { } content)
            return;

        // The old children go before the new content moves in, or it would be destroyed with them.
        GenericContent.SceneObject.DestroyChildren();
        content.Rect.Into(GenericContent);
        if (content.GetInChildren<Label>() is not { } text)
            return;

        text.Alignment = payload.ContentAlignment;
        // Only one text is typed. With a message it is the message, and the content's own label
        // shows at once; without one it is that label. Content that has no label leaves the
        // message untyped too.
        _textTypeLabel = string.IsNullOrEmpty(payload.Message) ? text : Content;
    }

    private void ShowButtons(MessageContentPayloadBase<object> payload)
    {
        // Fill needs at least one command, so an empty list is treated like none: the dialog then
        // hides its OK button if it closes by itself, and otherwise gives it the focus.
        if (payload.ButtonOverrides is { Count: > 0 } commands)
        {
            CommandRow.Fill(CommandPannel, commands, command => gui.GetButton(command, payload.MessageContext, payload.ButtonType));
        }
        else if (AutoClose)
        {
            OkButton.SceneObject.SetActive(false);
        }
        else
        {
            // Commands finish what the dialog is about, so only a dialog without them can be cancelled.
            Get<Canvas>()?.Cancelled += Close;
            OkButton.TakeFocus();
        }

        // Both steps look for what is in the row, so they come after the buttons have been made or
        // hidden.
        CommandRow.SetAllButtonTextSizeToMatch(CommandPannel);
        CommandRow.SetUpButtons(CommandPannel, above: GenericContent.SceneObject.GetInChildren<Control>());
    }
}

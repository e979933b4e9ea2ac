/*
 * Opens and closes the dialogs of a scene in answer to events. Show picks a template, makes the
 * dialog under the shared ModalDialog root, fills it, puts it before a camera and starts its
 * opening. Closing goes through the CloseDialog event, whether a dialog's strategy or the timer
 * raises it. OnCloseDialog clears the root and then shows an alert that had to wait.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Dialogs;

/// <summary>Shows a scene's dialogs, one at a time: a payload goes to the first of the scene's dialog templates that accepts it.</summary>
public sealed class ModalDialogController(
    IEventManager events, IUiRepository ui, [Named("ContentStrategy")] IEnumerable<string> content) : Behaviour
{
    public const string TemplateName = "ModalDialogController.GameConstruct";

    private const int SortingOrder = 2;
    private const float OverlayDistance = 0.35f;
    private const float DialogCameraDistance = 2;

    private Camera? _dialogCamera;
    private Tween? _opening;
    /// <summary>
    /// The id of the dialog for which a closing timer was last started; CloseTimedDialog compares
    /// it with the open one.
    /// </summary>
    private Guid _autoCloseId;
    /// <summary>
    /// There is room for one alert only, so a newer one overwrites it.
    /// </summary>
    private (IEventPayload Alert, bool AsOverlay)? _waitingAlert;

    public UIAnimationType OpenAnimation { get; set; }

    /// <summary>The dialog that is open.</summary>
    public ModalDialogContentStrategy? Current { get; private set; }

    private SceneObject ModalDialog => field ??= SceneObject.RequirePart<WidgetRect>(nameof(ModalDialog)).SceneObject;

    protected override void OnWake()
    {
        ModalDialog.SetActive(false);
        events.StartListening(EventType.ShowDialog, OnShowDialog);
        events.StartListening(EventType.ShowOverlayDialog, OnShowOverlayDialog);
        events.StartListening(EventType.CloseDialog, OnCloseDialog);
    }

    private void OnShowDialog(IEventPayload? payload) => Show(payload, asOverlay: false);

    private void OnShowOverlayDialog(IEventPayload? payload) => Show(payload, asOverlay: true);

    private void OnCloseDialog(IEventPayload? payload)
    {
        Close();
        if (_waitingAlert is var (alert, asOverlay))
        {
            // It is taken out before it is shown, so that a CloseDialog raised while it is being
            // filled doesn't show it again.
            _waitingAlert = null;
            Show(alert, asOverlay);
        }
    }

    private void Show(IEventPayload? payload, bool asOverlay)
    {
        // An alert comes unasked, and would end a talk or a menu that the player is in: it waits until that is closed.
        // A newer alert takes the place of an older one, shown or waiting.
        if (payload is MessageContent { AutoClose: true } && Current is { AutoClose: false })
        {
            _waitingAlert = (payload, asOverlay);
            return;
        }

        // The open dialog goes even if no template accepts the new payload. As this doesn't raise
        // CloseDialog, a waiting alert goes on waiting.
        Close();
        if (TemplateFor(payload) is not { } template)
            return;

        // The dialog is current before it is filled, so that one which fails half way can still be closed.
        var dialog = Current = ui.RequireInstance(template).Require<ModalDialogContentStrategy>();
        dialog.Id = Guid.NewGuid();
        dialog.Transform.SetParent(ModalDialog.Transform, keepWorldPose: false);
        ModalDialog.SetActive(true);
        dialog.SetContent(payload);
        // Filling a dialog can raise events that close it or open another. The steps below would
        // then work on one that is no longer shown.
        if (dialog != Current)
            return;

        if (dialog.Get<Canvas>() is { } canvas)
            PutBeforeCamera(canvas, asOverlay);

        // The animation and the closing time are read only now, because the strategies set them in
        // SetContent.
        OpenAnimation = dialog.Animation;
        _opening = DialogOpening.Play(OpenAnimation, ModalDialog);
        dialog.DoAnimation(ModalDialog);
        if (dialog.AutoClose)
        {
            _autoCloseId = dialog.Id;
            CallLater(dialog.AutoCloseTime, CloseTimedDialog);
        }
    }

    /// <summary>
    /// Makes an instance of each template in turn, asks it about the payload and destroys it again,
    /// so the order of the names decides when several would accept.
    /// </summary>
    private string? TemplateFor(IEventPayload? payload)
    {
        foreach (var name in content)
        {
            if (ui.GetPrefabInstance(name) is not { } probe)
                return null;

            var accepts = probe.Require<ModalDialogContentStrategy>().CanHandle(payload);
            // Switched off at once, so that the probe doesn't show should its destruction wait for
            // the end of the frame.
            probe.SetActive(false);
            probe.Destroy();
            if (accepts)
                return name;
        }

        return null;
    }

    private void PutBeforeCamera(Canvas canvas, bool asOverlay)
    {
        // Only the camera for modal dialogs is remembered, for Close to switch off. The interface
        // camera that an overlay uses stays on.
        var camera = asOverlay ? ui.GetUiCamera() : _dialogCamera = ui.GetModalDialogUiCamera();
        if (asOverlay)
            camera.LayerMask = Camera.AllLayers;
        (canvas.Camera, canvas.SortingOrder, canvas.CoversMarkers) = (camera, SortingOrder, true);
        canvas.PlaneDistance = asOverlay ? OverlayDistance : DialogCameraDistance;
        // The layer is set on the whole tree after SetContent, so that buttons and content added
        // there get it too.
        canvas.SceneObject.SetLayersRecursively(asOverlay ? Layers.UI : Layers.ModalDialog);
    }

    private void CloseTimedDialog()
    {
        // With no dialog open the id is null, and a dialog opened since without a timer has an id
        // of its own. In both cases nothing is closed.
        if (Current?.Id != _autoCloseId)
            return;

        _autoCloseId = Guid.Empty;
        events.TriggerEvent(EventType.CloseDialog);
    }

    /// <summary>
    /// Also runs when nothing is open, since Show calls it every time.
    /// </summary>
    private void Close()
    {
        if (_dialogCamera.IsAlive())
            _dialogCamera.SceneObject.SetActive(false);

        // The tween works on the root or on a panel below it, so it is stopped before the children
        // are destroyed.
        _opening?.Stop();
        Current = null;
        ModalDialog.DestroyChildren();
        ModalDialog.SetActive(false);
        events.TriggerEvent(EventType.UiFocusChanged, new UiElementEventPayload(null));
    }
}

/*
 * Switches the canvas below its object off and on as dialogs, menus and the end of the level are
 * announced. The event handlers never touch the canvas: they store a wish in a nullable field, and
 * OnFrame applies it and clears it. OnRenewed drops a pending wish and starts again with the
 * canvas on.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>Hides its canvas for menus, talks and the level's end. Of all the requests in one frame, the last counts.</summary>
public sealed class InGameUI(IEventManager events) : Behaviour
{
    private Canvas? _canvas;
    private bool? _requested;

    protected override void OnWake()
    {
        events.StartListening(EventType.LevelComplete, Hide);
        events.StartListening(EventType.LevelFailed, Hide);
        events.StartListening(EventType.PlayerDeath, Hide);
        events.StartListening(EventType.CloseDialog, Show);
        events.StartListening(EventType.CloseUI, Show);
        events.StartListening(EventType.ShowOverlayDialog, OnOpened);
        events.StartListening(EventType.OpenUI, OnOpened);

        _canvas = SceneObject.GetInChildren<Canvas>(includeInactive: true);
        if (_canvas is null)
            Log.Error($"InGameUI: No canvas found on {SceneObject.Name}");
    }

    protected override void OnFrame()
    {
        if (_requested is not { } isShown)
            return;

        // Null means that nothing is pending, so the canvas is left alone, and nothing is logged,
        // until the next request.
        _requested = null;
        Log.Message($"InGameUI: Setting {SceneObject.Name} active to {isShown}");
        _canvas?.Enabled = isShown;
        // The lookup also finds a canvas on an inactive object. It is made active even for a hide,
        // so that Enabled alone decides.
        _canvas?.SceneObject.SetActive(true);
    }

    protected override void OnRenewed()
    {
        _requested = null;
        _canvas?.Enabled = true;
    }

    private void Hide(IEventPayload? payload) => _requested = false;

    private void Show(IEventPayload? payload) => _requested = true;

    private void OnOpened(IEventPayload? payload)
    {
        if (payload is GameMenuPayload or UiElementEventPayload or DialogPayload<object> { MessageContext: IInteractive })
            _requested = false;
    }
}

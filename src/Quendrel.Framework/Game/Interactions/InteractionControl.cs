/*
 * Shows and hides the talk button in answer to events. OnWake subscribes and switches the object
 * off; OnOffered switches it on and fills the panel; OnOver merely sets a flag, and the next
 * OnFrame clears the panel and hides the object. _currentInteraction marks a prompt as showing and
 * guards both ways in: it blocks a second offer and lets an ending count.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Controller.Actions;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.Dialogs;

namespace Quendrel.Framework.Game.Interactions;

/// <summary>The talk prompt for an interface without a quickbar: a shaking button, which names the keys that do the same.</summary>
public sealed class InteractionControl(IEventManager events, IGuiStrategy gui) : Behaviour
{
    private SceneObject? _currentInteraction;
    private bool _isOver;

    private WidgetRect InteractionPanel => field ??= SceneObject.RequirePart<WidgetRect>(nameof(InteractionPanel));

    protected override void OnWake()
    {
        events.StartListening(EventType.InteractionOffered, OnOffered);
        events.StartListening(EventType.InteractionEnded, OnOver);
        events.StartListening(EventType.InteractionConcluded, OnOver);
        events.StartListening(EventType.InteractionOfferRecalled, OnOver);
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Until this runs the old prompt still counts as current, so an offer that arrives between
        // the ending and this frame is dropped.
        if (!_isOver)
            return;

        Log.Message("Interaction Recalled or Ended");
        (_currentInteraction, _isOver) = (null, false);
        InteractionPanel.SceneObject.DestroyChildren();
        SceneObject.SetActive(false);
    }

    // A talk that ends while the prompt is hidden must not take the next offer down with it.
    private void OnOver(IEventPayload? payload) => _isOver = _currentInteraction is not null;

    private void OnOffered(IEventPayload? payload)
    {
        if (payload is not GameObjectEventPayload offer || _currentInteraction is not null)
            return;

        Log.Message("Interaction Offered");
        SceneObject.SetActive(true);
        // Keys are null when no PlayerControlsHost is found under the offered object, and the
        // command is then described as "Talk"; with keys E and F it is "Press E,F".
        var keys = offer.GameObject.GetInChildren<PlayerControlsHost>()?.Controls.Player.Interact.ControlNames.ToList();
        if (keys is [var first, ..])
            Log.Message($"Interaction: Press {first}");

        var talk = TalkCommand.Create(keys is null ? TalkCommand.Verb : $"Press {string.Join(',', keys)}");
        InteractionPanel.SceneObject.DestroyChildren();
        _currentInteraction = gui.GetButton(talk, offer.InitiatedBy?.SceneObject, UIButtonType.MainButton);
        CommandRow.Shake(_currentInteraction.Rect.Into(InteractionPanel));
    }
}

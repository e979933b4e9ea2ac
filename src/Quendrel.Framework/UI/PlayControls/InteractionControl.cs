/*
 * Turns interaction events into at most one talk button on the quickbar. An offer adds the button,
 * and pressing it removes it and runs the talk command on the actor who made the offer. An opened
 * UI or a started interaction blocks offers until the UI closes or the interaction ends or
 * concludes, while a recalled offer or a loaded level just takes the button away.
 */
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.PlayControls;

/// <summary>Puts a talk button on the quickbar while someone offers the player a talk.</summary>
public sealed class InteractionControl(IEventManager events) : Component
{
    public const string QuickbarName = "PlayerControls";

    private const int TalkPlace = 3;

    /// <summary>
    /// Adding and removing use this one instance, so the quickbar is asked to remove the same info
    /// it was given.
    /// </summary>
    private readonly ButtonInfo _talkInteractionButton = new(Text: TalkCommand.Verb);
    private Button? _currentInteraction;
    private bool _interationIsDissabled;

    /// <summary>Lets the template give each new talk button its look.</summary>
    public Action<Button>? Dress { get; set; }

    private Quickbar Bar => field ??= SceneObject.RequirePart<Quickbar>(QuickbarName);

    protected override void OnWake()
    {
        events.StartListening(EventType.OpenUI, OnBusy);
        events.StartListening(EventType.CloseUI, OnUiClosed);
        events.StartListening(EventType.InteractionStarted, OnBusy);
        events.StartListening(EventType.InteractionOffered, OnOffered);
        events.StartListening(EventType.InteractionEnded, OnTalkOver);
        events.StartListening(EventType.InteractionConcluded, OnTalkOver);
        events.StartListening(EventType.InteractionOfferRecalled, DissableQuickbar);
        events.StartListening(EventType.LevelLoaded, DissableQuickbar);
    }

    private void OnOffered(IEventPayload? payload)
    {
        // An offer that arrives while a button is up or offers are blocked is dropped, not kept
        // for later.
        if (payload is not GameObjectEventPayload { InitiatedBy: { } actor } || _currentInteraction is not null || _interationIsDissabled)
            return;

        Log.Message("Interaction Offered");
        Bar.IsShown = true;
        _currentInteraction = Bar.Add(TalkPlace, _talkInteractionButton, () =>
        {
            // Clears the current button before the talk begins, so that a later offer is not
            // refused as a second one.
            DissableQuickbar();
            TalkCommand.Create().Execute(actor.SceneObject).RunEnumerator();
        });
        Dress?.Invoke(_currentInteraction);
    }

    private void OnBusy(IEventPayload? payload)
    {
        _interationIsDissabled = true;
        DissableQuickbar();
    }

    private void OnTalkOver(IEventPayload? payload)
    {
        _interationIsDissabled = false;
        DissableQuickbar();
    }

    /// <summary>
    /// Shows the bar again but brings back no button that OnBusy removed; that takes a new offer.
    /// </summary>
    private void OnUiClosed(IEventPayload? payload) => (Bar.IsShown, _interationIsDissabled) = (true, false);

    private void DissableQuickbar(IEventPayload? payload = null)
    {
        (_currentInteraction, Bar.IsShown) = (null, false);
        Bar.Remove(_talkInteractionButton);
    }
}

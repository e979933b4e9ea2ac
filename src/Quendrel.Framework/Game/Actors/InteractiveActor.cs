/*
 * Steers a talk by two flags, offer pending and talk in progress, and tells each step on the event
 * bus. OfferInteraction starts listening for the player's interact event, which leads to
 * StartInteraction. Starting, recalling, ending and concluding all go through CloseOffer, which
 * stops that listening and announces the outcome. Spoken lines, trades and screens don't depend on
 * the flags. Behaviour changes are only queued here, for derived classes to take up.
 */
using Quendrel.Engine.Rendering.Frames;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Actors;

/// <summary>The actor's side of a talk with the player: the offer, the talk itself, the lines that it calls out and its trades.</summary>
public class InteractiveActor(ActorServices services) : Behaviour, IInteractive
{
    private const float SecondsBetweenLines = 9;
    /// <summary>
    /// Shorter than SecondsBetweenLines, so the delayed hiding of one line comes before the next
    /// line is shown.
    /// </summary>
    private const float LineSeconds = 5;

    /// <summary>
    /// True while OnPlayerInteracted is registered. It keeps a repeated offer from registering the
    /// method twice.
    /// </summary>
    private bool _interactionPending;
    private bool _interactionInProgress;
    private Interaction? _interactionOverride;
    private float _lastLine;
    private GameObjectEventPayload? _news;

    protected IEventManager Events => services.Events;
    protected IPrefabConfigurationProvider Configurations => services.Configurations;
    /// <summary>
    /// Looked up on first use and then kept. As long as the provider finds none, each read asks
    /// again.
    /// </summary>
    protected IPrefabConfiguration? Configuration => field ??= Configurations.GetConfigFor(SceneObject);
    protected Queue<BehaviouralState> BehaviourChanges { get; } = [];

    public void OfferInteraction(SceneObject offerTo)
    {
        if (!_interactionPending)
            Events.StartListening(EventType.PlayerInteracted, OnPlayerInteracted);
        _interactionPending = true;
        // Told on every call, even if the offer already stands, so a caller may repeat it to keep
        // listeners up to date.
        Events.TriggerEvent(EventType.InteractionOffered, new GameObjectEventPayload(offerTo, Configuration, initiatedBy: this));
    }

    public void RecallOfferedInteraction() => CloseOffer(EventType.InteractionOfferRecalled);

    public void StartInteraction()
    {
        _interactionInProgress = true;
        CloseOffer(EventType.InteractionStarted);
    }

    public void EndInteraction() => Finish(EventType.InteractionEnded);

    public void EndInteraction(string title, string message)
    {
        // The end is announced before the dialog is asked for, and events are dispatched at once,
        // so listeners have already dealt with the end when the dialog event arrives.
        EndInteraction();
        var dialog = services.Styles.GetDefaultContentMessagePayload(message, title);
        dialog.MessageContext = this;
        Events.TriggerEvent(EventType.ShowOverlayDialog, dialog);
    }

    public void ConcludeInteraction() => Finish(EventType.InteractionConcluded);

    public void SaySomething(BehaviouralState state)
    {
        if (Clock.Time - _lastLine <= SecondsBetweenLines)
            return;
        // Set before the checks below, so a call that finds no bubble or no line also uses up the
        // wait.
        _lastLine = Clock.Time;
        if (Get<ActorDialog>() is not { } bubble || PickLine(state) is not { } line)
            return;
        bubble.SetActive(true);
        bubble.UpdateDialog(line);
        CallLater(LineSeconds, HideDialog);
    }

    public void HideDialog() => Get<ActorDialog>()?.SetActive(false);

    public bool MoneyTransaction(float amount)
    {
        if (services.Saved.GetPlayerInventoryData().Money + amount <= 0)
            return false;
        services.Saved.UpdateCoins(amount);
        return true;
    }

    public bool GemTransaction(int amount)
    {
        // A negative amount spends. With 5 gems, -5 passes and leaves 0, while -6 is refused; an
        // amount of 0 counts as no trade.
        if (amount == 0 || services.Saved.GetPlayerInventoryData().Gems + amount < 0)
            return false;
        services.Saved.UpdateGems(amount);
        return true;
    }

    public bool TakeItem(IInventoryItem item)
    {
        // The saved inventory gets the item in any case. The result only tells whether the actor's
        // own inventory component took it, and is false if there is none.
        services.Saved.AddItem(item);
        return Get<IInventory>()?.AddInventoryItem(item) == true;
    }

    public void ChangeBehaviouralState(BehaviouralState state) => BehaviourChanges.Enqueue(state);

    public void SetInteractionOverride(Interaction? interaction) => _interactionOverride = interaction;

    public Interaction? GetInteractionOverride() => _interactionOverride;

    public bool IsThreat() => Get<IInventory>()?.ActiveInventorySlot?.Item is IWeaponInventoryItem;

    public void ShowUI(string uiToShow)
    {
        Events.TriggerEvent(EventType.CloseDialog);
        Events.TriggerEvent(EventType.OpenUI, new UiElementEventPayload(uiToShow, Context: SceneObject));
    }

    public void CloseUI(string uiToClose) =>
        Events.TriggerEvent(EventType.CloseUI, new UiElementEventPayload(uiToClose, Context: SceneObject));

    /// <summary>
    /// Makes a reused actor ready for its next life without announcing anything. The listener has
    /// to be removed by hand: the component lives on, so the bus would keep it, and the next offer
    /// would register it a second time.
    /// </summary>
    protected override void OnRenewed()
    {
        if (_interactionPending)
            Events.StopListening(EventType.PlayerInteracted, OnPlayerInteracted);
        (_interactionPending, _interactionInProgress, _interactionOverride, _lastLine) = (false, false, null, 0);
        BehaviourChanges.Clear();
    }

    // News with nothing more to say is the same every time, so one payload tells all of it.
    protected void Announce(EventType news, object? detail = null) => Events.TriggerEvent(
        news, detail is null ? News() : new GameObjectEventPayload(SceneObject, Configuration, detail, this));

    /// <summary>Builds the payload of its plain news, which an enemy made ahead of need does while the level loads.</summary>
    protected void ReadyNews() => News();

    /// <summary>
    /// Reuses the payload while its configuration is still the current one. If it was built with
    /// none and one is found later, the comparison fails and a new payload takes its place.
    /// Listeners may meet the same object in several events, so it can't stand for one particular
    /// event.
    /// </summary>
    private GameObjectEventPayload News() =>
        _news is { Config: var said } && said == Configuration ? _news : _news = new(SceneObject, Configuration, initiatedBy: this);

    private void OnPlayerInteracted(IEventPayload? payload)
    {
        // An offer may be repeated during a talk, which registers this method again; the flag
        // keeps the player's next press from starting the talk anew.
        if (!_interactionInProgress)
            StartInteraction();
    }

    private void Finish(EventType outcome)
    {
        // Cleared before the news goes out, so a listener that responds with a new offer finds the
        // actor free to talk.
        _interactionInProgress = false;
        CloseOffer(outcome);
    }

    private void CloseOffer(EventType reason)
    {
        if (_interactionPending)
            Events.StopListening(EventType.PlayerInteracted, OnPlayerInteracted);
        // Cleared before announcing, because a listener may make a new offer at once. Cleared
        // afterwards, it would wipe out that offer's flag while its registration stayed. The news
        // is told even if no offer was pending, as at the end of a talk whose start already closed
        // it.
        _interactionPending = false;
        Announce(reason);
    }

    private string? PickLine(BehaviouralState state)
    {
        // Missing settings or gestures give an empty list and so a null line, on which
        // SaySomething stays silent. The count is checked first so that nothing is picked from an
        // empty list.
        var gestures = Configuration.Find<AnimationGestureSettings>(Config.AnimationGestureSettings)?.GetGestures(state) ?? [];
        var spoken = gestures.Where(gesture => gesture.Dialogs.Any(line => line.Actions.Count == 0)).ToList();
        return spoken.Count > 0 ? World.Random.Pick(World.Random.Pick(spoken).Dialogs).Dialog : null;
    }
}

using Quendrel.Engine.Rendering.Frames;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Actors;

/// <summary>The actor's side of a talk with the player: the offer, the talk itself, the lines that it calls out and its trades.</summary>
public class InteractiveActor(IEventManager events, IPrefabConfigurationProvider configurations, IPlayerInventoryRepository saved)
    : Behaviour, IInteractive
{
    private const float SecondsBetweenLines = 9;
    private const float LineSeconds = 5;

    private bool _interactionPending;
    private bool _interactionInProgress;
    private Interaction? _interactionOverride;
    private float _lastLine;

    protected IEventManager Events => events;
    protected IPrefabConfigurationProvider Configurations => configurations;
    protected IPrefabConfiguration? Configuration => field ??= configurations.GetConfigFor(SceneObject);
    protected Queue<BehaviouralState> BehaviourChanges { get; } = [];

    public void OfferInteraction(SceneObject offerTo)
    {
        if (!_interactionPending)
            events.StartListening(EventType.PlayerInteracted, OnPlayerInteracted);
        _interactionPending = true;
        events.TriggerEvent(EventType.InteractionOffered, new GameObjectEventPayload(offerTo, Configuration, initiatedBy: this));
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
        EndInteraction();
    }

    public void ConcludeInteraction() => Finish(EventType.InteractionConcluded);

    public void SaySomething(BehaviouralState state)
    {
        if (Clock.Time - _lastLine <= SecondsBetweenLines)
            return;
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
        if (saved.GetPlayerInventoryData().Money + amount <= 0)
            return false;
        saved.UpdateCoins(amount);
        return true;
    }

    public bool GemTransaction(int amount)
    {
        if (amount == 0 || saved.GetPlayerInventoryData().Gems + amount < 0)
            return false;
        saved.UpdateGems(amount);
        return true;
    }

    public bool TakeItem(IInventoryItem item)
    {
        saved.AddItem(item);
        return Get<IInventory>()?.AddInventoryItem(item) == true;
    }

    public void ChangeBehaviouralState(BehaviouralState state) => BehaviourChanges.Enqueue(state);

    public void SetInteractionOverride(Interaction? interaction) => _interactionOverride = interaction;

    public Interaction? GetInteractionOverride() => _interactionOverride;

    public bool IsThreat() => Get<IInventory>()?.ActiveInventorySlot?.Item is IWeaponInventoryItem;

    public void ShowUI(string uiToShow)
    {
        events.TriggerEvent(EventType.CloseDialog);
        events.TriggerEvent(EventType.OpenUI, new UiElementEventPayload(uiToShow, Context: SceneObject));
    }

    public void CloseUI(string uiToClose) => events.TriggerEvent(EventType.CloseUI, new UiElementEventPayload(uiToClose, Context: SceneObject));

    protected void Announce(EventType news, object? detail = null) =>
        events.TriggerEvent(news, new GameObjectEventPayload(SceneObject, Configuration, detail, this));

    private void OnPlayerInteracted(IEventPayload? payload)
    {
        if (!_interactionInProgress)
            StartInteraction();
    }

    private void Finish(EventType outcome)
    {
        _interactionInProgress = false;
        CloseOffer(outcome);
    }

    private void CloseOffer(EventType reason)
    {
        if (_interactionPending)
            events.StopListening(EventType.PlayerInteracted, OnPlayerInteracted);
        _interactionPending = false;
        Announce(reason);
    }

    private string? PickLine(BehaviouralState state)
    {
        var gestures = Configuration.Find<AnimationGestureSettings>(Config.AnimationGestureSettings)?.GetGestures(state) ?? [];
        var spoken = gestures.Where(gesture => gesture.Dialogs.Any(line => line.Actions.Count == 0)).ToList();
        return spoken.Count > 0 ? World.Random.Pick(World.Random.Pick(spoken).Dialogs).Dialog : null;
    }
}

/*
 * Answers level events with small side effects: overlay alerts for waves, discarded inventories
 * for dead actors, a spin for certain dropped items and two rewards on loading. Initialize wires
 * the handlers and also creates the LevelMarkers, which listen on their own from then on. The
 * handlers keep no state between events, and each ignores a payload of another type than it
 * expects.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Rewards;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Objectives.Waves;
using Quendrel.Framework.Game.Visuals;
using Quendrel.Framework.UI;

namespace Quendrel.Framework.Game.Levels;

/// <summary>The level's small reactions: alerts, markers, what the dead leave behind, and the prizes for having played.</summary>
public sealed class LevelEventHandler(
    IEventManager events,
    IUserInterfaceStyleFacade style,
    IRewardRepository rewards,
    IPrefabConfigurationProvider configurations,
    World world) : IInitializable
{
    private const float DroppedItemSpin = 50;

    public void Initialize()
    {
        events.WhenLevelFirstEnds(() => world.Log.Message("Removing all Listeners from Level Event Handler"));
        events.ListenUntilLevelEnds(
            (EventType.ObjectiveComplete, OnObjectiveComplete),
            (EventType.ObjectiveWaveStarted, OnWaveStarted),
            (EventType.ObjectiveWaveComplete, OnWaveComplete),
            (EventType.UnitActorDeath, OnUnitActorDeath),
            (EventType.OnDropInventoryItem, OnItemDropped),
            (EventType.ObjectiveSpawned, _ => world.Log.Message("Adding WaveObjective UI")));
        events.StartListening(EventType.LevelLoaded, OnLevelLoaded);
        world.Container.Create<LevelMarkers>().Listen();
        events.WhenLevelFirstEnds(() => world.Log.Message("Removed all Listeners from Level Event Handler"));
    }

    private static void OnUnitActorDeath(IEventPayload? payload)
    {
        // An actor without an inventory leaves nothing behind.
        if ((payload as GameObjectEventPayload)?.GameObject.Get<IInventory>() is not { } inventory)
            return;

        foreach (var slot in inventory.InventorySlots)
            inventory.Discard(slot);
    }

    private static void OnItemDropped(IEventPayload? payload)
    {
        // The drop reason travels as the payload's context, so a payload without one is ignored.
        if (payload is not GameObjectEventPayload { GameObject: var item, PayloadContext: InventoryDropContext reason })
            return;

        var isWeapon = item.Name.AsSpan().CleanName().Contains("Weapon", StringComparison.OrdinalIgnoreCase);
        // A discarded item spins whatever it is, an InventoryDrop spins if its cleaned name
        // contains "weapon" in any case, and other reasons leave the item still.
        if (reason == InventoryDropContext.Discarded || (reason == InventoryDropContext.InventoryDrop && isWeapon))
            item.Add(new ItemAnimation { SpinRate = DroppedItemSpin, BounceAmount = 0 });
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void OnLevelLoaded(IEventPayload? payload)
    {
        // An empty setting counts as a missing one. The rewards are saved on loading, so they
        // don't depend on the outcome, and a repeated LevelLoaded would save them again under new
        // ids.
        string[] prizes = [Or(configurations.FindGameSettings()?.LevelPlayedRewardPrefab, "500.money"), "3.gems"];
        foreach (var prize in prizes)
            rewards.SaveReward(new Reward(Guid.NewGuid(), prize, world.Calendar.GetLocalNow().DateTime, RewardType.AdRewarded));
    }

    private void OnWaveStarted(IEventPayload? payload)
    {
        // With no title, a wave named "2" and the message "Hold on", the alert reads "Wave 2", a
        // line break, "Hold on" and another break. Without a message both breaks are left out.
        if (payload is WaveObjectivePayload news)
            Alert(Or(news.Title, $"Wave {news.Wave.Name}") + (string.IsNullOrEmpty(news.Message) ? "" : $"\n{news.Message}\n"));
    }

    private void OnWaveComplete(IEventPayload? payload)
    {
        if (payload is WaveObjectivePayload news)
            Alert(Or(news.Message, "Wave complete!"));
    }

    private void OnObjectiveComplete(IEventPayload? payload)
    {
        // Objectives of other kinds complete without an alert.
        if ((payload as GameObjectEventPayload)?.GameObject.Get<WaveObjective>() is not null)
            Alert("Objective complete!");
    }

    private void Alert(string text) => events.TriggerEvent(EventType.ShowOverlayDialog, style.GetInGameAlertPayload(text));
}

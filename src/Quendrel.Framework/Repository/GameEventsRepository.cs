/*
 * Turns inventory events into weighted badges, held in one GameEvents object behind a
 * CachedRecord. The constructor subscribes the handlers, which end in AddUIElementEffect; the
 * public add and remove methods change the same object. Each change fetches it through Changing,
 * which also reports it to the record, and LateTick flushes a stale record when the one-second
 * gate passes.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.Repository;

/// <summary>Puts a badge on "Money", "Gems" and "Loadout" when they gain something, and keeps all badges between runs.</summary>
public sealed class GameEventsRepository : IGameEventsRepository, ILateTickable, IDisposable
{
    private const int LightestWeight = 5;
    private const int FullWeight = 100;
    private const float GainPerWeight = 20;

    private readonly CachedRecord<GameEvents> _record;
    private readonly SecondGate _schedule;
    private readonly Log _log;

    public GameEventsRepository(IEventManager events, DataFolder data, Clock clock, Log log)
    {
        _record = new CachedRecord<GameEvents>(data, "game.events", InventoryFormats.Badges);
        _schedule = new SecondGate(clock, seconds: 1);
        _log = log;

        events.StartListening(EventType.MoneyUpdated, payload => OnBalanceChanged("Money", payload));
        events.StartListening(EventType.GemsUpdated, payload => OnBalanceChanged("Gems", payload));
        // Raises the effect event instead of adding the badge itself, so other listeners hear of
        // it too; OnEffectAdded then stores "Loadout" at full weight.
        events.StartListening(
            EventType.LoadoutUpdated, _ => events.TriggerEvent(EventType.UiElementEffectAdded, new UiElementEventPayload("Loadout")));
        events.StartListening(EventType.UiElementEffectAdded, OnEffectAdded);
    }

    /// <summary>
    /// TryAdd keeps the first weight: a badge added at 5 stays at 5 after a larger gain, until it
    /// is removed.
    /// </summary>
    public void AddUIElementEffect(string verb, int weighting) => (Changing().UIElementVerbEffect ??= []).TryAdd(verb, weighting);

    public void RemoveUIElementEffect(string verb) => (Changing().UIElementVerbEffect ??= []).Remove(verb);

    public void AddUIElementHighlight(string verb, int weighting) => (Changing().UIElementVerbHighlight ??= []).TryAdd(verb, weighting);

    public void RemoveUIElementHighlight(string verb) => (Changing().UIElementVerbHighlight ??= []).Remove(verb);

    public GameEvents GetGameEvents()
    {
        if (_record.Value is { } cached)
        {
            _log.Message("GameEventsRepository: Returning cached events");
            return cached;
        }

        if (_record.Load() is { } stored)
        {
            _log.Message("GameEventsRepository: Returning persisted events");
            return stored;
        }

        var empty = new GameEvents();
        _record.Change(empty);
        return empty;
    }

    public void LateTick()
    {
        // The gate is asked first, on every tick; with the operands swapped it would be asked only
        // while the record is stale.
        if (!_schedule.Passes() || !_record.IsStale)
            return;

        _log.Message("GameEventsRepository: Persisting cached events");
        _record.Flush();
    }

    public void Dispose() => _record.Dispose();

    /// <summary>
    /// Calls Change before the caller edits the object, and does so even if the edit then alters
    /// nothing.
    /// </summary>
    private GameEvents Changing()
    {
        var badges = GetGameEvents();
        _record.Change(badges);
        return badges;
    }

    private void OnBalanceChanged(string verb, IEventPayload? payload)
    {
        // Losses and zero changes give no badge. The weight is cut to a whole number: a gain of
        // 250 gives 12, 60 gives 3 and is raised to 5, and 2000 or more gives 100.
        if (payload is PlayerInventoryDataPayload { ChangedAmount: > 0 and var gain })
            AddUIElementEffect(verb, (int)Math.Clamp(gain / GainPerWeight, LightestWeight, FullWeight));
    }

    private void OnEffectAdded(IEventPayload? payload)
    {
        if (payload is UiElementEventPayload { UiElementName: { Length: > 0 } verb })
            AddUIElementEffect(verb, FullWeight);
    }
}

/*
 * Holds the player's money, gems, items and loadout in one record, reached through SavedInventory,
 * and applies every purchase, pickup and loadout change to it. Methods edit the object that Get
 * returns and then report it with Change. Purchases, pickups, balance changes and loadout
 * additions or removals are flushed at once through SaveNow, while UpdateActiveLoadout and
 * UpdateOrdnance leave the flush to LateTick. Balance changes and new weapons are also announced
 * as events, after the save.
 */
using Quendrel.Engine.Storage;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Repository;

public sealed class PlayerInventoryRepository : IPlayerInventoryRepository, ILateTickable, IDisposable
{
    private readonly IEventManager _events;
    private readonly IInventoryItemFactoryFacade _items;
    private readonly Log _log;
    private readonly SavedInventory _saved;
    private readonly SecondGate _schedule;

    // Every coin of a kind says the same, and the news can't be changed: one payload tells each change until it differs.
    private readonly Dictionary<EventType, PlayerInventoryDataPayload> _announced = [];

    public PlayerInventoryRepository(
        IEventManager events,
        IPrefabConfigurationProviderFacade configurations,
        IInventoryItemFactoryFacade items,
        ISceneManager scenes,
        DataFolder data,
        Clock clock,
        Log log)
    {
        (_events, _items, _log) = (events, items, log);

        // Decided once: when the scene ends and the record is flushed, the context already describes the next scene.
        var isMatch = scenes.SceneContext is { CurrentScene: SceneNames.Level, CurrentLevel.IsMultiplayer: true };
        // With no scene context or no current level the pattern fails, so isMatch is false.
        _saved = new SavedInventory(data, configurations, items, log, isMatch);
        _schedule = new SecondGate(clock, seconds: 5);
        // A payload of another type, or none, gives a null item, which AddItem ignores.
        events.StartListening(EventType.AddInventoryItem, payload => AddItem((payload as InventoryItemEventPayload)?.Item));
    }

    public PlayerInventoryData GetPlayerInventoryData() => _saved.Get();

    public void SaveInventory(PlayerInventoryData inventoryData, bool forcePersist)
    {
        // Change must come before Flush, so that the data given here is what gets flushed.
        _saved.Change(inventoryData);
        if (forcePersist)
            _saved.Flush();
    }

    public void UpdateCoins(float money)
    {
        // The amount is added to the balance, not set as the new one, and the event carries the
        // same amount.
        _saved.Get().Money += money;
        SaveAndAnnounce(EventType.MoneyUpdated, "Money", money);
    }

    public void UpdateGems(float gems)
    {
        _saved.Get().Gems += gems;
        SaveAndAnnounce(EventType.GemsUpdated, "Gems", gems);
    }

    /// <summary>
    /// The checks run from item kind to ownership to funds, and the first that fails is returned
    /// with nothing changed. A null item fails the first. Ownership is judged by the item's own
    /// prefab name, while the event carries the purchasable's.
    /// </summary>
    public InteractionResult PurchaseItem(IInventoryItem? inventoryItem, IPurchasable purchasable)
    {
        var inventory = _saved.Get();
        if (inventoryItem is not (IWeaponInventoryItem or IOrdnanaceInventoryItem))
            return InteractionResult.PurchaseFailed;
        if (inventoryItem is IWeaponInventoryItem && Owns(inventoryItem.PrefabName))
            return InteractionResult.AlreadyOwned;
        if (inventoryItem is IOrdnanaceInventoryItem && !FitsAnOwnedWeapon(inventoryItem))
            return InteractionResult.WeaponNotOwnedForOrdnance;
        // A price equal to the balance is accepted and leaves zero. Any currency but gems is paid
        // from money.
        if ((purchasable.Currency == Currency.Gems ? inventory.Gems : inventory.Money) < purchasable.Price)
            return InteractionResult.InsuficientFunds;

        if (purchasable.Currency == Currency.Gems)
            inventory.Gems -= purchasable.Price;
        else
            inventory.Money -= purchasable.Price;
        // The price is taken before this call because Acquire saves at once, so one save holds
        // both the payment and the item.
        Acquire(inventoryItem, purchasable.PurchasableItemPrefabName);
        return InteractionResult.Success;
    }

    /// <summary>
    /// Returns Success in every case, even when nothing is added: for null, a weapon already owned,
    /// or ordnance that fits no owned weapon. Callers can't tell from the result whether the
    /// inventory changed.
    /// </summary>
    public InteractionResult AddItem(IInventoryItem? inventoryItem)
    {
        switch (inventoryItem)
        {
            case IWeaponInventoryItem when !Owns(inventoryItem.PrefabName):
            case IOrdnanaceInventoryItem when FitsAnOwnedWeapon(inventoryItem):
                Acquire(inventoryItem, inventoryItem.PrefabName);
                break;
            case WalletInventoryItem { WalletContent: { Currency: Currency.Money } money }:
                UpdateCoins(money.Balance);
                break;
            case WalletInventoryItem { WalletContent: { Currency: Currency.Gems } gems }:
                UpdateGems(gems.Balance);
                break;
        }

        return InteractionResult.Success;
    }

    /// <summary>
    /// Saves only if the record accepted the change; a refusal leaves the file alone.
    /// </summary>
    public InteractionResult AddToActiveLoadout(IInventoryItem inventoryItem) =>
        _saved.Get().AddToActiveLoadout(inventoryItem) ? SaveNow() : InteractionResult.ItemAlreadyEquiped;

    public InteractionResult RemoveFromActiveLoadout(IInventoryItem inventoryItem) =>
        _saved.Get().RemoveFromActiveLoadout(inventoryItem) ? SaveNow() : InteractionResult.ItemNotEquiped;

    public void UpdateActiveLoadout(IInventory inventory)
    {
        var record = _saved.Get();
        record.UpdateInventory(inventory);
        _saved.Change(record);
    }

    /// <summary>
    /// Null both for a name not in the inventory and for an entry that restores to something other
    /// than ordnance.
    /// </summary>
    public IOrdnanaceInventoryItem? GetOrdnance(string ordnanceName) =>
        _saved.Get().Inventory.TryGetValue(ordnanceName, out var stock)
            ? _items.Restore(ordnanceName, stock) as IOrdnanaceInventoryItem
            : null;

    /// <summary>
    /// Adds up the stored states without building an item. Two states of 30 and 12 give 42; other
    /// kinds of state, and an unknown name, count as zero.
    /// </summary>
    public int SpareRounds(string ordnanceName)
    {
        var rounds = 0;
        if (_saved.Get().Inventory.TryGetValue(ordnanceName, out var stock))
        {
            foreach (var state in stock)
                rounds += (state as Inventory.OrdnanceInventoryItemMetaData)?.OrdnanceCount ?? 0;
        }

        return rounds;
    }

    public void UpdateOrdnance(IOrdnanaceInventoryItem ordnance)
    {
        // Only an existing entry is replaced. Adding one here would make Owns true for something
        // never acquired.
        if (!Owns(ordnance.OrdnancePrefabName))
            return;

        var record = _saved.Get();
        record.Inventory[ordnance.OrdnancePrefabName] = [.. ordnance.GetMetaData()];
        // Not flushed here, so frequent updates don't each cause a write; LateTick picks them up.
        _saved.Change(record);
    }

    public void LateTick()
    {
        if (!_schedule.Passes() || !_saved.IsStale)
            return;

        _log.Message("PlayerInventoryRepository: Persisting cached inventory");
        _saved.Flush();
    }

    public void Dispose() => _saved.Dispose();

    /// <summary>
    /// Weapons and ordnance share one dictionary keyed by prefab name. The key alone decides, even
    /// if its list of states is empty.
    /// </summary>
    private bool Owns(string prefabName) => _saved.Get().Inventory.ContainsKey(prefabName);

    // A box may fit several guns, and the player needn't own the first of them.
    private bool FitsAnOwnedWeapon(IInventoryItem ammunition)
    {
        var weapons = ammunition.CompatibleWeapons();
        for (var i = 0; i < weapons.Count; i++)
        {
            if (Owns(weapons[i]))
                return true;
        }

        // Also the answer for ammunition that lists no weapons, which can therefore be neither
        // bought nor added.
        return false;
    }

    private void Acquire(IInventoryItem item, string? announcedName)
    {
        _saved.Get().AddToInventory(item, _items);
        // Only weapons are announced as a loadout change; ordnance is saved silently.
        if (item is IWeaponInventoryItem)
            SaveAndAnnounce(EventType.LoadoutUpdated, "Loadout", item: announcedName);
        else
            SaveNow();
    }

    private InteractionResult SaveNow()
    {
        SaveInventory(_saved.Get(), forcePersist: true);
        return InteractionResult.Success;
    }

    private void SaveAndAnnounce(EventType change, string changedValue, float amount = 0, string? item = null)
    {
        // Saved before the event is raised, so listeners act on a change that has already been
        // flushed.
        SaveNow();
        var record = _saved.Get();
        // Only the last payload of each event is kept. Three gains of 10 coins share one, a gain
        // of 25 replaces it, and the next 10 makes a new one. A reused payload still shows the
        // current balance, as it refers to the live record.
        if (_announced.GetValueOrDefault(change) is not { } told || told.InventoryData != record || told.ChangedValue != changedValue
            || told.ChangedAmount != amount || told.ChangedItem != item)
        {
            _announced[change] = told = new PlayerInventoryDataPayload
            {
                InventoryData = record,
                ChangedValue = changedValue,
                ChangedAmount = amount,
                ChangedItem = item,
            };
        }

        _events.TriggerEvent(change, told);
    }
}

/*
 * Turns template names and pickups into inventory items, choosing the class by the kind of the
 * name: wallet, weapon, ammunition, or else a plain item. Create makes a new item on each call.
 * HandOver serves collecting: it reuses one wallet or ammunition item per name and falls back on
 * Create for the rest. Both draw on the same helpers for contents, so a reused item starts with
 * what a new one would hold.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Wielding;

namespace Quendrel.Framework.Inventory.Items;

public sealed class InventoryItemFactory(
    IPrefabConfigurationProvider configurations,
    IPlayerInventoryRepositoryProxy playerInventory,
    IEventManager events) : IInventoryItemFactory
{
    /// <summary>
    /// Holds just wallets and ammunition, keyed by template name. Weapons and plain items are made
    /// anew each time.
    /// </summary>
    private readonly Dictionary<string, InventoryItem> _handedOver = [];
    private readonly Dictionary<string, WalletInventoryItem> _walletsByPickupName = [];

    public IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject, IEnumerable<IInventoryItemMetadata>? metadata)
    {
        var name = inventoryItemPrefabName;
        var config = configurations.GetConfigFor(name);
        var pickup = itemGameObject.IsAlive() ? itemGameObject : null;

        if (WalletKind(name) is { } kind)
            return new WalletInventoryItem(name, config, WalletContent(pickup, config, kind, held: null));
        if (name.IsOfKind(GamePrefabType.Weapon))
            return CreateWeapon(name, pickup, config, metadata);
        if (name.IsOfKind(GamePrefabType.Ammo))
            return new OrdnanaceInventoryItem(name, StartingRounds(config), config);
        return new InventoryItem(name, config);
    }

    /// <summary>
    /// A kept item is reused only while its configuration is still the current one; otherwise a new
    /// item replaces it. Reuse resets the object and the contents, so a later call with the same
    /// name can return the same instance with its earlier count or balance overwritten.
    /// </summary>
    public IInventoryItem HandOver(string inventoryItemPrefabName, SceneObject pickup)
    {
        var name = inventoryItemPrefabName;
        var config = configurations.GetConfigFor(name);
        if (_handedOver.GetValueOrDefault(name) is { } kept && kept.ItemConfiguration == config)
        {
            (kept.PrefabName, kept.GameObject) = (name, null);
            if (kept is WalletInventoryItem wallet && WalletKind(name) is { } kind)
                wallet.WalletContent = WalletContent(pickup.IsAlive() ? pickup : null, config, kind, wallet.WalletContent);
            else if (kept is OrdnanaceInventoryItem rounds)
                rounds.OrdnanaceCount = StartingRounds(config);
            return kept;
        }

        var made = Create(name, pickup, null);
        if (made is WalletInventoryItem or OrdnanaceInventoryItem)
            _handedOver[name] = (InventoryItem)made;
        return made;
    }

    // A wallet's name says no more than its kind, so money and gems are known by the pickup's own name, which needn't be cleaned.
    public IInventoryItem HandOver(SceneObject pickup)
    {
        // The wallet must still be the one kept under its template name. If a changed
        // configuration has replaced it, the lookup falls through, cleans the name again and
        // records the new wallet.
        if (_walletsByPickupName.GetValueOrDefault(pickup.Name) is { } wallet && _handedOver.GetValueOrDefault(wallet.PrefabName) == wallet)
            return HandOver(wallet.PrefabName, pickup);

        var handed = HandOver(pickup.GetCleanName(), pickup);
        if (handed is WalletInventoryItem made)
            _walletsByPickupName[pickup.Name] = made;
        return handed;
    }

    private static Currency? WalletKind(string name) =>
        name.IsOfKind(GamePrefabType.Gems) ? Currency.Gems : name.IsOfKind(GamePrefabType.Money) ? Currency.Money : null;

    private static int StartingRounds(IPrefabConfiguration? config) => config.Find<AmmoSettings>(Config.AmmoSettings)?.OrdnanceCount ?? 0;

    // A dropped wallet carries what it held; any other is worth its template's value, which a kept one may hold already.
    private static IWalletContentInventoryItem WalletContent(
        SceneObject? pickup, IPrefabConfiguration? config, Currency kind, IWalletContentInventoryItem? held)
    {
        if (pickup?.Get<WalletInventoryGameObject>()?.WalletContent is { } carried)
            return carried;

        // The kind taken from the name is only the fallback for the currency. A gems template
        // worth 50 that sets no currency gives 50 in Gems.
        var (balance, currency) = (config.ValueOr(Config.Value, 0), config.ValueOr(Config.Currency, kind));
        // An equal content can be shared because Add on a wallet puts a new record in place and
        // leaves the old one unchanged.
        return held is WalletContentInventoryItem same && same.Balance == balance && same.Currency == currency
            ? same
            : new WalletContentInventoryItem(balance, currency);
    }

    private WeaponInventoryItem CreateWeapon(
        string name, SceneObject? pickup, IPrefabConfiguration? config, IEnumerable<IInventoryItemMetadata>? metadata)
    {
        // Rounds found on the pickup win over the metadata passed in, even when its list is empty;
        // metadata counts only if there is no pickup or it has no weapon behaviour.
        var carried = pickup?.Get<WeaponInventoryGameObject>()?.Ammunition
            .Select(rounds => new WeaponInventoryItemMetaData(rounds.OrdnancePrefabName, rounds.OrdnanaceCount));
        return new WeaponInventoryItem(name, config, carried ?? metadata, playerInventory, configurations, events) { GameObject = pickup };
    }
}

/// <summary>
/// Puts off building the factory until the first item is asked for. It passes no metadata, so saved
/// state has to be given to the item afterwards.
/// </summary>
public sealed class InventoryItemFactoryFacade(Lazy<IInventoryItemFactory> factory) : IInventoryItemFactoryFacade
{
    public IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject) =>
        factory.Value.Create(inventoryItemPrefabName, itemGameObject, null);
}

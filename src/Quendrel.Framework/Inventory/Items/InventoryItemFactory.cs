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
    public IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject, IEnumerable<IInventoryItemMetadata>? metadata)
    {
        var name = inventoryItemPrefabName;
        var config = configurations.GetConfigFor(name);
        var pickup = itemGameObject.IsAlive() ? itemGameObject : null;

        if (name.IsOfKind(GamePrefabType.Gems))
            return CreateWallet(name, pickup, config, Currency.Gems);
        if (name.IsOfKind(GamePrefabType.Money))
            return CreateWallet(name, pickup, config, Currency.Money);
        if (name.IsOfKind(GamePrefabType.Weapon))
            return CreateWeapon(name, pickup, config, metadata);
        if (name.IsOfKind(GamePrefabType.Ammo))
            return new OrdnanaceInventoryItem(name, config.Find<AmmoSettings>(Config.AmmoSettings)?.OrdnanceCount ?? 0, config);
        return new InventoryItem(name, config);
    }

    private static WalletInventoryItem CreateWallet(string name, SceneObject? pickup, IPrefabConfiguration? config, Currency kind)
    {
        var content = pickup?.Get<WalletInventoryGameObject>()?.WalletContent
            ?? new WalletContentInventoryItem(config.ValueOr(Config.Value, 0), config.ValueOr(Config.Currency, kind));
        return new WalletInventoryItem(name, config, content);
    }

    private WeaponInventoryItem CreateWeapon(
        string name, SceneObject? pickup, IPrefabConfiguration? config, IEnumerable<IInventoryItemMetadata>? metadata)
    {
        var carried = pickup?.Get<WeaponInventoryGameObject>()?.Ammunition
            .Select(rounds => new WeaponInventoryItemMetaData(rounds.OrdnancePrefabName, rounds.OrdnanaceCount));
        return new WeaponInventoryItem(name, config, carried ?? metadata, playerInventory, configurations, events) { GameObject = pickup };
    }
}

public sealed class InventoryItemFactoryFacade(Lazy<IInventoryItemFactory> factory) : IInventoryItemFactoryFacade
{
    public IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject) =>
        factory.Value.Create(inventoryItemPrefabName, itemGameObject, null);
}

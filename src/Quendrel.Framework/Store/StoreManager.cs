/*
 * Builds the store's catalogue from prefab configurations. The query for those with purchasable
 * settings is made once and kept, and each enumeration of GetStoreItems turns its results into new
 * Purchasable objects, so offers from two enumerations are separate instances.
 */
using System.Globalization;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.Store;

public interface IStoreManager
{
    /// <summary>The catalogue, read anew from the same configurations on each enumeration. Everything in it is available.</summary>
    IEnumerable<IPurchasable> GetStoreItems(bool availableOnly);
}

/// <summary>Puts on sale every template whose configuration has store settings.</summary>
public sealed class StoreManager(IPrefabConfigurationProvider configurations) : IStoreManager, IInitializable
{
    private IEnumerable<IPrefabConfiguration>? _forSale;

    public void Initialize() => _forSale = ForSale();

    public IEnumerable<IPurchasable> GetStoreItems(bool availableOnly)
    {
        // Lets the store be asked for its items before Initialize has run.
        _forSale ??= ForSale();
        return _forSale.Select(ToPurchasable);
    }

    private IEnumerable<IPrefabConfiguration> ForSale() => configurations.GetAllConfigWith(Config.PurchasableSettings);

    private static Purchasable ToPurchasable(IPrefabConfiguration config)
    {
        var settings = config.GetConfigurationValue<PurchasableSettings>(Config.PurchasableSettings);
        // A pack shows its size: a value of 30 turns Ammo into Ammo (30), while 1 or no value
        // leaves the plain name.
        var count = config.ValueOr(Config.Value, 1);
        return new Purchasable(
            count < 2 ? settings.Name ?? "" : $"{settings.Name} ({count})",
            config.PrefabName,
            settings.PurchasableItemPrefabName ?? config.PrefabName,
            settings.Id,
            settings.Price,
            settings.Currency,
            settings.Consumable,
            settings.Price.ToString(CultureInfo.InvariantCulture));
    }
}

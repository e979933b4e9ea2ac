namespace Quendrel.Framework.Common.Records;

/// <summary>An entry of the store.</summary>
public interface IPurchasable
{
    string Name { get; }

    string? Id { get; }

    float Price { get; }

    /// <summary>The template of the store entry.</summary>
    string PrefabName { get; }

    /// <summary>The template of the item that the purchase gives.</summary>
    string PurchasableItemPrefabName { get; }

    Currency Currency { get; }

    bool Consumable { get; }

    string LocalizedPriceString { get; }
}

public sealed record Purchasable(
    string Name,
    string PrefabName,
    string PurchasableItemPrefabName,
    string? Id,
    float Price,
    Currency Currency,
    bool Consumable,
    string LocalizedPriceString) : IPurchasable;

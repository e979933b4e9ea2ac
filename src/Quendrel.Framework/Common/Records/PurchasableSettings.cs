namespace Quendrel.Framework.Common.Records;

/// <summary>Puts a template on sale in the store.</summary>
public sealed record PurchasableSettings
{
    public Currency Currency { get; init; }
    public float Price { get; init; }
    public string? Name { get; init; }

    /// <summary>The template of the item that the purchase gives.</summary>
    public string? PurchasableItemPrefabName { get; init; }

    public bool Consumable { get; init; }
    public int Quantity { get; init; }
    public string? Id { get; init; }
}

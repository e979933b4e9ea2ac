namespace Quendrel.Framework.Common.Inventory;

public interface IInventoryItemFactory
{
    /// <summary>
    /// Makes the item of the kind in the name. A pickup given as <paramref name="itemGameObject"/> hands over what it carries;
    /// only weapons read <paramref name="metadata"/>.
    /// </summary>
    IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject, IEnumerable<IInventoryItemMetadata>? metadata);
}

/// <summary>The item factory for the saved inventory, on which the factory itself depends.</summary>
public interface IInventoryItemFactoryFacade
{
    IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject);
}

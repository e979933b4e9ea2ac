namespace Quendrel.Framework.Common.Inventory;

public interface IInventoryItemFactory
{
    /// <summary>
    /// Makes the item of the kind in the name. A pickup given as <paramref name="itemGameObject"/> hands over what it carries;
    /// only weapons read <paramref name="metadata"/>.
    /// </summary>
    IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject, IEnumerable<IInventoryItemMetadata>? metadata);

    /// <summary>
    /// The item that a collected pickup hands over, as <see cref="Create"/> would make it. Money, gems and rounds are one kept
    /// item per kind, renewed at each call: the collector sums them into what it holds and must keep none of them.
    /// </summary>
    IInventoryItem HandOver(string inventoryItemPrefabName, SceneObject pickup);

    /// <summary>As <see cref="HandOver(string, SceneObject)"/>, for the kind of the pickup itself.</summary>
    IInventoryItem HandOver(SceneObject pickup);
}

/// <summary>The item factory for the saved inventory, on which the factory itself depends.</summary>
public interface IInventoryItemFactoryFacade
{
    IInventoryItem Create(string inventoryItemPrefabName, SceneObject? itemGameObject);
}

namespace Quendrel.Framework.Common.Inventory;

/// <summary>Why an item came to lie in the world.</summary>
public enum InventoryDropContext
{
    InventoryDrop = 0,
    Discarded = 1,
    Spawned = 2,
    Loot = 3,
}

/// <summary>The behaviour of an item's object, in an actor's hand or lying as a pickup.</summary>
public interface IInventoryGameObject
{
    /// <summary>True while the item is being taken in hand; the wielder can neither fire nor reload meanwhile.</summary>
    bool IsWielding { get; set; }

    bool PreviewDissabled { get; set; }

    void Init();
    void Trigger(SceneObject wielder, IInventorySlot slot);

    /// <summary>Refills the item from a stock and returns what is left of the stock.</summary>
    IInventoryItem? Replenish(SceneObject wielder, IInventoryItem item, IInventoryItem replenishFrom);

    void Use(SceneObject wielder, IInventorySlot slot);
    void Drop(SceneObject wielder, IInventorySlot slot, bool animate, InventoryDropContext dropContext);
    void Weild(SceneObject wielder, IInventoryItem item);

    /// <summary>Raises the item to aim.</summary>
    void Activate(SceneObject wielder, IInventoryItem item);

    void DeActivate(SceneObject wielder, IInventoryItem item);
    void UnWeild(SceneObject wielder);
    void DissablePreview();
}

public interface IDropable
{
    /// <summary>Places the slot's item in the world; null when nothing was placed.</summary>
    SceneObject? Drop(IInventorySlot slot, Vector3 position, Quaternion rotation);
}

/// <summary>A named item in the scene.</summary>
public interface IGameItem
{
    string Name { get; }

    T? GetComponent<T>()
        where T : class;
}

/*
 * Creates an actor's inventory slots and fills an agent's from its configured equipment.
 * CreateInventory must run before PopulateInventory, which requires the inventory on the actor.
 * Both read the list through Equipment, so the slots counted and the items added leave out the
 * same ammunition.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Inventory;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Game.Assemblies;

/// <summary>The slots of an actor, and what an agent starts with in them.</summary>
public static class InventoryAssemblies
{
    public static IInventory CreatePlayerInventory(this SceneObject instance, AssemblyServices services) =>
        instance.AddSlots(ActorAssemblies.SavedData(services).AvailableLoadoutSlotCount);

    public static SceneObject CreateInventory(this SceneObject instance, AssemblyServices services, IPrefabConfiguration config)
    {
        // The saved slot count applies when there are no equipment settings at all; settings that
        // list nothing but ammunition give zero slots.
        instance.AddSlots(Equipment(config)?.Count() ?? ActorAssemblies.SavedData(services).AvailableLoadoutSlotCount);
        return instance;
    }

    public static SceneObject PopulateInventory(this SceneObject instance, AssemblyServices services, IPrefabConfiguration config)
    {
        var items = services.Items;
        foreach (var slot in Equipment(config) ?? [])
        {
            // A slot without a name adds no item, though CreateInventory has counted it, so the
            // agent has an empty slot to spare.
            if (slot.PrefabName is { Length: > 0 } name)
                instance.Require<IInventory>().AddInventoryItem(items.Restore(name, slot.MetaData));
        }

        return instance;
    }

    // Ammunition takes no slot, and adding it would hand it to the player.
    private static IEnumerable<ISlotData>? Equipment(IPrefabConfiguration config) =>
        config.Find<InventoryEquipSettings>(Config.InventoryEquipSettings)?.Slots
            .Where(slot => slot.PrefabName?.IsOfKind(GamePrefabType.Ammo) != true);

    private static IInventory AddSlots(this SceneObject instance, int count)
    {
        var inventory = instance.Add<Inventory.Inventory>();
        // Each position gets its own InventorySlot, since sharing one would make all positions
        // hold the same item.
        inventory.Init([.. Enumerable.Range(0, count).Select(_ => new InventorySlot())]);
        return inventory;
    }
}

/*
 * Small commands that pass a slot on to its held object or to an inventory. The base class calls
 * Run only when its argument is a slot; an empty hand or missing inventory makes the call do
 * nothing.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Inventory.Commands;

public sealed class FireCommand(SceneObject wielder) : ItemCommand<IInventorySlot>(CommandVerbs.Trigger, isEnabled: true)
{
    protected override void Run(IInventorySlot slot) => slot.HeldObject()?.Trigger(wielder, slot);
}

public sealed class ItemDropCommand(SceneObject wielder) : ItemCommand<IInventorySlot>("Drop")
{
    protected override void Run(IInventorySlot slot) => wielder.Get<IInventory>()?.DropItem(slot);
}

public sealed class ItemUseCommand(SceneObject wielder) : ItemCommand<IInventorySlot>("Use")
{
    protected override void Run(IInventorySlot slot) => slot.HeldObject()?.Use(wielder, slot);
}

/// <summary>
/// Typed on object, so it accepts other arguments too, but only a slot reaches Run.
/// </summary>
public sealed class ActiveSlotChangeCommand(IInventory inventory) : ItemCommand<object>("")
{
    protected override void Run(IInventorySlot slot) => inventory.ActiveSlotChange(slot);
}

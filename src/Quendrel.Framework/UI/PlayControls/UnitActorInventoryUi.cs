/*
 * Builds one button per inventory slot and, for the active slot, one button per command of its
 * item. Initialise must come first: it stores the inventory, holder and action panel and fills
 * _slots, through which the other methods find a slot's view. Adding an item or changing the
 * active slot makes the command buttons anew, while a drop touches only the icon.
 */
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Inventory.Commands;
using Quendrel.Framework.Inventory.Panel;

namespace Quendrel.Framework.UI.PlayControls;

/// <summary>Buttons for the slots and the held item's commands. Players see the inventory wheel unless this is bound.</summary>
public sealed class UnitActorInventoryUi(IGuiStrategy gui, ISnapshotFactory snapshots) : IUnitActorInventoryUI
{
    private const int IconSize = 64;

    private readonly List<UiSlot> _slots = [];
    private readonly List<SceneObject> _commandButtons = [];
    private IInventory? _inventory;
    private SceneObject? _holder;
    private Transform? _actionPanel;

    public void Initialise(IInventory inventory, SceneObject inventoryHolder, SceneObject parentUIElement)
    {
        (_inventory, _holder, _actionPanel) = (inventory, inventoryHolder, UiSlot.Descendant(parentUIElement, "ActionPanel")?.Transform);
        var slotPanel = UiSlot.Descendant(parentUIElement, "InventoryPanel")?.Transform;
        // One command serves all slot buttons; each button passes its own slot as the argument.
        var select = new ActiveSlotChangeCommand(inventory);
        foreach (var slot in inventory.InventorySlots)
        {
            // A slot for which no button is made gets no view, and later calls about it change no
            // icon.
            if (AddButton<object>(select, slot, UIButtonType.InventoryButton, slotPanel) is { } button)
                _slots.Add(button.Add(new UiSlot(slot)));
        }

        // Runs after the loop because each call may redraw the borders of all views, which must
        // exist by then.
        Array.ForEach(inventory.InventorySlots, OnAddInventoryItem);
    }

    public void OnAddInventoryItem(IInventorySlot inventorySlotWithItem)
    {
        if (ViewOf(inventorySlotWithItem) is not { } view)
            return;

        if (inventorySlotWithItem.Item is { } item)
            view.ShowIcon(snapshots.CreateSnapshot(item.PrefabName, null, IconSize, IconSize));
        // The new item may lie in the active slot, whose command buttons depend on it.
        OnActiveSlotChange();
    }

    public void OnActiveSlotChange()
    {
        // Old buttons go before the active slot is looked up, so none outlive the item they act on
        // when no slot is active.
        _commandButtons.ForEach(button => button.Destroy());
        _commandButtons.Clear();
        if (ViewOf(_inventory?.ActiveInventorySlot) is not { } active)
            return;

        _slots.ForEach(view => view.ShowBorder(view == active));
        if (_holder is null || _actionPanel is null)
            return;

        foreach (var command in active.InventorySlot.Item?.GetCommands(_holder) ?? [])
        {
            if (AddButton(command, active.InventorySlot, UIButtonType.MainButton, _actionPanel) is { } button)
                _commandButtons.Add(button);
        }
    }

    public void OnDropInventoryItem(IInventorySlot inventorySlot)
    {
        // A slot that still holds some of its item keeps the icon: dropping one of three leaves
        // it, dropping the last clears it.
        if (inventorySlot.Count == 0)
            ViewOf(inventorySlot)?.ShowIcon(null);
    }

    private UiSlot? ViewOf(IInventorySlot? slot) => _slots.Find(view => view.InventorySlot == slot);

    private SceneObject? AddButton<T>(IApplicationCommand<T> command, T slot, UIButtonType type, Transform? panel)
    {
        var button = gui.GetButton(command, slot, type, withSound: false, withParticles: false);
        button?.Transform.SetParent(panel, keepWorldPose: false);
        return button;
    }
}

/*
 * Shows the inventory as a ring of slices around a hub. Add builds the dial, and over it a second
 * widget of the same size for the wielded item. OnFrame looks for a change in what is carried or
 * held and calls Arrange only then, since that rebuilds all slices and their pictures; the
 * magazine ring is set every frame. Arrange also stores the magazine size that the ring is
 * measured against.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Icons;
using Quendrel.Framework.UI;
using Quendrel.Framework.UI.PlayControls;

namespace TovrelGame.Content.Interface.HeadsUp;

/// <summary>The wheel at rest in its corner: what the player carries, with the wielded item on top and its rounds in the hub.</summary>
public sealed class WeaponDial(ISnapshotFactory icons) : Behaviour
{
    /// <summary>
    /// The fire button is placed by this too, so a larger dial pushes it aside.
    /// </summary>
    public const float Size = 310;

    private const float HubSize = 136;
    private const int LeastSlices = 5;

    /// <summary>
    /// Null until the first look at an inventory, so that even an empty one is arranged once.
    /// </summary>
    private int? _shownItems;
    private int _magazineSize;

    private InventoryWheel? Wheel => field ??= SceneObject.GetInParents<InventoryWheel>();

    private RadialMenu Slices => field ??= SceneObject.RequirePart<RadialMenu>(nameof(Slices));

    private Image Magazine => field ??= SceneObject.RequirePart<Image>(nameof(Magazine));

    private Label Melee => field ??= SceneObject.RequirePart<Label>(nameof(Melee));

    internal static void Add(WidgetRect controls, InventoryWheel wheel, float shelf)
    {
        var dial = controls.Child(nameof(InventoryWheel.Background)).Pin(Alignment.BottomRight, Size, Size, -HudLook.Margin, shelf);
        dial.Fill(Theme.Panel.WithAlpha(0.3f), float.MaxValue).KeepsMarkersOff().AsButton(wheel.ShowWheel);
        // The slices are only looked at; a press belongs to the dial's button, which opens the
        // wheel.
        dial.Child(nameof(Slices)).Part<RadialMenu>().With(slices => slices.Interactable = false).Open();
        var hub = dial.AddDisc("Hub", Theme.Sunken).Pin(Alignment.Center, HubSize, HubSize);
        hub.AddDisc(nameof(Magazine), Color.Clear).Stretch(6)
            .With(ring => (ring.FillMode, ring.Outline) = (FillMode.Radial, new Outline(Theme.Gold, 6)));
        hub.AddTitle(nameof(Melee), nameof(Melee), 36, color: Theme.Muted);
        dial.AddHintBelow("HOLD Q", "HOLD Y", "Weapons");
        dial.SceneObject.Add<WeaponDial>();

        var display = controls.Child(nameof(InventoryWheel.CurrentItemDisplay))
            .Pin(Alignment.BottomRight, Size, Size, -HudLook.Margin, shelf);
        // Lies exactly over the dial, so it must let presses through to the button beneath.
        display.Part<WidgetGroup>().BlocksPointer = false;
        display.AddImage("CurrentItem").Pin(Alignment.Top, 92, 92, y: -3);
        display.AddImage("OrdnanceImage").Pin(Alignment.Center, 30, 30, y: 32);
        display.AddTitle("Ordnance", "-", 42).Pin(Alignment.Center, 100, 54, y: -8).AsWarning();
        display.AddLabel("ItemCount", "-", 18, color: Theme.Muted).Pin(Alignment.Center, 50, 26, y: -42);
        display.AddTitle("Message", size: 34).Pin(Alignment.Center, Size / 2, 44, y: Size / 2 + 40).AsWarning();
        display.SceneObject.Add<WieldedItemDisplay>();
    }

    protected override void OnFrame()
    {
        if (Wheel?.Inventory is not { } inventory)
            return;

        var held = inventory.ActiveInventorySlot?.Item;
        // One number stands for the held item and every slot in order, so switching, gaining,
        // losing or moving an item changes it, without a copy of the list being kept.
        var items = HashCode.Combine(held);
        foreach (var slot in inventory.InventorySlots)
            items = HashCode.Combine(items, slot.Item);
        if (items != _shownItems)
            Arrange(inventory, held);
        _shownItems = items;

        var loaded = (held as IWeaponInventoryItem)?.CurrentAmmunition.OrdnanaceCount ?? 0;
        // With 12 of 30 rounds loaded the ring is 0.4 full. Empty hands leave it empty; an item
        // without a magazine, or with unlimited rounds, fills it. It must follow Arrange, which
        // brings the size up to date.
        Magazine.FillAmount = _magazineSize > 0 && loaded != Rounds.Unlimited ? (float)loaded / _magazineSize : held is null ? 0 : 1;
    }

    private void Arrange(IInventory inventory, IInventoryItem? held)
    {
        var carried = inventory.InventorySlots.Select(slot => slot.Item).OfType<IInventoryItem>().ToList();
        // Is -1 with empty hands, and the order below relies on it: nothing is skipped and nothing
        // is moved to the end.
        var top = held is null ? -1 : carried.IndexOf(held);

        // The top slice is left bare for the wielded item's own, larger picture.
        Slices.Clear();
        var slice = Slices.Add(new ButtonInfo());
        Slices.Highlighted = held is null ? null : slice;
        // Goes round from the item after the held one: of A, B, C and D with C held, the slices
        // are D, A, B. With nothing held, all four come in their own order.
        foreach (var item in carried.Skip(top + 1).Concat(carried.Take(top)))
            Slices.Add(new ButtonInfo(icons.CreateSnapshot(item.PrefabName)));
        // The bare top slice counts too: two items, one of them held, give one bare, one pictured
        // and three blank slices.
        while (Slices.Buttons.Count < LeastSlices)
            Slices.Add(new ButtonInfo());

        var weapon = held?.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings);
        // Zero for empty hands and for items without weapon settings, which keeps OnFrame from
        // dividing by it.
        _magazineSize = weapon?.MagazineSize ?? 0;
        Melee.SceneObject.SetActive(weapon is { IsMelee: true });
        // Without an active slot the comparison is false, so the count shows only from two
        // upwards.
        Wheel?.CurrentItemDisplay.ItemCount.SceneObject.SetActive(inventory.ActiveInventorySlot?.Count > 1);
    }
}

/*
 * Shows the wielded item's picture, its ammunition and its count. Follow must be given the
 * inventory first, as OnFrame does nothing without one. Show changes the pictures at once and
 * makes the next frame refresh the labels, which OnFrame otherwise does every quarter of a second.
 * The last shown counts are remembered to spare needless text, and the ammunition label switches
 * between a steady white and a pulsing red when empty.
 */
using System.Globalization;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.UI.PlayControls;

/// <summary>The picture of the item in the player's hand, and what is left of its ammunition.</summary>
public sealed class WieldedItemDisplay(ISnapshotFactory icons, IPlayerInventoryRepositoryProxy stock) : Behaviour, IDrawnAhead
{
    private const float RefreshSeconds = 0.25f;
    private const string Nothing = "-";

    private IInventory? _inventory;
    private Tween? _messagePulse;
    /// <summary>
    /// Not null just while the empty label pulses; ShowEmpty starts it and ShowSteady ends it.
    /// </summary>
    private Tween? _ammoPulse;
    private float _nextUpdate = RefreshSeconds;

    // The counts that the labels show, so that their text is made again only when one changes.
    private (IInventoryItem Item, int Loaded, int Spare)? _shownAmmunition;
    /// <summary>
    /// Null when the label shows no number, so that the next count is written whatever it is.
    /// </summary>
    private float? _shownCount;

    public Image CurrentItem => field ??= SceneObject.RequirePart<Image>(nameof(CurrentItem));

    public Image OrdnanceImage => field ??= SceneObject.RequirePart<Image>(nameof(OrdnanceImage));

    public Label Ordnance => field ??= SceneObject.RequirePart<Label>(nameof(Ordnance));

    public Label ItemCount => field ??= SceneObject.RequirePart<Label>(nameof(ItemCount));

    public Label Message => field ??= SceneObject.RequirePart<Label>(nameof(Message));

    internal void Follow(IInventory inventory)
    {
        _inventory = inventory;
        Clear();
        CheckUnselected();
    }

    internal void Show(IInventoryItem item)
    {
        CurrentItem.Sprite = icons.CreateSnapshot(item.PrefabName);
        CurrentItem.SceneObject.SetActive(true);
        Message.Text = "";
        // Any time has passed 0, so the labels follow on the next frame instead of up to a quarter
        // of a second later.
        _nextUpdate = 0;
        if (WeaponOf(item) is not { AmmoPrefab: var ammunition })
            return;

        // A weapon that names no ammunition, or whose ammunition has no snapshot, shows no picture
        // of it.
        OrdnanceImage.Sprite = string.IsNullOrEmpty(ammunition) ? null : icons.CreateSnapshot(ammunition);
        OrdnanceImage.SceneObject.SetActive(OrdnanceImage.Sprite is not null);
    }

    // The pictures of the items that the player carries and of their rounds, which the first change of weapon would show.
    public void Gather(DrawnAhead ahead)
    {
        foreach (var slot in _inventory?.InventorySlots ?? [])
        {
            if (slot.Item is not { } item)
                continue;

            ahead.Add(icons.CreateSnapshot(item.PrefabName)?.Texture);
            if (WeaponOf(item) is { AmmoPrefab: { Length: > 0 } ammunition })
                ahead.Add(icons.CreateSnapshot(ammunition)?.Texture);
        }
    }

    internal void Clear()
    {
        CurrentItem.Sprite = null;
        CurrentItem.SceneObject.SetActive(false);
        OrdnanceImage.SceneObject.SetActive(false);
    }

    internal void CheckUnselected()
    {
        // Called whenever the wheel closes, so it must leave the display alone while an item is
        // held.
        if (_inventory?.ActiveInventorySlot?.Item is not null)
            return;

        (Message.Text, Message.Color) = ("Select Item", Color.Red);
        OrdnanceImage.SceneObject.SetActive(false);
        _messagePulse ??= Pulse(Message);
    }

    protected override void OnFrame()
    {
        if (_inventory is null || Clock.Time < _nextUpdate)
            return;

        _nextUpdate = Clock.Time + RefreshSeconds;
        if (_inventory.ActiveInventorySlot is not { Item: { } item } slot)
        {
            ShowAmmunition(Nothing);
            (ItemCount.Text, _shownCount) = (Nothing, null);
        }
        else if (WeaponOf(item) is { AmmoPrefab: var ammunition })
        {
            // A weapon that uses no ammunition gets a blank label, unlike the dash for an empty
            // hand.
            if (string.IsNullOrEmpty(ammunition))
                ShowAmmunition("");
            else
                ShowAmmunition(slot, item, stock.SpareRounds(ammunition));
            ShowCount(slot.Count);
        }
    }

    private static WeaponSettings? WeaponOf(IInventoryItem item) => item.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings);

    /// <summary>
    /// Grows the label to twice its size, which is why ShowSteady has to set the scale back.
    /// </summary>
    private static Tween Pulse(Label label) => label.Transform.TweenScale(2, 0.5f).Looping();

    // The label tells of the weapon's first rounds, as its saved state does, which is made only when a count has changed.
    private void ShowAmmunition(IInventorySlot slot, IInventoryItem item, int spare)
    {
        (IInventoryItem Item, int Loaded, int Spare)? counts =
            item is WeaponInventoryItem { Ammunition: [var first, ..] } ? (item, first.OrdnanaceCount, spare) : null;
        // Equal counts mean the label is already right. Counts are null for an item that is no
        // weapon item or has no rounds listed; its label is made again at each refresh.
        if (counts is not null && _shownAmmunition == counts)
            return;

        // A weapon's first rounds are its first metadata's, read here without making the metadata.
        var loaded = counts is { } shown ? Rounds.Label(shown.Loaded) : slot.ItemMetaData?.FirstOrDefault()?.Label;
        // Both must be used up: "0 / 60" still shows as numbers, and only 0 with no spare rounds
        // turns into the warning.
        if (loaded == "0" && spare == 0)
        {
            ShowEmpty();
        }
        else
        {
            ShowSteady();
            Ordnance.Write($"{loaded} / {spare}");
        }

        _shownAmmunition = counts;
    }

    private void ShowCount(float count)
    {
        if (_shownCount == count)
            return;

        (ItemCount.Text, _shownCount) = (count.ToString(CultureInfo.InvariantCulture), count);
    }

    private void ShowAmmunition(string text)
    {
        // Forgets the weapon's counts, since the label no longer shows them. Otherwise, taking up
        // the same weapon with the same rounds would leave this text standing.
        _shownAmmunition = null;
        ShowSteady();
        Ordnance.Text = text;
    }

    private void ShowEmpty()
    {
        (Ordnance.Text, Ordnance.Color) = ("No Ammo!", Color.Red);
        // Refreshes repeat while the weapon is empty, so a running pulse is kept rather than
        // joined by a second.
        _ammoPulse ??= Pulse(Ordnance);
    }

    private void ShowSteady()
    {
        // Stops the pulse before the scale is reset, or it could go on changing it; the null lets
        // ShowEmpty start a new one.
        _ammoPulse?.Stop();
        (Ordnance.Color, Ordnance.Transform.LocalScale, _ammoPulse) = (Color.White, Vector3.One, null);
    }
}

/*
 * Runs the item wheel and the trigger of the wielded item. The object sleeps from waking until a
 * level loads, when OnLevelLoaded finds the player's inventory, subscribes to events and wakes it.
 * Opening the wheel rebuilds its entries and slows time; a pick goes through WieldItem, which
 * changes the active slot, the display and the trigger command. However the wheel closes, the
 * menu's Closed event leads to HideWheel, which restores normal speed. Input only sets
 * _triggerDown, and OnFrame runs the command while it is set.
 */
using System.Globalization;
using Quendrel.Engine.Input.Actions;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Icons;
using Quendrel.Framework.Inventory.Commands;

namespace Quendrel.Framework.UI.PlayControls;

/// <summary>Lets the player choose what to wield, in slow motion, and pulls its trigger while fire is held.</summary>
public sealed class InventoryWheel(ILevelPlayer level, ISnapshotFactory icons, IEventManager events) : Behaviour
{
    public const string MenuName = nameof(InventoryWheel);

    /// <summary>
    /// At a quarter of normal speed, one second of play lasts four real seconds.
    /// </summary>
    private const float SlowMotion = 0.25f;

    private readonly List<RadialMenuItem> _items = [];
    private SceneObject? _player;
    /// <summary>
    /// The wielded item's trigger command, or null if it has none; OnItemWielded and Unwield keep
    /// it in step with the display.
    /// </summary>
    private IApplicationCommand<IInventorySlot>? _triggerCommand;
    private bool _triggerDown;
    private bool _gameOver;

    /// <summary>The player's; null until the level has loaded.</summary>
    public IInventory? Inventory { get; private set; }

    public IReadOnlyList<RadialMenuItem> Items => _items;

    public RadialMenu Menu => field ??= SceneObject.RequirePart<RadialMenu>(MenuName);

    public SceneObject Background => field ??= SceneObject.RequirePart<WidgetRect>(nameof(Background)).SceneObject;

    public WieldedItemDisplay CurrentItemDisplay => field ??= SceneObject.RequirePart<WieldedItemDisplay>(nameof(CurrentItemDisplay));

    public Button MainCommandButton => field ??= SceneObject.RequirePart<Button>(nameof(MainCommandButton));

    /// <summary>
    /// Having no parent canvas counts as being in view; only a disabled one hides the wheel.
    /// </summary>
    private bool IsInView => Inventory is not null && !_gameOver && SceneObject.GetInParents<Canvas>() is not { Enabled: false };

    public void OnInventory(ActionContext context)
    {
        Log.Message("InventoryWheel: Inventory!");
        if (context.Started)
            ShowWheel();
        else if (context.Canceled)
            PickAndHide();
    }

    public void OnFire(ActionContext context)
    {
        Log.Message("InventoryWheel: Fire!");
        // The started phase changes nothing; performed sets the flag and canceled clears it.
        if (!context.Started)
            _triggerDown = context.Performed;
    }

    /// <summary>For a listener to all actions, in place of <see cref="OnFire"/>.</summary>
    public void OnActionChange(ActionContext context)
    {
        Log.Message($"Active control : {context.Action.ActiveControl}");
        if (!context.Action.Name.Contains("Fire", StringComparison.Ordinal))
            return;

        // Here the started phase already counts as down, and only a cancel releases the trigger.
        _triggerDown = !context.Canceled;
        if (_triggerDown)
            Log.Message("FIRED!");
    }

    public void OnFireRelease() => _triggerDown = false;

    public void OnSubmit(ActionContext context)
    {
        Log.Message("InventoryWheel: Submit!");
        if (context.Performed && _player is not null)
            events.TriggerEvent(EventType.PlayerInteracted, new GameObjectEventPayload(_player));
    }

    public void ShowGameMenu()
    {
        Menu.Close();
        events.TriggerEvent(EventType.ShowOverlayDialog, new GameMenuPayload());
        Clock.TimeScale = 1;
    }

    public void ShowWheel()
    {
        if (!IsInView || Menu.IsOpen)
            return;

        // Rebuilt at each opening, so that the wheel shows what the slots hold now.
        CreateMenu();
        ShowRestingParts(false);
        Menu.Open();
        Clock.TimeScale = SlowMotion;
    }

    /// <summary>Closes the wheel, wielding the item that is pointed at, if any.</summary>
    public void PickAndHide()
    {
        if (!Menu.IsOpen)
            return;

        // Must come before Close, while an entry is still highlighted. The pick reaches WieldItem
        // through the callback that CreateMenu gave the entry.
        Menu.PickHighlighted();
        Menu.Close();
    }

    public void WieldItem(string key)
    {
        // The key must be a whole number, or Parse throws; an index outside the slots is ignored.
        var index = int.Parse(key, CultureInfo.InvariantCulture);
        if (Inventory?.InventorySlots.ElementAtOrDefault(index) is not { } slot)
            return;

        Inventory.ActiveSlotChange(slot);
        OnItemWielded(slot);
        Menu.Close();
    }

    public void Unwield()
    {
        Inventory?.ActiveSlotChange(null);
        // Without this, a held trigger could still run the old item's command once another slot
        // became active.
        _triggerCommand = null;
        CurrentItemDisplay.Clear();
        Menu.Close();
        CurrentItemDisplay.CheckUnselected();
    }

    protected override void OnWake()
    {
        // Subscribes before switching the object off, since OnLevelLoaded is what switches it on
        // again.
        events.StartListening(EventType.LevelLoaded, OnLevelLoaded);
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Covers a canvas that is disabled while the wheel is open: closing it ends the slow
        // motion too.
        if (Menu.IsOpen && !IsInView)
            Menu.Close();
        if (!_triggerDown || Inventory?.ActiveInventorySlot is not { } slot)
            return;

        // The trigger is held down every frame of a fight: a slot's own command runs without a routine.
        if (_triggerCommand is ItemCommand<IInventorySlot> command)
            command.RunNow(slot);
        else
            _triggerCommand?.Execute(slot).RunEnumerator();
    }

    private void OnLevelLoaded(IEventPayload? payload)
    {
        _player = level.GetPlayer1();
        // Once an inventory is found, a later load only renews _player, so the handlers below are
        // not added twice. A player without an inventory leaves the object inactive.
        if (Inventory is not null || (Inventory = _player?.Get<IInventory>()) is null)
            return;

        events.ListenUntilLevelEnds(
            (EventType.InventoryItemWielded, OnItemWielded),
            (EventType.OnInventoryActiveSlotChanged, OnActiveSlotChanged),
            (EventType.ShowInventory, _ => ShowWheel()),

            // The controller's inventory button is the only one, so its release must close the wheel that its press opened.
            (EventType.HideInventory, _ => PickAndHide()),
            (EventType.FireTriggerDown, _ => _triggerDown = true),
            (EventType.FireTriggerUp, _ => OnFireRelease()));
        events.StartListening(EventType.LevelComplete, OnLevelEnded);
        events.StartListening(EventType.LevelFailed, OnLevelEnded);
        events.StartListening(EventType.PlayerDeath, OnLevelEnded);

        Menu.Closed += HideWheel;
        MainCommandButton.Pressed += () => _triggerDown = true;
        MainCommandButton.Released += OnFireRelease;
        // Stays hidden until OnItemWielded finds a trigger command.
        MainCommandButton.SceneObject.SetActive(false);
        CurrentItemDisplay.Follow(Inventory);
        CreateMenu();
        SceneObject.SetActive(true);
        // A slot that is already active at loading gets its picture and trigger command here,
        // without waiting for an event.
        if (Inventory.ActiveInventorySlot is { } slot)
            OnItemWielded(slot);
    }

    /// <summary>
    /// Setting _gameOver makes IsInView false, so ShowWheel refuses to open the wheel from now on.
    /// </summary>
    private void OnLevelEnded(IEventPayload? payload)
    {
        (_gameOver, Clock.TimeScale) = (true, 1);
        SceneObject.SetActive(false);
    }

    private void CreateMenu()
    {
        Menu.Clear();
        _items.Clear();
        // The index counts empty slots although they get no entry: with a rifle, an empty slot and
        // a knife, the keys are "0" and "2". WieldItem looks the key up in the full slot list, so
        // the numbering must not skip.
        foreach (var (index, slot) in (Inventory?.InventorySlots ?? []).Index())
        {
            if (slot.Item is not { } item)
                continue;

            var (key, icon) = (index.ToString(CultureInfo.InvariantCulture), icons.CreateSnapshot(item.PrefabName));
            var button = new ButtonInfo(icon, slot.ItemMetaData?.FirstOrDefault()?.Label ?? "", key, item.Name);
            _items.Add(new RadialMenuItem(key, icon, button));
            Menu.Add(button, picked => WieldItem(picked.Key));
        }
    }

    private void HideWheel()
    {
        ShowRestingParts(true);
        Clock.TimeScale = 1;
        CurrentItemDisplay.CheckUnselected();
    }

    private void ShowRestingParts(bool isShown)
    {
        Background.SetActive(isShown);
        CurrentItemDisplay.SceneObject.SetActive(isShown);
        MainCommandButton.SceneObject.SetActive(isShown);
    }

    /// <summary>
    /// Unlike OnItemWielded, this also rebuilds the entries, as the slots' contents may differ.
    /// </summary>
    private void OnActiveSlotChanged(IEventPayload? payload)
    {
        if (PlayersSlot(payload) is not { } slot)
            return;

        CreateMenu();
        OnItemWielded(slot);
    }

    private void OnItemWielded(IEventPayload? payload)
    {
        if (PlayersSlot(payload) is { } slot)
            OnItemWielded(slot);
    }

    private void OnItemWielded(IInventorySlot slot)
    {
        if (slot.Item is not { } item || _player is null)
            return;

        CurrentItemDisplay.Show(item);
        _triggerCommand = item.GetCommands(_player).FirstOrDefault(command => command.Verb == CommandVerbs.Trigger);
        // While the wheel is open the button stays hidden with the other resting parts, and
        // HideWheel brings them back.
        MainCommandButton.SceneObject.SetActive(_triggerCommand is not null && !Menu.IsOpen);
    }

    /// <summary>
    /// Null for another owner's change, so that other actors' items never reach this display. A
    /// change without a slot means the active one.
    /// </summary>
    private IInventorySlot? PlayersSlot(IEventPayload? payload) =>
        payload is InventoryItemEventPayload change && change.InventoryOwner == _player
            ? change.Slot ?? Inventory?.ActiveInventorySlot
            : null;
}

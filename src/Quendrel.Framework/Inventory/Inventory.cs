using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Inventory.Loot;
using Quendrel.Framework.Inventory.Wielding;
using Quendrel.Framework.SceneManagement;
using Quendrel.Framework.Templates;

namespace Quendrel.Framework.Inventory;

/// <summary>An actor's slots and the item in its hand. On the player it also takes the pickups that he walks into.</summary>
public sealed class Inventory(
    IEventManager events,
    IGamePrefabRepository prefabs,
    IPrefabConfigurationProvider configurations,
    IInventoryItemFactoryFacade items,
    IPlayerInventoryRepository saved,
    ISceneManager scenes) : Behaviour, IInventory, ITriggerListener, IClipEventListener, IReadiedAhead
{
    private const float FirstSaveSeconds = 1;
    private const float SaveIntervalSeconds = 5;

    private readonly HeldItemSpawner _spawner = new(prefabs, configurations);
    private List<InventoryGameObject>? _carried;
    private bool _keepsSavedInventory;
    private GameObjectEventPayload? _gesture;
    private InventoryItemEventPayload? _told;
    private Draw? _draw;
    private Routine? _drawing;

    public IInventorySlot? ActiveInventorySlot { get; private set; }
    public IInventorySlot[] InventorySlots { get; private set; } = [];
    public int NumItemSlots => InventorySlots.Length;
    public bool IsWielding { get; set; }
    public bool IsInitialized { get; private set; }

    private IInventoryItem? ActiveItem => ActiveInventorySlot?.Item;

    public void Init(IInventorySlot[] inventorySlotItems)
    {
        InventorySlots = [.. inventorySlotItems.OfType<IInventorySlot>()];
        if (InventorySlots.Length != inventorySlotItems.Length)
            Log.Error("InventorySlot is null");
    }

    public void PopulatePlayerInventory(IPrefabConfiguration config, ILevel? level)
    {
        new PlayerOutfitter(this, saved, items).Equip(config, forMatch: level?.IsMultiplayer == true);
        IsInitialized = true;
    }

    public bool AddInventoryItem(IInventoryItem payload)
    {
        if (payload is IOrdnanaceInventoryItem or WalletInventoryItem)
        {
            saved.AddItem(payload);
            return true;
        }

        var slot = ActiveItem?.CanTake(payload) == true ? ActiveInventorySlot : SlotFor(payload);
        if (slot is null)
        {
            Log.Message("No available space.");
            return false;
        }

        slot.Add(payload);
        Announce(EventType.OnAddedInventoryItem, slot, payload);
        Get<IInventoryUI>()?.OnAddInventoryItem(slot);
        return true;
    }

    public void RemoveInventoryItem(IInventoryItem payload)
    {
        var slot = this.FindSlot(payload.PrefabName);
        if (slot == ActiveInventorySlot)
            ActiveSlotChange(null);

        slot?.Clear();
        Announce(EventType.OnRemovedInventoryItem, slot, payload);
    }

    public void ActiveSlotChange(IInventorySlot? inventorySlot)
    {
        if (inventorySlot is null)
            ActiveInventorySlot.HeldObject()?.UnWeild(SceneObject);

        ActiveItem?.DestroyObject();
        ActiveInventorySlot = inventorySlot;
        if (inventorySlot is null)
            return;

        Get<IInventoryUI>()?.OnActiveSlotChange();
        Announce(EventType.OnInventoryActiveSlotChanged, inventorySlot, inventorySlot.Item);

        // A weapon just picked up still has the pickup as its object.
        inventorySlot.HeldObject()?.UnWeild(SceneObject);
        inventorySlot.Item?.DestroyObject();
        WielderPose.Relax(SceneObject);
        StartWield(inventorySlot.Item);
    }

    public void DropItem(IInventorySlot item)
    {
        if (item.Item is not { } dropped || item.HeldObject() is not { } held)
            return;

        if (item.Count == 1)
            held.UnWeild(SceneObject);
        held.Drop(SceneObject, item, animate: true, InventoryDropContext.InventoryDrop);

        // The rest of a pile, or a charge that could not be placed, comes back into the hand.
        dropped.DestroyObject();
        StartWield(item.Item);
    }

    public void Discard(IInventorySlot item)
    {
        if (item.Item is not { } left || left.ItemConfiguration?.HasConfiguration(Config.CollectableSettings) == true)
            return;

        var itemObject = item == ActiveInventorySlot ? left.GameObject : _spawner.Spawn(SceneObject, left);
        itemObject?.Get<IInventoryGameObject>()?.Drop(SceneObject, item, animate: false, InventoryDropContext.Discarded);
        itemObject?.SetActive(false);
    }

    public void Gesture() => AnnounceGesture(EventType.MeleeGesture);

    public void BigGesture() => AnnounceGesture(EventType.BigMeleeGesture);

    public void PersistInventory() => saved.UpdateActiveLoadout(this);

    public void OnClipEvent(string name)
    {
        if (name == nameof(Gesture))
            Gesture();
        else if (name == nameof(BigGesture))
            BigGesture();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (SceneObject.Layer != (int)Layers.Player || other.Get<ICollectable>()?.Collect(SceneObject) != true)
            return;

        if (other.Get<ReusablePickup>() is { } reusable)
            reusable.Retire();
        else
            other.SceneObject.Destroy();
        DestroyOrphans(other.SceneObject.Name);
    }

    protected override void OnStart()
    {
        _keepsSavedInventory = SceneObject.Name.Contains("player", StringComparison.OrdinalIgnoreCase)
            && scenes.SceneContext?.CurrentScene == SceneNames.Level;
        if (_keepsSavedInventory)
            CallRepeating(FirstSaveSeconds, SaveIntervalSeconds, PersistInventory);
    }

    // One made ahead of need has the commands and objects of its weapons, the steps of its draw, the room where they hang, the
    // news of taking up its first slot and that of its blows made while the level loads, as its first attack would make them.
    void IReadiedAhead.ReadyAhead()
    {
        foreach (var slot in InventorySlots)
        {
            slot.Item?.GetCommands(SceneObject);
            if (slot.Item is { GameObject: null } item)
                _spawner.MakeAhead(SceneObject, item);
        }

        if (InventorySlots is [var first, ..])
            News(first, first.Item);

        // It names the weapon of each blow when it is told.
        _gesture ??= new GameObjectEventPayload(SceneObject, initiatedBy: this, parent: SceneObject);

        _draw ??= new Draw(this);
        _drawing ??= World.Routines.Ready(this);
        _spawner.MakeRoom(SceneObject);
    }

    // Its weapons' objects went with the corpse; it comes back with nothing drawn.
    protected override void OnRenewed() => (ActiveInventorySlot, IsWielding) = (null, false);

    protected override void OnDestroyed()
    {
        if (_keepsSavedInventory)
            PersistInventory();
    }

    // A fighter draws at every attack, so one draw waits at a time on a routine and steps kept for it; one that begins while
    // another still waits has steps of its own.
    private void StartWield(IInventoryItem? item)
    {
        if (item is null)
            return;
        if (_drawing is { IsDone: false })
        {
            StartRoutine(new Draw(this).Of(item));
            return;
        }

        var steps = (_draw ??= new Draw(this)).Of(item);
        _drawing = _drawing is null ? StartRoutine(steps) : World.Routines.Restart(_drawing, steps);
    }

    private void WeildItem(IInventoryItem item)
    {
        var isOvertaken = ActiveItem != item || item.GameObject is not null;
        if (isOvertaken || Get<IDamageable>() is { IsDead: true } || _spawner.Spawn(SceneObject, item) is not { } held)
            return;

        item.GameObject = held;
        held.SetLayersRecursively(SceneObject.Layer);
        held.Get<IInventoryGameObject>()?.Weild(SceneObject, item);
        Get<IAimIK>()?.SetTransform(held.Transform.Find("Aim"));
    }

    // The first slot whose item takes the payload, or else the first free one.
    private IInventorySlot? SlotFor(IInventoryItem payload)
    {
        foreach (var slot in InventorySlots)
        {
            if (slot.Item?.CanTake(payload) == true)
                return slot;
        }

        return Array.Find(InventorySlots, static free => free.IsEmpty());
    }

    // Looked for on every pickup, in a list that the picker keeps for the search.
    private void DestroyOrphans(string pickupName)
    {
        var carried = _carried ??= [];
        SceneObject.CollectInChildren(carried);
        if (carried.Count >= 2)
        {
            foreach (var item in carried)
            {
                if (item.SceneObject is var orphan && orphan.Name != pickupName && orphan != ActiveItem?.GameObject)
                {
                    Log.Warning($"Found Orphaned Item: {orphan.Name}");
                    orphan.Destroy();
                }
            }
        }

        carried.Clear();
    }

    /// <summary>The news of an item in the active slot, as this inventory tells of it: its object's draw and raise say the same.</summary>
    internal InventoryItemEventPayload NewsOfActive(IInventoryItem item) => News(ActiveInventorySlot, item);

    private void Announce(EventType change, IInventorySlot? slot, IInventoryItem? item) => events.TriggerEvent(change, News(slot, item));

    // A fighter takes up the same slot at every attack, and the news says the same each time: one payload tells it.
    private InventoryItemEventPayload News(IInventorySlot? slot, IInventoryItem? item)
    {
        if (_told is not { } told || told.Slot != slot || told.Item != item || told.ItemConfig != item?.ItemConfiguration)
            _told = new InventoryItemEventPayload(slot, item, SceneObject, item?.ItemConfiguration);
        return _told;
    }

    private void AnnounceGesture(EventType gesture)
    {
        if (ActiveItem is not { GameObject: { } held } item)
            return;

        // One message tells a fighter's every blow, renewed with the weapon in hand: a wave's fists go from hand to hand.
        var blow = _gesture ??= new GameObjectEventPayload(held, initiatedBy: this, parent: SceneObject);
        (blow.GameObject, blow.Config) = (held, item.ItemConfiguration);
        events.TriggerEvent(gesture, blow);
    }

    /// <summary>Draws an item in the next step, if it is still the one in hand by then.</summary>
    private sealed class Draw(Inventory inventory) : IEnumerator
    {
        private IInventoryItem? _item;
        private bool _hasWaited;

        public object? Current => _hasWaited ? Wait.FixedStep : null;

        public Draw Of(IInventoryItem item)
        {
            (_item, _hasWaited) = (item, false);
            return this;
        }

        public bool MoveNext()
        {
            if (!_hasWaited)
                return _hasWaited = true;
            if (_item is { } item)
                inventory.WeildItem(item);
            _item = null;
            return false;
        }

        public void Reset() => _hasWaited = false;
    }
}

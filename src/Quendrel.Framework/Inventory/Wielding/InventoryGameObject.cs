using Quendrel.Engine.Animation;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.Inventory.Loot;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>An item's object in a hand: it poses its wielder, shows its preview, and is used or dropped.</summary>
public class InventoryGameObject(ItemServices services) : Behaviour, IInventoryGameObject, IDropable
{
    private const float HealSeconds = 0.35f;
    private const float DropReach = 0.2f;
    private const float DropPush = 0.3f;

    private SceneObject? _previewVisual;
    private WielderPose? _pose;
    private bool _isRenewed;
    private InventoryItemEventPayload? _told;
    private ShowingPreview? _preview;
    private Routine? _previewing;

    public bool IsWielding { get; set; } = true;
    public bool PreviewDissabled { get; set; }

    protected ItemServices Services => services;

    /// <summary>The configuration of this object's own template.</summary>
    protected IPrefabConfiguration? Configuration { get; private set; }

    protected Transform Muzzle => Transform.Find("Barrel") ?? Transform;
    protected virtual float DropHeight => 1.5f;

    /// <summary>Whether the wielder still has the item after a drop that placed nothing.</summary>
    protected virtual bool SurvivesFailedDrop => false;

    private InventoryItemSettings? Preview => Configuration.Find<InventoryItemSettings>(Config.InventoryItemSettings);

    public void Init()
    {
        Configuration = services.Configurations.GetConfigFor(SceneObject);
        PreviewDissabled |= Preview is { PreviewPrefabName: null or "" };
    }

    public virtual void Trigger(SceneObject wielder, IInventorySlot slot)
    {
    }

    public virtual IInventoryItem? Replenish(SceneObject wielder, IInventoryItem item, IInventoryItem replenishFrom) => null;

    public void Use(SceneObject wielder, IInventorySlot slot)
    {
        var animator = wielder.Get<Animator>();
        var gesture = slot.Item?.ItemConfiguration.Find<string>(Config.UsableHealAnimationName);
        var health = Configuration.ValueOr(Config.UsableHealValue, 0f);
        var log = Log;
        animator?.SetFlag(gesture, true);

        // Owned by the wielder: the pack works even if it is dropped meanwhile.
        World.Timers.CallLater(HealSeconds, Heal, wielder);

        void Heal()
        {
            animator?.SetFlag(gesture, false);
            if (wielder.Get<IDamageable>() is not { } patient)
            {
                log.Message("Damageable not found!");
            }
            else if (health > 0)
            {
                patient.RestoreHealth(health);
                log.Message($"Healed for {health}");
            }
        }
    }

    public void Drop(SceneObject wielder, IInventorySlot slot, bool animate, InventoryDropContext dropContext)
    {
        if (slot.Item is null || slot.Count == 0)
            return;

        var stance = wielder.Transform;
        if (Drop(slot, stance.Position + (Vectors.Up * DropHeight) + (stance.Forward * DropReach), stance.Rotation) is { } pickup)
        {
            pickup.Transform.Position += pickup.Transform.Forward * DropPush;
            pickup.Get<Collectable>()?.DroppedBy = wielder;
            var dropped = new GameObjectEventPayload(pickup, services.Configurations.GetConfigFor(pickup), dropContext, this);
            services.Events.TriggerEvent(EventType.OnDropInventoryItem, dropped);
        }
        else if (SurvivesFailedDrop)
        {
            return;
        }

        var panel = wielder.Get<IInventoryUI>();
        slot.Count--;
        panel?.OnDropInventoryItem(slot);
        if (slot.Count <= 0)
            slot.Clear();
        panel?.OnActiveSlotChange();
    }

    public virtual SceneObject? Drop(IInventorySlot slot, Vector3 position, Quaternion rotation)
    {
        var pickup = slot.Item?.ItemConfiguration?.HasConfiguration(Config.CollectableSettings) == true
            ? services.Prefabs.GetGameObject(slot.Item.PrefabName, position, rotation, asCollectable: true)
            : null;
        pickup?.Get<IInventoryGameObject>()?.DissablePreview();
        slot.Item?.DestroyObject();
        return pickup;
    }

    public virtual void Weild(SceneObject wielder, IInventoryItem item)
    {
        PoseOf(wielder).UseAimClip();
        Announce(EventType.InventoryItemWielded, wielder, item);
    }

    public virtual void Activate(SceneObject wielder, IInventoryItem item) => SetRaised(wielder, item, true);

    public virtual void DeActivate(SceneObject wielder, IInventoryItem item) => SetRaised(wielder, item, false);

    public void UnWeild(SceneObject wielder) => PoseOf(wielder).PutAway();

    public void DissablePreview()
    {
        PreviewDissabled = true;
        _previewVisual?.SetActive(false);
    }

    protected override void OnWake() => Begin();

    // A renewed object wakes no more, so it begins again when it is next switched on.
    protected override void OnEnabled()
    {
        if (_isRenewed)
            Begin();
    }

    // How it poses a wielder is turned to another wielder when one draws it, and what it tells of is made again for that one.
    protected override void OnRenewed() => (IsWielding, PreviewDissabled, _previewVisual, _isRenewed) = (true, false, null, true);

    // A fight hands out kept weapons at every draw, so the settling in the hand runs on a routine and steps kept for it. A
    // renewal ends it before the next begins.
    private void Begin()
    {
        _isRenewed = false;
        Init();

        // A pickup or a fighter's fists begins again in every life, and its preview routine with it.
        _preview ??= new ShowingPreview(this);
        _previewing = _previewing is { IsDone: true } done
            ? World.Routines.Restart(done, _preview.Begin())
            : StartRoutine(_previewing is null ? _preview.Begin() : new ShowingPreview(this).Begin());
    }

    /// <summary>Makes the pose of a first wielder, for an object made ahead of need; any other that draws it turns it to itself.</summary>
    internal void PoseAhead(SceneObject wielder) => PoseOf(wielder);

    private protected WielderPose PoseOf(SceneObject wielder) =>
        _pose is null ? _pose = new WielderPose(wielder, CleanName, services) : _pose.Wielder == wielder ? _pose : _pose.For(wielder);

    private string CleanName => field ??= SceneObject.GetCleanName();

    private void SetRaised(SceneObject wielder, IInventoryItem item, bool isRaised)
    {
        PoseOf(wielder).UseIdleClip();
        PoseOf(wielder).SetRaised(item, isRaised);
        _previewVisual?.SetActive(isRaised);
        Announce(isRaised ? EventType.InventoryItemActivated : EventType.InventoryItemDeActivated, wielder, item);
    }

    private void SpawnPreview(string visualName)
    {
        _previewVisual = services.Prefabs.GetGameObject(visualName, Muzzle.Position, Muzzle.Rotation, transform: null);
        _previewVisual?.Layer = SceneObject.Layer;
        _previewVisual?.Transform.SetParent(Transform);
        _previewVisual?.Get<IPreviewVisual>()?.Initialise(SceneObject);
    }

    // A fighter raises and lowers the same item again and again, and each time the news says the same: one payload tells it.
    // The wielder's inventory keeps it, as it tells the same of its active slot, so a wave's fists handed on make none. A
    // wielder without one has no slot to tell of.
    private void Announce(EventType change, SceneObject wielder, IInventoryItem item)
    {
        if (wielder.Get<Inventory>() is { } inventory)
        {
            services.Events.TriggerEvent(change, inventory.NewsOfActive(item));
            return;
        }

        if (_told is not { } told || told.Item != item || told.InventoryOwner != wielder || told.ItemConfig != item.ItemConfiguration)
            _told = new InventoryItemEventPayload(null, item, wielder, item.ItemConfiguration);
        services.Events.TriggerEvent(change, _told);
    }

    // Waits for the item's spawn effect and a step, shows its preview once, and then lets it be wielded; kept for its next life.
    private sealed class ShowingPreview(InventoryGameObject item) : IEnumerator
    {
        private int _step;
        private string _visualName = "";
        private (float Seconds, Wait Wait)? _spawnWait;

        public object? Current { get; private set; }

        public ShowingPreview Begin()
        {
            (_step, Current) = (0, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    Current = SpawnWait(item.Configuration.ValueOr(Config.SpawnVisualTimer, 0f));
                    return true;
                case 1:
                    Current = Wait.FixedStep;
                    return true;
                case 2:
                    Current = Wait.EndOfFrame;
                    return true;
                case 3 when item.PreviewDissabled:
                    item.IsWielding = false;
                    return false;
                case 3 when item.Preview?.PreviewPrefabName is { Length: > 0 } visualName:
                    (_visualName, Current) = (visualName, Wait.FixedStep);
                    return true;
                case 3:
                    _step = 5;
                    item.DissablePreview();
                    Current = null;
                    return true;
                case 4:
                    item.SpawnPreview(_visualName);
                    item.DissablePreview();
                    Current = null;
                    return true;
                default:
                    item.IsWielding = false;
                    return false;
            }
        }

        public void Reset() => Begin();

        private Wait SpawnWait(float seconds) =>
            _spawnWait is var (kept, wait) && kept == seconds ? wait : (_spawnWait = (seconds, Wait.Seconds(seconds))).Value.Wait;
    }
}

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
    private Settling? _settling;
    private Routine? _settled;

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

    // What it tells of and how it poses a wielder is made again for another wielder.
    protected override void OnRenewed() => (IsWielding, PreviewDissabled, _previewVisual, _isRenewed) = (true, false, null, true);

    // A fight hands out kept weapons at every draw, so the settling in the hand runs on a routine and steps kept for it. A
    // renewal ends it before the next begins.
    private void Begin()
    {
        _isRenewed = false;
        Init();
        var steps = (_settling ??= new Settling(this)).Anew();
        _settled = _settled is { IsDone: true } ? World.Routines.Restart(_settled, steps) : StartRoutine(steps);
    }

    private protected WielderPose PoseOf(SceneObject wielder) =>
        _pose?.Wielder == wielder ? _pose : _pose = new WielderPose(wielder, CleanName, services);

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
    private void Announce(EventType change, SceneObject wielder, IInventoryItem item)
    {
        var slot = wielder.Get<IInventory>()?.ActiveInventorySlot;
        if (_told is not { } told || told.Slot != slot || told.Item != item || told.InventoryOwner != wielder
            || told.ItemConfig != item.ItemConfiguration)
        {
            _told = new InventoryItemEventPayload(slot, item, wielder, item.ItemConfiguration);
        }

        services.Events.TriggerEvent(change, _told);
    }

    /// <summary>
    /// The object's first moments in a hand: after its configured delay, a step and the frame's end, it shows its preview, if it
    /// has one and may, a step later, and the frame after that it is ready for use.
    /// </summary>
    private sealed class Settling(InventoryGameObject item) : IEnumerator
    {
        private const int Done = -1;

        private int _step;
        private string _visualName = "";
        private (float Seconds, Wait Wait)? _delay;

        public object? Current { get; private set; }

        public Settling Anew()
        {
            (_step, Current) = (0, null);
            return this;
        }

        public bool MoveNext()
        {
            switch (_step)
            {
                case 0:
                    return Pause(1, Delay(item.Configuration.ValueOr(Config.SpawnVisualTimer, 0f)));
                case 1:
                    return Pause(2, Wait.FixedStep);
                case 2:
                    return Pause(3, Wait.EndOfFrame);
                case 3 when item.PreviewDissabled:
                    break;
                case 3 when item.Preview?.PreviewPrefabName is { Length: > 0 } visualName:
                    _visualName = visualName;
                    return Pause(4, Wait.FixedStep);
                case 3:
                    item.DissablePreview();
                    return Pause(5, null);
                case 4:
                    item.SpawnPreview(_visualName);
                    item.DissablePreview();
                    return Pause(5, null);
                case 5:
                    break;
                default:
                    return false;
            }

            item.IsWielding = false;
            _step = Done;
            return false;
        }

        public void Reset() => Anew();

        private bool Pause(int next, Wait? wait)
        {
            (_step, Current) = (next, wait);
            return true;
        }

        // The same delay every time, so its wait is made once.
        private Wait Delay(float seconds)
        {
            if (_delay is not { } delay || delay.Seconds != seconds)
                _delay = delay = (seconds, Wait.Seconds(seconds));
            return delay.Wait;
        }
    }
}

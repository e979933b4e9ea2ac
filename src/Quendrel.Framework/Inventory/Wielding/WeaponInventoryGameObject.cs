using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Inventory.Wielding;

/// <summary>A weapon's object: it paces shots and blows, spends rounds and reloads.</summary>
public sealed class WeaponInventoryGameObject(ItemServices services) : InventoryGameObject(services), IReadiedAhead
{
    private static readonly OrdnanaceInventoryItem OneRound = new("", 1, null);

    private float _nextFireTime;
    private bool _isRaised;
    private GameObjectEventPayload? _shot;
    private Shot? _pull;
    private Routine? _firing;
    private Action? _wieldComplete;
    private Action? _reloadComplete;

    /// <summary>The rounds that this weapon holds while it lies as a pickup. In a hand, the item has them.</summary>
    public IReadOnlyList<IOrdnanaceInventoryItem> Ammunition { get; set; } = [];

    public IOrdnanaceInventoryItem? CurrentAmmunition { get; set; }
    public bool IsReplenishing { get; set; }

    private WeaponSettings? Settings => Configuration.Find<WeaponSettings>(Config.WeaponSettings);

    public override void Weild(SceneObject wielder, IInventoryItem item)
    {
        LockWhileRaising();
        PoseOf(wielder).SetRaised(item, true);
        PoseOf(wielder).UseIdleClip();
        base.Weild(wielder, item);
    }

    public override void Activate(SceneObject wielder, IInventoryItem item)
    {
        if (_isRaised)
            return;

        (_isRaised, _nextFireTime) = (true, 0);
        LockWhileRaising();
        base.Activate(wielder, item);
    }

    public override void DeActivate(SceneObject wielder, IInventoryItem item)
    {
        (_isRaised, _nextFireTime) = (false, 0);
        base.DeActivate(wielder, item);
    }

    // A held trigger calls this on every frame, and most of those calls come too early to be worth a routine. One shot waits
    // at a time, on a routine and steps kept for it: a second pull before the end of the frame could not fire anyway.
    public override void Trigger(SceneObject wielder, IInventorySlot slot)
    {
        if (Clock.Time < _nextFireTime || _firing is { IsDone: false })
            return;

        var shot = (_pull ??= new Shot(this)).Aim(wielder, slot);
        _firing = _firing is null ? StartRoutine(shot) : World.Routines.Restart(_firing, shot);
    }

    public override IInventoryItem Replenish(SceneObject wielder, IInventoryItem item, IInventoryItem replenishFrom)
    {
        if (Settings is not { IsMelee: false } settings
            || item is not IWeaponInventoryItem weapon
            || HasRounds(weapon)
            || replenishFrom is not IOrdnanaceInventoryItem stock)
        {
            return replenishFrom;
        }

        IsReplenishing = true;
        CallLater(settings.ReloadTimeSeconds, _reloadComplete ??= ReloadComplete);
        return item.Reload(stock);
    }

    public override SceneObject? Drop(IInventorySlot slot, Vector3 position, Quaternion rotation)
    {
        var pickup = base.Drop(slot, position, rotation);
        if (pickup?.Get<WeaponInventoryGameObject>() is { } lying && slot.Item is WeaponInventoryItem weapon)
            (lying.Ammunition, lying.CurrentAmmunition) = (weapon.Ammunition, weapon.CurrentAmmunition);
        return pickup;
    }

    public void WieldComplete() => IsWielding = false;

    // Its last holder's shots, blows and reloads are over. The routine that paced them ended with them and is begun again, and
    // the news of a shot names its shooter when it is told.
    protected override void OnRenewed()
    {
        base.OnRenewed();
        (_nextFireTime, _isRaised, IsReplenishing) = (0, false, false);
    }

    public void ReloadComplete() => IsReplenishing = false;

    // One made ahead of need for a wave's hand has the steps of its shots, their routine, their news and its timers' calls made
    // while the level loads, as its first fight would make them.
    void IReadiedAhead.ReadyAhead()
    {
        _pull ??= new Shot(this);
        _shot ??= new GameObjectEventPayload(SceneObject, initiatedBy: this);
        _firing ??= World.Routines.Ready(this);
        (_wieldComplete, _reloadComplete) = (WieldComplete, ReloadComplete);
    }

    private static bool HasRounds(IWeaponInventoryItem weapon) => weapon.CurrentAmmunition.OrdnanaceCount is > 0 or Rounds.Unlimited;

    private void LockWhileRaising()
    {
        IsWielding = true;
        CallLater(Settings?.WieldTimer ?? 0, _wieldComplete ??= WieldComplete);
    }

    private void FireIfReady(SceneObject wielder, IInventorySlot slot)
    {
        var isBusy = IsWielding || IsReplenishing || Clock.Time < _nextFireTime;
        if (isBusy || wielder.Get<IDamageable>() is { IsDead: true } || Settings is not { } settings)
            return;

        if (slot.Item is IWeaponInventoryItem weapon && weapon.GameObject == SceneObject && (settings.IsMelee || HasRounds(weapon)))
            Fire(wielder, weapon, settings);
    }

    private void Fire(SceneObject wielder, IWeaponInventoryItem weapon, WeaponSettings settings)
    {
        _nextFireTime = Clock.Time + settings.FireRateSeconds;
        new ProjectileLauncher(Services, wielder, Muzzle).Launch(weapon, settings);
        wielder.Get<IAimIK>()?.DoRecoil(settings.Recoil);
        if (PoseOf(wielder).Attack() is { } clip && settings.SyncFireRateWithAnimation)
            _nextFireTime += clip.Length - settings.FireInterruptionOffset;

        // One message tells every shot of this gun, renewed with its shooter and tuning: fists go from hand to hand in a wave.
        var shot = _shot ??= new GameObjectEventPayload(SceneObject, initiatedBy: this);
        (shot.Config, shot.PayloadContext) = (weapon.ItemConfiguration, wielder);
        Services.Events.TriggerEvent(EventType.WeaponFired, shot);
        if (weapon.CurrentAmmunition.OrdnanaceCount != Rounds.Unlimited)
            weapon.CurrentAmmunition.Remove(OneRound);
    }

    /// <summary>A pull of the trigger: it fires at the end of the frame, when the aim rig has brought the barrel onto the target.</summary>
    private sealed class Shot(WeaponInventoryGameObject gun) : IEnumerator
    {
        private (SceneObject Wielder, IInventorySlot Slot)? _pull;
        private bool _hasWaited;

        public object? Current => _hasWaited ? Wait.EndOfFrame : null;

        public Shot Aim(SceneObject wielder, IInventorySlot slot)
        {
            (_pull, _hasWaited) = ((wielder, slot), false);
            return this;
        }

        public bool MoveNext()
        {
            if (!_hasWaited)
                return _hasWaited = true;
            if (_pull is var (wielder, slot))
                gun.FireIfReady(wielder, slot);
            _pull = null;
            return false;
        }

        public void Reset() => _hasWaited = false;
    }
}

/*
 * Runs on two beats. Each frame passes the input to the character's Movable and turns the body
 * into a melee blow; the fixed step, slowed by a gate, aims, shoots and reloads. SetConfig and
 * Init must come before targets can be found, and OnStart finds the Movable whose driver the fixed
 * step needs. The current target links the beats: HandleShooting sets it, and the turn into a blow
 * and the aim during a reload read it.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Diagnostics;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Controller.Actions;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Inventory.Commands;
using Quendrel.Framework.Inventory.Items;

namespace Quendrel.Framework.Controller;

/// <summary>Moves the player by the input, keeps his weapon on the nearest target and loaded, and reports the buttons as events.</summary>
public sealed class PlayerAutoShootController(
    IEventManager events, IPrefabConfigurationProvider configurations, IInputManager input, Clock clock)
    : Behaviour, IInputController, IShootController
{
    /// <summary>
    /// Holds the aiming and shooting in OnFixedStep to a quarter-second pace.
    /// </summary>
    private readonly SecondGate _gate = new(clock, seconds: 0.25f);
    private TargetSearch _search = new(viewAngle: 1, []);
    private SceneObject? _character;
    private SceneObject? _currentTarget;
    private float _rotationSpeed;
    private bool _enabled = true;
    private bool _autoShootEnabled;
    private GameObjectEventPayload? _news;
    private Action? _reloaded;

    public IMovable? Movable { get; private set; }
    public bool IsReloading { get; private set; }

    private PlayerFreedom Freedom => field ??= new PlayerFreedom(events);
    private IInventorySlot? Hand => _character?.Get<IInventory>()?.ActiveInventorySlot;
    private IAimIK? AimRig => _character?.Get<IAimIK>();
    /// <summary>
    /// Worked out anew at each read, so it follows a change of weapon. It is null if any link, from
    /// character to settings, is missing.
    /// </summary>
    private WeaponSettings? Weapon => Hand?.Item?.ItemConfiguration.Find<WeaponSettings>(Config.WeaponSettings);

    public void SetConfig(float speed, float angle, IReadOnlyList<int> layers)
    {
        (_rotationSpeed, _search) = (speed, new TargetSearch(angle, layers));
        // Not a parameter: it is read from this object's own configuration, and missing settings
        // mean no automatic fire.
        _autoShootEnabled = configurations.GetConfigFor(SceneObject).Find<PlayerControllerSettings>(Config.PlayerControllerSettings)
            is { AutoShootEnabled: true };
    }

    public void Init(SceneObject gameObject) => _character = gameObject;

    public void Enable() => _enabled = true;

    /// <summary>
    /// Stops the aiming and firing of the fixed step only; the player can still walk.
    /// </summary>
    public void Disable() => _enabled = false;

    /// <summary>
    /// Needs a character with a living weapon object in hand, whose range limits the search. It
    /// leaves _currentTarget alone, because HandleShooting still needs the old one to announce its
    /// loss.
    /// </summary>
    public SceneObject? FindTarget()
    {
        if (_character is null || Hand?.Item is not { ItemConfiguration: { } config } item || !IsWeaponInHand(item))
            return null;
        if (_search.GetClosestEnemy(_character, config.GetConfigurationValue<float>(Config.Range)) is not { } target)
            return null;
        AimAt(target);
        if (target != _currentTarget)
            Announce(EventType.TargetAcquired, target);
        return target;
    }

    public void Shoot()
    {
        // No trigger is pulled while the held object is still wielding.
        if (_character is not null && Hand.HeldObject() is { IsWielding: false })
            Hand.RunWeaponCommand(CommandVerbs.Trigger, _character);
    }

    protected override void OnStart()
    {
        Movable = SceneObject.GetInParents<IMovable>();
        if (Get<PlayerControlsHost>() is { } host)
            new PlayerButtons(SceneObject, Freedom, events).Connect(host);
    }

    protected override void OnFrame()
    {
        if (Movable is null)
            Log.Message("Movable not found");
        else
            Movable.Move(Freedom.MayMove ? input.GetDestination() : default);
        // Comes after the move, so that it judges by this frame's input.
        TurnIntoBlow();
    }

    protected override void OnFixedStep()
    {
        if (!_gate.Passes() || _character is not { } character || Movable?.MoveDriver is not { } driver)
            return;

        // A rig left alone holds the gun on the point that it last had: a player who may not aim lowers it, and a reload follows
        // the target that it interrupted, without looking for another.
        if (!_enabled || !Freedom.MayAim || character.Get<IDamageable>() is { IsDead: true })
            AimAt(null);
        else if (IsReloading)
            AimAt(_currentTarget.IsAlive() && _search.Sees(character, _currentTarget) ? _currentTarget : null);
        else if (!_autoShootEnabled || RaiseWeaponIfStill(character, driver))
            HandleShooting(character);
    }

    private static bool IsWeaponInHand(IInventoryItem item) =>
        item.GameObject.IsAlive() && item.GameObject.Name.IsOfKind(GamePrefabType.Weapon);

    // The axe has no aim rig, and its head is so small that a blow a few degrees off would miss.
    private void TurnIntoBlow()
    {
        var isSwinging = _character?.Get<Animator>()?.ClipOn(ActorAnimator.AttackLayer) is not null
            && _character.Get<IDamageable>() is { IsDead: false };
        // Only while he stands, since the driver turns the body when he walks. The share is damped
        // by the frame time.
        if (isSwinging && _currentTarget.IsAlive() && Movable?.MoveDriver?.IsMoving() == false && _character?.Transform is { } body)
            body.TurnPartly(_currentTarget.Transform.Position - body.Position, Scalar.Damp(_rotationSpeed, Clock.DeltaTime));
    }

    /// <summary>
    /// On the move the weapon is lowered and deactivated, and the false result makes OnFixedStep
    /// skip HandleShooting, so the last target is kept and no reload starts until he stands.
    /// </summary>
    private bool RaiseWeaponIfStill(SceneObject character, IMoveDriver driver)
    {
        var isStill = !driver.IsMoving();
        if (!isStill)
            AimAt(null);
        if (Hand is { Item: { } item } hand && hand.HeldObject() is { } held)
        {
            if (isStill)
                held.Activate(character, item);
            else
                held.DeActivate(character, item);
        }

        return isStill;
    }

    private void HandleShooting(SceneObject character)
    {
        var target = FindTarget();
        // In a change from A to B, FindTarget has already announced B as acquired; A is now
        // announced as lost, but only if it is still alive.
        if (target != _currentTarget && _currentTarget.IsAlive())
            Announce(EventType.TargetLost, _currentTarget);
        _currentTarget = target;
        if (target is null)
            AimAt(null);
        else if (_autoShootEnabled)
            Shoot();
        // Checked with or without a target, so an empty weapon is also loaded between fights.
        HandleReload(character);
    }

    private void HandleReload(SceneObject character)
    {
        // Unlimited is excluded by name from the test for zero or less. A gun with 3 rounds left
        // returns here, one with 0 goes on.
        if (Hand is not { Item: IWeaponInventoryItem { CurrentAmmunition.OrdnanaceCount: <= 0 and not Rounds.Unlimited } } hand
            || hand.HeldObject() is not { IsWielding: false }
            || Weapon is not { IsMelee: false } settings)
        {
            return;
        }

        // While this is set, OnFixedStep takes its reload branch, which neither shoots nor starts
        // a second reload.
        IsReloading = true;
        hand.RunWeaponCommand(ReloadCommand.ReloadVerb, character);
        CallLater(settings.ReloadTimeSeconds, _reloaded ??= () => IsReloading = false);
    }

    private void AimAt(SceneObject? target)
    {
        // No target, a target without IDamageable and a weapon with IK disabled all give null,
        // which takes the rig's weight to 0.
        var point = Weapon is { IKIsDissabled: true } ? null : target?.Get<IDamageable>()?.GetTargetPosition();
        AimRig?.SetTarget(null);
        if (point is not null)
            AimRig?.SetIKPosition(point.Value);
        AimRig?.SetIKPositionWeight(point is null ? 0 : 1);
    }

    private void Announce(EventType change, SceneObject target) => events.TriggerEvent(change, TellOf(target));

    // A new target is told of as it is acquired, and the one that it replaces as it is lost just after: one message tells them
    // all, renewed with each.
    private GameObjectEventPayload TellOf(SceneObject target)
    {
        // A listener that keeps the payload will see it change with the next announcement, so it
        // has to read what it needs at once.
        var news = _news ??= new GameObjectEventPayload(target, initiatedBy: this);
        (news.GameObject, news.Config) = (target, configurations.GetConfigFor(target));
        return news;
    }
}

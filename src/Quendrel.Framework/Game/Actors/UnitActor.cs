/*
 * Tracks a character's health and shield and turns hits, healing, death and footsteps into events,
 * bar updates and loot. Init has to run first: until then health is zero, so the actor counts as
 * dead and refuses damage. TakeDamage is the main path: the shield absorbs, health takes the rest,
 * the bars are redrawn, and then either Kill and DropLoot run or TellOfHit does. The payloads of
 * hits and steps are kept in fields and reused until the configuration changes. Each frame OnFrame
 * looks for a bar that isn't found yet and hands queued behaviour states to the AI.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.AI;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.Game.Levels;
using Quendrel.Framework.Game.Spawning;
using Quendrel.Framework.Inventory.Items;
using Quendrel.Framework.UI.HeadsUp;

namespace Quendrel.Framework.Game.Actors;

/// <summary>A character's life: its health and shield, the hits that it takes, its death and its footsteps.</summary>
public sealed class UnitActor(ActorServices services, ICatalogueAnimationClipRepository clips)
    : InteractiveActor(services), IDamageable, IClipEventListener, IReadiedAhead
{
    /// <summary>
    /// A marker rather than a duration: with this delay, Kill skips the removal and also the
    /// TargetLost and UnitActorDeath events.
    /// </summary>
    private const float NeverRemoved = -1;
    private const float DamagePerBlastForce = 5;
    private const float QuietestStepSpeed = 1;

    private float _destroyOnDeathDelay = NeverRemoved;
    /// <summary>
    /// Found by UpdateBars and then kept; null means that OnFrame goes on looking for it.
    /// </summary>
    private HealthBar? _healthBar;
    private GameObjectEventPayload? _footstep;
    private GameObjectEventPayload? _hit;
    /// <summary>
    /// True while the shared hit payload is in the hands of listeners, when its amount must not
    /// change.
    /// </summary>
    private bool _isTellingOfHit;

    public float Health { get; private set; }
    public float Shield { get; private set; }
    public float InitialHealth { get; private set; }
    public float InitialShield { get; private set; }
    public Guid Id { get; private set; }
    /// <summary>
    /// Also true before Init, because health starts at zero.
    /// </summary>
    public bool IsDead => Health <= 0;

    /// <summary>
    /// While this is false TakeDamage ignores hits. Setting it also shows or hides the bar, if one
    /// is attached at that moment.
    /// </summary>
    public bool IsActiveTarget
    {
        get;
        set
        {
            field = value;
            Get<HealthBar>()?.SetActive(value);
        }
    }

    private bool IsPlayer => SceneObject.Tag == nameof(Layers.Player);
    private DamagableSettings? Settings => Configuration.Find<DamagableSettings>(Config.DamagableSettings);

    /// <summary>
    /// A maximum of zero or less falls back to the starting value: health 80 with maxHealth 0 gives
    /// a cap of 80, while maxHealth 100 lets healing go up to 100. Each call gives a new Id, so a
    /// renewed actor doesn't share the one of its former life.
    /// </summary>
    public void Init(float health, float destroyOnDeath, float shield, float maxShield, float maxHealth)
    {
        InitialiseHealth(health, shield);
        _destroyOnDeathDelay = destroyOnDeath;
        InitialHealth = maxHealth > 0 ? maxHealth : health;
        InitialShield = maxShield > 0 ? maxShield : shield;
        Id = Guid.NewGuid();
        IsActiveTarget = true;
    }

    /// <summary>
    /// Sets the current values alone; the caps that healing and the bars use stay as Init left
    /// them.
    /// </summary>
    public void InitialiseHealth(float health, float shield) => (Health, Shield) = (health, shield);

    /// <summary>
    /// A force of 10 does 50 damage; the origin and the radius don't change that.
    /// </summary>
    public void TakeExplosiveForce(float force, Vector3 explosionOrigin, float radius) => TakeDamage(force * DamagePerBlastForce);

    /// <summary>
    /// Returns true just for the hit that kills; hits on an inactive or already dead actor change
    /// nothing and return false.
    /// </summary>
    public bool TakeDamage(float amount)
    {
        if (!IsActiveTarget)
            return false;
        Log.Message("Actor taking damage");
        if (IsDead)
            return false;

        // What the shield can't absorb comes out negative and is added to health. With shield 30
        // and health 100, a hit of 50 leaves -20, so the shield drops to 0 and health to 80. A hit
        // of exactly 30 empties the shield and costs no health, but still drops damage loot.
        var shieldLeft = Shield - amount;
        Shield = Math.Max(shieldLeft, 0);
        if (shieldLeft <= 0)
        {
            Health = Math.Max(Health + shieldLeft, 0);
            Get<ILootable>()?.DropDamageLoot();
        }

        SceneObject.MakeRandomGesture(BehaviouralState.TakingDamage, clips, Configurations);
        Log.Message("Updating health bar and shield");
        UpdateBars();
        Log.Message("health bar and shield updated");
        if (IsDead)
        {
            Log.Message("Killing unit actor");
            Kill();
            DropLoot(amount);
            return true;
        }

        TellOfHit(amount);
        return false;
    }

    /// <summary>
    /// The event carries the amount asked for, not the amount gained: with health 90 of 100,
    /// restoring 25 stops at 100 and still reports 25.
    /// </summary>
    public void RestoreHealth(float amount) => Heal(amount, Math.Min(Health + amount, InitialHealth), Shield);

    public void RestoreShield(float amount) => Heal(amount, Health, Math.Min(Shield + amount, InitialShield));

    public Transform GetTargetTransform() => FindTargetBone() ?? Transform;

    public Vector3 GetTargetPosition()
    {
        if (FindTargetBone() is { } bone)
            return bone.Position;
        // An actor with no configured bone takes the fallback silently; the warning is for a
        // configured path that isn't found.
        if (Settings?.DefaultTarget is { Length: > 0 } path)
            Log.Warning($"UnitActor: failed to locate target position {path} on {SceneObject.Name}");
        return Transform.Position with { Y = Get<CapsuleCollider>() is { Enabled: true } capsule ? capsule.Bounds.Size.Y : 0 };
    }

    public void OnClipEvent(string name)
    {
        // Clip events are matched by the names of these methods, so renaming a method changes the
        // event name that animation clips must carry.
        if (name == nameof(LeftFootstep))
            LeftFootstep();
        else if (name == nameof(RightFootstep))
            RightFootstep();
    }

    public void LeftFootstep() => Footstep(EventType.OnLeftFootDown);

    public void RightFootstep() => Footstep(EventType.OnRightFootDown);

    // An enemy made ahead of need builds the payloads of its hurts, death and steps, and the mark of the player's aim, while
    // the level loads.
    void IReadiedAhead.ReadyAhead()
    {
        ReadyNews();
        FootstepPayload();
        // The zero is a placeholder; HitPayload writes the real amount into the same object when a
        // hit comes.
        HitPayload(0);
        TargetMark.MakeAhead(GetTargetTransform());
    }

    protected override void OnWake() => SceneObject.Add(new ActorWounds(this, Events, Configurations));

    // Its life starts again with Init; the capsule that its death took comes back.
    protected override void OnRenewed()
    {
        base.OnRenewed();
        // Forgetting the bar makes OnFrame call UpdateBars again, which draws the values of the
        // new life.
        _healthBar = null;
        Get<CapsuleCollider>()?.Enabled = true;
    }

    protected override void OnFrame()
    {
        // The bar may be attached some frames after the actor was made.
        if (_healthBar is null)
            UpdateBars();
        // Empties the queue in one frame, so several changes reach the AI in the order in which
        // they were queued and the last one stands.
        while (BehaviourChanges.TryDequeue(out var state))
        {
            Get<AISystem>()?.SetBehaviour(state);
            RecallOfferedInteraction();
        }
    }

    private Transform? FindTargetBone() => Settings?.DefaultTarget is { Length: > 0 } path ? Transform.Find(path) : null;

    private void Heal(float amount, float health, float shield)
    {
        // Healing can't revive: a dead actor returns to life through Init.
        if (IsDead)
            return;
        InitialiseHealth(health, shield);
        // Listeners already see the new health here, but the bar is redrawn after them.
        Events.TriggerEvent(EventType.ObjectHealed, new DamageEventPayload(SceneObject, amount, SceneObject));
        UpdateBars();
    }

    private void UpdateBars()
    {
        _healthBar ??= Get<HealthBar>();
        _healthBar?.UpdateBar(Health, InitialHealth);
        _healthBar?.UpdateShield(Shield, InitialShield);
    }

    private void Kill()
    {
        Log.Message("Kill actor");
        var animator = Get<Animator>();
        animator?.SetFlag(ActorAnimator.IsDead, true);
        // With no weight, the upper body and attack layers no longer blend over the death
        // animation of the base layer.
        animator?.SetLayerWeight(ActorAnimator.UpperBodyLayer, 0);
        animator?.SetLayerWeight(ActorAnimator.AttackLayer, 0);
        Get<IMovable>()?.CanMove = false;
        Log.Message("Removed HUD on unit actor");
        if (Get<IInventory>()?.ActiveInventorySlot is { Item: { } item } slot)
            slot.HeldObject()?.DeActivate(SceneObject, item);

        Log.Message("Destroying unit actor");
        if (_destroyOnDeathDelay != NeverRemoved)
        {
            Announce(EventType.TargetLost);
            Announce(EventType.UnitActorDeath);
            // An enemy that can be reused is retired for another life, where any other actor is
            // destroyed; both wait for the same delay.
            if (Get<ReusableEnemy>() is { } reusable)
                reusable.Retire(_destroyOnDeathDelay);
            else
                SceneObject.Destroy(_destroyOnDeathDelay);
            Log.Message("Destroyed unit actor");
        }

        // Outside the check of the delay, so the player's death is announced even when the body is
        // to stay.
        if (IsPlayer)
            Announce(EventType.PlayerDeath);
    }

    private void DropLoot(float amount)
    {
        if (Get<ILootable>() is not { } lootable)
            return;
        Log.Message("Dropping loot");
        // A reusable enemy needs its capsule again, and OnRenewed switches it back on; removing it
        // would leave the next life without one.
        if (Get<ReusableEnemy>() is not null)
            Get<CapsuleCollider>()?.Suspend();
        else
            Get<CapsuleCollider>()?.Remove();
        lootable.GenerateLoot(amount);
    }

    // A fighter is hit again and again, and no listener keeps what it is told: one payload tells of every hit with its amount
    // changed, and a hit told of while another still is gets one of its own.
    private void TellOfHit(float amount)
    {
        // Gets here when a listener of one hit damages this actor again. Writing to the shared
        // payload would change the amount for listeners still waiting to hear of the first hit.
        if (_isTellingOfHit)
        {
            Tell(new GameObjectEventPayload(SceneObject, Configuration, new HitAmount(amount), this));
            return;
        }

        var payload = HitPayload(amount);
        _isTellingOfHit = true;
        try
        {
            Tell(payload);
        }
        finally
        {
            // Reset even if a listener throws; otherwise each later hit would be taken for a
            // nested one and allocate its own payload.
            _isTellingOfHit = false;
        }

        void Tell(GameObjectEventPayload hit)
        {
            // A hit on the player raises both events, PlayerHit first.
            if (IsPlayer)
                Events.TriggerEvent(EventType.PlayerHit, hit);
            Events.TriggerEvent(EventType.UnitActorHit, hit);
        }
    }

    private GameObjectEventPayload HitPayload(float amount)
    {
        // Builds a new payload on first use and when the configuration differs from the one in the
        // kept payload, as the payload carries it to listeners.
        if (_hit is not { PayloadContext: HitAmount told, Config: var said } || said != Configuration)
            _hit = new GameObjectEventPayload(SceneObject, Configuration, told = new HitAmount(amount), this);
        told.Amount = amount;
        return _hit;
    }

    // Every step says the same, and no listener keeps it.
    private GameObjectEventPayload FootstepPayload() =>
        _footstep is { Config: var said } && said == Configuration ? _footstep : _footstep = new(SceneObject, Configuration, this);

    private void Footstep(EventType foot)
    {
        var attack = Get<Animator>()?.ClipOn(ActorAnimator.AttackLayer);
        if (attack is not null)
            Log.Message($"Events: {attack.Name}: 1");
        Log.Message("Events: -----------------");
        // With a body, a step counts above a speed of 1, not at it, and while no attack clip
        // plays. Without a body there is no speed to judge, so each step is told.
        if (Get<Body>() is not { } body || (body.Velocity.Length() > QuietestStepSpeed && attack is null))
            Events.TriggerEvent(foot, FootstepPayload());
    }
}

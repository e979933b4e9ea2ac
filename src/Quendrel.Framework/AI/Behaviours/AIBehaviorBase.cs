/*
 * Holds what the agent's behaviours share: how a stay begins, and the helpers with which an update
 * moves, arms and paces the agent. Initialise resets what the last stay left and stores the
 * callback last, and only then can a behaviour ask for another state. Subclasses implement
 * OnBehaviourUpdate, look for the player through the detection service and pass their wishes to
 * AskFor, which leaves the decision to whoever gave the callback.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Navigation;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;
using Quendrel.Framework.Controller.Movement;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>What the behaviours have in common: their start, and the few things that an agent can do.</summary>
public abstract class AIBehaviorBase(AgentServices services, BehaviouralState ownState) : IAIBehavior
{
    private static readonly AgentSettings DefaultSettings = new() { RunSpeed = 1, WalkSpeed = 1, AlertRadius = 7, DefaultAttackRange = 5 };

    /// <summary>
    /// Null until Initialise ends, and in the shared wanderer that the factory returns without
    /// entering it; AskFor then does nothing.
    /// </summary>
    private BehaviouralChange? _onBehaviouralChange;
    private UnitActorEventPayload? _gestured;

    public bool IsOverriding { get; private set; }
    public bool IsVisible { get; set; } = true;

    /// <summary>Whether the agent may make a gesture as it enters the state.</summary>
    protected virtual bool EnableGesture => false;

    /// <summary>
    /// Counts only when EnableGesture is true. A value of 1 makes the gesture certain, and 4 would
    /// bring it up one time in three.
    /// </summary>
    protected virtual int GestureRandomiserChance => 3;

    protected Vector3? Destination { get; private set; }
    protected bool IsInitialised => _onBehaviouralChange is not null;

    public abstract Vector3? OnBehaviourUpdate(NavigationAgent agent);

    public BehaviouralState GetBehaviouralStateType() => ownState;

    /// <summary>
    /// The callback is cleared first and stored last, so AskFor does nothing while the stay is
    /// still being set up, even during the gesture event. The pace comes from ownState, the gesture
    /// from the state passed in.
    /// </summary>
    public void Initialise(NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding)
    {
        (_onBehaviouralChange, IsOverriding, IsVisible, Destination) = (null, false, true, null);
        Forget();
        var world = agent.World;
        world.Log.Message($"{world.Calendar.GetLocalNow().DateTime} : {ownState}");
        ModifySpeed(agent, ownState);
        agent.Get<Animator>()?.UseGaitClips(ConfigOf(agent), services.Clips);
        // The chance is drawn only for a kind that makes gestures, and no event goes out when no
        // gesture comes back.
        if (EnableGesture && Randomiser(world.Random, GestureRandomiserChance)
            && agent.SceneObject.MakeRandomGesture(state, services.Clips, services.Configurations) is { } gesture)
        {
            services.Events.TriggerEvent(EventType.UnitActorGestured, Gestured(agent.SceneObject, gesture));
        }
        (IsOverriding, _onBehaviouralChange) = (isOverriding, onBehaviouralChange);
    }

    public void ReadyAhead(SceneObject agent)
    {
        if (EnableGesture)
            GestureNews(agent);
    }

    /// <summary>Drops what a kind of its own remembers of its last stay.</summary>
    protected virtual void Forget() { }

    /// <summary>
    /// A failed search keeps the old waypoint. On the first try of a stay that is null, and Wander
    /// then searches again at the next update.
    /// </summary>
    public void SetDestination(NavigationAgent agent) => Destination = services.Movement.GenerateWaypoint(agent) ?? Destination;

    protected static void PutWeaponAway(NavigationAgent agent) => agent.Get<IInventory>()?.ActiveSlotChange(null);

    protected static void SetTargetable(NavigationAgent agent, bool isTarget) => agent.Get<IDamageable>()?.IsActiveTarget = isTarget;

    protected static bool HasArrived(NavigationAgent agent) => agent.RemainingDistance <= agent.StoppingDistance;

    protected static float DistanceTo(NavigationAgent agent, Vector3 point) => Vector3.Distance(point, agent.Transform.Position);

    protected AgentSettings GetAgentSettings(NavigationAgent agent) =>
        ConfigOf(agent).Find<AgentSettings>(Config.AgentSettings) ?? DefaultSettings;

    protected SceneObject? FindTarget(NavigationAgent agent) => services.Detection.CheckForGameObject(agent.SceneObject, this);

    protected Vector3? FindTargetPosition(NavigationAgent agent) => services.Detection.CheckForObjects(agent.SceneObject, this);

    protected bool NoticesTarget(NavigationAgent agent) =>
        FindTargetPosition(agent) is { } target && DistanceTo(agent, target) <= GetAgentSettings(agent).AlertRadius;

    protected float AttackRange(NavigationAgent agent)
    {
        // The first slot is read rather than the active one, because the chase keeps no slot
        // active while it measures the range.
        var weapon = agent.Get<IInventory>()?.InventorySlots is [var first, ..] ? first.Item?.ItemConfiguration : null;
        return weapon.ValueOr(Config.Range, GetAgentSettings(agent).DefaultAttackRange);
    }

    /// <summary>
    /// Never forced, so the agent's reaction time or a forced behaviour may turn it down. An
    /// accepted request enters the next behaviour before this returns, and what the caller then
    /// sets on the agent comes on top.
    /// </summary>
    protected void AskFor(BehaviouralState state) => _onBehaviouralChange?.Invoke(state, isOverriding: false);

    /// <summary>Asks for a state only if the agent has gestures for it.</summary>
    protected void ChangeIfCapable(BehaviouralState state, NavigationAgent agent)
    {
        var gestures = ConfigOf(agent).Find<AnimationGestureSettings>(Config.AnimationGestureSettings)?.AnimationOverride;
        if (gestures?.ContainsKey(MemberNames<BehaviouralState>.Of(state) ?? "") == true)
            AskFor(state);
    }

    /// <summary>
    /// The state only chooses a pace and needn't be the one the agent is in: Alert runs, Attacking
    /// and Idle stand still, the others walk. Attacking and Idle differ only in the gait's
    /// direction, 0 against 1.
    /// </summary>
    protected void ModifySpeed(NavigationAgent agent, BehaviouralState state)
    {
        var settings = GetAgentSettings(agent);
        (agent.Speed, var animationSpeed) = state switch
        {
            BehaviouralState.Alert => (settings.RunSpeed, settings.AnimationRunSpeed),
            BehaviouralState.Attacking or BehaviouralState.Idle => (0, 0),
            _ => (settings.WalkSpeed, settings.AnimationWalkSpeed),
        };
        agent.Get<Animator>()?.SetGait(animationSpeed, direction: state == BehaviouralState.Attacking ? 0 : 1);
    }

    /// <summary>Sets off at a walk for a new waypoint when there is none, or the old one is reached or blocked.</summary>
    protected void Wander(NavigationAgent agent)
    {
        if (Destination is not null && !HasArrived(agent) && !agent.IsStuck)
            return;
        SetDestination(agent);
        // An attack or a finished chase leaves the agent stopped, and this lifts it for the walk.
        agent.IsStopped = false;
        ModifySpeed(agent, BehaviouralState.Unsuspecting);
    }

    // The draw excludes its bound, so a chance of 3 comes up one time in two.
    private static bool Randomiser(RandomSource random, int oneInChance) => oneInChance <= 1 || random.Range(1, oneInChance) == 1;

    // Minds change all through a fight, and their gestures are told of with the news of the last one, which no listener keeps.
    private UnitActorEventPayload Gestured(SceneObject agent, AnimationSetting gesture)
    {
        var news = GestureNews(agent);
        news.AnimationSetting = gesture;
        return news;
    }

    private UnitActorEventPayload GestureNews(SceneObject agent)
    {
        var config = services.Configurations.GetConfigFor(agent);
        // Reused only while agent and configuration stay the same, so a changed configuration gets
        // a payload of its own.
        if (_gestured is not { } told || told.UnitActor != agent || told.Config != config)
            _gestured = new UnitActorEventPayload(agent, config);
        return _gestured;
    }

    private IPrefabConfiguration? ConfigOf(NavigationAgent agent) => services.Configurations.GetConfigFor(agent.SceneObject);
}

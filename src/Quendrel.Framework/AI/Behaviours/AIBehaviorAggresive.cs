/*
 * Runs the agent towards the player while detection finds him, and to the place where he was last
 * found when it doesn't. Each update returns the point to walk to, or null to stay, and may ask
 * for the attack within weapon range or for wandering beyond the alert radius. The last place is
 * kept between updates, and is dropped on entry and once it is reached.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>The chase. One who loses sight of the player runs on to where he saw him last, and waits there.</summary>
public sealed class AIBehaviorAggresive(AgentServices services) : AIBehaviorBase(services, BehaviouralState.Alert)
{
    private Vector3? _lastSeen;

    protected override bool EnableGesture => true;

    protected override void Forget() => _lastSeen = null;

    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        PutWeaponAway(agent);
        SetTargetable(agent, true);
        if (HasArrived(agent))
        {
            agent.IsStopped = true;
            ModifySpeed(agent, BehaviouralState.Alert);
        }

        if (FindTargetPosition(agent) is not { } target)
            return RunOn(agent);
        var distance = DistanceTo(agent, target);
        // The request may be turned down, so the method goes on and keeps chasing either way.
        if (distance <= AttackRange(agent))
            AskFor(BehaviouralState.Attacking);
        if (distance > GetAgentSettings(agent).AlertRadius)
        {
            AskFor(BehaviouralState.Unsuspecting);
            return null;
        }

        agent.IsStopped = false;
        ModifySpeed(agent, BehaviouralState.Alert);
        return _lastSeen = target;
    }

    private Vector3? RunOn(NavigationAgent agent)
    {
        if (_lastSeen is { } place && !HasArrived(agent))
        {
            agent.IsStopped = false;
            ModifySpeed(agent, BehaviouralState.Alert);
            return place;
        }

        // There his run would carry him straight on.
        _lastSeen = null;
        ModifySpeed(agent, BehaviouralState.Idle);
        return null;
    }
}

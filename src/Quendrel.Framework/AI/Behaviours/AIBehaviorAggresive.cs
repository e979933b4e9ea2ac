using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>The chase.</summary>
public sealed class AIBehaviorAggresive(AgentServices services) : AIBehaviorBase(services, BehaviouralState.Alert)
{
    protected override bool EnableGesture => true;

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
        {
            // Its run would carry it straight on.
            ModifySpeed(agent, BehaviouralState.Idle);
            return null;
        }
        var distance = DistanceTo(agent, target);
        if (distance <= AttackRange(agent))
            AskFor(BehaviouralState.Attacking);
        if (distance > GetAgentSettings(agent).AlertRadius)
        {
            AskFor(BehaviouralState.Unsuspecting);
            return null;
        }

        agent.IsStopped = false;
        ModifySpeed(agent, BehaviouralState.Alert);
        return target;
    }
}

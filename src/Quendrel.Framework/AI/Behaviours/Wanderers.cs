using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>Wanders until the player comes near.</summary>
public abstract class WatchfulBehaviour(AgentServices services, BehaviouralState ownState) : AIBehaviorBase(services, ownState)
{
    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        PutWeaponAway(agent);
        SetTargetable(agent, true);
        Wander(agent);
        if (NoticesTarget(agent))
            AskFor(BehaviouralState.Alert);
        return Destination;
    }
}

public sealed class PassiveAIBehaviour(AgentServices services) : WatchfulBehaviour(services, BehaviouralState.Unsuspecting);

/// <summary>Stands until its first thought, and then wanders like any other.</summary>
public sealed class IdleAIBehaviour(AgentServices services) : WatchfulBehaviour(services, BehaviouralState.Idle);

/// <summary>Part of the scenery: it can't be hit, and only hurries on when the player comes near.</summary>
public sealed class ByStandingAIBehaviour(AgentServices services) : AIBehaviorBase(services, BehaviouralState.ByStanding)
{
    protected override bool EnableGesture => true;
    protected override int GestureRandomiserChance => 1;

    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        PutWeaponAway(agent);
        SetTargetable(agent, false);
        Wander(agent);
        if (NoticesTarget(agent) && IsInitialised)
            ModifySpeed(agent, BehaviouralState.Alert);
        return Destination;
    }
}

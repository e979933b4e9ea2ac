/*
 * Stops the agent, puts its weapon away and takes it off the targets at each update; it asks for
 * no other state, and AISystem forces it when the game is over.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>The fight is over.</summary>
public sealed class ObliviousAIBehaviour(AgentServices services) : AIBehaviorBase(services, BehaviouralState.Oblivious)
{
    protected override bool EnableGesture => true;
    protected override int GestureRandomiserChance => 1;

    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        agent.IsStopped = true;
        PutWeaponAway(agent);
        SetTargetable(agent, false);
        ModifySpeed(agent, BehaviouralState.Idle);
        return null;
    }
}

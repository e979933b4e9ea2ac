/*
 * Makes a friendly agent turn to the player it detects, speak within one radius and deal with him
 * within another. The base update does the shared work and then calls Attend: the neutral kind
 * asks to become receptive when the player is close, and the receptive kind offers an interaction,
 * or takes it back and asks to become neutral. Either change needs gestures for the new state.
 */
using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Controller.Movement;

namespace Quendrel.Framework.AI.Behaviours;

/// <summary>A friend who stays on his spot, can't be hit, and turns to the player and speaks when he comes near.</summary>
public abstract class TalkingBehaviour(AgentServices services, BehaviouralState ownState) : AIBehaviorBase(services, ownState)
{
    /// <summary>
    /// Turns the speed setting into degrees per second: a TurnSpeed of 10 gives one radian, about
    /// 57.3 degrees, and so at most 1.15 degrees in a step of 0.02 seconds.
    /// </summary>
    private const float DegreesPerTurnSpeed = Scalar.RadiansToDegrees / 10;

    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        agent.UpdatesPosition = true;
        SetTargetable(agent, false);
        PutWeaponAway(agent);
        ModifySpeed(agent, BehaviouralState.Idle);
        if (FindTarget(agent) is not { } player)
            return null;

        var settings = GetAgentSettings(agent);
        var offset = player.Transform.Position - agent.Transform.Position;
        agent.Transform.TurnAtMost(offset, settings.TurnSpeed * DegreesPerTurnSpeed * agent.World.Clock.DeltaTime);
        if (agent.Get<IInteractive>() is not { } self)
            return null;
        // Speaking and closeness have separate radii, so he can be spoken to without counting as
        // close.
        if (offset.Length() <= settings.NeutralInteractionRadius)
            self.SaySomething(GetBehaviouralStateType());
        Attend(agent, self, player, isClose: offset.Length() <= settings.InteractionRadius);
        return null;
    }

    protected abstract void Attend(NavigationAgent agent, IInteractive self, SceneObject player, bool isClose);
}

public sealed class IdleNeutralAIBehaviour(AgentServices services) : TalkingBehaviour(services, BehaviouralState.IdleNeutral)
{
    protected override void Attend(NavigationAgent agent, IInteractive self, SceneObject player, bool isClose)
    {
        if (isClose)
            ChangeIfCapable(BehaviouralState.IdleReceptive, agent);
    }
}

public sealed class IdleReceptiveAIBehaviour(AgentServices services) : TalkingBehaviour(services, BehaviouralState.IdleReceptive)
{
    public override Vector3? OnBehaviourUpdate(NavigationAgent agent)
    {
        agent.IsStopped = true;
        return base.OnBehaviourUpdate(agent);
    }

    protected override void Attend(NavigationAgent agent, IInteractive self, SceneObject player, bool isClose)
    {
        if (isClose)
        {
            self.OfferInteraction(player);
            return;
        }

        // Repeated at each update that finds him out of reach, until a change to neutral is
        // granted.
        self.RecallOfferedInteraction();
        ChangeIfCapable(BehaviouralState.IdleNeutral, agent);
    }
}

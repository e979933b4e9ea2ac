using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI;

public interface IAiBehaviorFactory
{
    IAIBehavior Create(NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding);
}

/// <summary>
/// Makes a fresh behaviour for a state, made as the bound one of its kind is, from the same services. The states that have none
/// share one wanderer, which never changes its mind.
/// </summary>
public sealed class AiBehaviorFactory(IReadOnlyList<IAIBehavior> behaviours, Container container) : IAiBehaviorFactory
{
    // Minds change all through a fight, so a fresh one is made from the kept recipe of its kind rather than resolved anew.
    public IAIBehavior Create(NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding)
    {
        if (Find(state) is not { } model || container.Create(model.GetType()) is not IAIBehavior fresh)
            return Find(BehaviouralState.Unsuspecting) ?? throw new InvalidOperationException($"No behaviour is bound for {state}.");
        fresh.Initialise(agent, state, onBehaviouralChange, isOverriding);
        return fresh;
    }

    private IAIBehavior? Find(BehaviouralState state)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].GetBehaviouralStateType() == state)
                return behaviours[i];
        }

        return null;
    }
}

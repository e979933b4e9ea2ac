using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI;

public interface IAiBehaviorFactory
{
    IAIBehavior Create(NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding);
}

/// <summary>Makes a fresh behaviour for a state. The states that have none share one wanderer, which never changes its mind.</summary>
public sealed class AiBehaviorFactory(IReadOnlyList<IAIBehavior> behaviours, Container container) : IAiBehaviorFactory
{
    public IAIBehavior Create(NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding)
    {
        if (Find(state) is not { } model || container.TryResolve(model.GetType()) is not IAIBehavior fresh)
            return Find(BehaviouralState.Unsuspecting) ?? throw new InvalidOperationException($"No behaviour is bound for {state}.");
        fresh.Initialise(agent, state, onBehaviouralChange, isOverriding);
        return fresh;
    }

    private IAIBehavior? Find(BehaviouralState state) =>
        behaviours.FirstOrDefault(behaviour => behaviour.GetBehaviouralStateType() == state);
}

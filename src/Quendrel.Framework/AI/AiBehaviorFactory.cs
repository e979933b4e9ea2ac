using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI;

public interface IAiBehaviorFactory
{
    /// <summary>
    /// The behaviour for a state, entered as a new one: the one of its kind in <paramref name="kept"/>, or one made and added
    /// there. Without a list, one is made that nobody keeps.
    /// </summary>
    IAIBehavior Create(
        NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding, List<IAIBehavior>? kept);

    /// <summary>Makes one of each bound kind that <paramref name="kept"/> lacks, not yet entered, for an agent to keep.</summary>
    void MakeAhead(List<IAIBehavior> kept);
}

/// <summary>
/// Makes a behaviour for a state as the bound one of its kind is made, from the same services, or enters the one that an agent
/// keeps of that kind afresh. The states that have none share one wanderer, which never changes its mind.
/// </summary>
public sealed class AiBehaviorFactory(IReadOnlyList<IAIBehavior> behaviours, Container container) : IAiBehaviorFactory
{
    // Minds change all through a fight, so each agent keeps one of each kind rather than having one resolved at every change.
    public IAIBehavior Create(
        NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding, List<IAIBehavior>? kept)
    {
        var behaviour = kept is null ? null : Find(kept, state);
        if (behaviour is null)
        {
            if (Find(behaviours, state) is not { } model || container.Create(model.GetType()) is not IAIBehavior made)
                return Find(behaviours, BehaviouralState.Unsuspecting) ?? throw new InvalidOperationException($"No behaviour is bound for {state}.");
            kept?.Add(made);
            behaviour = made;
        }

        behaviour.Initialise(agent, state, onBehaviouralChange, isOverriding);
        return behaviour;
    }

    public void MakeAhead(List<IAIBehavior> kept)
    {
        foreach (var model in behaviours)
        {
            if (Find(kept, model.GetBehaviouralStateType()) is null && container.Create(model.GetType()) is IAIBehavior made)
                kept.Add(made);
        }
    }

    private static IAIBehavior? Find(IReadOnlyList<IAIBehavior> among, BehaviouralState state)
    {
        for (var i = 0; i < among.Count; i++)
        {
            if (among[i].GetBehaviouralStateType() == state)
                return among[i];
        }

        return null;
    }
}

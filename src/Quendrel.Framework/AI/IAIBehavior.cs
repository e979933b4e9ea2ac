using Quendrel.Engine.Navigation;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.AI;

/// <summary>A behaviour's request for another state. A forced one doesn't wait for the agent's reaction time.</summary>
public delegate void BehaviouralChange(BehaviouralState state, bool isOverriding);

/// <summary>What an agent does in one state. An agent keeps one of each kind, and each stay in the state begins it anew.</summary>
public interface IAIBehavior
{
    /// <summary>It was forced on the agent, and only another forced one replaces it.</summary>
    bool IsOverriding { get; }

    /// <summary>An agent that isn't visible sees nothing either.</summary>
    bool IsVisible { get; set; }

    /// <summary>Thinks once, and says where to walk; null is to stay.</summary>
    Vector3? OnBehaviourUpdate(NavigationAgent agent);

    BehaviouralState GetBehaviouralStateType();

    /// <summary>Begins a stay in the state: whatever the last stay left, it starts as a new one would.</summary>
    void Initialise(NavigationAgent agent, BehaviouralState state, BehaviouralChange onBehaviouralChange, bool isOverriding);

    /// <summary>Writes the news of the gestures that its stays would tell of, for an agent made ahead of need.</summary>
    void ReadyAhead(SceneObject agent);

    /// <summary>Picks a new point to wander to.</summary>
    void SetDestination(NavigationAgent agent);
}

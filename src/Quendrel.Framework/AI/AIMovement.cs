using Quendrel.Engine.Navigation;

namespace Quendrel.Framework.AI;

public interface IAIMovement
{
    /// <summary>A random walkable point around the agent, or null when none was found.</summary>
    Vector3? GenerateWaypoint(NavigationAgent agent);
}

public sealed class AIMovement(NavigationWorld navigation, RandomSource random) : IAIMovement
{
    private const float WanderRadius = 35;

    public Vector3? GenerateWaypoint(NavigationAgent agent) =>
        navigation.TrySample(agent.Transform.Position + (random.InsideUnitSphere() * WanderRadius), WanderRadius, out var point)
            ? point
            : null;
}

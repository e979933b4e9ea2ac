/*
 * Passes a destination to the navigation agent and lets the syncer turn the body.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Navigation;

namespace Quendrel.Framework.Controller.Movement;

/// <summary>Has an agent's route planned, and its body turned along it.</summary>
public sealed class NavMeshDriver(NavigationAgent agent, AnimationSyncer animationSyncer) : IMoveDriver
{
    public bool IsMoving() => false;

    public void Move(Vector3? destination, SceneObject movable, Animator? animator)
    {
        if (destination is { } point)
        {
            agent.UpdatesPosition = true;
            agent.SetDestination(point);
        }

        // Runs without a destination too, so the syncer keeps following the agent's current
        // velocity and pace.
        animationSyncer.Move(agent.DesiredVelocity, agent.Pace);
    }
}

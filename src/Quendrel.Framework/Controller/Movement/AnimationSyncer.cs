using Quendrel.Engine.Animation;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.Controller.Movement;

/// <summary>Turns an agent along its route and moves its body as fast as its clip walks. In a queue it stands.</summary>
public sealed class AnimationSyncer : Component, IRootMotionReceiver
{
    private const float TurnShare = 0.3f;

    /// <summary>The factor on the root motion.</summary>
    public float Speed { get; set; } = 1;

    public void Move(Vector3 move, float speed)
    {
        Speed = speed;

        // A share of the way left slows down as the turn ends; the agent's own speed of turning sees it through.
        var degrees = (Get<NavigationAgent>()?.AngularSpeed ?? 0) * Clock.DeltaTime;
        if (degrees > TurnShare * Vectors.Angle(Transform.Forward.Flat(), move.Flat()))
            Transform.TurnAtMost(move, degrees);
        else
            Transform.TurnPartly(move, TurnShare);
    }

    protected override void OnRenewed() => Speed = 1;

    public void OnRootMotion(Vector3 worldDelta)
    {
        if (Clock.DeltaTime <= 0 || Get<Body>() is not { IsKinematic: false } body)
            return;
        var agent = Get<NavigationAgent>();
        Get<Animator>()?.SetFlag(ActorAnimator.IsHeldUp, agent is { IsHeldUp: true });
        var stride = worldDelta * Speed / Clock.DeltaTime;
        body.Velocity = (agent?.Restrain(stride) ?? stride) with { Y = body.Velocity.Y };
    }
}

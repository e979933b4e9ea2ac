/*
 * Advances one simulated body by one fixed step. Move repeatedly asks FirstImpact for the earliest
 * hit on the remaining travel, adds the distance up to it, and lets Strike or Rebound change the
 * velocity for what is left. The offset gathered so far shifts the shapes in each sweep, because
 * the pose is written only once, at the end.
 */
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics.Simulation;

/// <summary>Moves projectiles and debris by sweeping them along their way, so that no speed carries them through anything.</summary>
internal sealed class FlightMover(ColliderIndex colliders, LayerMatrix layers, ContactReports reports)
{
    private const int MostSlides = 3;

    public void Move(BodyState body)
    {
        var (moved, secondsLeft) = (Vector3.Zero, Clock.FixedStep);
        // Travel still left after the last allowed impact is dropped, so a body caught in a corner
        // cannot loop on.
        for (var slide = 0; slide < MostSlides && body.Velocity != Vector3.Zero; slide++)
        {
            var travel = body.Velocity * secondsLeft;
            if (FirstImpact(body, moved, travel) is not var (own, (other, share, gap)))
            {
                moved += travel;
                break;
            }

            moved += travel * share;
            // An impact at share 0.25 leaves three quarters of the time for the new velocity.
            secondsLeft *= 1 - share;

            // The flight pauses just inside a trigger, whose listener may want to end it before it reaches what lies behind.
            if (other.IsTrigger)
            {
                moved += body.Velocity.Normalized() * Gap.Tolerance;
                break;
            }

            if (body.Touch(other))
                reports.Collided(own, other, gap);

            if (body.Body.Kind == BodyKind.Projectile)
            {
                Strike(body, other.Body);
                break;
            }

            // A negative width means overlap: -0.02 pushes the body 0.02 out along the normal.
            moved -= gap.Normal * MathF.Min(gap.Width, 0);
            Rebound(body, gap.Normal, own.Collider.Material.Against(other.Collider.Material));
        }

        body.Pose.MoveTo(body.Pose.Position + moved, body.Pose.Rotation);
    }

    /// <summary>
    /// Gives the target the momentum it would gain if both moved on together from its rest: mass 1
    /// at speed 8 against mass 3 gives 6, hence speed 2. The velocity must be read before Stop.
    /// </summary>
    private static void Strike(BodyState projectile, Body? target)
    {
        var mass = projectile.Body.Mass;
        if (target is { State.IsSimulated: true })
            target.AddImpulse(projectile.Velocity * mass * target.Mass / (mass + target.Mass));
        projectile.Stop();
    }

    private static void Rebound(BodyState body, Vector3 normal, (float Friction, float Bounciness) surface)
    {
        var approach = -Vector3.Dot(body.Velocity, normal);
        var along = body.Velocity + normal * approach;
        // Friction scales with the approach speed: at approach 4 and friction 0.5, sliding slows
        // by up to 2.
        body.Velocity = Vectors.MoveTowards(along, Vector3.Zero, approach * surface.Friction) + normal * approach * surface.Bounciness;
    }

    private (Presence Own, Impact Impact)? FirstImpact(BodyState body, Vector3 moved, Vector3 travel)
    {
        var isProjectile = body.Body.Kind == BodyKind.Projectile;
        (Presence Own, Impact Impact)? first = null;
        foreach (var own in body.Solids)
        {
            var shape = own.Shape.Moved(moved);
            foreach (var other in colliders.Near(shape.BoundsAlong(travel), isProjectile ? Groups.All : Groups.Solids))
            {
                if (!own.Meets(other, layers) || (other.IsTrigger && other.Collider.Get<ITriggerListener>() is null))
                    continue;

                // A trigger met at share 0 already holds the shape; skipping it lets a paused
                // flight go on next step.
                if (colliders.Sweep(shape, travel, other, mayLeave: !isProjectile) is { } impact
                    && (impact.Share > 0 || !other.IsTrigger) && impact.IsBefore(first?.Impact))
                {
                    first = (own, impact);
                }
            }
        }

        return first;
    }
}

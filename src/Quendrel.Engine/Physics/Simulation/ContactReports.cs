/*
 * Queues collisions and trigger entries and exits while a step runs, then hands them to the
 * listeners when Deliver is called. Each event is queued for both parties, with the details seen
 * from the receiver's side. Reports go out in the order they were queued, and a listener that
 * throws is logged without holding up the rest.
 */
using Quendrel.Engine.Physics.Geometry;

namespace Quendrel.Engine.Physics.Simulation;

/// <summary>Holds back what a step found until the step is over, so that a listener may change or destroy anything.</summary>
internal sealed class ContactReports(Log log)
{
    private readonly Queue<(Happening Happening, SceneObject Receiver, Collision Details)> _waiting = new(256);

    private enum Happening { Collision, Entry, Exit }

    public void Collided(Presence own, Presence other, Gap gap) => TellBoth(Happening.Collision, own, other, gap);

    public void Entered(Presence trigger, Presence solid) => TellBoth(Happening.Entry, trigger, solid, default);

    public void Exited(Presence trigger, Presence solid) => TellBoth(Happening.Exit, trigger, solid, default);

    public void Deliver()
    {
        while (_waiting.TryDequeue(out var report))
        {
            var components = report.Receiver.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // Asked at delivery, not when queued, so a component that an earlier report
                // stopped hears nothing more.
                if (components[i].IsRunning)
                    Deliver(components[i], report.Happening, report.Details);
            }
        }
    }

    private void Deliver(Component component, Happening happening, in Collision details)
    {
        try
        {
            if (happening == Happening.Collision)
                (component as ICollisionListener)?.OnCollision(details);
            else if (happening == Happening.Entry)
                (component as ITriggerListener)?.OnTriggerEnter(details.Other);
            else
                (component as ITriggerListener)?.OnTriggerExit(details.Other);
        }
        catch (Exception exception)
        {
            log.Failure(component, exception);
        }
    }

    private void TellBoth(Happening happening, Presence one, Presence other, Gap gap)
    {
        Tell(happening, one, new Collision(other.Owner, other.Collider, one.Collider, gap.Point, gap.Normal));
        // The normal points towards whoever receives it, so the second party gets it reversed.
        Tell(happening, other, new Collision(one.Owner, one.Collider, other.Collider, gap.Point, -gap.Normal));
    }

    private void Tell(Happening happening, Presence party, in Collision details)
    {
        _waiting.Enqueue((happening, party.Collider.SceneObject, details));
        // A collider may sit on another object than its owner; then both are told, and when they
        // are the same, it hears only once.
        if (party.Owner != party.Collider.SceneObject)
            _waiting.Enqueue((happening, party.Owner, details));
    }
}

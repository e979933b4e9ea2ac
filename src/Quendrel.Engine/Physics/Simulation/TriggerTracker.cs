namespace Quendrel.Engine.Physics.Simulation;

/// <summary>Keeps track of which solids are inside which triggers, looking only around the colliders that changed.</summary>
internal sealed class TriggerTracker(ColliderIndex colliders, LayerMatrix layers, ContactReports reports)
{
    // A trigger that got further than this in one step was put there, and passed nothing on the way.
    private const float LongestSwing = 3;

    public void Update()
    {
        // Entries come first, so that passing from one of a body's colliders to the next is neither an exit nor an entry.
        foreach (var presence in colliders.Stirred)
        {
            if (presence.IsTrigger)
                FindSolids(presence);
            else if (presence.Group != Groups.None)
                FindTriggers(presence);
        }

        foreach (var presence in colliders.Stirred)
        {
            EndParted(presence);
            presence.IsStirred = false;
            presence.CheckedAt = presence.Group == Groups.None ? null : presence.Shape.Center;
        }

        colliders.Stirred.Clear();
    }

    public void EndAll(Presence presence)
    {
        while (presence.Overlaps.Count > 0)
            End(presence, presence.Overlaps[^1]);
    }

    private static bool IsHeard(Presence trigger) =>
        trigger.Collider.Get<ITriggerListener>() is not null || trigger.Owner.Get<ITriggerListener>() is not null;

    private static bool HoldsPartOf(Presence trigger, SceneObject owner)
    {
        foreach (var solid in trigger.Overlaps)
        {
            if (solid.Owner == owner)
                return true;
        }

        return false;
    }

    private void FindSolids(Presence trigger)
    {
        var swing = trigger.Shape.Center - trigger.CheckedAt ?? Vector3.Zero;
        if (swing.LengthSquared() > LongestSwing * LongestSwing)
            swing = Vector3.Zero;

        var start = trigger.Shape.Moved(-swing);
        foreach (var solid in colliders.Near(start.BoundsAlong(swing), IsHeard(trigger) ? Groups.Solids : Groups.Things))
        {
            // What the trigger only starts in, it either was already known to hold or has just been left by.
            if (CanBegin(trigger, solid) && (colliders.Overlaps(trigger.Shape, solid) || colliders.Sweep(start, swing, solid)?.Share > 0))
                Begin(trigger, solid);
        }
    }

    private void FindTriggers(Presence solid)
    {
        foreach (var trigger in colliders.Near(solid.Shape.BoundsAlong(Vector3.Zero), Groups.Triggers))
        {
            if (!trigger.IsStirred && CanBegin(trigger, solid) && colliders.Overlaps(trigger.Shape, solid))
                Begin(trigger, solid);
        }
    }

    private void EndParted(Presence presence)
    {
        for (var i = presence.Overlaps.Count - 1; i >= 0; i--)
        {
            var other = presence.Overlaps[i];
            var (trigger, solid) = presence.IsTrigger ? (presence, other) : (other, presence);
            if (!colliders.Overlaps(trigger.Shape, solid))
                End(trigger, solid);
        }
    }

    private bool CanBegin(Presence trigger, Presence solid) => trigger.Meets(solid, layers) && !trigger.Overlaps.Contains(solid);

    private void Begin(Presence trigger, Presence solid)
    {
        if (!HoldsPartOf(trigger, solid.Owner))
            reports.Entered(trigger, solid);

        trigger.Overlaps.Add(solid);
        solid.Overlaps.Add(trigger);
    }

    private void End(Presence one, Presence other)
    {
        var (trigger, solid) = one.IsTrigger ? (one, other) : (other, one);
        trigger.Overlaps.Remove(solid);
        solid.Overlaps.Remove(trigger);
        if (!HoldsPartOf(trigger, solid.Owner))
            reports.Exited(trigger, solid);
    }
}

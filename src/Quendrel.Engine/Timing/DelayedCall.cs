/*
 * Holds an action until its due time; it stays pending until Cancel sets a flag or its owner is
 * destroyed, so IsPending must be checked before Action runs.
 */
namespace Quendrel.Engine.Timing;

/// <summary>A call that is waiting for its time.</summary>
public sealed class DelayedCall
{
    private bool _isOver;

    internal DelayedCall(Action action, IMortal owner, double dueAt, float? interval) =>
        (Action, Owner, DueAt, Interval) = (action, owner, dueAt, interval);

    public bool IsPending => !_isOver && !Owner.IsDestroyed;

    internal Action Action { get; }
    internal IMortal Owner { get; }
    internal float? Interval { get; }
    internal double DueAt { get; set; }

    public void Cancel() => _isOver = true;
}

namespace Quendrel.Engine.Timing;

/// <summary>Calls made after some game time, for as long as their owner lives, active or not.</summary>
public sealed class Timers(Clock clock, Log log)
{
    // Kept by value, so that the fight's many short delays make no garbage.
    private readonly List<DelayedCall> _calls = [];

    public void CallLater(float seconds, Action action, IMortal owner) => Add(seconds, null, action, owner);

    public void CallRepeating(float firstAfter, float interval, Action action, IMortal owner) => Add(firstAfter, interval, action, owner);

    /// <summary>Drops the calls that are still due for an owner.</summary>
    public void Cancel(IMortal owner)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner)
                _calls[i] = _calls[i] with { IsOver = true };
        }
    }

    internal void Run()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (!clock.HasReached(call.DueAt) || !call.IsPending)
                continue;

            _calls[i] = call.Interval is { } interval ? call with { DueAt = call.DueAt + interval } : call with { IsOver = true };
            log.Guard(call.Action);
        }

        _calls.RemoveAll(static call => !call.IsPending);
    }

    private void Add(float delay, float? interval, Action action, IMortal owner) =>
        _calls.Add(new DelayedCall(action, owner, clock.ExactTime + delay, interval));

    private readonly record struct DelayedCall(Action Action, IMortal Owner, double DueAt, float? Interval)
    {
        public bool IsOver { get; init; }

        public bool IsPending => !IsOver && !Owner.IsDestroyed;
    }
}

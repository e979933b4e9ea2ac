namespace Quendrel.Engine.Timing;

/// <summary>Calls made after some game time, for as long as their owner lives, active or not.</summary>
public sealed class Timers(Clock clock, Log log)
{
    private readonly List<DelayedCall> _calls = [];

    public DelayedCall CallLater(float seconds, Action action, IMortal owner) => Add(seconds, null, action, owner);

    public DelayedCall CallRepeating(float firstAfter, float interval, Action action, IMortal owner) =>
        Add(firstAfter, interval, action, owner);

    internal void Run()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (!clock.HasReached(call.DueAt) || !call.IsPending)
                continue;

            if (call.Interval is { } interval)
                call.DueAt += interval;
            else
                call.Cancel();
            log.Guard(call.Action);
        }

        _calls.RemoveAll(static call => !call.IsPending);
    }

    private DelayedCall Add(float delay, float? interval, Action action, IMortal owner)
    {
        var call = new DelayedCall(action, owner, clock.ExactTime + delay, interval);
        _calls.Add(call);
        return call;
    }
}

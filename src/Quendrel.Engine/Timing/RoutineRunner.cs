namespace Quendrel.Engine.Timing;

/// <summary>Steps the world's routines.</summary>
public sealed class RoutineRunner(Clock clock, Log log)
{
    private readonly List<Routine> _running = [];

    /// <summary>Runs a routine to its first pause at once. A service names its <see cref="Container"/> as the owner.</summary>
    public Routine Start(IEnumerator steps, IMortal owner)
    {
        var routine = new Routine(steps, owner);
        _running.Add(routine);
        routine.Resume(clock, log);
        return routine;
    }

    public void StopAll(IMortal owner)
    {
        foreach (var routine in _running)
        {
            if (routine.BelongsTo(owner))
                routine.Stop();
        }
    }

    internal void Run(RoutinePhase phase)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsDue(phase, clock))
                _running[i].Resume(clock, log);
        }

        if (phase == RoutinePhase.EndOfFrame)
            _running.RemoveAll(static routine => routine.IsDone);
    }
}

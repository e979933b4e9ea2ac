namespace Quendrel.Engine.Timing;

/// <summary>Steps the world's routines.</summary>
public sealed class RoutineRunner(Clock clock, Log log)
{
    private readonly List<Routine> _running = [];

    /// <summary>Runs a routine to its first pause at once. A service names its <see cref="Container"/> as the owner.</summary>
    public Routine Start(IEnumerator steps, IMortal owner) => Run(new Routine(steps, owner));

    /// <summary>A routine that is done before it has run, to be begun by <see cref="Restart"/>: for work kept ready ahead of need.</summary>
    public Routine Ready(IMortal owner) => new(owner);

    /// <summary>Starts a routine that is done again, with new steps, as if it were a new one: for work begun again and again.</summary>
    public Routine Restart(Routine routine, IEnumerator steps)
    {
        if (!routine.IsDone)
            throw new InvalidOperationException("A routine is restarted only once it is done.");

        routine.Begin(steps);
        if (routine.IsListed)
            _running.Remove(routine);
        return Run(routine);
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
            _running.RemoveAll(static routine =>
            {
                if (!routine.IsDone)
                    return false;
                routine.IsListed = false;
                return true;
            });
    }

    private Routine Run(Routine routine)
    {
        _running.Add(routine);
        routine.IsListed = true;
        routine.Resume(clock, log);
        return routine;
    }
}

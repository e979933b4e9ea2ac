/*
 * Drives a stack of enumerators across frames. The constructor or Begin loads the steps, Resume
 * runs them to their next pause, and IsDue tells whether that pause is over. Resume does not ask
 * IsDue itself, so the caller checks it before resuming a paused routine.
 */
namespace Quendrel.Engine.Timing;

/// <summary>A running piece of work that spans frames. It ends with its owner.</summary>
public sealed class Routine : IWaitable
{
    // Room for the nesting that the game uses, made with the routine: one kept and begun again grows nothing.
    private const int UsualNesting = 4;

    private readonly Stack<IEnumerator> _nesting = new(UsualNesting);
    private readonly IMortal _owner;
    private int _activation;
    private RoutinePhase _phase;
    private long _pausedInFrame;
    private double _resumeAt;
    private object? _awaited;
    private bool _isStopped;

    internal Routine(IEnumerator steps, IMortal owner)
    {
        _owner = owner;
        Begin(steps);
    }

    internal Routine(IMortal owner) => (_owner, _isStopped) = (owner, true);

    /// <summary>Whether the runner holds it, which it does until the end of the frame in which it is done.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// With a component as owner, it also ends once the object's Activation differs from the number
    /// Begin stored, even if the object is active again.
    /// </summary>
    public bool IsDone => _isStopped || _owner.IsDestroyed
        || (_owner is Component { SceneObject: var host } && (!host.IsActive || host.Activation != _activation));

    public void Stop() => _isStopped = true;

    internal bool BelongsTo(IMortal owner) => _owner == owner;

    internal void Begin(IEnumerator steps)
    {
        _nesting.Clear();
        _nesting.Push(steps);
        (_activation, _phase, _pausedInFrame, _resumeAt, _awaited, _isStopped) =
            ((_owner as Component)?.SceneObject.Activation ?? 0, default, 0, 0, null, false);
    }

    internal bool IsDue(RoutinePhase phase, Clock clock)
    {
        if (phase != _phase)
            return false;

        // The other phases need only the matching phase; a Frame pause also needs a later frame,
        // the resume time and a finished awaited object.
        return phase != RoutinePhase.Frame || (clock.Frame > _pausedInFrame && clock.HasReached(_resumeAt)
            && _awaited is not (IWaitable { IsDone: false } or Task { IsCompleted: false }));
    }

    internal void Resume(Clock clock, Log log)
    {
        try
        {
            RunToNextPause(clock);
        }
        catch (Exception exception)
        {
            // Stopped, so that the enumerator that threw is not stepped again.
            Stop();
            log.Failure(_owner, exception);
        }
    }

    private void RunToNextPause(Clock clock)
    {
        while (!IsDone)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                // The enumerator below carries on in this same call; popping the last one ends the
                // routine.
                _nesting.Pop();
                _isStopped |= _nesting.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                var wait = _awaited as Wait;
                _phase = wait?.Phase ?? RoutinePhase.Frame;
                // At time 10, a wait of 0.5 seconds gives 10.5; a yielded null adds 0.
                _resumeAt = clock.ExactTime + (wait?.Duration ?? 0);
                _pausedInFrame = clock.Frame;
                return;
            }
        }
    }
}

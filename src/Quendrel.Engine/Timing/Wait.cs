namespace Quendrel.Engine.Timing;

/// <summary>Something that a routine can yield in order to wait for its end.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields to pause. It may also yield null (one frame), a routine, a task or an <see cref="IWaitable"/>.</summary>
public sealed class Wait
{
    private Wait(RoutinePhase phase, float duration = 0) => (Phase, Duration) = (phase, duration);

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait FixedStep { get; } = new(RoutinePhase.FixedStep);

    /// <summary>Resumes in this frame, after aiming and drawing.</summary>
    public static Wait EndOfFrame { get; } = new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }
    internal float Duration { get; }

    /// <summary>Resumes after so much game time, and never in the same frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);
}

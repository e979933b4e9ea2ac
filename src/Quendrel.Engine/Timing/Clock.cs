namespace Quendrel.Engine.Timing;

/// <summary>Game time, which is scaled and runs across scenes. Inside a fixed step it reads the step's time.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // After a longer stall the game skips the rest rather than simulate all of it.
    private const float LongestFrame = 0.25f;
    private const double ExactFixedStep = 0.02;
    private const double Slack = 1e-6;

    private double _frameTime;
    private double _unscaledTime;
    private float _frameDelta;
    private long _steps;

    public float Time => (float)ExactTime;
    public float DeltaTime => IsInFixedStep ? FixedStep : _frameDelta;
    public float SmoothDeltaTime { get; private set; }
    public float UnscaledTime => (float)_unscaledTime;
    public float UnscaledDeltaTime { get; private set; }
    public float TimeScale { get; set => field = Math.Max(0, value); } = 1;
    public long Frame { get; private set; }
    public bool IsInFixedStep { get; private set; }

    /// <summary>How far this frame lies past the last fixed step, from 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(_frameTime / ExactFixedStep - _steps));

    internal double ExactTime => IsInFixedStep ? _steps * ExactFixedStep : _frameTime;

    internal bool HasReached(double time) => ExactTime + Slack >= time;

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0, LongestFrame);
        _unscaledTime += UnscaledDeltaTime;
        _frameDelta = UnscaledDeltaTime * TimeScale;
        _frameTime += _frameDelta;
        SmoothDeltaTime = Frame == 1 ? _frameDelta : Scalar.Lerp(SmoothDeltaTime, _frameDelta, 0.2f);
    }

    /// <summary>Enters the next fixed step that is due, or returns to the frame's time.</summary>
    internal bool NextFixedStep()
    {
        IsInFixedStep = (_steps + 1) * ExactFixedStep <= _frameTime + Slack;
        if (IsInFixedStep)
            _steps++;
        return IsInFixedStep;
    }
}

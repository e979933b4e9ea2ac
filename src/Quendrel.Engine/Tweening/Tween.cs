namespace Quendrel.Engine.Tweening;

/// <summary>What a tween does on reaching its end.</summary>
public enum LoopMode
{
    Once,
    Restart,
    BackAndForth,
}

/// <summary>
/// A change spread over game time. It plays from the moment it is made, and ends with its owner. A routine can wait for it.
/// </summary>
public abstract class Tween(IMortal? owner, Ease ease) : IWaitable
{
    private Ease _ease = ease;
    private LoopMode _loop;
    private float _elapsed;
    private bool _isInRealTime;

    public abstract float Seconds { get; }

    public bool IsDone { get => field || owner is { IsDestroyed: true }; private set; }

    public bool IsPlaying => !IsDone;

    internal bool IsInSequence { get; set; }

    public Tween Eased(Ease curve)
    {
        _ease = curve;
        return this;
    }

    /// <summary>Makes it play without end.</summary>
    public Tween Looping(LoopMode mode = LoopMode.BackAndForth)
    {
        _loop = mode;
        return this;
    }

    public Tween After(float delay)
    {
        _elapsed = -delay;
        return this;
    }

    /// <summary>Keeps it at full speed while the game is slowed or paused.</summary>
    public Tween InRealTime()
    {
        _isInRealTime = true;
        return this;
    }

    /// <summary>Ends it where it is.</summary>
    public void Stop() => IsDone = true;

    internal void Rewind()
    {
        (_elapsed, IsDone) = (0, false);
        Rewound();
    }

    internal void Advance(Clock clock)
    {
        _elapsed += _isInRealTime ? clock.UnscaledDeltaTime : clock.DeltaTime;
        if (_elapsed < 0)
            return;

        if (_loop != LoopMode.Once && Seconds > 0)
        {
            _elapsed %= _loop == LoopMode.Restart ? Seconds : 2 * Seconds;
            Seek(Seconds - MathF.Abs(Seconds - _elapsed));
            return;
        }

        Seek(_elapsed);
        if (_elapsed >= Seconds)
            Stop();
    }

    internal void Seek(float time)
    {
        if (IsPlaying)
            Show(_ease.At(Seconds > 0 ? time / Seconds : 1));
    }

    private protected abstract void Show(float progress);

    private protected virtual void Rewound() { }
}

namespace Quendrel.Engine.Tweening;

/// <summary>Tweens played together and in turn, as one. An ease given to it bends the time of them all.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(Tween Tween, float Start)> _steps = [];
    private float _seconds;
    private float _lastTime;

    internal TweenSequence(IMortal? owner)
        : base(owner, Ease.Linear)
    {
    }

    public override float Seconds => _seconds;

    /// <summary>Adds a tween that starts when all the earlier ones have ended.</summary>
    public TweenSequence Then(Tween tween) => Insert(_seconds, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public TweenSequence With(Tween tween) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    // Only the steps passed since the last frame are touched, in the order of passing, so that the latest one has the last word.
    private protected override void Show(float progress)
    {
        var time = progress * _seconds;
        var (from, to) = (Math.Min(time, _lastTime), Math.Max(time, _lastTime));
        for (var i = 0; i < _steps.Count; i++)
        {
            var (tween, start) = _steps[time >= _lastTime ? i : _steps.Count - 1 - i];
            if (to >= start && from <= start + tween.Seconds)
                tween.Seek(time >= _seconds ? tween.Seconds : time - start);
        }

        _lastTime = time;
    }

    // Played again, each step reads its start afresh when its turn comes, as in a new sequence.
    private protected override void Rewound()
    {
        _lastTime = 0;
        foreach (var (tween, _) in _steps)
            tween.Rewind();
    }

    private TweenSequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((tween, start));
        _seconds = Math.Max(_seconds, start + tween.Seconds);
        return this;
    }
}

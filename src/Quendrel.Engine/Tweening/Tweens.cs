namespace Quendrel.Engine.Tweening;

/// <summary>Makes and plays a world's tweens.</summary>
public sealed class Tweens(Clock clock, Log log)
{
    private readonly List<Tween> _playing = [];

    public Tween To(IMortal? owner, Func<float> read, Action<float> write, float end, float seconds) =>
        Custom(owner, seconds, read, (start, t) => write(float.Lerp(start, end, t)));

    public Tween To(IMortal? owner, Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Custom(owner, seconds, read, (start, t) => write(Vector2.Lerp(start, end, t)));

    public Tween To(IMortal? owner, Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Custom(owner, seconds, read, (start, t) => write(Vector3.Lerp(start, end, t)));

    public Tween To(IMortal? owner, Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Custom(owner, seconds, read, (start, t) => write(Color.Lerp(start, end, t)));

    /// <summary>A tween of any shape: <paramref name="show"/> gets the value read at the start and the eased progress.</summary>
    public Tween Custom<T>(IMortal? owner, float seconds, Func<T> read, Action<T, float> show) where T : struct =>
        Play(new ValueTween<T>(owner, seconds, read, show));

    public TweenSequence Sequence(IMortal? owner) => Play(new TweenSequence(owner));

    /// <summary>Plays a tween or sequence kept for reuse again from its start, which it reads again as a new one would. Not for one in a sequence.</summary>
    public Tween Replay(Tween tween)
    {
        if (!_playing.Contains(tween))
            _playing.Add(tween);
        tween.Rewind();
        return tween;
    }

    internal void Advance()
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            if (_playing[i] is not { IsPlaying: true, IsInSequence: false } tween)
                continue;

            try
            {
                tween.Advance(clock);
            }
            catch (Exception exception)
            {
                tween.Stop();
                log.Failure(tween, exception);
            }
        }

        _playing.RemoveAll(static tween => tween.IsDone || tween.IsInSequence);
    }

    private T Play<T>(T tween) where T : Tween
    {
        _playing.Add(tween);
        return tween;
    }
}

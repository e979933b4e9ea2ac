using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Weapons;

/// <summary>One streak behind a shot. Its tail lags by <paramref name="Seconds"/>, and it takes as long to fade.</summary>
public sealed record Stroke(Color Color, float Width, float Seconds, Blend Blend = Blend.Additive);

/// <summary>
/// The streaks behind a shot, on an object of their own that outlives it: a fast shot hits within one step, before it has ever been drawn.
/// Once it has faded it is switched off, to be <see cref="Restart"/>ed for a later shot, until it is let go.
/// </summary>
public sealed class Trail(Vector3 start, Stroke[] strokes, Color glow, float glowRadius) : Behaviour, IDrawable
{
    // The soft tip ahead of the shot, in widths.
    private const float Nose = 0.7f;

    private readonly Vector3[] _tails = [.. strokes.Select(_ => start)];
    private readonly float _fadeSeconds = strokes.Max(stroke => stroke.Seconds);
    private float? _endedAt;
    private bool _isKept = true;

    public Vector3 Head { get; set; } = start;

    /// <summary>Drawn, or yet to be: false once it has faded after its end.</summary>
    public bool IsShowing => SceneObject.IsActiveSelf;

    public Bounds Bounds => new Bounds(Head, Vector3.One).Including(_tails[0]).Including(_tails[^1]);

    public int SortingOrder => 0;

    public void End() => _endedAt ??= Clock.Time;

    /// <summary>Draws another shot's streaks from <paramref name="from"/>, on a trail that has faded.</summary>
    public Trail Restart(Vector3 from)
    {
        Array.Fill(_tails, from);
        (Head, _endedAt) = (from, null);
        SceneObject.Renumber();
        SceneObject.SetActive(true);
        return this;
    }

    /// <summary>Destroys it once it has faded, instead of keeping it for another shot.</summary>
    public void LetGo()
    {
        _isKept = false;
        if (!IsShowing)
            SceneObject.Destroy();
    }

    public void Draw(Painter painter)
    {
        var sinceEnd = Clock.Time - _endedAt ?? 0;
        for (var i = 0; i < strokes.Length; i++)
        {
            var (color, width, seconds, blend) = strokes[i];
            var faded = color.WithAlpha(color.A * Scalar.Clamp01(1 - sinceEnd / seconds));
            painter.Streak(_tails[i], Head, width, faded, blend);
            painter.Streak(Head + (Head - _tails[i]).Normalized() * width * Nose, Head, width, faded, blend);
        }

        if (_endedAt is null)
            painter.Glow(Head, glowRadius, glow);
    }

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.Remove(this);

    protected override void OnFrame()
    {
        for (var i = 0; i < strokes.Length; i++)
            _tails[i] = Vector3.Lerp(_tails[i], Head, Scalar.Damp(1 / strokes[i].Seconds, Clock.DeltaTime));

        if (_endedAt is not { } ended || Clock.Time - ended < _fadeSeconds)
            return;
        if (_isKept)
            SceneObject.SetActive(false);
        else
            SceneObject.Destroy();
    }
}

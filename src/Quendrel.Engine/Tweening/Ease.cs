namespace Quendrel.Engine.Tweening;

/// <summary>The curve along which a tween goes from its start (0) to its end (1).</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float ElasticHalfSwing = 0.17f;

    public static Ease Linear { get; } = new(static t => t);

    /// <summary>Fast, then slow: what a tween does unless told otherwise.</summary>
    public static Ease Out { get; } = new(static t => t * (2 - t));

    public static Ease InOut { get; } = new(Scalar.SmoothStep);

    public static Ease OutBounce { get; } = new(Bounce);

    /// <summary>Runs past the end once and comes back.</summary>
    public static Ease OutBack(float overshoot = 1.7f) => new(t => 1 + (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot));

    /// <summary>Swings about the end; the first swing passes it by about <paramref name="amplitude"/>, which must be under 1.</summary>
    public static Ease OutElastic(float amplitude = 0.3f) =>
        new(t => 1 - MathF.Pow(amplitude, t / ElasticHalfSwing) * MathF.Cos(MathF.PI * t / ElasticHalfSwing));

    public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : curve(t);

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (middle, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - middle) * (time - middle);
    }
}

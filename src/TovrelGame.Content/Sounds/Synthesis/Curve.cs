namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>A value that changes over a sound's seconds: a pitch, a cutoff or a level. A plain number is a level line.</summary>
internal readonly record struct Curve(Func<float, float> At)
{
    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(t => a.At(t) * b.At(t));

    /// <summary>Rushes from one value towards another, and is nearly there after <paramref name="seconds"/>.</summary>
    public static Curve Glide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-3 * t / seconds));

    /// <summary>Passes smoothly through values spread evenly over <paramref name="seconds"/>.</summary>
    public static Curve Through(float seconds, params float[] values) => new(t =>
    {
        var place = Math.Clamp(t / seconds, 0, 1) * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        var part = place - index;
        return float.Lerp(values[index], values[index + 1], part * part * (3 - 2 * part));
    });

    /// <summary>Swings around 1, reaching its full depth after <paramref name="onset"/> seconds.</summary>
    public static Curve Wobble(float hertz, float depth, float onset = 0.001f) =>
        new(t => 1 + depth * Math.Min(1, t / onset) * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>Strays around 1 at random, changing its mind <paramref name="hertz"/> times a second.</summary>
    public static Curve Wander(float hertz, float depth, float seconds, int seed)
    {
        var random = new RandomSource(seed);
        return Through(seconds, [.. Enumerable.Range(0, 2 + (int)(hertz * seconds)).Select(_ => 1 + random.Range(-depth, depth))]);
    }
}

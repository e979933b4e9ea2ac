namespace Quendrel.Engine;

/// <summary>Random numbers that repeat for the same seed. Code that wants its own sequence makes its own source.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number below <paramref name="max"/>. An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Next());
    }

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Next());
}

namespace Quendrel.Engine.Space;

/// <summary>Blending and angle arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends between two values, stopping at either end.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The value brought into [0, length), also when it is negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>One step of a critically damped turn towards an angle, which takes about <paramref name="smoothTime"/>.</summary>
    public static float SpringAngle(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        var (gap, rate) = (DeltaAngle(to, from), 2 / smoothTime);
        var (drift, decay) = ((velocity + rate * gap) * deltaTime, MathF.Exp(-rate * deltaTime));
        velocity = (velocity - rate * drift) * decay;
        return to + (gap + drift) * decay;
    }

    /// <summary>The share of a gap to close in this frame, so that easing looks the same at any frame rate.</summary>
    public static float Damp(float sharpness, float deltaTime) => 1 - MathF.Exp(-sharpness * deltaTime);
}

/*
 * Builds and layers motions, which are functions from a normalised time to a stance. Through turns
 * timed keys into a smooth curve, while Breathing and Trembling wrap an existing motion and add
 * sines to it. Each returns a closure, so nothing is computed until a caller samples it.
 * Interpolation treats a stance as a flat run of floats, one channel per float, by reinterpreting
 * its memory.
 */
using System.Runtime.InteropServices;

namespace TovrelGame.Content.Clips.Authoring;

/// <summary>A stance for each normalised time from 0 to 1.</summary>
internal delegate Stance Motion(float time);

internal static class KeyPoses
{
    /// <summary>Flows through the keys without overshooting, so what two keys agree on (a planted foot) stays put.</summary>
    public static Motion Through(params (float Time, Stance Stance)[] keys) => time =>
    {
        // Keys must be in ascending time, at least two of them, and the last must reach the latest
        // time sampled. With keys at 0, 0.19 and 0.26, a time of 0.2 blends the second into the
        // third; the lower bound of 1 lets time 0 use the first pair.
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
        var (before, from, to, after) = (Math.Max(0, next - 2), next - 1, next, Math.Min(keys.Length - 1, next + 1));
        var span = keys[to].Time - keys[from].Time;
        var share = (time - keys[from].Time) / span;

        var result = default(Stance);
        var channels = Channels(ref result);
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var slope = Slope(keys, from, to, channel);
            // Slopes are per unit of time, but share runs from 0 to 1 within the pair, hence the
            // factor of span.
            var leaving = Smooth(Slope(keys, before, from, channel), slope) * span;
            var arriving = Smooth(slope, Slope(keys, to, after, channel)) * span;
            channels[channel] = Hermite(Value(keys, from, channel), leaving, Value(keys, to, channel), arriving, share);
        }

        return result;
    };

    /// <summary>Adds whole breaths, which lift the chest and leave a held weapon pointing as it did.</summary>
    public static Motion Breathing(this Motion motion, int breaths = 1, float depth = 1) => time =>
    {
        var stance = motion(time);
        var breath = Wave(time * breaths) * depth;
        var lagging = Wave(time * breaths - 0.12f) * depth;
        return stance with
        {
            Hips = stance.Hips + new Vector3(0, 0.008f * breath, 0),
            Trunk = stance.Trunk + new Vector3(-1.6f * breath, 0, 0),
            Head = stance.Head + new Vector3(-1.2f * lagging, 0, 0),
            Left = stance.Left with { Out = stance.Left.Out + 1.5f * lagging },
            Right = stance.Right with { Out = stance.Right.Out + 1.5f * lagging * (1 - stance.Wields) },
        };
    };

    /// <summary>Shakes the head and chest between two times, as in a scream or a strain.</summary>
    public static Motion Trembling(this Motion motion, float from, float to, int shakes) => time =>
    {
        var stance = motion(time);
        var share = Math.Clamp((time - from) / (to - from), 0, 1);
        var shake = Wave(share * shakes) * Wave(share / 2);
        return stance with { Head = stance.Head + new Vector3(0, 5, 6) * shake, Trunk = stance.Trunk + new Vector3(0, 0, 1.5f) * shake };
    };

    /// <summary>A sine that repeats with every whole number.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    public static float Hermite(float from, float leaving, float to, float arriving, float share)
    {
        var rest = 1 - share;
        return float.Lerp(from, to, share * share * (3 - 2 * share)) + share * rest * (leaving * rest - arriving * share);
    }

    /// <summary>
    /// A harmonic mean: slopes of 2 and 6 give 3, while a change of sign or a flat side gives 0, so
    /// the curve comes to rest at a turning point or a held key.
    /// </summary>
    private static float Smooth(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>
    /// At either end the neighbour is clamped to the key itself; the zero avoids dividing by no
    /// time and makes the motion start and stop at rest.
    /// </summary>
    private static float Slope((float Time, Stance Stance)[] keys, int from, int to, int channel) =>
        from == to ? 0 : (Value(keys, to, channel) - Value(keys, from, channel)) / (keys[to].Time - keys[from].Time);

    private static float Value((float Time, Stance Stance)[] keys, int key, int channel) => Channels(ref keys[key].Stance)[channel];

    /// <summary>
    /// A field of another type would be blended as if its bits were a float, and a reference would
    /// make the cast throw.
    /// </summary>
    private static Span<float> Channels(ref Stance stance) =>
        MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));
}

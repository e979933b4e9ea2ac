/*
 * Pairs two motor strengths with a duration in seconds, which Play hands to the input. The shared
 * presets can't change after creation; HeavyImpact, for one, runs at 1 and 0.6 for 0.2 seconds.
 */
using Quendrel.Engine.Input;

namespace Quendrel.Framework.Haptics;

/// <summary>A pulse of the pad's heavy and light motors.</summary>
public sealed record HapticPattern(float Low, float High, float Seconds)
{
    public static readonly HapticPattern Selection = new(0, 0.25f, 0.04f);
    public static readonly HapticPattern SoftImpact = new(0.25f, 0.1f, 0.08f);
    public static readonly HapticPattern MediumImpact = new(0.45f, 0.4f, 0.09f);
    public static readonly HapticPattern HeavyImpact = new(1, 0.6f, 0.2f);
    public static readonly HapticPattern RigidImpact = new(0.15f, 0.9f, 0.06f);

    public void Play(InputState input) => input.Rumble(Low, High, Seconds);
}

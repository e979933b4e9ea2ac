namespace Quendrel.Engine.Cameras;

/// <summary>A view's trembling. For both gains, 1 is slight and 5 is strong.</summary>
public sealed class CameraShake
{
    // As a share of the field of view, so that a shake looks the same through any lens.
    private const float SwayPerGain = 0.0028f;

    private float _phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    internal Quaternion Advance(float seconds, float fieldOfView)
    {
        if (AmplitudeGain <= 0)
            return Quaternion.Identity;

        _phase += seconds * (34 + 4 * FrequencyGain);
        var sway = AmplitudeGain * SwayPerGain * fieldOfView;
        return Rotations.Euler(Wobble(1, 0) * sway, Wobble(0.83f, 2) * sway, 0);
    }

    private float Wobble(float rate, float offset) => 0.7f * MathF.Sin(_phase * rate + offset) + 0.3f * MathF.Sin(_phase * rate * 1.71f);
}

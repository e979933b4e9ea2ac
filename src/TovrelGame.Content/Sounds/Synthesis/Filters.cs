/*
 * Runs a signal through one shared filter loop that works out the low, band and high parts of each
 * sample together. The public methods differ only in the unit vector that picks a part and in
 * their default resonance. Samples are overwritten in place, so the caller's signal is changed.
 */
namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>Two-pole filters whose cutoff may sweep. A higher resonance narrows a band, or makes an edge ring.</summary>
internal static class Filters
{
    private const float Flat = 0.707f;

    public static Signal LowPass(this Signal signal, Curve hertz, float resonance = Flat) =>
        Filter(signal, hertz, resonance, Vector3.UnitX);

    public static Signal BandPass(this Signal signal, Curve hertz, float resonance = 1) =>
        Filter(signal, hertz, resonance, Vector3.UnitY);

    public static Signal HighPass(this Signal signal, Curve hertz, float resonance = Flat) =>
        Filter(signal, hertz, resonance, Vector3.UnitZ);

    private static Signal Filter(Signal signal, Curve hertz, float resonance, Vector3 lowBandHigh)
    {
        var samples = signal.Samples;
        var damping = 1 / resonance;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
            {
                // The cap at 0.45 of the sample rate keeps the tangent finite, as it runs to
                // infinity at one half.
                tuning = MathF.Tan(MathF.PI * Math.Min(0.45f, hertz.At((float)i / Signal.Rate) / Signal.Rate));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // Solves for the high part first, since band and low of the same sample both depend on
            // it. Floor keeps the two states out of denormal numbers during silence.
            var high = (samples[i] + Reverb.Floor - (tuning + damping) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[i] = lowBandHigh.X * low + lowBandHigh.Y * band + lowBandHigh.Z * high;
        }

        return signal;
    }
}

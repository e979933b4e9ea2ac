namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>Brings finished sounds to a set loudness, so that the members of a family match whatever their recipes.</summary>
internal static class Mastering
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;
    private const float WindowSeconds = 0.1f;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Brings the loudest tenth of a second to that level, not counting the deep bass that ears discount.</summary>
    public static Signal AtLoudness(this Signal signal, float decibels)
    {
        var heard = new Signal().With(signal, signal.Peak).HighPass(90, 0.5f).Samples;
        var window = Signal.Count(WindowSeconds);
        double energy = 0, loudest = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return signal.Scale(Gain(decibels) / (float)Math.Sqrt(loudest / window));
    }

    /// <summary>Bends the highest peaks under the ceiling and leaves the rest alone.</summary>
    public static float[] RoundPeaks(float[] samples)
    {
        foreach (ref var sample in samples.AsSpan())
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
        }

        return samples;
    }
}

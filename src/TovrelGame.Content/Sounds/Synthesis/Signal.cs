using Quendrel.Engine.Audio;

namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>A mono sound in the making. Each step changes it in place and returns it, so that a recipe is one chain.</summary>
internal sealed class Signal(float seconds = 0)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Curves are read once in this many samples.</summary>
    public const int ControlStep = 16;

    private float[] _samples = new float[Count(seconds)];

    public float[] Samples => _samples;

    public float Seconds => (float)_samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 1e-9f;
            foreach (var sample in _samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes in a layer that peaks at <paramref name="level"/>, starting <paramref name="at"/> seconds in.</summary>
    public Signal With(Signal layer, float level = 1, float at = 0)
    {
        var start = Count(at);
        var gain = level / layer.Peak;
        Lengthen(start + layer._samples.Length);
        for (var i = 0; i < layer._samples.Length; i++)
            _samples[start + i] += gain * layer._samples[i];
        return this;
    }

    public Signal Lengthen(int count)
    {
        if (count > _samples.Length)
            Array.Resize(ref _samples, count);
        return this;
    }

    public Signal Cut(float seconds)
    {
        Array.Resize(ref _samples, Count(seconds));
        return this;
    }

    public Signal Scale(Curve level)
    {
        var gain = level.At(0);
        for (var start = 0; start < _samples.Length; start += ControlStep)
        {
            var slope = (level.At((float)(start + ControlStep) / Rate) - gain) / ControlStep;
            for (var i = start; i < Math.Min(start + ControlStep, _samples.Length); i++, gain += slope)
                _samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Struck: rises at once and dies away over its whole length.</summary>
    public Signal Decay(float attack = 0.001f)
    {
        var length = Seconds;
        return Scale(new Curve(t => MathF.Exp(-5 * t / length))).Fade(attack, length / 4);
    }

    public Signal Fade(float attack, float release)
    {
        var (rise, fall) = (Math.Min(Count(attack), _samples.Length), Math.Min(Count(release), _samples.Length));
        for (var i = 0; i < rise; i++)
            _samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            _samples[^(i + 1)] *= (float)i / fall;
        return this;
    }

    /// <summary>Saturates: 1 warms, 10 is fuzz.</summary>
    public Signal Drive(float amount)
    {
        var gain = amount / Peak;
        foreach (ref var sample in _samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }
}

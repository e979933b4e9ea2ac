namespace TovrelGame.Content.Sounds.Synthesis;

internal enum Wave { Sine, Triangle, Saw, Square }

/// <summary>The raw material of every recipe.</summary>
internal static class Sources
{
    public static Signal Layers() => new();

    public static Signal Tone(Wave wave, Curve hertz, float seconds)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        float phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
                step = Math.Min(0.49f, hertz.At((float)i / Signal.Rate) / Signal.Rate);
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * Math.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            };
            phase = Wrap(phase + step);
        }

        return signal;
    }

    /// <summary>Three saws slightly out of tune with each other.</summary>
    public static Signal Ensemble(Curve hertz, float seconds, float spread = 0.006f) =>
        Tone(Wave.Saw, hertz, seconds)
            .With(Tone(Wave.Saw, hertz * (1 + spread), seconds), 0.6f, at: 0.0013f)
            .With(Tone(Wave.Saw, hertz * (1 - 0.8f * spread), seconds), 0.6f, at: 0.0031f);

    /// <summary>Noises of different lengths are unrelated.</summary>
    public static Signal Noise(float seconds)
    {
        var signal = new Signal(seconds);
        var random = new RandomSource(signal.Samples.Length);
        foreach (ref var sample in signal.Samples.AsSpan())
            sample = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>A burst of noise around a pitch.</summary>
    public static Signal Click(float hertz, float seconds = 0.02f) => Noise(seconds).BandPass(hertz, 1.5f).Decay(0.0004f);

    /// <summary>A drum-like drop in pitch: the weight of a blow.</summary>
    public static Signal Thump(float from, float to, float seconds) => Tone(Wave.Sine, Curve.Glide(from, to, seconds / 3), seconds).Decay();

    /// <summary>A struck body that rings at these multiples of its pitch, the higher ones softer and shorter.</summary>
    public static Signal Ring(float hertz, float seconds, params float[] modes)
    {
        var signal = Layers();
        foreach (var (index, mode) in modes.Index())
            signal.With(Tone(Wave.Sine, hertz * mode, seconds / (1 + 0.35f * index)).Decay(), 1 / (1 + 0.7f * index));
        return signal;
    }

    /// <summary>Falling pieces, thinning out and fading. Each is given a number near 1 to vary its pitch by.</summary>
    public static Signal Scatter(int count, float seconds, Func<float, Signal> piece)
    {
        var signal = Layers();
        var random = new RandomSource(count + Signal.Count(seconds));
        for (var i = 0; i < count; i++)
        {
            var when = MathF.Pow((i + random.Next()) / count, 1.6f);
            signal.With(piece(random.Range(0.6f, 1.5f)), random.Range(0.5f, 1f) * (1 - 0.85f * when), when * seconds);
        }

        return signal;
    }

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="gap"/> seconds.</summary>
    public static Signal Run(string notes, float gap, Func<float, Signal> play)
    {
        var signal = Layers();
        foreach (var (index, name) in notes.Split(' ').Index())
            signal.With(play(Pitches.Hertz(Pitches.Parse(name))), 1, index * gap);
        return signal;
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    // The jump is rounded over two samples; a bare one would alias into a whine.
    private static float Saw(float phase, float step)
    {
        var value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        return phase > 1 - step ? value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step) : value;
    }
}

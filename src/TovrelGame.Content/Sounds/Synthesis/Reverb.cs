namespace TovrelGame.Content.Sounds.Synthesis;

/// <summary>The sound of a room: parallel echoes that darken as they die, smeared until none can be told apart.</summary>
internal static class Reverb
{
    /// <summary>Added to whatever feeds back, since a tail that sinks into denormal numbers is very slow to compute.</summary>
    public const float Floor = 1e-15f;

    private const float Brightness = 0.55f;

    private static ReadOnlySpan<int> Echoes => [1051, 1213, 1373, 1531, 1721, 1907];

    private static ReadOnlySpan<int> Smears => [523, 337, 113];

    /// <summary>Adds a tail that takes <paramref name="seconds"/> to die.</summary>
    public static Signal Room(this Signal signal, float seconds, float level)
    {
        signal.Lengthen(signal.Samples.Length + Signal.Count(seconds));
        var tail = Tail(signal.Samples, seconds);
        for (var i = 0; i < tail.Length; i++)
            signal.Samples[i] += level * tail[i];
        return signal;
    }

    /// <summary>The reflections alone. Two sizes give the left and the right of one room.</summary>
    public static float[] Tail(float[] dry, float seconds, int extraSize = 0)
    {
        var tail = new float[dry.Length];
        foreach (var echo in Echoes)
            AddEcho(dry, tail, echo + extraSize, MathF.Pow(0.001f, echo / (seconds * Signal.Rate)));
        foreach (var smear in Smears)
            Smear(tail, smear + extraSize / 2);
        return tail;
    }

    private static void AddEcho(float[] dry, float[] tail, int delay, float feedback)
    {
        var line = new float[delay];
        var share = 1f / Echoes.Length;
        var darkened = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            darkened += (line[at] - darkened) * Brightness;
            tail[i] += darkened * share;
            line[at] = dry[i] + darkened * feedback + Floor;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 < delay ? at + 1 : 0)
        {
            var fed = samples[i] + 0.6f * line[at];
            samples[i] = line[at] - 0.6f * fed;
            line[at] = fed + Floor;
        }
    }
}

/*
 * Builds each drum from noise, sine tones or both as a one-shot Signal, with no pitch or length to
 * pass in. SongRecorder later brings each take to its track's loudness, so a level given to With
 * sets only the balance between layers.
 */
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Music;

internal static class Drums
{
    public static Signal Kick() => Tone(Wave.Sine, Glide(190, 50, 0.06f), 0.32f).Decay().With(Click(2500, 0.01f), 0.2f).Drive(1.8f);

    /// <summary>
    /// The noise lasts 0.24 s against the thump's 0.14 s, so With lengthens the signal and the hit
    /// ends in noise alone.
    /// </summary>
    public static Signal Snare() =>
        Layers().With(Thump(290, 180, 0.14f)).With(Noise(0.24f).HighPass(900).LowPass(8000).Decay(), 0.9f).Drive(1.7f);

    public static Signal Rim() => Ring(820, 0.06f, 1, 2.1f).With(Click(2400, 0.02f));

    public static Signal Hat() => Noise(0.06f).HighPass(7000).LowPass(13000).Decay();

    public static Signal OpenHat() => Noise(0.26f).HighPass(6200).LowPass(13000).Decay();

    public static Signal Shaker() => Noise(0.1f).BandPass(6000, 1.5f).Decay(0.02f);

    public static Signal Tom() => Thump(190, 88, 0.45f).With(Click(900, 0.05f), 0.4f).Drive(1.5f);

    /// <summary>
    /// Thump has already decayed; the 6 ms rise softens its attack, and a release of 0 leaves the
    /// end untouched.
    /// </summary>
    public static Signal Heartbeat() => Thump(120, 50, 0.35f).Fade(0.006f, 0).Drive(1.8f);

    public static Signal Anvil() => Ring(930, 0.7f, 1, 1.41f, 2.37f, 3.2f, 4.6f).With(Click(4000), 0.8f);

    public static Signal Crash() =>
        Noise(1.9f).HighPass(3200).LowPass(Glide(14000, 6000, 1.5f)).With(Ring(2900, 1.2f, 1, 1.34f, 1.79f, 2.3f), 0.15f).Decay(0.003f);
}

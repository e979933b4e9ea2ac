/*
 * Shapes raw waves into pitched notes, in methods that fit the Instrument delegate so that a Song
 * can put them in a Track. A recipe usually filters its source first and sets the envelope last,
 * with Fade or Decay, so that the finished note starts and ends in silence. Time added to the held
 * seconds is a tail, which SongRecorder mixes over the notes that follow.
 */
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Music;

/// <summary>Plays one note, held for that long. It may ring on afterwards.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

internal static class Instruments
{
    public static Signal SawBass(float hertz, float seconds) =>
        Tone(Wave.Saw, hertz, seconds).LowPass(Glide(1900, 380, 0.16f), 1.6f).With(Tone(Wave.Sine, hertz, seconds), 0.5f).Drive(1.4f)
            .Fade(0.003f, 0.025f);

    public static Signal RoundBass(float hertz, float seconds) =>
        Tone(Wave.Triangle, hertz, seconds).With(Tone(Wave.Sine, 2 * hertz, seconds), 0.4f)
            .Scale(Glide(1, 0.4f, 0.9f)).Fade(0.008f, 0.06f);

    /// <summary>
    /// The 0.5 s release begins about 0.1 s before the held time is up, so neighbouring chords melt
    /// into each other.
    /// </summary>
    public static Signal Strings(float hertz, float seconds) => Ensemble(hertz, seconds + 0.4f).LowPass(1500).Fade(0.3f, 0.5f);

    /// <summary>
    /// Through is given the held time without the tail: the band reaches 850 Hz halfway through the
    /// note and rests at 520 Hz while it rings on.
    /// </summary>
    public static Signal Choir(float hertz, float seconds) =>
        Ensemble(hertz * Wobble(4.6f, 0.004f), seconds + 0.7f, spread: 0.009f)
            .BandPass(Through(seconds, 450, 850, 520), 2.5f).Fade(0.7f, 0.9f);

    /// <summary>
    /// The two glides multiply into one cutoff that starts at 0.25 * 3800 = 950 Hz, reaches about
    /// 3100 Hz after 0.07 s and then sinks towards 2000 Hz.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        Ensemble(hertz * Wobble(5.3f, 0.006f, onset: 0.5f), seconds + 0.08f, spread: 0.003f)
            .LowPass(Glide(0.25f, 1, 0.07f) * Glide(3800, 2000, 0.6f), 1.1f).Fade(0.015f, 0.11f);

    public static Signal Lead(float hertz, float seconds) =>
        Tone(Wave.Square, hertz * Wobble(6, 0.008f, onset: 0.35f), seconds + 0.03f)
            .With(Tone(Wave.Saw, 1.004f * hertz, seconds + 0.03f), 0.6f)
            .LowPass(Glide(5200, 2400, 0.3f), 1.2f).Fade(0.006f, 0.06f);

    /// <summary>
    /// Starts 3% flat, about half a semitone, and slides up to pitch. The wobble needs 0.6 s to
    /// reach full depth, so short notes stay nearly steady.
    /// </summary>
    public static Signal Whistle(float hertz, float seconds) =>
        Tone(Wave.Triangle, hertz * Glide(0.97f, 1, 0.1f) * Wobble(5, 0.009f, onset: 0.6f), seconds + 0.1f).Fade(0.05f, 0.2f);

    public static Signal Pluck(float hertz, float seconds) =>
        Tone(Wave.Saw, hertz, seconds + 0.2f).LowPass(Glide(4800, 600, 0.16f), 2).Decay(0.002f);

    /// <summary>
    /// The cutoff follows the pitch to keep low and high notes equally bright: E3, at 165 Hz,
    /// sweeps from about 1480 Hz down towards 330 Hz.
    /// </summary>
    public static Signal Guitar(float hertz, float seconds) =>
        Tone(Wave.Saw, hertz, seconds + 1.2f).LowPass(Glide(9 * hertz, 2 * hertz, 0.35f), 0.6f)
            .With(Click(1800, 0.012f), 0.12f).Decay(0.003f);

    /// <summary>Root and fifth through an overdriven amplifier. Short notes are muted with the palm.</summary>
    public static Signal PowerChord(float hertz, float seconds) =>
        Tone(Wave.Saw, hertz, seconds).With(Tone(Wave.Saw, 1.498f * hertz, seconds), 0.8f)
            .With(Tone(Wave.Saw, 2.006f * hertz, seconds), 0.5f)
            .LowPass(Glide(3000, seconds < 0.2f ? 350 : 1500, 0.1f)).Drive(9).HighPass(110).LowPass(3200, 1.2f).Fade(0.003f, 0.03f);

    public static Signal Bell(float hertz, float seconds) => Ring(hertz, seconds + 1.3f, 1, 2, 3.01f, 4.2f);
}

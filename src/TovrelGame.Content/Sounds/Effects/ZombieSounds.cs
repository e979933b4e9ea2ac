/*
 * Builds zombie groans, screams and the spawn sound. All but Spawn come from Voice, which sends a
 * buzzing, noisy throat through three moving resonances; rasp raises the jitter, noise and drive
 * together. The entries that use Voice are 0.18 to 0.25 s longer than the voice itself, which
 * leaves time for the room's tail.
 */
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Effects;

internal static class ZombieSounds
{
    // A vowel is the three lowest resonances of the mouth.
    private static readonly Vector3 Oo = new(330, 760, 2300);
    /// <summary>
    /// Components run from the lowest resonance up; Voice reads them by index and weakens the later
    /// ones.
    /// </summary>
    private static readonly Vector3 Oh = new(480, 860, 2450);
    private static readonly Vector3 Uh = new(600, 1150, 2400);
    private static readonly Vector3 Ah = new(790, 1250, 2650);
    private static readonly Vector3 Eh = new(620, 1750, 2600);

    public static SoundFamily Groans() => new(loudness: -22)
    {
        { "zombie_unsuspecting_groan", 1.7f, () => Voice(1.5f, pitch: [78, 98, 90, 62], rasp: 0.25f, Oo, Uh, Oh, Oo) },
        { "zombie_unsuspecting_groan2", 1.5f, () => Voice(1.3f, pitch: [118, 104, 122, 80], rasp: 0.35f, Uh, Ah, Uh, Oo) },
        { "zombie_unsuspecting_groan3", 2, () => Voice(1.8f, pitch: [64, 70, 88, 74, 54], rasp: 0.3f, Oo, Oh, Eh, Uh, Oo) },
    };

    public static SoundFamily Screams() => new(loudness: -18)
    {
        { "zombie_scream", 1.5f, () => Voice(1.25f, pitch: [150, 290, 270, 240, 130], rasp: 0.8f, Uh, Ah, Ah, Oh) },
        { "zombie_scream2", 1.8f, () => Voice(1.55f, pitch: [90, 165, 175, 140, 72], rasp: 1, Oo, Ah, Ah, Uh, Oh) },
        { "zombie_scream3", 1.3f, () => Voice(1.05f, pitch: [230, 410, 350, 190], rasp: 0.7f, Eh, Eh, Ah, Uh) },
        { "zombie_preattack1", 0.6f, () => Voice(0.42f, pitch: [110, 190, 105], rasp: 1, Uh, Ah, Eh), -2 },
        { "enemy_spawn", 1.1f, Spawn, -5 },
    };

    private static Signal Voice(float seconds, float[] pitch, float rasp, params Vector3[] vowels)
    {
        // Seeding from the pitches makes a contour wander the same way each time: 78, 98, 90 and
        // 62 give 328. Contours with equal sums share their seeds.
        var seed = (int)pitch.Sum();
        var hertz = Through(seconds, pitch) * Wander(9, 0.04f, seconds, seed) * Wander(110, 0.09f * rasp, seconds, seed + 1);
        var throat = Tone(Wave.Saw, hertz, seconds)
            .With(Tone(Wave.Saw, hertz * 0.5f, seconds), 0.4f * rasp)
            .With(Noise(seconds), 0.55f * rasp)
            .Scale(Wander(60, 0.35f + 0.4f * rasp, seconds, seed + 2));

        var mouth = Layers();
        for (var formant = 0; formant < 3; formant++)
        {
            // Vowels and pitches are each spread over the whole length, so their counts may
            // differ: zombie_scream has five pitches and four vowels.
            var resonance = Through(seconds, [.. vowels.Select(vowel => vowel[formant])]);
            // With changes mouth in place, as its result is dropped here. Throat goes through new
            // Layers so that filtering leaves it whole for the next pass. At rasp 0.25 the weights
            // are 1, 0.475 and 0.226.
            mouth.With(Layers().With(throat).BandPass(resonance, 6 + 2 * formant), MathF.Pow(0.4f + 0.3f * rasp, formant));
        }

        return mouth.With(throat.LowPass(260), 0.35f).Drive(1 + 2.5f * rasp).LowPass(4500)
            .Scale(Through(seconds, 0.5f, 1, 0.9f, 0.7f, 0.25f)).Fade(0.06f, seconds / 4).Room(0.5f, 0.25f);
    }

    /// <summary>
    /// The noise swells for 0.35 s, and the thump and clicks break in at 0.36.
    /// </summary>
    private static Signal Spawn() =>
        Layers()
            .With(Noise(0.5f).BandPass(Through(0.5f, 160, 1200), 3).Fade(0.35f, 0.12f), 0.7f)
            .With(Ensemble(Through(0.8f, 48, 82, 58), 0.8f, spread: 0.04f).LowPass(420, 2).Fade(0.3f, 0.4f), 0.7f)
            .With(Thump(150, 48, 0.35f), 0.9f, 0.36f)
            .With(Scatter(12, 0.45f, pitch => Click(1100 * pitch, 0.03f)), 0.4f, 0.36f)
            .Room(0.6f, 0.3f);
}

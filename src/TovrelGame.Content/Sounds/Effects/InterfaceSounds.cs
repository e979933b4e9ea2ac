/*
 * Builds the interface's short cues and the win and lose jingles. Clicks leans on Blip and borrows
 * latches and the cash sound from the weapon and pickup recipes, so a change there is heard here
 * too. Run plays a string of notes through a recipe at a fixed spacing; the jingles set such runs,
 * chords and drums on one timeline in seconds.
 */
using TovrelGame.Content.Sounds.Music;
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Effects;

internal static class InterfaceSounds
{
    public static SoundFamily Clicks() => new(loudness: -25)
    {
        { "DefaultUIInteractionClip", 0.12f, () => Blip(740, 0.11f).With(Click(2600, 0.01f), 0.4f) },
        { "AccentInteractionClip", 0.3f, () => Run("D5 A5 D6", 0.04f, hertz => Blip(hertz, 0.2f)).With(Thump(200, 90, 0.12f)), +4 },
        { "UIUpdate", 0.35f, () => Run("A5 D6", 0.07f, hertz => Blip(hertz, 0.22f)).Room(0.3f, 0.25f) },
        { "LockClip", 0.25f, () => Layers().With(WeaponSounds.Latch(520)).With(WeaponSounds.Latch(430), 0.8f, 0.09f).LowPass(3000) },
        { "OperationFailedClip", 0.36f, () => Run("Eb3 A2", 0.14f, Buzz) },
        { "ItemPurchasedClip", 0.9f, () => PickupSounds.Cash().With(Run("G#6 B6 E7", 0.07f, hertz => Blip(hertz, 0.4f)), 0.6f, 0.2f), +4 },
        { "TextType", 0.04f, () => Layers().With(Click(2100, 0.014f)).With(Blip(520, 0.035f), 0.7f), -13 },
    };

    public static SoundFamily Jingles() => new(loudness: -15)
    {
        { "Win", 3.2f, Victory },
        { "Lose", 3.6f, Defeat },
    };

    private static Signal Blip(float hertz, float seconds) => Ring(hertz, seconds, 1, 2).Fade(0.003f, 0);

    /// <summary>
    /// At Run's spacing of 0.14 s, a tone of 0.13 s leaves a short gap between the two buzzes.
    /// </summary>
    private static Signal Buzz(float hertz) => Tone(Wave.Square, hertz, 0.13f).LowPass(1000).Fade(0.008f, 0.04f);

    /// <summary>
    /// The chords at 0.4, 0.75 and 1.1 s meet the drum run, which starts at 0.4 in steps of 0.35 on
    /// the same roots; move them together.
    /// </summary>
    private static Signal Victory() =>
        Layers()
            .With(Run("A3 D4 F#4", 0.13f, hertz => Instruments.Brass(hertz, 0.1f)), 0.6f)
            .With(Chord("Bb3 F4 Bb4", 0.28f), 0.8f, 0.4f)
            .With(Chord("C4 G4 C5", 0.28f), 0.85f, 0.75f)
            .With(Chord("D3 D4 F#4 A4 D5", 1.2f), 1, 1.1f)
            .With(Run("Bb1 C2 D2", 0.35f, Drum), 0.6f, 0.4f)
            .With(Drums.Crash(), 0.25f, 1.1f)
            .With(Run("D6 F#6 A6 D7", 0.08f, hertz => Blip(hertz, 0.8f)), 0.15f, 1.2f)
            .Room(1.4f, 0.35f);

    /// <summary>
    /// The last falling note ends at 1.13 s, just before chord, drum and ring land together at 1.2.
    /// </summary>
    private static Signal Defeat() =>
        Layers()
            .With(Run("A3 Ab3 G3", 0.4f, hertz => Instruments.Brass(hertz, 0.33f)), 0.7f)
            .With(Chord("D2 A2 D3 F3", 1.5f).LowPass(Glide(2500, 300, 2)), 1, 1.2f)
            .With(Run("D2 D2", 1.2f, Drum), 0.8f)
            .With(Ring(147, 2.3f, 1, 2, 2.4f, 3, 4.2f), 0.5f, 1.2f)
            .Room(1.8f, 0.4f);

    /// <summary>
    /// A run so quick that it is heard as one chord: five notes start within 0.016 s.
    /// </summary>
    private static Signal Chord(string notes, float seconds) => Run(notes, 0.004f, hertz => Instruments.Brass(hertz, seconds));

    private static Signal Drum(float hertz) => Thump(2 * hertz, hertz, 0.7f).With(Click(500, 0.08f), 0.4f);
}

/*
 * Builds the sounds of picking things up: rings and clicks for coins, latches for ammunition,
 * rising tones for experience and shields. Cash is made of clicks and Coin, and Shield ends its
 * Charge in a Coin. Cash builds a new signal at each call, so a caller may add layers to the
 * result, as ItemPurchasedClip does.
 */
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Effects;

internal static class PickupSounds
{
    public static SoundFamily All() => new(loudness: -22)
    {
        { "collectcoin", 0.45f, () => Run("A5 E6", 0.06f, hertz => Coin(hertz, 0.36f)), -2 },
        { "collectgold", 0.8f, () => Run("D6 F#6 A6 D7", 0.055f, hertz => Coin(hertz, 0.5f)).Room(0.5f, 0.3f), -1 },
        { "collectcash", 0.65f, Cash },
        { "collectammo", 0.35f, Ammunition, -1 },
        { "collectxp", 0.5f, () => Layers().With(WeaponSounds.Latch(950)).With(Charge(260, 1040, 0.32f), 0.4f, 0.06f) },
        { "collectInstantHealth", 0.85f, Health },
        { "collectInstantShield", 0.85f, Shield },
    };

    public static Signal Coin(float hertz, float seconds) => Ring(hertz, seconds, 1, 2, 2.76f).With(Click(6000, 0.008f), 0.3f);

    public static Signal Cash() =>
        Layers()
            .With(Scatter(7, 0.12f, pitch => Click(3200 * pitch, 0.03f)), 0.7f)
            .With(Run("E6 B6", 0.02f, hertz => Coin(hertz, 0.5f)), 1, 0.1f);

    private static Signal Health() => Run("C5 E5 G5 C6", 0.07f, hertz => Ring(hertz, 0.5f, 1, 2).Fade(0.012f, 0)).Room(0.6f, 0.35f);

    /// <summary>
    /// The coin enters at 0.22 s, while the charge fades out over its last 0.1 s, and its 1175 Hz
    /// is about an octave above the charge's final 587.
    /// </summary>
    private static Signal Shield() => Layers().With(Charge(147, 587, 0.3f)).With(Coin(1175, 0.55f), 0.8f, 0.22f).Room(0.6f, 0.35f);

    private static Signal Ammunition() =>
        Layers()
            .With(WeaponSounds.Latch(900), 0.8f)
            .With(Scatter(6, 0.16f, pitch => Ring(2900 * pitch, 0.07f, 1, 1.6f)), 0.45f, 0.02f)
            .With(WeaponSounds.Latch(1350), 1, 0.11f);

    /// <summary>
    /// The filter opens faster than the pitch climbs: from 147 to 587 Hz, the cutoff goes from 441
    /// to 2348 Hz.
    /// </summary>
    private static Signal Charge(float from, float to, float seconds) =>
        Ensemble(Through(seconds, from, to), seconds).LowPass(Through(seconds, 3 * from, 4 * to), 2.5f).Fade(seconds / 2, seconds / 3);
}

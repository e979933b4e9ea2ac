/*
 * Builds shots, reloads, weapon draws and swings from noise, clicks, rings and thumps. Shots
 * either share Shot, tuned by four numbers, or have a recipe of their own. Handling is assembled
 * mainly from Latch, Rack and Draw, placed in seconds within each entry. Latch also serves the
 * interface and pickup sounds, so retuning it changes those as well.
 */
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Effects;

internal static class WeaponSounds
{
    public static SoundFamily Shots() => new(loudness: -15)
    {
        { "etfx_shoot_pistol04", 0.5f, () => Shot(crack: 3200, weight: 190, seconds: 0.2f, tail: 0.45f) },
        { "gun_shotgun_shot_04", 0.85f, () => Shot(crack: 2100, weight: 125, seconds: 0.42f, tail: 0.8f), +2 },
        { "gun_silenced_semi_sub_shot_01", 0.22f, SilencedShot, -4 },
        { "etfx_shoot_rocket", 1, Rocket },
        { "etfx_shoot_laser", 0.45f, Laser, -2 },
        { "etfx_shoot_lightning2", 0.6f, Lightning, -2 },
    };

    /// <summary>
    /// Rack's second latch falls 0.18 s after its start, so it comes at 0.45 s in PistolReload and
    /// 0.62 s in RifleReload, inside their 0.6 and 0.8 s.
    /// </summary>
    public static SoundFamily Handling() => new(loudness: -23)
    {
        { "PistolReload", 0.6f, () => Layers().With(Latch(1900), 0.5f).With(Latch(1150), 0.7f, 0.14f).With(Rack(1500), 1, 0.27f) },
        { "RifleReload", 0.8f, () => Layers().With(Latch(1300), 0.6f).With(Latch(800), 0.9f, 0.22f).With(Rack(1100), 1, 0.44f) },
        { "gun_shotgun_load_bullet_06", 0.6f, () => Layers().With(Ring(520, 0.07f, 1, 2.3f), 0.4f).With(Rack(720), 1, 0.16f) },
        { "AxeWield", 0.5f, () => Draw(1250, 0.4f) },
        { "CleaverWield", 0.6f, () => Draw(2100, 0.5f) },
        { "FireAxeWield", 0.7f, () => Draw(860, 0.6f).With(Thump(150, 70, 0.15f), 0.6f, 0.1f) },
    };

    public static SoundFamily Swings() => new(loudness: -21)
    {
        { "swoosh", 0.3f, () => Swing(750, 0.3f), -2 },
        { "whoosh_swish_small_harsh_04", 0.22f, () => Swing(1500, 0.22f) },
        { "whoosh_swish_small_harsh_01", 0.34f, () => Swing(2100, 0.3f).With(Swing(420, 0.34f), 0.5f) },
    };

    public static Signal Latch(float hertz) =>
        Layers().With(Click(2.2f * hertz, 0.015f)).With(Ring(hertz, 0.06f, 1, 1.7f, 2.9f), 0.6f).With(Thump(260, 150, 0.05f), 0.45f);

    /// <summary>A slide pulled back and let go.</summary>
    public static Signal Rack(float hertz) =>
        Layers().With(Slide(hertz, 2 * hertz, 0.07f), 0.35f).With(Latch(1.3f * hertz), 0.7f, 0.06f).With(Latch(hertz), 1, 0.18f)
            .Room(0.2f, 0.2f);

    /// <summary>
    /// The tail joins after Drive, so it stays undistorted behind the blast. With crack 3200,
    /// weight 190 and seconds 0.2, the noise's cutoff falls from 9600 to 900 Hz in 0.14 s and the
    /// thump from 304 to 76 Hz.
    /// </summary>
    private static Signal Shot(float crack, float weight, float seconds, float tail) =>
        Layers()
            .With(Click(crack, 0.012f))
            .With(Noise(seconds).LowPass(Glide(3 * crack, 900, 0.7f * seconds)).Decay())
            .With(Thump(1.6f * weight, 0.4f * weight, 0.8f * seconds), 0.5f)
            .Drive(2.5f)
            .With(Noise(tail).BandPass(Glide(1100, 260, tail), 0.6f).Decay(0.02f), 0.22f)
            .Room(tail, 0.25f);

    private static Signal SilencedShot() =>
        Layers()
            .With(Noise(0.1f).BandPass(Glide(3400, 700, 0.05f)).Decay(0.002f))
            .With(Thump(280, 100, 0.09f), 0.5f)
            .With(Latch(2100), 0.3f, 0.035f)
            .Drive(1.8f)
            .Room(0.2f, 0.2f);

    private static Signal Rocket() =>
        Layers()
            .With(Click(1400, 0.04f), 0.7f)
            .With(Thump(190, 48, 0.35f))
            .With(Noise(0.95f).BandPass(Through(0.9f, 450, 1900, 1100, 600), 1.3f).Scale(Wobble(37, 0.3f)).Decay(0.09f), 0.9f)
            .With(Noise(0.8f).LowPass(220).Decay(0.03f), 0.6f)
            .Drive(2)
            .Room(0.6f, 0.25f);

    /// <summary>
    /// The filter takes 0.25 s to close and the pitch 0.17 s to fall, so the tone is still bright
    /// when it reaches 210 Hz.
    /// </summary>
    private static Signal Laser() =>
        Layers()
            .With(Ensemble(Glide(2600, 210, 0.17f), 0.32f, spread: 0.03f).LowPass(Glide(9000, 900, 0.25f), 3).Decay())
            .With(Thump(330, 80, 0.14f), 0.6f)
            .Room(0.4f, 0.3f);

    /// <summary>
    /// HighPass thins the 120 Hz hum before Drive adds overtones, and the LowPass after it trims
    /// their top.
    /// </summary>
    private static Signal Lightning() =>
        Layers()
            .With(Tone(Wave.Saw, 120 * Wander(70, 0.55f, 0.5f, seed: 1), 0.5f).HighPass(500).Drive(5).LowPass(6000).Decay(), 0.8f)
            .With(Scatter(34, 0.42f, pitch => Click(4200 * pitch, 0.01f)))
            .With(Thump(900, 70, 0.16f), 0.8f)
            .Room(0.4f, 0.3f);

    private static Signal Slide(float from, float to, float seconds) =>
        Noise(seconds).BandPass(Through(seconds, from, to), 3).Scale(Wobble(95, 0.5f)).Fade(seconds / 2, seconds / 5);

    /// <summary>
    /// The blade rings from 0.1 s on, so an entry needs seconds + 0.1: AxeWield's 0.4 fills its
    /// 0.5.
    /// </summary>
    private static Signal Draw(float hertz, float seconds) =>
        Layers().With(Slide(1.5f * hertz, 3.5f * hertz, 0.13f), 0.7f).With(Ring(hertz, seconds, 1, 1.51f, 2.43f, 3.37f), 0.8f, 0.1f);

    /// <summary>
    /// Pitch and loudness peak together midway, like something passing by. At 750 Hz the band runs
    /// through 225, 450, 750, 375 and 188 Hz. The loudness starts and ends at zero, which makes a
    /// Fade needless.
    /// </summary>
    private static Signal Swing(float hertz, float seconds) =>
        Noise(seconds).BandPass(Through(seconds, 0.3f, 0.6f, 1, 0.5f, 0.25f) * hertz, 2.5f).LowPass(4 * hertz)
            .Scale(Through(seconds, 0, 0.3f, 1, 0.25f, 0));
}

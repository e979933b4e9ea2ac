/*
 * Builds the sounds of bullets striking, props breaking and feet landing. Each family pairs clip
 * names with a length and a recipe, some with a level offset, and hands the recipe over as a
 * delegate. The recipes stack clicks, falling thumps, rings and noise, then mostly drive the sum.
 * Wood, Metal and Stone share one signature, hertz then seconds, so that Shatter can take them as
 * its material.
 */
using TovrelGame.Content.Sounds.Synthesis;
using static TovrelGame.Content.Sounds.Synthesis.Curve;
using static TovrelGame.Content.Sounds.Synthesis.Sources;

namespace TovrelGame.Content.Sounds.Effects;

internal static class ImpactSounds
{
    public static SoundFamily Hits() => new(loudness: -21)
    {
        { "bullet_impact_body_flesh_08", 0.25f, Flesh },
        { "bullet_impact_body_thump_07", 0.25f, () => Layers().With(Thump(210, 65, 0.22f)).With(Click(700, 0.07f), 0.7f).Drive(2.5f), +4 },
        { "bullet_impact_wood_light_01", 0.2f, () => Wood(430, 0.13f) },
        { "bullet_impact_wood_light_02", 0.2f, () => Wood(540, 0.12f) },
        { "bullet_impact_wood_light_06", 0.16f, () => Wood(700, 0.09f), -4 },
        { "bullet_impact_wood_heavy_07", 0.28f, () => Wood(240, 0.2f) },
        { "bullet_impact_metal_heavy_06", 0.5f, () => Metal(480, 0.5f) },
        { "bullet_impact_concrete_brick_01", 0.32f, () => Stone(1500, 0.25f) },
        { "SFX_Bullet_Impact_Concrete_01", 0.35f, () => Stone(2100, 0.28f) },
    };

    /// <summary>
    /// The extra Metal and Rumble layers join after Shatter has applied its Room, so they stay dry
    /// under the debris.
    /// </summary>
    public static SoundFamily Breaks() => new(loudness: -16)
    {
        { "SFX_Bullet_Impact_Wood_07", 0.8f, () => Shatter(Wood, 360, pieces: 11, seconds: 0.55f) },
        { "SFX_Bullet_Impact_Wood_08", 0.9f, () => Shatter(Wood, 250, pieces: 13, seconds: 0.65f) },
        { "SFX_Bullet_Impact_Wood_09", 0.85f, () => Shatter(Wood, 310, pieces: 16, seconds: 0.6f) },
        { "metal_sheet_impacts_08", 1.2f, () => Shatter(Metal, 290, pieces: 8, seconds: 0.7f).With(Metal(170, 1.1f), 0.6f) },
        { "rock_smashable_hit_impact_01", 1, () => Shatter(Stone, 800, pieces: 14, seconds: 0.7f).With(Rumble(0.7f), 0.4f) },
        { "rock_smashable_hit_impact_02", 1, () => Shatter(Stone, 520, pieces: 9, seconds: 0.55f).With(Rumble(0.95f), 0.9f), +1 },
    };

    public static SoundFamily Footsteps() => new(loudness: -33)
    {
        { "footstep_concrete_run_15", 0.16f, () => Step(scuff: 1700, seconds: 0.07f) },
        { "footstep_dirt_walk_run_03", 0.2f, () => Step(scuff: 900, seconds: 0.15f), -2 },

        // A boss's tread.
        { "explosion_far_distant_06", 0.8f, () => Layers().With(Thump(130, 42, 0.5f)).With(Rumble(0.8f), 0.6f).Drive(2).LowPass(500), +14 },
    };

    private static Signal Flesh() =>
        Layers()
            .With(Thump(230, 85, 0.12f), 0.6f)
            .With(Click(1900, 0.025f), 0.7f)
            .With(Noise(0.2f).BandPass(Glide(1900, 420, 0.13f), 4).Scale(Wobble(55, 0.7f)).Decay(0.006f), 0.8f)
            .Drive(2);

    /// <summary>
    /// Uneven ratios keep the ring from sounding like a tuned note. Wood(430, 0.13f) rings at 430,
    /// 679, 1036 and 1677 Hz for 0.091 s, over noise centred on 946 Hz.
    /// </summary>
    private static Signal Wood(float hertz, float seconds) =>
        Layers()
            .With(Ring(hertz, 0.7f * seconds, 1, 1.58f, 2.41f, 3.9f))
            .With(Noise(seconds).BandPass(2.2f * hertz, 1.8f).Decay(), 0.7f)
            .With(Click(3300, 0.012f), 0.7f)
            .Drive(1.6f);

    /// <summary>
    /// Wobble is applied inside the ring's own layer, so the click and the thump keep a steady
    /// level.
    /// </summary>
    private static Signal Metal(float hertz, float seconds) =>
        Layers()
            .With(Ring(hertz, seconds, 1, 1.47f, 2.09f, 2.56f, 3.43f, 4.78f, 6.1f, 8.3f).Scale(Wobble(23, 0.25f)))
            .With(Click(3800, 0.03f), 0.8f)
            .With(Thump(240, 120, 0.07f), 0.5f)
            .Drive(1.5f);

    /// <summary>
    /// The layers follow one pitch: 1500 Hz gives a thump falling from 300 to 125 Hz and chips
    /// around 3000 Hz.
    /// </summary>
    private static Signal Stone(float hertz, float seconds) =>
        Layers()
            .With(Click(hertz, 0.06f))
            .With(Thump(hertz / 5, hertz / 12, 0.07f), 0.7f)
            .With(Scatter(9, seconds, pitch => Click(2 * hertz * pitch, 0.012f)), 0.3f, 0.02f)
            .Drive(2);

    private static Signal Rumble(float seconds) => Noise(seconds).LowPass(Glide(600, 110, seconds / 2)).Decay(0.008f);

    /// <summary>
    /// The material is struck whole, then again as small pieces: 360 Hz and 11 pieces give one blow
    /// at 360 Hz and eleven around 612 Hz, from 0.05 s on.
    /// </summary>
    private static Signal Shatter(Func<float, float, Signal> material, float hertz, int pieces, float seconds) =>
        Layers()
            .With(material(hertz, 0.25f))
            .With(Thump(170, 55, 0.25f), 0.7f)
            .With(Scatter(22, 0.14f, pitch => Click(2300 * pitch, 0.014f)), 0.7f)
            .With(Scatter(pieces, seconds, pitch => material(1.7f * hertz * pitch, 0.11f)), 0.55f, 0.05f)
            .Room(0.45f, 0.25f);

    /// <summary>
    /// The scuff starts 0.03 s after the heel, so a step lasts seconds + 0.03: on dirt 0.15 gives
    /// 0.18, inside the entry's 0.2.
    /// </summary>
    private static Signal Step(float scuff, float seconds) =>
        Layers()
            .With(Thump(170, 80, 0.07f), 0.6f)
            .With(Click(scuff, 0.03f), 0.7f)
            .With(Noise(seconds).BandPass(scuff).Decay(0.015f), 0.35f, 0.03f);
}

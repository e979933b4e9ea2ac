/*
 * Mixes what is seen when a weapon is used, and for Slash and Slam also the unseen Strike layers
 * that carry the blow, so their reach affects play as well as looks. Slam derives nearly all its
 * measures from its reach. Its strike starts at a quarter of it, which is 0.7 high for a reach of
 * 2.8 but 0.325 for 1.3.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using static TovrelGame.Content.Effects.Sprays;

namespace TovrelGame.Content.Effects;

/// <summary>What leaves a weapon: flashes, spent cases, slashes and slams.</summary>
public static class WeaponEffects
{
    // Guns play their ejection at five times its size.
    private const float EjectionScale = 5;

    /// <summary>
    /// Size sets the flash, glow and smoke together, while sparks is a plain count. At 0.4 the
    /// flash is 0.32 to 0.4 and the glow 1.04.
    /// </summary>
    public static EffectRecipe Muzzle(int rgb, float size, int sparks) => new(
        new ParticleLayer(ParticleLook.Aligned)
        {
            Mesh = Bits.Flash,
            Burst = 1,
            Size = (size * 0.8f, size),
            Life = 0.07f,
            Color = Color.Hex(rgb),
        },
        Flare(Color.Hex(rgb, 0.7f), size * 2.6f, 0.09f),
        Sparks(Color.Hex(rgb), sparks, 16, spread: 16) with { Life = (0.07f, 0.16f), Size = 0.035f },
        Dust(Color.Hex(0xb8b0b8), 2, size * 0.5f) with { Spread = 20, Color = Color.Hex(0xb8b0b8, 0.25f) })
    {
        // Takes the flash's colour and fades out over 0.1, slightly longer than the flash itself
        // at 0.07.
        Pulse = (Color.Hex(rgb), 4.5f, 5, 0.1f),
    };

    /// <summary>
    /// Lengths, speeds and gravity are all divided by the scale so that they come out right once
    /// enlarged: 0.045 becomes 0.009 and is seen as 0.045, and gravity 3.2 acts as 16. The speed of
    /// 0 passed to Debris has no effect, since the copy replaces it.
    /// </summary>
    public static EffectRecipe Ejection(Mesh spent, float size) => new(
        Debris(spent, Color.White, 1, size / EjectionScale, 0, spread: 16) with
        {
            Direction = new(1, 1.2f, -0.2f),
            Speed = (2.4f / EjectionScale, 3.4f / EjectionScale),
            Gravity = 16 / EjectionScale,
            Size = size / EjectionScale,
            Life = 1.6f,
        });

    /// <summary>
    /// The three strike particles fan out 1.1 in 0.1 seconds, half the life of the crescent, so the
    /// blow lands while the slash is still visible.
    /// </summary>
    public static EffectRecipe Slash(int rgb) => new(
        new ParticleLayer(ParticleLook.Aligned)
        {
            Mesh = Bits.Crescent,
            Material = Material.Additive,
            Burst = 1,
            Origin = new(0, 1.05f, 0.1f),
            Size = 0.9f,
            Growth = 1.6f,
            Spin = -170,
            Life = 0.2f,
            Color = Color.Hex(rgb, 0.9f),
            EndColor = Color.Hex(rgb, 0),
        },
        Strike(3, spread: 50, reach: 1.1f, seconds: 0.1f, radius: 0.15f))
    {
        StaysLevel = true,
    };

    /// <summary>The ground heaving out to <paramref name="reach"/> around whoever struck it.</summary>
    public static EffectRecipe Slam(float reach) => new(
        Shockwave(Color.Hex(0xffc531), reach),
        Shockwave(Color.Hex(0xff7a1f), reach * 0.7f, 0.5f),
        Flare(Color.Hex(0xffb030, 0.6f), reach * 0.6f, 0.2f),
        Dust(Color.Hex(0xb09a84), 12, reach * 0.15f)
            with
        { Spray = Spray.Fan, Spread = 180, Speed = reach * 3.4f, Origin = new(0, 0.1f, 0) },
        Debris(Bits.Chip, Color.Hex(0x77707c), 10, reach * 0.045f, reach * 2.4f)
            with
        { Direction = Vectors.Up, StartRadius = reach * 0.1f, Gravity = reach * 6 },
        Strike(14, spread: 180, reach, seconds: 0.25f, radius: 0.3f) with { Origin = new(0, reach * 0.25f, 0) })
    {
        // Keeps the fan of strikes and dust flat along the ground, whatever way the effect was
        // turned when spawned.
        StaysLevel = true,
    };
}

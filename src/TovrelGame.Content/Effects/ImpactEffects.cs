/*
 * Mixes the effects of hits and explosions from the layers in Sprays, adjusting single properties
 * with record copies where the defaults don't suit. The small hits leave StaysLevel unset, so they
 * turn with the surface they are spawned on and spray away from it. An explosion instead stays
 * upright, throws its layers upwards and adds a pulse of light.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using static TovrelGame.Content.Effects.Sprays;

namespace TovrelGame.Content.Effects;

/// <summary>What a blow does to what it meets. +Z points away from the struck surface.</summary>
public static class ImpactEffects
{
    private static readonly Color Ember = Color.Hex(0xffc860);

    /// <summary>
    /// The stain outlives the rest, 2.9 against at most 0.7 for the drops. It starts up to 0.4 off
    /// centre, and its gravity of 400 without bounce puts it on the ground almost at once.
    /// </summary>
    public static EffectRecipe Wound(int rgb) => new(
        Flare(Color.Hex(rgb, 0.8f), 0.7f),
        Sparks(Color.Lerp(Color.Hex(rgb), Color.White, 0.6f), 4, 11, spread: 80) with { Life = (0.08f, 0.16f) },
        Debris(Bits.Drop, Color.Hex(rgb), 9, 0.085f, 5, spread: 75) with { Bounce = 0, Life = (0.4f, 0.7f) },
        new ParticleLayer(ParticleLook.Upright)
        {
            Mesh = Bits.Stain,
            Burst = 1,
            Scatter = new(0.4f, 0, 0.4f),
            Gravity = 400,
            Bounce = 0,
            Spin = 1,
            Size = (0.2f, 0.42f),
            Growth = 0,
            Life = 2.9f,
            Color = Color.Hex(rgb).Shaded(0.55f),
        });

    /// <summary>
    /// Debris takes its speed as an upper limit: 5.5 gives pieces between 2.2 and 5.5.
    /// </summary>
    public static EffectRecipe Chipping(Mesh piece, int rgb) => new(
        Flare(Ember.WithAlpha(0.5f), 0.4f, 0.07f),
        Dust(Color.Hex(rgb), 3, 0.22f),
        Debris(piece, Color.Hex(rgb), 6, 0.07f, 5.5f));

    public static EffectRecipe Ricochet() => new(Flare(Ember, 0.55f, 0.08f), Sparks(Ember, 11, 10, spread: 70), Dust(Color.Gray, 1, 0.2f));

    /// <summary>A shot stopped by a magic bubble: a soft flash that spreads and fades.</summary>
    public static EffectRecipe Fizzle(int rgb) => new(
        Flare(Color.Hex(rgb, 0.8f), 0.9f, 0.3f),
        Shockwave(Color.Hex(rgb, 0.5f), 0.8f),
        Sparks(Color.Lerp(Color.Hex(rgb), Color.White, 0.5f), 10, 5, spread: 180) with { Life = (0.15f, 0.35f) });

    /// <summary>
    /// A spread of 180 throws the sparks all ways, where Ricochet's 70 keeps them in a cone.
    /// </summary>
    public static EffectRecipe Cut() => new(Flare(Color.White, 0.7f), Sparks(Color.White, 8, 12, spread: 180));

    /// <summary>
    /// Size scales the flash, ring, billows, flames and spark speed, but not the wreckage or the
    /// heights at which layers start. The smoke waits 0.12 so that the fireball is seen first.
    /// Flames have no end of their own, so the burning variant must give them a Duration;
    /// Array.Empty gives the conditional its type.
    /// </summary>
    public static EffectRecipe Explosion(float size, Mesh wreckage, int wreckageRgb, bool burns = false) => new(
    [
        Flare(Color.Hex(0xffb050), 2.6f * size, 0.25f) with { Origin = new(0, 0.6f, 0) },
        Shockwave(Color.Hex(0xffc070), 3 * size),
        Billows(Bits.Fireball, Color.Hex(0xfff0a0), Color.Hex(0xf0401a), 14, 0.8f * size, 0.6f) with { Origin = new(0, 0.5f, 0) },
        Billows(Bits.Cloud, Color.Hex(0x5a5058), Color.Hex(0x34303c), 9, 0.62f * size, 1.3f)
            with { Origin = new(0, 0.7f, 0), Delay = 0.12f },
        Sparks(Ember, 16, 15 * size, spread: 85) with { Direction = Vectors.Up, Life = (0.3f, 0.7f) },
        Debris(wreckage, Color.Hex(wreckageRgb), 12, 0.17f, 9) with { Direction = Vectors.Up, Origin = new(0, 0.4f, 0), Life = (1.2f, 2) },
        .. burns ? [Flames(size) with { Rate = 26, Duration = 1.8f, Delay = 0.2f }] : Array.Empty<ParticleLayer>(),
    ])
    {
        // Layers here start above the centre and fly up, which would point sideways if the effect
        // took on the turn of a struck wall. The light falls evenly from 12 to nothing over 0.6,
        // so it stands at 6 halfway.
        StaysLevel = true,
        Pulse = (Color.Hex(0xff9040), 12, 8, 0.6f),
    };

    /// <summary>An endless fire about twice <paramref name="size"/> across.</summary>
    public static ParticleLayer Flames(float size) => new(ParticleLook.Upright)
    {
        Mesh = Bits.Flame,
        Rate = 14,
        Scatter = new Vector3(0.6f, 0, 0.6f) * size,
        Direction = Vectors.Up,
        Speed = (0.6f * size, 1.6f * size),
        Spin = (60, 200),
        Size = (0.22f * size, 0.42f * size),
        Growth = 0,
        Life = (0.35f, 0.65f),
        Color = Color.Hex(0xffe060),
        EndColor = Color.Hex(0xf0401a),
    };
}

/*
 * Mixes the effects around pickups, rewards, spawns and footsteps from Sprays layers and a few
 * layers of its own. Some are short bursts, such as Powerup, which emits 24 tokens a second for
 * 0.45 seconds, or about eleven. Twinkle and Halo set a Rate without a Duration, so they go on for
 * as long as they are worn. Sizes allow for the scale at which an effect is played: Arrival's ring
 * of 0.43 reaches about 1.3 at three times and 3.4 at eight.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using static TovrelGame.Content.Effects.Sprays;

namespace TovrelGame.Content.Effects;

/// <summary>Effects that tell the player something: here is loot, you picked it up, one is coming, talk to this one.</summary>
public static class SignalEffects
{
    private static readonly Color Gold = Color.Hex(0xffd34d);

    /// <summary>Played at twice this size.</summary>
    public static EffectRecipe Powerup(Mesh token, int rgb) => new(
        Shockwave(Color.Hex(rgb), 0.75f, 0.5f),
        Flare(Color.Hex(rgb, 0.55f), 0.7f, 0.45f) with { Origin = new(0, 0.5f, 0) },
        new ParticleLayer(ParticleLook.Upright)
        {
            Mesh = token,
            Rate = 24,
            Duration = 0.45f,
            Origin = new(0, 0.25f, 0),
            Scatter = new(0.3f, 0.2f, 0.3f),
            Direction = Vectors.Up,
            Speed = (0.7f, 1.2f),
            Spin = (90, 200),
            Size = (0.06f, 0.1f),
            Growth = 0,
            Life = 0.75f,
            Color = Color.Hex(rgb),
        })
    {
        StaysLevel = true,
    };

    /// <summary>
    /// White debris leaves the money its own painted colour. The narrow spread of 35 around
    /// straight up makes a fountain of it.
    /// </summary>
    public static EffectRecipe Takings(Mesh money, float drag) => new(
        Flare(Gold.WithAlpha(0.5f), 0.8f, 0.2f) with { Origin = new(0, 1.2f, 0) },
        Debris(money, Color.White, 7, 0.12f, 7, spread: 35)
            with
        { Origin = new(0, 1.4f, 0), Direction = Vectors.Up, Drag = drag, Life = (0.5f, 0.8f) })
    {
        StaysLevel = true,
    };

    // Hundreds of pickups may wear one of these two at once.
    public static EffectRecipe Twinkle() => new(new ParticleLayer(ParticleLook.Glow)
    {
        Rate = 1.6f,
        Scatter = new(0.18f),
        Origin = new(0, 0.15f, 0),
        Size = (0.18f, 0.3f),
        FadeIn = 0.4f,
        Life = 0.55f,
        Color = Gold,
    })
    {
        // At 1.6 a second and a life of 0.55, less than one glow is alive on average, which keeps
        // the cost of many pickups down.
        StaysLevel = true,
    };

    /// <summary>
    /// Shockwave's single burst stays, and the rate adds a ring every 1.25 seconds, each growing
    /// from 0.12 to 0.6 within one second.
    /// </summary>
    public static EffectRecipe Halo() => new(Shockwave(Gold.WithAlpha(0.6f), 0.6f, 1) with { Rate = 0.8f }) { StaysLevel = true };

    /// <summary>Played at three times this size for a zombie and at eight for a boss.</summary>
    public static EffectRecipe Arrival() => new(
        Shockwave(Color.Hex(0x9cff4a), 0.43f, 0.6f),
        Flare(Color.Hex(0x7ad040, 0.6f), 0.4f, 0.5f) with { Origin = new(0, 0.2f, 0) },
        Billows(Bits.Cloud, Color.Hex(0x6a8a52), Color.Hex(0x3c3848), 9, 0.11f, 0.8f) with { Origin = new(0, 0.1f, 0), Gravity = -1.6f },
        Sparks(Color.Hex(0xb6ff3a), 8, 2.8f, spread: 22)
            with
        { Direction = Vectors.Up, Scatter = new(0.14f, 0, 0.14f), Gravity = 0, Size = 0.016f })
    {
        StaysLevel = true,
    };

    /// <summary>
    /// Colour has to be set again after the call, because Dust replaces whatever alpha it is given
    /// with 0.55. The direction kicks the puff backwards and a little up.
    /// </summary>
    public static EffectRecipe Footfall() => new(
        Dust(Color.Hex(0xa89ea8), 2, 0.15f)
            with
        { Direction = new(0, 0.5f, -1), Origin = new(0, 0.06f, 0), Color = Color.Hex(0xa89ea8, 0.3f) });
}

/*
 * Supplies ready-made particle layers that the effect classes combine into recipes and adapt with
 * record copies. Callers give a size, count or speed as the upper end, and the methods derive the
 * lower end and the motion from it. Growth is the share of its size that a particle ends with, so
 * Debris and Billows, at 0, shrink to nothing. Strike is for hitting and not for show: its size is
 * 0, and since its speed is reach over seconds and its life is seconds, a particle covers just the
 * reach, for example 11 for 0.1 seconds to go 1.1.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Effects;

/// <summary>The layers that effects are mixed from.</summary>
public static class Sprays
{
    /// <summary>
    /// One still glow; the radius is its full size, with no range to vary it.
    /// </summary>
    public static ParticleLayer Flare(Color color, float radius, float life = 0.12f) =>
        new(ParticleLook.Glow) { Burst = 1, Size = radius, Life = life, Color = color };

    /// <summary>
    /// Starts at a fifth of the radius and grows fivefold, so the radius is where the ring ends: 3
    /// runs from 0.6 to 3. Change the divisor and Growth together.
    /// </summary>
    public static ParticleLayer Shockwave(Color color, float radius, float life = 0.35f) =>
        new(ParticleLook.Ring) { Burst = 1, Size = radius / 5, Growth = 5, Stretch = 0.3f, Life = life, Color = color };

    /// <summary>
    /// The slowest sparks get 45% of the speed, so 10 gives 4.5 to 10.
    /// </summary>
    public static ParticleLayer Sparks(Color color, int count, float speed, float spread = 60) => new(ParticleLook.Streak)
    {
        Burst = count,
        Speed = (speed * 0.45f, speed),
        Spread = spread,
        Gravity = 9,
        Drag = 2,
        Life = (0.15f, 0.38f),
        Size = 0.05f,
        Color = color,
    };

    /// <summary>
    /// Speeds follow the radius, so a larger puff also spreads further: 0.2 gives 0.3 to 1. The
    /// negative gravity makes it rise.
    /// </summary>
    public static ParticleLayer Dust(Color color, int count, float radius) => new(ParticleLook.Smoke)
    {
        Burst = count,
        Speed = (radius * 1.5f, radius * 5),
        Spread = 70,
        Drag = 4,
        Gravity = -0.6f,
        Life = (0.35f, 0.7f),
        Size = (radius * 0.6f, radius),
        Growth = 2.2f,
        Color = color.WithAlpha(0.55f),
    };

    /// <summary>Pieces that fly, land and shrink away.</summary>
    public static ParticleLayer Debris(
        Mesh piece, Color color, int count, float size, float speed, float spread = 55) => new(ParticleLook.Tumbling)
        {
            Mesh = piece,
            Burst = count,
            Speed = (speed * 0.4f, speed),
            Spread = spread,
            Gravity = 16,
            Bounce = 0.35f,
            Spin = (300, 800),
            Life = (0.5f, 1.1f),
            Size = (size * 0.55f, size),
            Growth = 0,
            Color = color,
        };

    /// <summary>Solid puffs that billow out and melt.</summary>
    public static ParticleLayer Billows(
        Mesh puff, Color color, Color endColor, int count, float size, float life) => new(ParticleLook.Tumbling)
        {
            Mesh = puff,
            Burst = count,
            Direction = Vectors.Up,
            Spread = 100,
            Speed = (size * 3, size * 10),
            Drag = 5,
            Gravity = -5,
            Spin = (30, 120),
            Life = (life * 0.6f, life),
            Size = (size * 0.55f, size),
            Growth = 0,
            Color = color,
            EndColor = endColor,
        };

    /// <summary>Unseen particles that carry a blow outwards at hip height.</summary>
    public static ParticleLayer Strike(int count, float spread, float reach, float seconds, float radius) => new(ParticleLook.Glow)
    {
        Burst = count,
        Spray = Spray.Fan,
        Spread = spread,
        Origin = new(0, 0.7f, 0),
        Speed = reach / seconds,
        Life = seconds,
        Size = 0,
        HitRadius = radius,
    };
}

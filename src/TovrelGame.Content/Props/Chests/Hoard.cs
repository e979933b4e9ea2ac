using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using TovrelGame.Chests;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Chests;

/// <summary>What lies in a chest, the light that it gives off, and the pieces that fly out.</summary>
public sealed record Hoard(Color Light, Mesh Piece, Color PieceColor, Action<Sculpt> Shape)
{
    public ParticleLayer[] Buildup() =>
    [
        Sprays.Flare(Light.WithAlpha(0.35f), 0.35f, life: 0.5f) with { Rate = 7, Growth = 2.4f, FadeIn = 0.5f, Duration = Loot_Box_FX.BuildupSeconds },
        Sprays.Sparks(Light, 0, 2.5f, spread: 180) with
        {
            Rate = 30, StartRadius = 0.45f, Gravity = 0, Size = 0.025f, Duration = Loot_Box_FX.BuildupSeconds,
        },
    ];

    public ParticleLayer[] Burst() =>
    [
        Sprays.Flare(Color.Lerp(Light, Color.White, 0.5f), 1.5f, life: 0.4f) with { Delay = Loot_Box_FX.BuildupSeconds },
        Sprays.Debris(Piece, PieceColor, 20, 0.09f, 4.4f, spread: 30) with
        {
            Direction = Vectors.Up, Delay = Loot_Box_FX.BuildupSeconds, Rate = 16, Duration = 1.2f, Gravity = 7, Bounce = null, Life = (0.8f, 1.2f),
        },
    ];

    public ParticleLayer[] Rays() =>
    [
        new(ParticleLook.Streak)
        {
            Burst = 8,
            Rate = 14,
            Direction = Vectors.Up,
            Spread = 42,
            Scatter = new(0.25f, 0, 0.1f),
            StartRadius = 0.7f,
            Speed = (0.5f, 0.8f),
            Stretch = 1.3f,
            Size = (0.08f, 0.2f),
            Life = (0.6f, 0.9f),
            FadeIn = 0.35f,
            Color = Light.WithAlpha(0.5f),
        },
        Sprays.Flare(Light.WithAlpha(0.3f), 0.7f, life: 1) with { Rate = 2.5f, FadeIn = 0.4f, Origin = new(0, 0.15f, 0) },
    ];
}

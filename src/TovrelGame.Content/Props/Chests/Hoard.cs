/*
 * Turns one hoard's colours and piece into the particle layers for the two stages of opening.
 * Buildup's layers last BurstsAt seconds and Burst's wait equally long, so both sets must start
 * together for one to take over from the other.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Rendering;
using TovrelGame.Chests;
using TovrelGame.Content.Effects;
using TovrelGame.Content.Shapes;

namespace TovrelGame.Content.Props.Chests;

/// <summary>What lies in a chest, the light that it gives off, and the pieces that fly out.</summary>
public sealed record Hoard(Color Light, Mesh Piece, Color PieceColor, Action<Sculpt> Shape)
{
    private const float BurstsAt = Loot_Box_FX.BuildupSeconds;

    public ParticleLayer[] Buildup() =>
    [
        Sprays.Flare(Light.WithAlpha(0.35f), 0.35f, life: 0.5f) with { Rate = 7, Growth = 2.4f, FadeIn = 0.5f, Duration = BurstsAt },
        Sprays.Sparks(Light, 0, 2.5f, spread: 180) with
        {
            Rate = 30, StartRadius = 0.45f, Gravity = 0, Size = 0.025f, Duration = BurstsAt,
        },
    ];

    public ParticleLayer[] Burst() =>
    [
        Sprays.Flare(Color.Lerp(Light, Color.White, 0.5f), 1.3f, life: 0.3f) with { Delay = BurstsAt },
        Sprays.Debris(Piece, PieceColor, 20, 0.09f, 4.4f, spread: 30) with
        {
            Direction = Vectors.Up, Delay = BurstsAt, Rate = 16, Duration = 1.2f, Gravity = 7, Bounce = null, Life = (0.8f, 1.2f),
        },
    ];
}

using Quendrel.Engine.Animation;

namespace Quendrel.Framework.Game.Visuals;

/// <summary>Tells the animator of a character in a still scene which pose to freeze in.</summary>
public sealed class Posters : Component
{
    private const float LyingDown = 0.8f;

    public bool IsDead { get; set; }
    public bool IsShooting { get; set; }
    public bool IsPlayer { get; set; }

    protected override void OnWake()
    {
        if (Get<Animator>() is not { } animator)
            return;
        animator.SetFlag("IsZombie", !IsPlayer);
        animator.SetFlag(nameof(IsDead), IsDead);
        animator.SetFlag(nameof(IsShooting), IsShooting);
        animator.SetNumber("Time", IsDead ? LyingDown : World.Random.Next());
    }
}

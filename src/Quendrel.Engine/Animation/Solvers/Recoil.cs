namespace Quendrel.Engine.Animation.Solvers;

/// <summary>A shot's kick. It jolts the head and drives the hands back along the barrel, which leaves the next shot's line alone.</summary>
public sealed class Recoil : Component, IPoseAdjuster, IHandShift
{
    private const float KickPerMagnitude = 0.012f;
    private const float LongestKick = 0.17f;
    private const float RecoverySharpness = 14;
    private const float JoltDegreesPerKick = 55;

    private float _kick;
    private Transform? _hand;

    /// <summary>Tells the barrel's direction. Without it the hand's own is taken: a hand at rest hangs along -Y.</summary>
    public AimSolver? Aim { get; set; }

    public Vector3 HandShift => (Aim?.Aimed is { IsDestroyed: false } aimed ? -aimed.Forward : _hand?.Up ?? Vector3.Zero) * _kick;

    public void Fire(float magnitude)
    {
        if (magnitude > 0)
            _kick = MathF.Min(_kick + magnitude * KickPerMagnitude, LongestKick);
    }

    public void AdjustPose(Animator animator)
    {
        _hand = animator.Bone(BodyBone.RightHand);
        _kick -= _kick * Scalar.Damp(RecoverySharpness, Clock.DeltaTime);
        animator.Bone(BodyBone.Neck)?.LocalRotation *= Rotations.Euler(-_kick * JoltDegreesPerKick, 0, 0);
    }
}

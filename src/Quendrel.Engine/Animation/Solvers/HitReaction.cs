namespace Quendrel.Engine.Animation.Solvers;

/// <summary>Rocks the trunk and head away from a blow and lets them swing back. It acts before the aim, which makes up for it.</summary>
public sealed class HitReaction : Component, IPoseAdjuster
{
    private const float Seconds = 0.5f;
    private const float Degrees = 26;
    private const float Swings = 1.5f;
    private const float Decay = 4.5f;

    private Vector3 _axis;
    private float _strength;
    private float _height;
    private float _progress = 1;

    public event Action? Struck;

    public void Hit(Vector3 force, Vector3 point)
    {
        if (!force.IsFinite())
            return;

        // A massless weapon brings no force, but its blow should show.
        var push = force.Flat() == Vector3.Zero ? -Transform.Forward : force;
        _axis = Vector3.Cross(Vectors.Up, push);
        _strength = Math.Clamp(force.Length(), 0.6f, 1.2f);
        _height = point.Y;
        _progress = 0;
        Struck?.Invoke();
    }

    protected override void OnRenewed() => _progress = 1;

    public void AdjustPose(Animator animator)
    {
        _progress = MathF.Min(1, _progress + Clock.DeltaTime / Seconds);
        if (_progress >= 1 || animator.Bone(BodyBone.Spine) is not { } spine || animator.Bone(BodyBone.Neck) is not { } neck)
            return;

        var degrees = Degrees * _strength * MathF.Sin(_progress * Swings * MathF.Tau) * MathF.Exp(-Decay * _progress);
        var headShare = _height > neck.Position.Y ? 2 : 0.5f;
        spine.Rotation = Rotations.AroundAxis(_axis, degrees) * spine.Rotation;
        neck.Rotation = Rotations.AroundAxis(_axis, degrees * headShare) * neck.Rotation;
    }
}

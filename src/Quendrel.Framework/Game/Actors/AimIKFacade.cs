/*
 * Callers set targets, positions and weights between frames, and OnLateFrame then solves the aim,
 * puts both hands back into their grip and lets the head follow the aim. The setters skip solvers
 * that the template left out. The frame pass needs the aim and hand solvers, an animator and both
 * hand bones; if one is missing it solves nothing, not even the head.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Animation.Solvers;
using Quendrel.Engine.Physics;
using Quendrel.Framework.Common.Actors;

namespace Quendrel.Framework.Game.Actors;

/// <summary>Runs a character's solvers after its animation: aim, then hands, then head. The template decides which it has.</summary>
public sealed class AimIKFacade : Behaviour, IAimIK, IHitReaction
{
    public AimSolver? Aim { get; init; }

    public HandSolver? Hands { get; init; }

    public LookSolver? Look { get; init; }

    public Recoil? Recoil { get; init; }

    public HitReaction? HitReaction { get; init; }

    public void SetTransform(Transform? transform)
    {
        Aim?.Aimed = transform;
        Look?.Target = transform;

        // A weapon that isn't aimed would otherwise inherit the last one's target.
        SetIKPositionWeight(0);
    }

    /// <summary>
    /// Call it after SetTransform, which puts the weight back to 0.
    /// </summary>
    public void SetIKPositionWeight(int weight) => Aim?.Weight = weight;

    public void SetIKPosition(Vector3 position)
    {
        Aim?.TargetPosition = position;
        Look?.TargetPosition = position;
    }

    public void SetTarget(Transform? target)
    {
        Aim?.Target = target;
        Look?.Target = target;
        // Recoil is tied to the aim solver only while there is a target; clearing the target
        // unties it.
        Recoil?.Aim = target is null ? null : Aim;
    }

    public void DoRecoil(float magnitude) => Recoil?.Fire(magnitude);

    public void Hit(Collider collider, Vector3 force, Vector3 point) => HitReaction?.Hit(force, point);

    public void Disable() => Aim?.Enabled = false;

    public void UpdateIk() => Aim?.Solve();

    protected override void OnLateFrame()
    {
        if (Aim is null || Hands is null || Get<Animator>() is not { } animator)
            return;
        if (animator.Bone(BodyBone.LeftHand) is not { } left || animator.Bone(BodyBone.RightHand) is not { } right)
            return;

        // The left hand's place and turn relative to the right must be read before Aim.Solve,
        // while the bones still hold the animated pose. Read later, they would no longer describe
        // the animation's grip.
        var support = right.ToLocal(left.Position);
        var leftHandRotationRelative = Quaternion.Conjugate(right.Rotation) * left.Rotation;
        Aim.Solve();

        (Hands.Left.Position, Hands.Left.Weight) = (right.ToWorld(support), 1);
        (Hands.Right.Position, Hands.Right.Weight, Hands.Right.KeepsRotation) = (right.Position, 1, true);
        Hands.Solve();
        // Multiplying by the right hand's present rotation cancels the conjugate taken above: if
        // that hand hasn't turned, the left gets its animated rotation back, and otherwise it
        // turns along.
        left.Rotation = right.Rotation * leftHandRotationRelative;

        // Copied after Aim.Solve, so the head uses the aim's present point and weight; this
        // replaces the position that SetIKPosition gave it.
        Look?.TargetPosition = Aim.TargetPosition;
        Look?.Weight = Aim.ShownWeight;
        Look?.Solve();
    }
}

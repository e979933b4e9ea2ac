using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Actors;
using TovrelGame.Content.Clips;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>How one character carries itself through every clip, so that a horde doesn't move as one. In degrees.</summary>
/// <param name="Tempo">Scales every clip's speed, and with it the character's pace.</param>
/// <param name="Stoop">Bends the back; the face stays up.</param>
/// <param name="List">Tips the trunk to the left.</param>
/// <param name="HeadTilt">Lolls the head to the left.</param>
/// <param name="ArmDroop">Lets the left arm sink. The right one must stay as the blows have it.</param>
public sealed record Bearing(float Tempo = 1, float Stoop = 0, float List = 0, float HeadTilt = 0, float ArmDroop = 0);

/// <summary>Lays a <see cref="Bearing"/> over the animator's pose.</summary>
public sealed class BearingAdjuster(Bearing bearing) : Component, IPoseAdjuster
{
    private const float TempoSpread = 0.05f;
    private const float SlackeningSeconds = 0.5f;

    private float _tone = 1;

    protected override void OnRenewed() => _tone = 1;

    public void AdjustPose(Animator animator)
    {
        // Twins that spawn together drift out of step.
        animator.Speed = bearing.Tempo * (1 + TempoSpread * MathF.Sin(SceneObject.Id));

        // A corpse lies flat.
        _tone = Scalar.MoveTowards(_tone, animator.Flag(ActorAnimator.IsDead) ? 0 : 1, Clock.DeltaTime / SlackeningSeconds);
        animator.Bone(BodyBone.Chest)?.LocalRotation *= Rotations.Euler(bearing.Stoop * _tone, 0, bearing.List);
        animator.Bone(BodyBone.Head)?.LocalRotation *= Rotations.Euler(-bearing.Stoop * _tone, 0, bearing.HeadTilt);

        // Only a raised arm can sink.
        if (animator.Bone(BodyBone.LeftUpperArm) is { } arm)
        {
            var raised = Scalar.Clamp01(-arm.LocalRotation.Rotate(Vectors.Up).Z);
            arm.LocalRotation = Rotations.Euler(bearing.ArmDroop * raised * _tone, 0, 0) * arm.LocalRotation;
        }
    }
}

/*
 * Turns a stance into a pose by placing the legs, then the trunk, then the arms, and finally
 * spinning the whole figure. Bone turns are worked out against the actor's facing and kept in an
 * array, while the pose receives each one relative to its parent bone. Positions are found by
 * walking up the parents through that array, so a bone must be turned before anything that hangs
 * from it is placed. Limbs are solved backwards from where the wrist or ankle has to be.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Animation.Solvers;
using TovrelGame.Content.Characters.Rig;

namespace TovrelGame.Content.Clips.Authoring;

/// <summary>Works out the bone rotations that put a body into a stance, placing the bones from the hips outwards.</summary>
internal sealed class StanceSolver
{
    private const float LegReach = (Physique.ThighLength + Physique.ShinLength) * 0.99f;
    private const float AirborneFrom = 0.05f;

    private static readonly Physique Body = Physique.Human;

    private readonly Pose _pose = new();
    /// <summary>
    /// Indexed by bone. Entries start as zero quaternions, not identities, so none may be read
    /// before Turn has set it.
    /// </summary>
    private readonly Quaternion[] _turns = new Quaternion[Pose.BoneCount];

    public static Pose Solve(Stance stance)
    {
        var solver = new StanceSolver();
        solver.PlaceLowerBody(stance);
        solver.PlaceTrunk(stance);
        solver.PlaceArms(stance);

        var pose = solver._pose;
        // The other bones are stored relative to their parents, so turning the root and swinging
        // its position round the actor's origin carries them all along.
        var spin = Rotations.Euler(0, stance.Spin, 0);
        pose[BodyBone.Hips] = spin * pose[BodyBone.Hips];
        pose.HipsPosition = Vector3.Transform(pose.HipsPosition, spin);
        return pose;
    }

    private void PlaceLowerBody(Stance stance)
    {
        _pose.HipsPosition = Body.OffsetOf(BodyBone.Hips) + stance.Hips;
        Turn(BodyBone.Hips, Rotations.Euler(stance.Pelvis));
        // Both feet pull the hips down before either leg is placed, because a later drop would
        // move the thigh away from a leg already solved.
        SinkToReach(BodyBone.LeftThigh, stance.LeftFoot, stance.Travel);
        SinkToReach(BodyBone.RightThigh, stance.RightFoot, stance.Travel);
        PlaceLeg(BodyBone.LeftThigh, stance.LeftFoot, stance.Travel);
        PlaceLeg(BodyBone.RightThigh, stance.RightFoot, stance.Travel);
    }

    private void SinkToReach(BodyBone thigh, Foot foot, float travel)
    {
        var leg = PositionOf(thigh) - Ankle(foot, travel);
        // The greatest height of the thigh above the ankle at this horizontal distance, by
        // Pythagoras. With a reach of 1 and a foot 0.6 away it is 0.8, so a thigh at 0.9 sinks by
        // 0.1. The inner maximum covers a foot further off than the leg is long.
        var highest = MathF.Sqrt(MathF.Max(0, LegReach * LegReach - leg.X * leg.X - leg.Z * leg.Z));
        // The pull fades as the foot rises: at a height of 0.02 it is 0.6, and from 0.05 on it is
        // nothing.
        var planted = Math.Clamp(1 - foot.At.Y / AirborneFrom, 0, 1);
        _pose.HipsPosition -= Vector3.UnitY * MathF.Max(0, leg.Y - highest) * planted;
    }

    private void PlaceLeg(BodyBone thigh, Foot foot, float travel)
    {
        var ankle = Ankle(foot, travel);
        var hinge = Vector3.Transform(Vector3.UnitX, Rotations.Euler(0, foot.Yaw, 0));
        PlaceLimb(thigh, ankle, Vector3.Cross(hinge, PositionOf(thigh) - ankle), jointLeads: true);
        Turn(thigh + 2, Rotations.Euler(foot.Pitch, foot.Yaw, 0));
    }

    // A pitched foot rolls over its toes or its heel, which keep their place on the ground.
    private static Vector3 Ankle(Foot foot, float travel)
    {
        var pivot = new Vector3(0, 0, foot.Pitch > 0 ? Physique.ToeAhead : -Physique.HeelBehind);
        var rolled = pivot + Vector3.Transform(Vector3.UnitY * Physique.AnkleHeight - pivot, Rotations.Euler(foot.Pitch, 0, 0));
        return foot.At - Vector3.UnitZ * travel + Vector3.Transform(rolled, Rotations.Euler(0, foot.Yaw, 0));
    }

    private void PlaceTrunk(Stance stance)
    {
        var (pelvis, trunk, head) = (Rotations.Euler(stance.Pelvis), Rotations.Euler(stance.Trunk), Rotations.Euler(stance.Head));
        // The shares count from pelvis to trunk, not from bone to bone: the spine takes 60% of the
        // bend, the chest brings it to 85% and the upper chest completes it.
        Turn(BodyBone.Spine, Quaternion.Slerp(pelvis, trunk, 0.6f));
        Turn(BodyBone.Chest, Quaternion.Slerp(pelvis, trunk, 0.85f));
        Turn(BodyBone.UpperChest, trunk);
        Turn(BodyBone.Neck, Quaternion.Slerp(trunk, head, 0.5f));
        Turn(BodyBone.Head, head);
        Turn(BodyBone.Jaw, head * Rotations.Euler(stance.Jaw, 0, 0));
    }

    private void PlaceArms(Stance stance)
    {
        var gripToHand = Quaternion.Conjugate(HandSocket.GripInHand);
        var weapon = Rotations.Euler(stance.Weapon);
        PlaceArm(BodyBone.RightClavicle, 1, stance.Right, weapon * gripToHand, stance.Wields, default, 0);

        // Needs the right arm finished, since the held item sits in that palm.
        var palm = PositionOf(BodyBone.RightHand) + _turns[(int)BodyBone.RightHand].Rotate(HandSocket.PalmInHand);
        var supporting = weapon * Rotations.Euler(0, 50, 0) * gripToHand;
        // Works back from the palm to the wrist, so that the left palm and not the wrist meets the
        // support point.
        var wrist = palm + weapon.Rotate(stance.SupportAt) - supporting.Rotate(HandSocket.PalmInHand);
        PlaceArm(BodyBone.LeftClavicle, -1, stance.Left, supporting, stance.Supports, wrist, stance.Supports);
    }

    private void PlaceArm(BodyBone clavicle, int side, Arm arm, Quaternion grip, float gripShare, Vector3 hold, float holdShare)
    {
        var (upperArm, forearm, hand) = (clavicle + 1, clavicle + 2, clavicle + 3);
        var aim = Rotations.Euler(-arm.Swing, 0, 0) * Rotations.Euler(0, 0, side * arm.Out);
        var reach = Vector3.Transform(-Vector3.UnitY, aim) * arm.Extent;
        var shrug = Rotations.Euler(0, -side * 18 * reach.Z, side * 22 * MathF.Max(0, reach.Y));
        // The upper arm hangs from the clavicle, so this has to precede the shoulder position read
        // below.
        Turn(clavicle, _turns[(int)BodyBone.UpperChest] * shrug);

        var wrist = Vector3.Lerp(PositionOf(upperArm) + reach * (Body.UpperArmLength + Body.ForearmLength), hold, holdShare);
        PlaceLimb(upperArm, wrist, Vector3.Transform(-Vector3.UnitZ, aim * Rotations.Euler(0, -side * arm.Flare, 0)), jointLeads: false);
        var free = _turns[(int)forearm] * Rotations.Euler(arm.Bend, -side * arm.Twist, 0);
        Turn(hand, Quaternion.Slerp(free, grip, gripShare));
    }

    private void PlaceLimb(BodyBone upper, Vector3 goal, Vector3 bendTowards, bool jointLeads)
    {
        var root = PositionOf(upper);
        var joint = Limb.Joint(root, goal, Body.OffsetOf(upper + 1).Length(), Body.OffsetOf(upper + 2).Length(), bendTowards);
        // Keeps the hinge pointing the same way for both kinds of joint. A knee bends forwards,
        // and up crossed with forwards gives the right-hand side; an elbow bends backwards, so its
        // direction is negated first, or the arm bones would face the wrong way.
        var hinge = Vector3.Cross(root - goal, jointLeads ? bendTowards : -bendTowards);
        Turn(upper, Hanging(root - joint, hinge));
        Turn(upper + 1, Hanging(joint - goal, hinge));
    }

    private static Quaternion Hanging(Vector3 up, Vector3 hinge) => Rotations.LookAlong(Vector3.Cross(hinge, up).Normalized(), up);

    private void Turn(BodyBone bone, Quaternion turn)
    {
        _turns[(int)bone] = turn;
        _pose[bone] = Physique.ParentOf(bone) is { } parent ? Quaternion.Conjugate(_turns[(int)parent]) * turn : turn;
    }

    private Vector3 PositionOf(BodyBone bone) =>
        Physique.ParentOf(bone) is { } parent
            ? PositionOf(parent) + Vector3.Transform(Body.OffsetOf(bone), _turns[(int)parent])
            : _pose.HipsPosition;
}

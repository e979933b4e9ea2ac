using Quendrel.Engine.Animation;
using Quendrel.Engine.Animation.Solvers;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>
/// Chooses the hand bone's axes anew for whatever it holds, so that the item's grip frame (its child "Grip", or else the item itself)
/// lies in the right palm. No fixed axes would do: the configured poses of two guns that share one clip are a right angle apart.
/// </summary>
public sealed class HandSocket(Transform fist, Transform socket) : Component, IPoseAdjuster
{
    /// <summary>A hanging hand has its knuckles down and its thumb forward; a grip frame has them forward and up.</summary>
    public static Quaternion GripInHand { get; } = Rotations.Euler(90, 0, 0);

    public static Vector3 PalmInHand { get; } = Vectors.Down * Physique.WristToPalm;

    public void AdjustPose(Animator animator) => FollowFist();

    protected override void OnWake()
    {
        Get<HandSolver>()?.Solved += FollowFist;
        FollowFist();
    }

    private void FollowFist()
    {
        var (gripPosition, gripRotation) = HeldGrip();
        var rotation = fist.LocalRotation * GripInHand * Quaternion.Conjugate(gripRotation);
        socket.SetLocalPose(fist.LocalPosition + fist.LocalRotation.Rotate(PalmInHand) - rotation.Rotate(gripPosition), rotation);
    }

    private (Vector3 Position, Quaternion Rotation) HeldGrip()
    {
        if (socket.Children is not [.., var item])
            return (Vector3.Zero, Quaternion.Identity);

        var (position, rotation) = (item.LocalPosition, item.LocalRotation);
        return item.Find("Grip") is { } grip
            ? (position + rotation.Rotate(grip.LocalPosition * item.LocalScale), rotation * grip.LocalRotation)
            : (position, rotation);
    }
}

/*
 * Takes an object's local pose and own active switch with Of, and writes them back with Restore,
 * or with RestorePose where the switch must stay as it now is.
 */
namespace Quendrel.Framework.Templates;

/// <summary>A member's own pose and switch, as it was made.</summary>
public readonly record struct MemberPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsActive)
{
    public static MemberPose Of(SceneObject member) =>
        new(member.Transform.LocalPosition, member.Transform.LocalRotation, member.Transform.LocalScale, member.IsActiveSelf);

    public void Restore(SceneObject member)
    {
        // The pose goes first, so a member that is switched on already stands in its place.
        RestorePose(member);
        if (member.IsActiveSelf != IsActive)
            member.SetActive(IsActive);
    }

    public void RestorePose(SceneObject member)
    {
        var pose = member.Transform;
        (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) = (Position, Rotation, Scale);
    }
}

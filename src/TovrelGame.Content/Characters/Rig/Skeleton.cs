using Quendrel.Engine.Animation;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>What a family of characters calls its bones. The configurations find hands and hit zones by these paths.</summary>
/// <param name="Holders">The objects between the character and its hips.</param>
/// <param name="BoneNames">In the order of <see cref="BodyBone"/>.</param>
/// <param name="SocketName">The sibling of the right fist that held items hang from.</param>
public sealed record Skeleton(string[] Holders, string[] BoneNames, string SocketName)
{
    public static Skeleton Standard { get; } = new(
        ["Root"],
        [
            "Hips", "Spine_01", "Spine_02", "Spine_03", "Neck", "Head", "Jaw",
            "Clavicle_L", "Shoulder_L", "Elbow_L", "Hand_L",
            "Clavicle_R", "Shoulder_R", "Elbow_R", "Fist_R",
            "Thigh_L", "Knee_L", "Ankle_L",
            "Thigh_R", "Knee_R", "Ankle_R",
        ],
        "Hand_R");

    public static Skeleton Soldier { get; } = new(
        ["Character"],
        [
            "rig:Hips", "rig:Spine", "rig:Spine1", "rig:Spine2", "rig:Neck", "rig:Head", "rig:Jaw",
            "rig:LeftShoulder", "rig:LeftArm", "rig:LeftForeArm", "rig:LeftHand",
            "rig:RightShoulder", "rig:RightArm", "rig:RightForeArm", "rig:RightFist",
            "rig:LeftThigh", "rig:LeftShin", "rig:LeftFoot",
            "rig:RightThigh", "rig:RightShin", "rig:RightFoot",
        ],
        "rig:RightHand");

    public static Skeleton Survivor { get; } = Soldier with { Holders = [] };

    public Avatar ToAvatar(string name) => new(name, Enum.GetValues<BodyBone>().ToDictionary(bone => bone, bone => BoneNames[(int)bone]));

    /// <summary>Makes the bones below a character, at rest, and returns them in the order of <see cref="BodyBone"/>.</summary>
    public Transform[] Build(SceneObject character, Physique physique)
    {
        var holder = Holders.Aggregate(character, (parent, name) => parent.CreateChild(name));
        var bones = new Transform[Pose.BoneCount];
        foreach (var bone in Enum.GetValues<BodyBone>())
        {
            var parent = Physique.ParentOf(bone) is { } above ? bones[(int)above].SceneObject : holder;
            bones[(int)bone] = parent.CreateChild(BoneNames[(int)bone]).Transform;
            bones[(int)bone].LocalPosition = physique.OffsetOf(bone);
        }

        return bones;
    }
}

namespace TovrelGame.Configuration.Characters;

/// <summary>The bones that items hang from and that hits are measured against, on the game's two skeletons.</summary>
internal static class BonePaths
{
    public const string Belly = "Root/Hips/Spine_01/Spine_02";
    public const string Chest = Belly + "/Spine_03";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string LeftHand = Chest + "/Clavicle_L/Shoulder_L/Elbow_L/Hand_L";
    public const string RightHand = Chest + "/Clavicle_R/Shoulder_R/Elbow_R/Hand_R";

    public const string SoldierChest = "rig:Hips/rig:Spine/rig:Spine1/rig:Spine2";
    public const string SoldierHand = SoldierChest + "/rig:RightShoulder/rig:RightArm/rig:RightForeArm/rig:RightHand";

    /// <summary>Some models keep their skeleton one level down.</summary>
    public const string Nested = "Character/";
}

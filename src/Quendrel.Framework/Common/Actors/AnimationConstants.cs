namespace Quendrel.Framework.Common.Actors;

/// <summary>The clips of the humanoid controller, which actors override by these names.</summary>
public static class AnimationConstants
{
    public const string HumanIdle = "HumanoidIdle.AnimationClip";
    public const string HumanRun = "HumanoidRun.AnimationClip";
    public const string HumanAim = "HumanoidAim.AnimationClip";
    public const string HumanShoot = "HumanoidShoot.AnimationClip";
    public const string HumanWalk = "HumanoidWalk.AnimationClip";
    public const string HumanoidGesture = "HumanoidGesture.AnimationClip";
}

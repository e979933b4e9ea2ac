namespace Quendrel.Framework.Common.Actors;

/// <summary>The layers and parameters of the humanoid controller that the rules work with.</summary>
public static class ActorAnimator
{
    public const int LocomotionLayer = 0;
    public const int UpperBodyLayer = 1;
    public const int AttackLayer = 2;

    public const string AnimationSpeed = "AnimationSpeed";
    public const string Direction = "Direction";
    public const string IsHeldUp = "IsHeldUp";
    public const string IsDead = "IsDead";
    public const string Gesture = "Gesture";
    public const string Aim = "Aim";
    public const string Wield = "Wield";
}

namespace Quendrel.Engine.Animation;

/// <summary>A component that hears the events of the clips playing on its object.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name);
}

/// <summary>A component that moves its object by the animator's root motion, in the animator's stead.</summary>
public interface IRootMotionReceiver
{
    /// <param name="motion">This frame's displacement in world space.</param>
    void OnRootMotion(Vector3 motion);
}

/// <summary>A component that adjusts its object's bones each frame, right after the animator has placed them.</summary>
public interface IPoseAdjuster
{
    void AdjustPose(Animator animator);
}

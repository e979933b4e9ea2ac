using Quendrel.Engine.Animation;

namespace Quendrel.Framework.Common;

public static class CommonGameObjectExtensions
{
    /// <summary>Makes the actor play another clip wherever its controller plays the named one.</summary>
    public static void ChangeAnimationClip(this SceneObject actor, string animationToSwap, AnimationClip? clip) =>
        actor.Get<Animator>()?.OverrideClip(animationToSwap, clip);
}

using Quendrel.Engine.Animation;
using Quendrel.Framework.Catalogue;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Controller.Movement;

/// <summary>What the drivers and the agents tell an actor's animator about its walk.</summary>
internal static class Gait
{
    public static void SetGait(this Animator animator, float animationSpeed, float direction)
    {
        animator.SetNumber(ActorAnimator.AnimationSpeed, animationSpeed);
        animator.SetNumber(ActorAnimator.Direction, direction);
    }

    /// <summary>Puts the actor's own walk and run in place of the controller's.</summary>
    public static void UseGaitClips(this Animator animator, IPrefabConfiguration? config, ICatalogueAnimationClipRepository clips)
    {
        switch (config.Find<MovementSettings>(Config.MovementSettings)?.AnimationOverride)
        {
            // Asked with every change of mind: a table read as itself is walked without boxing its enumerator.
            case Dictionary<string, string> table:
                foreach (var (original, replacement) in table)
                    animator.OverrideClip(original, clips.GetAnimationClip(replacement));
                break;
            case { } replacements:
                foreach (var (original, replacement) in replacements)
                    animator.OverrideClip(original, clips.GetAnimationClip(replacement));
                break;
        }
    }
}

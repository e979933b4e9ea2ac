using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.Configuration.Settings;

namespace Quendrel.Framework.Catalogue;

public static class CommonGameObjectExtensions
{
    /// <summary>Makes the actor play another clip wherever its controller plays the named one.</summary>
    public static void ChangeAnimationClip(this SceneObject actor, string animationToSwap, AnimationClip? clip) =>
        actor.Get<Animator>()?.OverrideClip(animationToSwap, clip);

    /// <summary>Plays one of the gestures that the actor's configuration lists for a state, if it lists any, and returns it.</summary>
    public static AnimationSetting? MakeRandomGesture(
        this SceneObject weilder,
        BehaviouralState state,
        ICatalogueAnimationClipRepository animationRepo,
        IPrefabConfigurationProvider configurationProvider)
    {
        var config = configurationProvider.GetConfigFor(weilder);
        if (config.Find<AnimationGestureSettings>(Config.AnimationGestureSettings)?.GetGestures(state) is not { Count: > 0 } gestures)
            return null;

        var gesture = weilder.World.Random.Pick(gestures);
        if (animationRepo.GetAnimationClip(gesture.AnimationName) is { } clip
            && config.Find<DefaultActorAnimationSettings>(Config.DefaultActorAnimationSettings)?.Gesture is { } slot)
        {
            weilder.ChangeAnimationClip(slot, clip);
        }

        var animator = weilder.Get<Animator>();
        animator?.SetNumber(ActorAnimator.Direction, 1);
        animator?.Trigger(ActorAnimator.Gesture);
        return gesture;
    }
}

using Quendrel.Engine.Animation;
using Quendrel.Engine.Assets;
using static Quendrel.Engine.Animation.Condition;
using static Quendrel.Framework.Common.Actors.ActorAnimator;
using static Quendrel.Framework.Common.Actors.AnimationConstants;

namespace TovrelGame.Content.Clips;

/// <summary>The one controller of all actors. Each makes it its own by overriding the six base clips.</summary>
public static class ActorController
{
    public const string Name = "Animator.Animator";

    private const float Standstill = 0.05f;

    public static AvatarMask UpperBody { get; } =
        new("UpperBodyAvatar", [.. Enum.GetValues<BodyBone>().Where(bone => bone is >= BodyBone.Spine and <= BodyBone.RightHand)]);

    public static AnimatorController Create(AssetCatalogue catalogue)
    {
        var clip = catalogue.Get<AnimationClip>;
        return new(Name, Locomotion(clip), Arms(clip), Attack(clip));
    }

    // Menus set "Direction" on a character that stands, so the pace alone tells whether it moves.
    private static AnimatorLayer Locomotion(Func<string, AnimationClip> clip) => new(
        [
            new("Idle", clip(HumanIdle)),
            new("Move", clip(HumanWalk), clip(HumanRun)) { BlendBy = AnimationSpeed },
            new("Gesture", clip(HumanoidGesture)),
            new("Death", clip("Death.AnimationClip")),
        ],
        [
            new(Transition.AnyState, "Death", On(IsDead)) { FadeSeconds = 0.1f },
            new(Transition.AnyState, "Gesture", Triggered(Gesture), Off(IsDead)) { FadeSeconds = 0.08f },
            new("Idle", "Move", Above(AnimationSpeed, Standstill), Off(IsHeldUp)) { FadeSeconds = 0.1f },
            new("Move", "Idle", Below(AnimationSpeed, Standstill)) { FadeSeconds = 0.14f },
            new("Move", "Idle", On(IsHeldUp)) { FadeSeconds = 0.2f },
            new("Gesture", "Move", Above(AnimationSpeed, Standstill), Off(IsHeldUp)) { ExitTime = 0.8f, FadeSeconds = 0.2f },
            new("Gesture", "Idle") { ExitTime = 0.92f, FadeSeconds = 0.3f },
        ]);

    // A zombie's aim clip is its blow, so "Aim" waits on the first frame. A gun's shot clip is only its aim again, and would
    // outstay a change of weapon.
    private static AnimatorLayer Arms(Func<string, AnimationClip> clip) => new(
        [new("Lowered"), new("Aim", clip(HumanAim)) { Speed = 0 }, new("Shoot", clip(HumanShoot))],
        [
            new(Transition.AnyState, "Lowered", Off(Aim)),
            new(Transition.AnyState, "Shoot", Triggered("Shoot"), On(Aim)) { FadeSeconds = 0.1f },
            new("Lowered", "Aim", On(Aim)),
            new("Shoot", "Aim") { OnlyFromLoop = true },
            new("Shoot", "Aim") { ExitTime = 1 },
        ])
    {
        Weight = 0,
        Mask = UpperBody,
    };

    // The axe may swing again one second before its clip's length is up. Played faster, the blow is over by then.
    private static AnimatorLayer Attack(Func<string, AnimationClip> clip) => new(
        [new("Ready"), new("Attack", clip(HumanShoot)) { Speed = 1.3f }],
        [
            new(Transition.AnyState, "Attack", Triggered("Attack")) { FadeSeconds = 0.16f },
            new("Attack", "Ready", Above(AnimationSpeed, Standstill)) { ExitTime = 0.66f },
            new("Attack", "Ready") { ExitTime = 0.9f, FadeSeconds = 0.2f },
        ])
    {
        Weight = 0,
    };
}

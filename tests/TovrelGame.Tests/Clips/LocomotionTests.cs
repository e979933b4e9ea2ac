/*
 * Checks how actors walk and gesture by stepping them in a headless world and measuring their
 * bones. In the pace test a Legs component stands in for the move driver: it turns root motion
 * into movement and collects footstep events, while a callback follows the left toe after each
 * frame. The gesture test adds no such component and reads bone heights and the base layer's state
 * at set moments.
 */
using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Actors;
using TovrelGame.Content.Characters.Rig;
using TovrelGame.Playtest.Gallery;

namespace TovrelGame.Tests.Clips;

public sealed class LocomotionTests : IDisposable
{
    private readonly Rehearsal _rehearsal = new();

    public void Dispose() => _rehearsal.Dispose();

    /// <param name="factor">The agent speed, which multiplies root motion.</param>
    /// <param name="added">What the move driver adds.</param>
    [Theory]
    [InlineData(Rehearsal.Mercenary, 1, 1, 1, 4.5f)]
    [InlineData("PlayerSurvivalChar.PlayerUnitActor", 0.707f, 1, 1, 4.5f)]
    [InlineData(Rehearsal.Mercenary, 0.3f, 1, 1, 2.35f)]
    [InlineData(Rehearsal.Zombie, 1.5f, 1.2f, 0, 2.4f)]
    [InlineData(Rehearsal.Zombie, 1, 1, 0, 0.8f)]
    [InlineData("EnemyHuman.unitActor", 0.5f, 1, 0, 1.35f)]
    [InlineData("EnemyHuman.unitActor", 1, 1.2f, 0, 3)]
    [InlineData("SM_Chr_ZombieBoss_Blobber_02.unitActor", 1.5f, 1, 0, 2.15f)]
    [InlineData("SM_Chr_ZombieBoss_Blobber_02.unitActor", 1, 0.7f, 0, 0.6f)]
    [InlineData("SM_Chr_ZombieBoss_Brute_02.unitActor", 1, 0.7f, 0, 1.3f)]
    [InlineData("SM_Chr_ZombieBoss_Brute_02.unitActor", 1.5f, 1, 0, 1.8f)]
    [InlineData("SM_Chr_ZombieBoss_Wretch_02.unitActor", 1.5f, 1, 0, 2.75f)]
    [InlineData("SM_Chr_ZombieBoss_Slobber_02.unitActor", 1.5f, 1, 0, 2.45f)]
    public void An_actor_makes_its_pace_on_planted_feet(string character, float animationSpeed, float factor, float added, float pace)
    {
        var walker = new Performer(_rehearsal.World, character);
        var legs = walker.Figure.Add(new Legs(factor, added));
        walker.Animator.SetNumber("AnimationSpeed", animationSpeed);
        var foot = Assert.IsType<Transform>(walker.Animator.Bone(BodyBone.LeftFoot));
        // The toe starts at a height of 1, so the first frame can't count as planted and no slide
        // is measured from a made-up position.
        var (toe, slid, plantedFrames) = (Vector3.One, 0f, 0);

        _rehearsal.Run(4, afterFrame: () =>
        {
            var now = foot.ToWorld(new(0, -Physique.AnkleHeight, Physique.ToeAhead));
            Assert.InRange(now.Y, -0.01f, 1);
            // A slide counts only between two successive frames that both have the toe within 2 mm
            // of the ground; otherwise the swing of the leg would be added.
            if (MathF.Max(now.Y, toe.Y) < 0.002f)
                (slid, plantedFrames) = (slid + Vector3.Distance(now, toe), plantedFrames + 1);
            toe = now;
        });

        // The pace is the average over the 4 s with 7% leeway: for 4.5 that allows about 4.19 to
        // 4.81.
        Assert.Equal(pace, walker.Figure.Transform.Position.Z / 4, 0.07f * pace);
        // The lower bound also keeps the division below from dividing by zero.
        Assert.InRange(plantedFrames, 25, 200);
        // Planted frames become seconds at 60 a second, so this is the sliding speed, at most 0.18
        // for a pace of 4.5.
        Assert.InRange(slid / (plantedFrames / 60f), 0, 0.04f * pace);
        Assert.Equal(["LeftFootstep", "RightFootstep", "LeftFootstep", "RightFootstep"], legs.Steps.Take(4));
    }

    [Fact]
    public void A_gesture_shows_with_the_upper_layers_off_and_never_raises_the_dead()
    {
        var actor = new Performer(_rehearsal.World, Rehearsal.Mercenary);
        var animator = actor.Animator;
        actor.Override(AnimationConstants.HumanoidGesture, "HumanoidRaiseRightArm.AnimationClip");
        animator.SetNumber("Direction", 1);
        animator.Trigger("Gesture");
        _rehearsal.Run(1);
        // A missing bone yields 0 here and 1 in the head check below, both outside their ranges,
        // so it fails the test.
        Assert.InRange(animator.Bone(BodyBone.RightHand)?.Position.Y ?? 0, 1.6f, 2);

        _rehearsal.Run(2);
        Assert.Equal(("Idle", Vector3.Zero), (animator.StateOn(0).Name, actor.Figure.Transform.Position));

        // The same trigger is pulled again on a dead actor, whose head must still lie near the
        // floor 3 s later.
        animator.SetFlag("IsDead", true);
        animator.Trigger("Gesture");
        _rehearsal.Run(3);
        Assert.InRange(animator.Bone(BodyBone.Head)?.Position.Y ?? 1, 0.1f, 0.35f);
    }

    private sealed class Legs(float factor, float added) : Component, IRootMotionReceiver, IClipEventListener
    {
        public List<string> Steps { get; } = [];

        /// <summary>
        /// Root motion is already a step per frame, but the added speed is per second and needs the
        /// frame's time: 1 adds 1/60 at 60 fps.
        /// </summary>
        public void OnRootMotion(Vector3 motion) => Transform.Position += motion * factor + Transform.Forward * added * Clock.DeltaTime;

        public void OnClipEvent(string name) => Steps.Add(name);
    }
}

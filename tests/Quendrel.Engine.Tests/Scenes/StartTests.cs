/*
 * Checks that a behaviour gets its OnStart before the simulation calls it, both when it is made in
 * the middle of a frame and when its object is renewed for another use. Listeners and probes write
 * to one list, whose first entries show the order.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Scenes;

public sealed class StartTests
{
    [Theory]
    [InlineData("step", "entry")]
    [InlineData("frame", "pose")]
    public void A_behaviour_made_in_the_middle_of_a_frame_starts_before_the_simulation_calls_it(string madeIn, string firstCall)
    {
        using var test = new TestWorld();
        List<string> heard = [];
        // One clip with one empty pose, and below an avatar without bones, are enough for the
        // animator to reach its pose adjusters.
        var idle = new AnimatorState("Idle", new AnimationClip("Idle", 1, [new ClipFrame(new Pose())]));
        // Stands where the trigger will be made, so the two overlap at once and the physics has an
        // entry to report.
        test.Create().Add<BoxCollider>();
        test.Create().Add(new Probe(callback =>
        {
            if (callback != madeIn)
                return;

            var made = test.Create();
            made.Add<BoxCollider>(box => box.IsTrigger = true);
            made.Add(new Animator { Controller = new("Still", new AnimatorLayer([idle], [])) }).Avatar =
                new Avatar("Boneless", new Dictionary<BodyBone, string>());
            made.Add(new Listener(heard));
        }));

        test.Step(frameTime: Clock.FixedStep);

        Assert.Equal(["start", firstCall], heard.Take(2));
    }

    [Fact]
    public void A_renewed_object_starts_again_after_those_already_running_without_the_calls_of_its_first_use()
    {
        using var test = new TestWorld();
        List<string> heard = [];
        var reused = test.Create().Add(new Probe(callback => heard.Add($"reused {callback}")));
        test.Create().Add(new Probe(callback => heard.Add($"other {callback}")));
        // Still waiting when the object is renewed, which has to drop it.
        reused.CallLater(1, () => heard.Add("reused call"));
        test.Step();

        // An active object refuses to be renewed, so it is switched off first.
        Assert.Throws<InvalidOperationException>(reused.SceneObject.Renew);
        reused.SceneObject.SetActive(false);
        reused.SceneObject.Renew();
        reused.SceneObject.SetActive(true);
        heard.Clear();
        test.Run(2);

        // Although created first, the reused object now comes after the other in each phase:
        // renewal puts it at the end of the order.
        Assert.Equal(["reused start", "other step", "reused step", "other frame", "reused frame"], heard.Take(5));
        Assert.DoesNotContain("reused call", heard);
    }

    private sealed class Listener(List<string> heard) : Behaviour, ITriggerListener, IPoseAdjuster
    {
        public void OnTriggerEnter(Collider other) => heard.Add("entry");

        public void AdjustPose(Animator animator) => heard.Add("pose");

        protected override void OnStart() => heard.Add("start");
    }
}

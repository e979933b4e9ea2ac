/*
 * Plays small hand-made clips through a two-layer controller and checks pose, root motion, events,
 * triggers, layer weights and overrides. Each test builds its actors with Actor in a fresh world,
 * sets parameters, lets the world run and reads back state, bones or position. The clips and the
 * controller are static and shared, so anything a test changes must belong to its own animator.
 */
using Quendrel.Engine.Animation;
using static Quendrel.Engine.Animation.Condition;

namespace Quendrel.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimationClip Idle = Clip("Idle", lean: 0);
    /// <summary>
    /// A blend point is the Pace at which a clip plays unmixed: 1 is pure Walk, 2 is pure Run.
    /// </summary>
    private static readonly AnimationClip Walk =
        Clip("Walk", lean: 10, speed: 1, blendPoint: 1, events: [new("Step", 0), new("Step", 0.5f)]);
    private static readonly AnimationClip Run = Clip("Run", lean: 30, speed: 3, blendPoint: 2);
    private static readonly AnimationClip Blow = Clip("Blow", lean: 60, speed: 9, loops: false, events: [new("Hit", 0.4f)]);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the clips must stay above the
    /// controller that takes them. FadeSeconds of 0 lets Move take over without a mix with Idle,
    /// which would disturb the exact leans and distances expected below.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        "Actor",
        new AnimatorLayer(
            [new("Idle", Idle), new("Move", Walk, Run) { BlendBy = "Pace" }],
            [new("Idle", "Move", Above("Pace", 0)) { FadeSeconds = 0 }]),
        new AnimatorLayer(
            [new("Rest"), new("Blow", Blow)],
            [new(Transition.AnyState, "Blow", Triggered("Strike"), Off("Busy")), new("Blow", "Rest") { ExitTime = 2 }])
        {
            Mask = new("Head", BodyBone.Head),
        });

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Pace 1.5 lies halfway between Walk and Run, so lean is (10 + 30) / 2 = 20 and speed (1 + 3)
    /// / 2 = 2. Pace 5 is past the last blend point and gives plain Run.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(1.5f, 2, 20)]
    [InlineData(5, 3, 30)]
    public void A_blend_mixes_pose_and_root_motion_along_the_actors_facing(float pace, float speed, float lean)
    {
        var animator = Actor();
        // A quarter turn about Y points forward along +X, so the clips' Z motion must come out as
        // X: at speed 2, 2.5 seconds give (5, 0, 0).
        animator.Transform.Rotation = Rotations.Euler(0, 90, 0);
        animator.SetNumber("Pace", pace);

        _world.Run(2.5f);

        Assert.Equal(0, Vector3.Distance(new(speed * 2.5f, 0, 0), animator.Transform.Position), 0.01f);
        Assert.Equal(lean, Lean(animator, BodyBone.Hips), 0.5f);
        Assert.Equal(2.5f, animator.StateOn(0).NormalisedTime, 0.01f);
    }

    /// <summary>
    /// Walk passes 0, 0.5, 1, 1.5, 2 and 2.5 within 2.75 seconds, which makes six Steps, and Blow,
    /// which does not loop, adds one Hit at 0.4. With frames of 0.25 seconds the marks at each half
    /// second fall exactly on a frame boundary and must still count once.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    [InlineData(0.25f)]
    public void An_event_is_raised_once_for_each_crossing(float frameTime)
    {
        var animator = Actor();
        var heard = animator.SceneObject.Add<Ear>().Heard;
        animator.SetNumber("Pace", 1);
        animator.Trigger("Strike");

        _world.Run(2.75f, frameTime);

        Assert.Equal(["Step", "Hit", "Step", "Step", "Step", "Step", "Step"], heard);
    }

    [Fact]
    public void A_trigger_waits_until_it_is_used_and_then_restarts_its_state()
    {
        var animator = Actor();
        animator.SetFlag("Busy", true);
        animator.Trigger("Strike");
        _world.Run(1);
        // Rest has no clip, so null shows that Busy has held the trigger back.
        Assert.Null(animator.ClipOn(1));

        animator.SetFlag("Busy", false);
        _world.Run(0.5f);
        Assert.Equal(0.5f, animator.StateOn(1).NormalisedTime, 0.02f);

        animator.Trigger("Strike");
        _world.Run(0.2f);
        // Blow was already at 0.5, so without a restart the time would now be about 0.7.
        Assert.Equal(0.2f, animator.StateOn(1).NormalisedTime, 0.02f);
    }

    /// <summary>
    /// At weight 0 the layer still enters Blow, but neither its pose nor its Hit at 0.4 comes
    /// through. At weight 1 the head leans 60 and one Hit is heard, so the weight doubles as the
    /// expected count.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 60)]
    public void A_layer_runs_at_any_weight_and_moves_only_its_mask(float weight, float headLean)
    {
        var animator = Actor();
        var heard = animator.SceneObject.Add<Ear>().Heard;
        animator.SetLayerWeight(1, weight);
        animator.Trigger("Strike");

        _world.Run(0.5f);

        Assert.Equal("Blow", animator.StateOn(1).Name);
        Assert.Equal(headLean, Lean(animator, BodyBone.Head), 0.5f);
        Assert.Equal(0, Lean(animator, BodyBone.Hips), 0.5f);
        // Blow carries root motion of speed 9, which a layer masked to the head must not pass on.
        Assert.Equal(Vector3.Zero, animator.Transform.Position);
        Assert.Equal(weight, heard.Count);
    }

    [Fact]
    public void An_override_is_one_actors_own_and_restarts_nothing()
    {
        // Different hip names make one controller drive two skeletons, so bones have to be found
        // through each actor's avatar.
        var (changed, other) = (Actor(), Actor(hipsName: "Pelvis"));
        other.SetNumber("Pace", 1);
        changed.SetNumber("Pace", 1);
        _world.Run(0.5f);
        var limp = Clip("Limp", lean: 45, blendPoint: 1);

        // Setting the same override in each frame would hold the clip at its start if it restarted
        // the state; the comparison with the untouched actor shows that time went on.
        for (var frame = 0; frame < 30; frame++)
        {
            changed.OverrideClip("Walk", limp);
            _world.Step();
        }

        Assert.Equal(45, Lean(changed, BodyBone.Hips), 0.5f);
        Assert.Equal(10, Lean(other, BodyBone.Hips), 0.5f);
        Assert.Equal(other.StateOn(0), changed.StateOn(0));

        changed.OverrideClip("Walk", null);
        _world.Step();
        Assert.Same(Walk, changed.ClipOn(0));
    }

    [Fact]
    public void Bad_input_and_an_event_that_removes_its_actor_harm_nobody()
    {
        var (leaving, staying) = (Actor(), Actor());
        // The Step at time 0 switches the actor off from inside its own event, while the world is
        // still updating the other one.
        leaving.SceneObject.Add<Ear>().Then = () => leaving.SceneObject.SetActive(false);
        leaving.SetNumber("Pace", 1);
        staying.SetNumber("Pace", 1);
        staying.SetNumber("Pace", float.NaN);
        staying.SetFlag("Unknown", true);
        staying.Trigger(null);
        staying.SetLayerWeight(7, 1);

        // Frames of zero length must add no motion, so Z is 1 after the second that follows: speed
        // 1, with NaN not having replaced the Pace.
        _world.Step(frames: 2, frameTime: 0);
        _world.Run(1);

        Assert.Equal(1, staying.Transform.Position.Z, 0.001f);
    }

    /// <summary>
    /// A missing bone gives NaN, which lies within no tolerance, so the assertion fails instead of
    /// passing by chance.
    /// </summary>
    private static float Lean(Animator animator, BodyBone bone) => animator.Bone(bone)?.LocalEulerAngles.X ?? float.NaN;

    private static AnimationClip Clip(
        string name, float lean, float speed = 0, float blendPoint = 0, bool loops = true, ClipEvent[]? events = null)
    {
        // Both frames hold the same pose, so a clip's lean does not depend on when it is read;
        // only the root moves between them.
        var pose = new Pose { [BodyBone.Hips] = Rotations.Euler(lean, 0, 0), [BodyBone.Head] = Rotations.Euler(lean, 0, 0) };
        return new(name, 1, [new(pose), new(pose, new(0, 0, speed))]) { Loops = loops, BlendPoint = blendPoint, Events = events ?? [] };
    }

    /// <summary>
    /// The avatar maps bones to children by name, so its names must match the hierarchy created
    /// here.
    /// </summary>
    private Animator Actor(string hipsName = "Hips")
    {
        var actor = _world.Create();
        actor.CreateChild("Root").CreateChild(hipsName).CreateChild("Head");
        var animator = actor.Add(new Animator { Controller = Controller, MovesByRootMotion = true });
        animator.Avatar = new("Avatar", new Dictionary<BodyBone, string> { [BodyBone.Hips] = hipsName, [BodyBone.Head] = "Head" });
        return animator;
    }

    private sealed class Ear : Component, IClipEventListener
    {
        public List<string> Heard { get; } = [];
        public Action? Then { get; set; }

        public void OnClipEvent(string name)
        {
            Heard.Add(name);
            Then?.Invoke();
        }
    }
}

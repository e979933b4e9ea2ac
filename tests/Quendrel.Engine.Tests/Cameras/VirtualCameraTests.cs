/*
 * Checks a camera rig whose animator state picks the view. Each child with a CameraView bears the
 * name of a state, and StateCamera places the rig at the followed target plus that view's offset.
 * The test enters Talk by trigger, watches the swing frame by frame, then destroys the target.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Cameras;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Tests.Cameras;

public sealed class VirtualCameraTests
{
    [Fact]
    public void A_state_camera_swings_to_its_states_view_with_the_target_in_sight_and_stays_when_that_is_gone()
    {
        using var test = new TestWorld();
        var target = test.Create(position: new Vector3(4, 0, 4));
        var rig = test.Create();
        var camera = rig.Add<Camera>(camera => camera.FieldOfView = 20);
        var animator = rig.Add<Animator>(animator => animator.Controller = new AnimatorController(
            "Rig", new AnimatorLayer([new("Play"), new("Talk")], [new("Play", "Talk", Condition.Triggered("Talk"))])));
        rig.CreateChild("Play").Add<CameraView>(view => view.Offset = new Vector3(0, 30, -20));
        rig.CreateChild("Talk").Add<CameraView>(view => view.Offset = new Vector3(6, 2, 3));
        rig.Add<StateCamera>(states => states.Follow = target.Transform);
        rig.Add<CameraDirector>();
        test.Step();
        // The last argument, an int, is a number of decimal places and not a tolerance of 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 30, -16), rig.Transform.Position), 2);

        animator.Trigger("Talk");
        for (var frame = 0; frame < 90; frame++)
        {
            test.Step();
            Assert.Equal(0, Vector2.Distance(new Vector2(0.5f), camera.WorldToViewport(target.Transform.Position).AsVector2()), 2);
        }

        target.Destroy();
        test.Step(5);
        // The target stood at (4, 0, 4), so its last place plus Talk's offset (6, 2, 3) gives (10,
        // 2, 7), which must hold without it.
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 2, 7), rig.Transform.Position), 2);
    }
}

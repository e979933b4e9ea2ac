/*
 * Spawns the camera rigs from their templates and checks where they stand and what they keep in
 * view. A rig is tied to its target by ICamera.Init, and SetConfig, where a test needs it, comes
 * before that. The target is then moved and the game stepped, since a rig catches up over frames
 * and not at once.
 */
using Quendrel.Engine.Cameras;
using Quendrel.Engine.Physics;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Common.Cameras;
using TovrelGame.Tests.Game.Levels;

namespace TovrelGame.Tests.Cameras;

public sealed class CameraRigTests
{
    [Theory]
    [InlineData("GameCamera.camera", false)]
    [InlineData("LowQualityGameCameraBlackOut.camera", false)]
    [InlineData("CM_TopDown.camera", true)]
    [InlineData("CM_FreeLook.camera", true)]
    public void A_following_rig_keeps_its_target_in_view(string template, bool followsAimPoint)
    {
        using var game = new TestGame().OpenArena();
        var (rig, target) = (game.Spawn(template), game.Spawn("StoreAvatar.unitActor"));

        rig.Require<ICamera>().Init(target, null);
        game.Step();
        // Jumps far across the arena after the rig has taken up its target, so that it has to
        // follow to keep him in view.
        target.Transform.Position = new Vector3(25, 0, -25);
        game.Run(2);

        var aimPoint = target.Require<IDamageable>().GetTargetTransform();
        // If the two were the same object, the next check could not tell which one the rig
        // follows.
        Assert.NotSame(target.Transform, aimPoint);
        Assert.Same(followsAimPoint ? aimPoint : target.Transform, rig.Require<VirtualCamera>().Follow);
        Assert.Equal(20, rig.Require<Camera>().FieldOfView, 0.01);
        Assert.True(rig.Require<Camera>().Sees(target.Require<CapsuleCollider>().Bounds));
    }

    [Fact]
    public void The_overhead_rig_stands_where_it_is_configured_whatever_its_target_does()
    {
        using var game = new TestGame().OpenArena();
        var rig = game.Spawn("TopDown.camera");

        rig.Require<ICamera>().Init(game.Spawn(Yard.Crate), null);
        game.Run(1);

        Assert.Equal(new Vector3(15, 13, 15), rig.Transform.Position);
        // A forward direction with Y = -1 looks straight down.
        Assert.Equal(-1, rig.Transform.Forward.Y, 0.001);
    }

    [Fact]
    public void Without_a_place_of_its_own_it_closes_in_only_while_its_target_moves()
    {
        using var game = new TestGame().OpenArena();
        var (rig, target) = (game.Spawn("TopDown.camera"), game.World.CreateObject("Target"));
        // No place is given, only an offset of 10 upwards, so the rig has to take its position
        // from the target.
        rig.Require<ICamera>().SetConfig(default, new(0, 10, 0), new(90, 0, 0), 60, followTarget: true, lookTarget: false);
        rig.Require<ICamera>().Init(target, null);

        target.Transform.Position = new Vector3(100, 0, 0);
        // Five frames of 0.02 seconds bring the rig only 6.66 of the 100 units closer. The steps
        // after the target is destroyed must add nothing to that.
        game.Step(frames: 5, frameTime: 0.02f);
        target.Destroy();
        game.Step(2);

        Assert.Equal(0, Vector3.Distance(new Vector3(6.66f, 10, 0), rig.Transform.Position), 0.001);
    }
}

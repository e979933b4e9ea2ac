/*
 * Drives a body by root motion towards a target and records what the navigation tests ask about.
 * The animator's clip reports motion to OnRootMotion, which turns it into velocity, while
 * OnFixedStep measures progress and turns the object along the agent's desired velocity.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Navigation;
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Navigation;

/// <summary>Moves as the game's enemies do: its clip carries it the way it faces, and it steers only in half of each second.</summary>
internal sealed class Chaser(Transform target) : Behaviour, IRootMotionReceiver
{
    private static readonly Avatar _avatar = new("Stick", Enum.GetValues<BodyBone>().ToDictionary(bone => bone, bone => bone.ToString()));
    private static readonly AnimationClip _run = new("Run", 1, [new(new Pose()), new(new Pose(), Vectors.Forward * 2.5f)]) { Loops = true };

    /// <summary>
    /// Starts negative so that the first step counts as coming from the south side of the wall at Z
    /// 0.
    /// </summary>
    private float _lastZ = -1;

    public float Nearest { get; private set; } = float.MaxValue;

    public bool HasCrossedWall { get; private set; }

    /// <summary>
    /// Motion is the distance for one frame; divided by the frame's time it gives the clip's 2.5
    /// units per second.
    /// </summary>
    public void OnRootMotion(Vector3 motion) => SceneObject.Require<Body>().Velocity = motion / Clock.DeltaTime;

    protected override void OnWake()
    {
        var bone = SceneObject;
        // Each bone becomes the child of the one before, a plain chain that gives every avatar
        // name an object.
        foreach (var name in _avatar.BoneNames.Values)
            bone = bone.CreateChild(name);

        var animator = SceneObject.Add<Animator>();
        (animator.Avatar, animator.Controller) = (_avatar, new AnimatorController("Runner", new AnimatorLayer([new("Run", _run)], [])));
    }

    protected override void OnFixedStep()
    {
        var position = Transform.Position;
        // A change of sign in Z more than 1 unit from the door's centre means passing through the
        // wall. This must come before _lastZ is overwritten.
        HasCrossedWall |= position.Z * _lastZ < 0 && MathF.Abs(position.X - Yard.DoorX) > 1;
        (Nearest, _lastZ) = (MathF.Min(Nearest, Vector3.Distance(position, target.Position)), position.Z);
        if (Clock.Time % 1 < 0.5f)
            return;

        var agent = SceneObject.Require<NavigationAgent>();
        agent.SetDestination(target.Position);
        // A zero velocity gives no direction to look along. The blend starts at the wanted
        // rotation and goes 0.7 of the way back to the present one, so each step turns 30 percent.
        if (agent.DesiredVelocity != Vector3.Zero)
            Transform.Rotation = Rotations.Slerp(Rotations.LookAlong(agent.DesiredVelocity), Transform.Rotation, 0.7f);
    }
}

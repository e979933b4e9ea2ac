/*
 * Checks that an actor's gun lies in its hand and that the aim rig turns the barrel onto a target.
 * RunningWith builds an armed, running gunner in the rehearsal world, which belongs to one test
 * case and is disposed after it. The tests then set a target and weight on the rig, step the world
 * and measure barrel and hands, mostly after each frame, so that a brief swerve fails as surely as
 * a lasting one.
 */
using Quendrel.Engine.Animation;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Game.Actors;
using TovrelGame.Content.Characters.Rig;
using TovrelGame.Playtest.Gallery;

namespace TovrelGame.Tests.Clips;

public sealed class AimTests : IDisposable
{
    private readonly Rehearsal _rehearsal = new();

    public static TheoryData<string, string> Gunners => new()
    {
        { Rehearsal.Mercenary, "Pistol.weapon" },
        { Rehearsal.Mercenary, "Rifle.weapon" },
        { Rehearsal.Mercenary, "BlazingShotgun.weapon" },
        { Rehearsal.Mercenary, "Sniper.weapon" },
        { Rehearsal.Mercenary, "Energy.weapon" },
        { "Player.PlayerUnitActor", "Sniper.weapon" },
        { "PlayerSurvivalChar.PlayerUnitActor", "Pistol.weapon" },
        { "EnemyHuman.unitActor", "Pistol.weapon" },
    };

    public void Dispose() => _rehearsal.Dispose();

    [Theory]
    [MemberData(nameof(Gunners))]
    public void A_gun_sits_in_the_palm_and_points_ahead_without_a_target(string character, string weapon)
    {
        var (gunner, barrel) = RunningWith(character, weapon);

        _rehearsal.Run(1, afterFrame: () => Assert.InRange(Vectors.Angle(barrel.Forward, Vectors.Forward), 0, 1));

        // The palm must meet the Grip child of the barrel's parent, or that parent itself when it
        // has no Grip.
        var palm = Hand(gunner, BodyBone.RightHand).ToWorld(HandSocket.PalmInHand);
        Assert.InRange(Vector3.Distance(palm, (barrel.Parent?.Find("Grip") ?? barrel.Parent)?.Position ?? default), 0, 0.001f);
        Assert.InRange(Vectors.Angle(barrel.Up, Vectors.Up), 0, 1);
    }

    [Theory]
    [MemberData(nameof(Gunners))]
    public void The_barrel_stays_within_a_degree_of_any_target_in_the_cone_while_running_and_firing(string character, string weapon)
    {
        var (gunner, barrel) = RunningWith(character, weapon);
        var rig = Assert.IsType<AimIKFacade>(gunner.Figure.Get<IAimIK>());
        var (left, right) = (Hand(gunner, BodyBone.LeftHand), Hand(gunner, BodyBone.RightHand));
        // The left hand's place in the right hand's space is taken before aiming begins, and is
        // the grip that every later pose must keep to within a centimetre.
        var support = right.ToLocal(left.Position);
        // Each target is worked out once from the figure's position, so root motion would carry
        // the runner away from the heading under test.
        gunner.Animator.MovesByRootMotion = false;
        rig.SetIKPositionWeight(1);

        foreach (var (heading, distance, height) in new[] { (55, 15, 1.1f), (-55, 6, 0.2f), (0, 1.5f, 2), (-55, 1.2f, 1.1f), (55, 2, 0) })
        {
            // The offset is turned about the vertical axis: heading 0, distance 1.5 and height 2
            // give a point 1.5 ahead of the figure's origin and 2 above it.
            var target = gunner.Figure.Transform.Position + Rotations.Euler(0, heading, 0).Rotate(new(0, height, distance));
            rig.SetIKPosition(target);
            // The aim gets 0.15 s to swing over unchecked; from the recoil and the hit onwards
            // each frame counts.
            _rehearsal.Run(0.15f);
            rig.DoRecoil(15);
            rig.HitReaction?.Hit(Vectors.Right, target);

            _rehearsal.Run(0.6f, afterFrame: () => Assert.InRange(Vectors.Angle(barrel.Forward, target - barrel.Position), 0, 1));
            Assert.InRange(Vector3.Distance(support, right.ToLocal(left.Position)), 0, 0.01f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(float.NaN)]
    public void A_target_without_a_direction_leaves_the_bones_whole(float coordinate)
    {
        var (gunner, barrel) = RunningWith(Rehearsal.Mercenary, "Rifle.weapon");
        var rig = Assert.IsType<AimIKFacade>(gunner.Figure.Get<IAimIK>());
        gunner.Animator.MovesByRootMotion = false;
        // Zero puts the target on the figure's own origin, and NaN gives one that is nowhere.
        rig.SetIKPosition(gunner.Figure.Transform.Position + new Vector3(coordinate));
        rig.SetIKPositionWeight(1);

        _rehearsal.Run(0.3f);

        Assert.True(barrel.Position.IsFinite() && Hand(gunner, BodyBone.LeftHand).Position.IsFinite());
    }

    private static Transform Hand(Performer gunner, BodyBone hand) => Assert.IsType<Transform>(gunner.Animator.Bone(hand));

    private (Performer Gunner, Transform Barrel) RunningWith(string character, string weapon)
    {
        var gunner = new Performer(_rehearsal.World, character);
        var gun = _rehearsal.Spawn(weapon);
        var barrel = Assert.IsType<Transform>(gun.Transform.Find("Barrel"));
        gunner.Hold(weapon, gun);
        gunner.Raise(weapon);
        gunner.Animator.SetNumber("AnimationSpeed", 1);
        _rehearsal.Run(0.3f);
        return (gunner, barrel);
    }
}

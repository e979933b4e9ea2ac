/*
 * Builds motions for a body with empty hands, all from the one resting stance. Simple gestures
 * give a single pose to ThereAndBack, which supplies the timing, while the cheer, the leg swings
 * and the fall lay out keys of their own. These motions return to the resting stance at 1, except
 * Death, which ends on the ground.
 */
using TovrelGame.Content.Clips.Authoring;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips;

/// <summary>What the living do with their hands free.</summary>
internal static class HumanGestures
{
    /// <summary>
    /// Has to stay above the motions, since their initialisers and the methods they call read it
    /// while the class is being set up.
    /// </summary>
    private static readonly Stance Easy = Stance.AtEase;

    public static Motion Shrug { get; } = ThereAndBack(Easy with
    {
        Trunk = new(-4, 0, 0),
        Head = new(-8, 0, 10),
        Left = new(45, 35, 0.62f, Flare: -10, Twist: -70),
        Right = new(45, 35, 0.62f, Flare: -10, Twist: -40),
    });

    public static Motion RaiseRightArm { get; } = ThereAndBack(Easy with
    {
        Hips = new(-0.03f, -0.02f, 0),
        Trunk = new(-5, 8, 7),
        Head = new(-14, 6, 0),
        Right = new(150, 26, 0.92f),
    });

    public static Motion PointLeftHand { get; } = ThereAndBack(Easy with
    {
        Hips = new(-0.03f, -0.04f, 0.03f),
        Trunk = new(5, 14, 0),
        Head = new(-8, -24, 0),
        Left = new(98, 24, 1, Twist: 40),
    });

    /// <summary>
    /// The turn grows up the body, from 28 at the pelvis through 58 at the trunk to 125 at the
    /// head.
    /// </summary>
    public static Motion LookBehind { get; } = ThereAndBack(Easy with
    {
        Pelvis = new(0, 28, 0),
        Trunk = new(0, 58, 0),
        Head = new(-6, 125, 0),
        Left = new(28, -8, 0.9f),
        Right = new(-18, 8, 0.9f),
    });

    public static Motion Victory { get; } = Cheering();

    public static Motion KickLegs { get; } = Limbering();

    /// <summary>Reels, buckles at the knees, lands on the back and bounces once.</summary>
    public static Motion Death { get; } = Falling();

    /// <summary>
    /// Sinks by 0.05 before the gesture, which is reached at 0.3 and held to 0.68. A gesture that
    /// sets no Hips, such as Shrug, rises again to the resting height as it arrives.
    /// </summary>
    private static Motion ThereAndBack(Stance gesture) =>
        Through((0, Easy), (0.08f, Easy with { Hips = new(0, -0.05f, 0) }), (0.3f, gesture), (0.68f, gesture), (1, Easy)).Breathing();

    /// <summary>
    /// The crouch at 0.15 comes before the arms are flung up, to give the rise somewhere to start
    /// from.
    /// </summary>
    private static Motion Cheering()
    {
        var gathered = Easy with
        {
            Hips = new(0, -0.16f, -0.03f),
            Trunk = new(18, 0, 0),
            Left = new(55, 8, 0.5f),
            Right = new(55, 14, 0.55f),
        };
        var flung = Easy with
        {
            Trunk = new(-12, 0, 0),
            Head = new(-24, 0, 0),
            Jaw = 20,
            Left = new(165, 30, 0.98f),
            Right = new(160, 30, 0.98f),
        };
        // Keeps the trunk, head and jaw of flung, so only the hips drop and the arms draw in, the
        // left from 0.98 to 0.62, before they shoot out again.
        var pumped = flung with { Hips = new(0, -0.09f, 0), Left = new(140, 42, 0.62f), Right = new(135, 42, 0.66f) };
        return Through((0, Easy), (0.15f, gathered), (0.3f, flung), (0.43f, pumped), (0.55f, flung), (0.72f, flung), (1, Easy));
    }

    /// <summary>
    /// The hips move over the standing foot before the other one lifts, and the lifted foot is back
    /// in its resting place before they cross over. The keys at 0.1 and 0.42 therefore have no foot
    /// of their own; without them a foot would swing while the weight is still shifting.
    /// </summary>
    private static Motion Limbering()
    {
        var onRight = Easy with
        {
            Hips = new(0.09f, -0.04f, -0.03f),
            Trunk = new(6, 0, 4),
            Head = new(14, -8, 0),
            Left = new(5, 24, 0.95f),
        };
        var onLeft = Easy with
        {
            Hips = new(-0.09f, -0.04f, 0.03f),
            Trunk = new(6, 0, -4),
            Head = new(14, 8, 0),
            Right = new(14, 24, 0.92f),
        };
        return Through(
            (0, Easy), (0.1f, onRight),
            (0.2f, onRight with { LeftFoot = new(new(-0.17f, 0.16f, -0.1f), 40, -8) }),
            (0.3f, onRight with { LeftFoot = new(new(-0.19f, 0.16f, 0.36f), -25, -8) }),
            (0.42f, onRight), (0.54f, onLeft),
            (0.64f, onLeft with { RightFoot = new(new(0.17f, 0.16f, -0.2f), 40, 18) }),
            (0.74f, onLeft with { RightFoot = new(new(0.22f, 0.16f, 0.32f), -25, 18) }),
            (0.86f, onLeft), (1, Easy));
    }

    /// <summary>
    /// Each pose builds on an earlier one, so the jaw opened in reeling stays open until still
    /// narrows it to 22.
    /// </summary>
    private static Motion Falling()
    {
        var reeling = Easy with
        {
            Hips = new(0, -0.04f, -0.1f),
            Trunk = new(-26, 14, 0),
            Head = new(-38, 10, 0),
            Jaw = 30,
            Left = new(85, 35, 0.85f),
            Right = new(70, 40, 0.85f),
        };
        var buckling = reeling with
        {
            Hips = new(0, -0.3f, -0.34f),
            Pelvis = new(-32, 8, 0),
            Trunk = new(-38, 8, 0),
            Head = new(-20, 0, 0),
            Left = new(110, 40, 0.9f),
            Right = new(95, 45, 0.9f),
            LeftFoot = Easy.LeftFoot with { Pitch = -20 },
        };
        // The feet are off the ground here, at 0.2 and 0.1, and come down to 0 in still.
        var landed = buckling with
        {
            Hips = new(0, -0.64f, -0.56f),
            Pelvis = new(-84, 0, 0),
            Trunk = new(-84, 0, 0),
            Head = new(-62, 0, 0),
            Left = new(150, 55, 0.9f, Flare: 0),
            Right = new(110, 60, 0.9f, Flare: 0),
            LeftFoot = new(new(-0.24f, 0.2f, 0.1f), -70, -15),
            RightFoot = new(new(0.22f, 0.1f, -0.02f), -55, 20),
        };
        var still = landed with
        {
            Head = new(-80, 20, 10),
            Jaw = 22,
            Left = new(258, 52, 0.97f, Flare: 75),
            Right = new(78, 50, 0.98f, Flare: 75),
            LeftFoot = new(new(-0.27f, 0, 0.16f), -65, -25),
            RightFoot = new(new(0.24f, 0, -0.02f), -35, 30),
        };
        // Derived from still but played before it: the hips go from -0.64 in landed up to -0.6 and
        // back to -0.64, which still inherits from landed.
        var bounced = still with
        {
            Hips = new(0, -0.6f, -0.58f),
            Trunk = new(-76, 0, 0),
            Head = new(-88, 8, 0),
            Left = new(225, 55, 0.95f, Flare: 50),
        };
        // Ends on still twice, so that the body lies motionless from 0.84 and the last pose can be
        // held.
        return Through((0, Easy), (0.14f, reeling), (0.38f, buckling), (0.55f, landed), (0.68f, bounced), (0.84f, still), (1, still));
    }
}

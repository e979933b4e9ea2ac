/*
 * Supplies stances for held things, and three functions that turn a given stance into a motion.
 * The stances form a chain, from Carrying through PistolTwoHanded, RifleRaised and RifleLowered to
 * AxeReady, so an edit to one carries on to those below it, and their order of declaration
 * matters. The motions start and end on the stance they are given, so they can repeat or follow
 * one another without a jump.
 */
using TovrelGame.Content.Clips.Authoring;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips;

/// <summary>Ways to stand with something in hand. Any of them may be fired from, unless it is lowered, so they point dead ahead.</summary>
internal static class Holds
{
    public static Stance Carrying { get; } = Stance.AtEase with { Right = new(48, 2, 0.76f), Wields = 1 };

    public static Stance HoldingOut { get; } = Carrying with { Trunk = new(3, -12, 0), Right = new(72, -10, 0.88f) };

    public static Stance PistolOneHanded { get; } = Carrying with
    {
        Trunk = new(4, -22, 0),
        Left = new(-4, 18, 0.88f),
        Right = new(77, -20, 0.86f),
    };

    /// <summary>
    /// The rifles and the axe inherit Supports from here, and Wields from Carrying, without naming
    /// either.
    /// </summary>
    public static Stance PistolTwoHanded { get; } = Carrying with
    {
        Hips = new(0, -0.05f, 0),
        Trunk = new(6, 6, 0),
        Head = new(-3, 0, -3),
        Right = new(80, -28, 0.92f, Flare: 30),
        Left = new(70, -30, 0.9f, Flare: 35),
        SupportAt = new(-0.07f, -0.05f, 0.02f),
        Supports = 1,
    };

    public static Stance RifleRaised { get; } = PistolTwoHanded with
    {
        Pelvis = new(0, 22, 0),
        Trunk = new(6, 38, 0),
        Head = new(-2, 2, -6),
        Right = new(70, -15, 0.68f, Flare: 50),
        Left = new(75, -35, 0.95f, Flare: 15),
        SupportAt = new(-0.03f, 0.02f, 0.27f),
    };

    public static Stance RifleAtHip { get; } = RifleRaised with
    {
        Trunk = new(3, 42, 0),
        Head = new(-5, 0, 0),
        Right = new(43, -5, 0.76f, Flare: 35),
    };

    public static Stance RifleLowered { get; } = RifleRaised with
    {
        Hips = new(0, -0.03f, 0),
        Pelvis = new(0, 10, 0),
        Trunk = new(1, 12, 0),
        Head = new(-6, 0, 0),
        Right = new(46, -12, 0.72f, Flare: 55),
        Left = new(45, -10, 0.9f, Flare: 35),
        Weapon = new(20, -52, 0),
    };

    /// <summary>
    /// Pelvis and Head are not set, so they follow RifleLowered.
    /// </summary>
    public static Stance AxeReady { get; } = RifleLowered with
    {
        Hips = new(0, -0.06f, 0),
        Trunk = new(8, 20, 0),
        Right = new(60, -12, 0.76f, Flare: 35),
        Left = new(45, -35, 0.9f, Flare: 30),
        Weapon = new(34, 0, -22),
        SupportAt = new(0, -0.15f, 0),
    };

    /// <summary>
    /// The sway is added to the stance's own Hips and Pelvis, so it suits any stance: a Hips height
    /// of -0.03 becomes -0.035 halfway through.
    /// </summary>
    public static Motion Idling(Stance stance) =>
        Through(
            (0, stance),
            (0.5f, stance with { Hips = stance.Hips + new Vector3(0.025f, -0.005f, 0), Pelvis = stance.Pelvis + new Vector3(0, 0, 2.5f) }),
            (1, stance)).Breathing();

    /// <summary>
    /// The head's angles replace the stance's, but the trunk's are added to it, so that the hold
    /// survives the look. With RifleRaised the trunk's 38 becomes 32 to the left and 44 to the
    /// right.
    /// </summary>
    public static Motion KeepingWatch(Stance stance)
    {
        var left = stance with { Head = new(-6, -42, 2), Trunk = stance.Trunk + new Vector3(0, -6, 0) };
        var right = stance with { Head = new(-8, 38, -2), Trunk = stance.Trunk + new Vector3(0, 6, 0) };
        return Through((0, stance), (0.2f, stance), (0.3f, left), (0.48f, left), (0.62f, right), (0.8f, right), (0.9f, stance), (1, stance))
            .Breathing(2);
    }

    /// <summary>
    /// Only the arm's Extent changes, so its angles hold while it is pulled in: RifleRaised goes
    /// from 0.68 to 0.56 by 0.2 and takes the rest of the motion to recover.
    /// </summary>
    public static Motion Kicking(Stance stance) =>
        Through((0, stance), (0.2f, stance with { Right = stance.Right with { Extent = stance.Right.Extent - 0.12f } }), (1, stance));
}

/*
 * Builds the motions of a slouching body, which begin and end on Slouch. Scream and Roar hand
 * their one distinct pose to Outburst, which adds the breath before it and the timing, while the
 * writhing, the flexing and the dance have methods that lay out their own keys. Slouch and
 * Inhaling are read while the motions are initialised, so they have to stay declared above them.
 */
using TovrelGame.Content.Clips.Authoring;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips;

/// <summary>What the dead do between blows.</summary>
internal static class ZombieGestures
{
    private static readonly Stance Slouch = Stance.AtEase with
    {
        Hips = new(0, -0.06f, 0),
        Trunk = new(14, 0, 0),
        Head = new(-8, 0, 4),
        Jaw = 10,
        Left = new(30, 12, 0.92f),
        Right = new(26, 14, 0.92f),
    };

    /// <summary>
    /// Draws the arms in to 0.55 and 0.6, so that the cry which follows in Outburst has room to
    /// throw them out to about 0.9.
    /// </summary>
    private static readonly Stance Inhaling = Slouch with
    {
        Hips = new(0, -0.03f, -0.06f),
        Trunk = new(-14, 0, 0),
        Head = new(-26, 0, 0),
        Left = new(60, 22, 0.55f),
        Right = new(55, 28, 0.6f),
    };

    /// <summary>Peaks at once, because the next bullet may restart it within a tenth of a second.</summary>
    public static Motion Flinch { get; } = Through(
        (0, Slouch),
        (0.18f, Inhaling with { Hips = new(0, -0.08f, -0.07f), Trunk = new(-15, 20, -6), Jaw = 30, Left = new(75, 30, 0.85f) }),
        (0.6f, Slouch with { Trunk = new(22, -6, 2), Head = new(4, -6, 0), Left = new(60, 14, 0.9f), Right = new(55, 16, 0.9f) }),
        (1, Slouch));

    public static Motion Scream { get; } = Outburst(Slouch with
    {
        Hips = new(0, -0.14f, 0.04f),
        Pelvis = new(12, 0, 0),
        Trunk = new(32, 0, 0),
        Head = new(-28, 0, 0),
        Jaw = 38,
        Left = new(-45, 48, 0.92f, Twist: -50),
        Right = new(-45, 48, 0.92f, Twist: -50),
    });

    public static Motion Roar { get; } = Outburst(Slouch with
    {
        Hips = new(0, -0.1f, 0.05f),
        Trunk = new(-16, 0, 0),
        Head = new(-36, 0, 0),
        Jaw = 40,
        Left = new(130, 62, 0.9f, Flare: -20),
        Right = new(130, 62, 0.9f, Flare: -20),
    });

    public static Motion Agonise { get; } = Writhing();

    public static Motion Flex { get; } = Flexing();

    public static Motion Dance { get; } = Dancing();

    /// <summary>
    /// The head drifts while the cry is held, by an amount added to the cry's own: Scream's goes
    /// from (-28, 0, 0) to (-24, 14, 0). The tremble's 0.3 to 0.82 encloses the cry's 0.34 to 0.76,
    /// so the two ranges should be changed together.
    /// </summary>
    private static Motion Outburst(Stance cry) =>
        Through((0, Slouch), (0.2f, Inhaling), (0.34f, cry), (0.76f, cry with { Head = cry.Head + new Vector3(4, 14, 0) }), (1, Slouch))
            .Trembling(0.3f, 0.82f, 6);

    private static Motion Writhing()
    {
        var clutch = new Arm(128, 4, 0.62f, Flare: 45);
        var doubled = Slouch with
        {
            Hips = new(0.04f, -0.16f, -0.05f),
            Trunk = new(34, 14, -8),
            Head = new(22, 18, -10),
            Left = clutch,
            Right = clutch with { Out = 14 },
        };
        // Starts from Inhaling and not from doubled, so the right arm lets go of the clutch and
        // the head tips back, while the left keeps the clutch's bend at a higher Swing.
        var arched = Inhaling with
        {
            Hips = new(-0.04f, -0.05f, 0.04f),
            Trunk = new(-18, -12, 8),
            Jaw = 36,
            Left = clutch with { Swing = 165 },
        };
        // The second key turns the trunk from 14 to -14 and leaves the head and arms, so the body
        // twists about its clutch.
        return Through(
            (0, Slouch), (0.22f, doubled), (0.42f, doubled with { Trunk = new(30, -14, 8) }), (0.62f, arched), (0.76f, arched), (1, Slouch))
            .Trembling(0.15f, 0.85f, 7);
    }

    private static Motion Flexing()
    {
        var curled = new Arm(170, 52, 0.66f, Flare: 70);
        var crabbed = new Arm(48, -8, 0.8f, Flare: 85);
        var biceps = Slouch with { Hips = new(0, -0.08f, 0), Trunk = new(-8, 0, 0), Head = new(-12, 24, 0), Left = curled, Right = curled };
        var crab = Slouch with
        {
            Hips = new(0, -0.17f, 0),
            Trunk = new(30, 0, 0),
            Head = new(-18, 0, 0),
            Jaw = 30,
            Left = crabbed,
            Right = crabbed,
        };
        // The tremble starts at 0.56, just ahead of the crab at 0.6, so the biceps pose is held
        // steady.
        return Through(
            (0, Slouch), (0.2f, biceps), (0.44f, biceps with { Head = new(-12, -24, 0) }), (0.6f, crab), (0.82f, crab), (1, Slouch))
            .Trembling(0.56f, 0.86f, 4);
    }

    private static Motion Dancing()
    {
        // Takes a side of 1 or -1, which give mirror images. For 1 the hips go to 0.1, the trunk
        // turns by 42 and the arms swing to 106 and 130; for -1 the signs turn over and the arms
        // trade values. The head tilts against the trunk.
        Stance Claws(int side) => Slouch with
        {
            Hips = new(side * 0.1f, -0.06f, 0),
            Pelvis = new(0, side * 20, side * 6),
            Trunk = new(6, side * 42, side * 6),
            Head = new(-10, side * 15, -side * 12),
            Left = new(118 - side * 12, -side * 35, 0.72f, Twist: 60, Bend: 50),
            Right = new(118 + side * 12, side * 35, 0.72f, Twist: 60, Bend: 50),
        };
        var dip = Slouch with { Hips = new(0, -0.2f, 0), Left = new(70, 10, 0.65f, Twist: 60), Right = new(70, 10, 0.65f, Twist: 60) };
        // Odd beats dip, and even ones alternate sides: beats 2, 6 and 10 give 2 - 1 = 1, and
        // beats 4 and 8 give 0 - 1 = -1. Running from 1 to 11 in twelfths keeps the times clear of
        // the Slouch keys at 0 and 1.
        var beats = Enumerable.Range(1, 11).Select(beat => (beat / 12f, beat % 2 == 1 ? dip : Claws(beat % 4 - 1)));
        return Through([(0, Slouch), .. beats, (1, Slouch)]);
    }
}

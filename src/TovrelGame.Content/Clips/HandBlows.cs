/*
 * Builds the key poses of four blows and joins them into motions, as pairs of a time from 0 to 1
 * and a stance. Stances derive from one another by with, so a change to Looming reaches the claw,
 * the swipe and the slam wherever they don't replace the value. Static initialisers run from top
 * to bottom, so a stance must be declared above the stances and motions that read it. The punch
 * makes its poses in a method of its own, from Stance.AtEase.
 */
using TovrelGame.Content.Clips.Authoring;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips;

/// <summary>
/// Blows of the bare hand, which strike from 0.3 to 0.5. Each hooks out to full reach and rakes back down the middle,
/// so that it enters a body once however near that stands.
/// </summary>
internal static class HandBlows
{
    /// <summary>
    /// Claw and Swipe have Hooking at 0.335 and Reaching at 0.375, on either side of this moment,
    /// so those times and this one have to move together.
    /// </summary>
    public const float Impact = 0.36f;

    private static readonly Stance Looming = Stance.AtEase with
    {
        Hips = new(0, -0.06f, 0),
        Trunk = new(14, 4, 0),
        Head = new(-12, 0, 5),
        Jaw = 12,
        Left = new(55, 14, 0.85f, Flare: 45, Twist: 40),
        Right = new(40, 28, 0.8f, Flare: 35),
    };

    /// <summary>
    /// A new arm replaces the whole of the inherited one, so Left repeats Looming's Flare and Twist
    /// to keep them.
    /// </summary>
    private static readonly Stance WoundUp = Looming with
    {
        Trunk = new(-12, 38, 8),
        Head = new(-18, 6, 0),
        Jaw = 28,
        Left = new(85, -5, 0.9f, Flare: 45, Twist: 40),
        Right = new(185, 28, 0.78f, Flare: 30),
    };

    /// <summary>
    /// The right arm's Swing falls from WoundUp's 185 to 122 here, then to 94 in Reaching and 4 in
    /// Raked, while its Out goes from 30 through 0 to -20.
    /// </summary>
    private static readonly Stance Hooking = WoundUp with { Trunk = new(16, 4, 0), Right = new(122, 30, 1, Flare: 0, Twist: -30) };

    private static readonly Stance Reaching = Looming with
    {
        Pelvis = new(20, -8, 0),
        Trunk = new(36, -30, 0),
        Head = new(-10, -5, -6),
        Jaw = 30,
        Left = new(-15, 30, 0.85f),
        Right = new(94, 0, 1, Flare: 0, Twist: -25, Bend: 30),
    };

    private static readonly Stance Raked = Reaching with
    {
        Trunk = new(32, -42, 0),
        Head = new(0, -10, -8),
        Jaw = 10,
        Left = new(-35, 30, 0.85f),
        Right = new(4, -20, 0.92f, Flare: 5, Bend: 55),
    };

    private static readonly Stance Squatting = Looming with
    {
        Hips = new(0, -0.28f, -0.08f),
        Pelvis = new(20, 0, 0),
        Trunk = new(42, 0, 0),
        Left = new(-40, 25, 0.92f),
        Right = new(-40, 25, 0.92f),
    };

    /// <summary>
    /// The default Hips cancels the 0.06 by which Looming sinks, so the body rises fully between
    /// Squatting and Hammering.
    /// </summary>
    private static readonly Stance Towering = Looming with
    {
        Hips = default,
        Pelvis = new(-8, 0, 0),
        Trunk = new(-20, 0, 0),
        Jaw = 32,
        Left = new(185, 4, 0.88f, Flare: 60),
        Right = new(185, 4, 0.88f, Flare: 60),
    };

    private static readonly Stance Hammering = Towering with
    {
        Hips = new(0, -0.12f, 0),
        Pelvis = new(15, 0, 0),
        Trunk = new(34, 0, 0),
        Left = new(82, -27, 1, Flare: 40),
        Right = new(82, -33, 1, Flare: 40),
    };

    private static readonly Stance Slammed = Hammering with
    {
        Hips = new(0, -0.3f, -0.14f),
        Pelvis = new(30, 0, 0),
        Trunk = new(58, 0, 0),
        Head = new(8, 0, 0),
        Left = new(20, -24, 0.88f, Flare: 70),
        Right = new(20, -32, 0.88f, Flare: 70),
    };

    /// <summary>
    /// The nested with at 0.6 changes only Swing, from 4 to -10, and so keeps the Bend and Flare of
    /// the raking arm.
    /// </summary>
    public static Motion Claw { get; } = Through(
        (0, Looming), (0.2f, WoundUp), (0.28f, WoundUp with { Trunk = new(-4, 28, 6) }), (0.335f, Hooking),
        (0.375f, Reaching), (0.46f, Raked), (0.6f, Raked with { Right = Raked.Right with { Swing = -10 } }), (1, Looming));

    /// <summary>
    /// Shares Claw's keys from 0.335 to 0.46, so the strike is the same and only the wind-up and
    /// the follow-through are wider.
    /// </summary>
    public static Motion Swipe { get; } = Through(
        (0, Looming), (0.24f, WoundUp with { Trunk = new(-6, 55, 10), Right = new(170, 55, 0.92f) }), (0.335f, Hooking),
        (0.375f, Reaching), (0.46f, Raked), (0.62f, Raked with { Trunk = new(36, -58, 0), Right = new(0, -60, 0.95f) }), (1, Looming));

    /// <summary>Both fists overhead, a leap, and down into the ground.</summary>
    public static Motion LeapingSlam { get; } = Through(
            (0, Looming), (0.13f, Squatting), (0.17f, Squatting), (0.27f, Towering), (0.33f, Towering), (0.39f, Hammering),
            (0.435f, Slammed), (0.62f, Slammed with { Trunk = new(54, 0, 0), Head = new(-12, 0, 0) }), (0.92f, Looming), (1, Looming))
        .Advancing(0.65f, body: new(0.18f, 0.4f, 0.6f), left: new(0.19f, 0.395f, 0.78f), right: new(0.195f, 0.4f, 0.7f));

    public static Motion Punch { get; } = Boxing();

    private static Motion Boxing()
    {
        // The player's fist is aimed like a gun, so it points ahead throughout.
        var guard = Stance.AtEase with { Trunk = new(8, 15, 0), Left = new(80, -12, 0.58f), Right = new(65, 10, 0.48f), Wields = 1 };
        var drawn = guard with { Trunk = new(0, 45, 0), Right = new(60, 60, 0.5f, Flare: 50) };
        // Derived from guard and not from drawn, so the left arm stays where guard has it while
        // the trunk turns from 45 to -40 between 0.3 and 0.4.
        var thrown = guard with { Pelvis = new(16, -10, 0), Trunk = new(28, -40, 0), Right = new(88, -12, 1) };
        return Through((0, guard), (0.22f, drawn), (0.3f, drawn), (0.4f, thrown), (0.54f, thrown), (0.9f, guard), (1, guard));
    }
}

/*
 * Defines the axe attacks as key stances strung together over normalised time and then carried
 * forwards by root motion. Every stance derives from the ready hold and none of them moves the
 * feet, so footwork comes from the Advancing steps alone. Three attacks share the lunge in
 * SteppingIn; the leap and the whirl bring their own steps. Static initialisers run from top to
 * bottom, so a stance has to stand above whatever is built from it.
 */
using TovrelGame.Content.Clips.Authoring;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips;

/// <summary>
/// The fire axe's five attacks. Only the head of the axe strikes, and only from 0.3 to 0.4, so each blow steps in, passes through
/// full reach at the start of that window and is ripped back to the hip by its end: it meets a body at any distance, and stays
/// high, because a hit at the level of hanging hands counts half.
/// </summary>
internal static class AxeBlows
{
    public const float Impact = 0.33f;

    private const float FullReach = 0.325f;
    /// <summary>
    /// Leaves 0.045 of the clip between full reach and the hip, which is 0.081 seconds in a clip of
    /// 1.8 seconds.
    /// </summary>
    private const float DrawnIn = 0.37f;
    private const float Lunge = 0.58f;

    private static readonly Stance Ready = Holds.AxeReady;

    private static readonly Stance Raised = Ready with
    {
        Hips = new(0, -0.03f, -0.08f),
        Pelvis = new(-5, 20, 0),
        Trunk = new(-16, 32, 0),
        Head = new(-12, 0, 0),
        Right = new(128, 14, 0.9f, Flare: 30),
        Left = new(130, -40, 0.95f),
        Weapon = new(-70, 0, -18),
    };

    // Over the right shoulder, not the head: straight over, the axe would brush a near body on its way out and strike twice.
    private static readonly Stance Cresting = Raised with
    {
        Trunk = new(6, 22, 0),
        Right = new(112, 2, 0.92f, Flare: 30),
        Weapon = new(10, 8, -42),
    };

    private static readonly Stance Chopping = Ready with
    {
        Hips = new(0, -0.11f, 0),
        Pelvis = new(8, 5, 0),
        Trunk = new(22, 0, 0),
        Head = new(0, 0, 0),
        Jaw = 12,
        Right = new(92, -28, 0.98f),
        Left = new(85, -30, 0.95f),
        Weapon = new(72, 0, 0),
    };

    /// <summary>
    /// The right arm shortens from 0.98 to 0.52 of its length while the hips go back by 0.1, which
    /// is what pulls the axe in.
    /// </summary>
    private static readonly Stance Chopped = Chopping with
    {
        Hips = new(0, -0.13f, -0.1f),
        Pelvis = new(6, 0, 0),
        Trunk = new(12, 6, 0),
        Head = new(4, 0, 0),
        Right = new(32, -40, 0.52f, Flare: 45),
        Left = new(25, -30, 0.7f, Flare: 55),
        Weapon = new(60, -8, 0),
    };

    private static readonly Stance Coiled = Ready with
    {
        Hips = new(0.04f, -0.1f, -0.06f),
        Pelvis = new(0, 32, 0),
        Trunk = new(2, 72, 0),
        Head = new(-4, 18, 0),
        Right = new(70, 55, 0.68f, Flare: 0),
        Left = new(75, -60, 0.95f),
        Weapon = new(0, 55, -55),
    };

    private static readonly Stance Slicing = Chopping with
    {
        Trunk = new(18, 0, 0),
        Right = new(84, -22, 0.98f),
        Weapon = new(0, -78, -88),
    };

    private static readonly Stance Sliced = Chopped with
    {
        Pelvis = new(8, -14, 0),
        Trunk = new(10, -14, 0),
        Head = new(4, -8, 0),
        Right = new(28, -20, 0.52f, Flare: 45),
        Weapon = new(0, -100, -66),
    };

    /// <summary>
    /// Angles blend as plain numbers, so the weapon's turn runs on past -180. From -100 to -185 is
    /// 85 degrees further round; writing the same direction as 175 would send the axe 275 degrees
    /// back the other way.
    /// </summary>
    private static readonly Stance Unwound = Sliced with
    {
        Hips = new(-0.04f, -0.12f, -0.04f),
        Pelvis = new(6, -24, 0),
        Trunk = new(16, -62, 0),
        Head = new(0, -18, 0),
        Right = new(20, -56, 0.94f, Flare: 45),
        Left = new(10, 10, 0.8f, Flare: 40),
        Weapon = new(0, -185, -105),
    };

    public static Motion Overhead { get; } = SteppingIn(Through(
        (0, Ready), (0.19f, Raised), (0.26f, Raised with { Trunk = new(-8, 24, 0), Weapon = new(-85, 0, -16) }),
        (0.295f, Cresting), (FullReach, Chopping), (DrawnIn, Chopped),
        (0.52f, Chopped with { Hips = new(0, -0.16f, -0.08f) }), (0.85f, Ready), (1, Ready)));

    /// <summary>
    /// Before the swing the pelvis already turns back from 32 to 20 while the axe still goes out
    /// from 55 to 68, so the hips lead the blow.
    /// </summary>
    public static Motion Sideways { get; } = SteppingIn(Through(
        (0, Ready), (0.18f, Coiled), (0.25f, Coiled with { Pelvis = new(0, 20, 0), Weapon = new(0, 68, -60) }),
        (FullReach, Slicing), (DrawnIn, Sliced), (0.46f, Unwound), (0.56f, Unwound), (0.88f, Ready), (1, Ready)));

    /// <summary>
    /// The second blow is struck from planted feet, as the lunge ends at 0.44. Its chop at 0.61 has
    /// to stay close to the second event given to this clip in ClipAssets, at 0.6.
    /// </summary>
    public static Motion Combination { get; } = SteppingIn(Through(
        (0, Ready), (0.2f, Coiled), (0.26f, Coiled), (FullReach, Slicing), (DrawnIn, Sliced), (0.425f, Unwound),
        (0.49f, Ready with { Right = new(100, -15, 0.85f), Weapon = new(0, -20, 0) }), (0.55f, Raised),
        (0.61f, Chopping), (0.645f, Chopped), (0.74f, Chopped), (0.95f, Ready), (1, Ready)));

    /// <summary>
    /// The feet arc higher than the body, 0.68 and 0.6 against 0.5, so the legs tuck in the air.
    /// They land at 0.335 and 0.345, shortly after the axe reaches full stretch, and the crouch at
    /// 0.48 absorbs the fall.
    /// </summary>
    public static Motion Leaping { get; } = Through(
            (0, Ready), (0.1f, Ready with { Hips = new(0, -0.24f, -0.05f), Trunk = new(28, 25, 0) }), (0.2f, Raised),
            (0.27f, Raised with { Trunk = new(-22, 20, 0), Weapon = new(-95, 0, -16) }),
            (0.3f, Cresting), (FullReach, Chopping), (DrawnIn, Chopped),
            (0.41f, Chopped), (0.48f, Chopped with { Hips = new(0, -0.26f, -0.16f), Right = new(45, -30, 0.84f), Weapon = new(120, 0, 0) }),
            (0.6f, Chopped), (0.88f, Ready), (1, Ready))
        .Advancing(0.9f, body: new(0.11f, 0.34f, 0.5f), left: new(0.12f, 0.335f, 0.68f), right: new(0.125f, 0.345f, 0.6f));

    /// <summary>
    /// Spin stays at -360 in every key from 0.3 on, because a later key at 0 would unwind the whole
    /// turn. The turning falls between 0.12 and 0.3, inside the hop from 0.115 to 0.305, so no foot
    /// twists on the ground.
    /// </summary>
    public static Motion Whirling { get; } = Through(
            (0, Ready), (0.1f, Coiled with { Hips = new(0, -0.18f, 0) }), (0.12f, Coiled with { Hips = new(0, -0.15f, 0) }),
            (0.21f, Slicing with { Spin = -170, Trunk = new(4, 25, 0), Weapon = new(0, -30, -88) }),
            (0.3f, Slicing with { Spin = -360, Trunk = new(8, 30, 0), Right = new(84, 10, 0.95f), Weapon = new(0, -25, -85) }),
            (0.33f, Slicing with { Spin = -360 }), (0.37f, Sliced with { Spin = -360 }), (0.46f, Unwound with { Spin = -360 }),
            (0.56f, Unwound with { Spin = -360 }), (0.88f, Ready with { Spin = -360 }), (1, Ready with { Spin = -360 }))
        .Advancing(0.65f, body: new(0.115f, 0.305f, 0.16f), left: new(0.115f, 0.305f, 0.3f), right: new(0.115f, 0.305f, 0.22f));

    /// <summary>
    /// The right foot leaves at 0.29, just as the left one lands, so one is always planted. All
    /// three cover the same distance and so end in their starting arrangement. At full reach the
    /// body's share is 0.175 / 0.19, or 0.92, which the easing turns into about 98% of the lunge.
    /// </summary>
    private static Motion SteppingIn(Motion blow) =>
        blow.Advancing(Lunge, body: new(0.15f, 0.34f), left: new(0.14f, 0.29f, 0.13f), right: new(0.29f, 0.44f, 0.08f));
}

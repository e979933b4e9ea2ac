/*
 * Describes each way of walking and running as a set of stride numbers plus a Manner function.
 * Gait works out the hips, trunk, head and feet from the numbers and calls Manner last, which
 * replaces or adds to parts of that stance and leaves the feet and the travel as they are.
 * ClipAssets then bakes each gait into a looping clip. Sprint has to stay above CarryingSprint and
 * Jog, which copy it while the static properties are initialised in order. Wave terms in a Manner
 * need whole multiples of time, or the loop would not close.
 */
using TovrelGame.Content.Clips.Authoring;
using static TovrelGame.Content.Clips.Authoring.KeyPoses;

namespace TovrelGame.Content.Clips;

/// <summary>Walks and runs.</summary>
internal static class Gaits
{
    /// <summary>
    /// Ground speed and root speed are equal, so the clip alone carries the actor, 1.242 metres in
    /// each cycle of 0.92 seconds. The arms swing against the legs: with the left leg fully ahead,
    /// the left arm is at 6 - 24 = -18 degrees, behind the body, and the right one at 30.
    /// </summary>
    public static Gait Walk { get; } = new(0.92f, GroundSpeed: 1.35f, RootSpeed: 1.35f)
    {
        Manner = (body, time) => body with
        {
            Left = new(6 - 24 * Gait.Lead(time, 0.04f), 11, 0.95f),
            Right = new(10 + 20 * Gait.Lead(time, 0.04f), 11, 0.92f, Bend: -14),
        },
    };

    /// <summary>The player's move driver adds 1 m/s of its own.</summary>
    public static Gait Sprint { get; } = new(0.6f, GroundSpeed: 4.5f, RootSpeed: 3.5f)
    {
        Contact = 0.27f,
        LeftLift = 0.24f,
        RightLift = 0.24f,
        Width = 0.115f,
        Crouch = 0.06f,
        Bounce = 0.035f,
        Sway = 0.012f,
        Lean = 15,
        Twist = 14,
        Manner = (body, time) => body with { Left = Pumping(-Gait.Lead(time, -0.06f)), Right = Pumping(Gait.Lead(time, -0.06f)) },
    };

    /// <summary>The sprint with the right hand carrying its weapon steadily, clear of the head.</summary>
    public static Gait CarryingSprint { get; } = Sprint with
    {
        Twist = 9,
        Manner = (body, time) => Sprint.Manner(body, time) with
        {
            Right = new(28 + 9 * Gait.Lead(time), 20, 0.74f),
            Weapon = new(22 - 5 * Gait.Lead(time, 0.1f), 8, -14),
            Wields = 1,
        },
    };

    /// <summary>A chasing enemy's agent speed of 1.2 multiplies its root motion.</summary>
    public static Gait Jog { get; } = Sprint with { Seconds = 0.68f, GroundSpeed = 3, RootSpeed = 2.5f, Contact = 0.34f, Lean = 10 };

    /// <summary>Steps with the left foot and drags the right one after it.</summary>
    public static Gait Shamble { get; } = new(1.35f, GroundSpeed: 0.8f, RootSpeed: 0.8f)
    {
        Contact = 0.62f,
        LeftLift = 0.1f,
        RightLift = 0.025f,
        Width = 0.15f,
        Crouch = 0.06f,
        Sway = 0.05f,
        Lean = 11,
        Twist = -9,
        Manner = (body, time) => body with
        {
            Hips = body.Hips + new Vector3(0, 0.02f * Wave(time), 0.04f * Wave(time + 0.1f)),
            Trunk = body.Trunk + new Vector3(5 * Wave(time + 0.5f), 0, -4),
            Head = new(-10 + 7 * Wave(time + 0.35f), 8 * Gait.Lead(time, 0.15f), 11 * Wave(time - 0.2f)),
            Jaw = 12 + 8 * Wave(time + 0.3f),
            Left = new(66 + 12 * Gait.Lead(time, 0.2f), 4, 0.94f, Flare: 45, Twist: 40, Bend: 15),
            Right = new(24 + 17 * Gait.Lead(time, 0.18f), 12, 0.96f, Twist: 15),
        },
    };

    /// <summary>A headlong stagger, clawing ahead. The hands ride above the chest, where a bullet that met them would count half.</summary>
    public static Gait Lurch { get; } = new(0.72f, GroundSpeed: 2.4f, RootSpeed: 2)
    {
        Contact = 0.42f,
        LeftLift = 0.17f,
        RightLift = 0.1f,
        Width = 0.14f,
        Crouch = 0.07f,
        Bounce = 0.03f,
        Sway = 0.04f,
        Lean = 20,
        Twist = 13,
        Manner = (body, time) => body with
        {
            Trunk = body.Trunk + new Vector3(4 * Wave(time + 0.4f), 0, 0),
            Head = new(-14 + 5 * Wave(2 * time - 0.2f), 5 * Gait.Lead(time, 0.1f), 9 * Wave(time - 0.15f)),
            Jaw = 20 + 8 * Wave(2 * time),
            Left = new(100 - 11 * Gait.Lead(time, 0.1f), 9, 0.95f - 0.04f * Gait.Lead(time), Flare: 45, Twist: 40, Bend: 15),
            Right = new(100 + 11 * Gait.Lead(time, 0.1f), 12, 0.95f + 0.04f * Gait.Lead(time), Flare: 30, Twist: -35, Bend: 25),
        },
    };

    /// <summary>
    /// The root speed comes to 1.2 / 1.2 = 1, which the bosses' avatar scale brings back to the
    /// ground speed of 1.2. Planted feet go back at the full 1.2, so they hold still only once that
    /// scale is applied. Dividing by the constant keeps the speeds matched if the scale changes.
    /// </summary>
    public static Gait Stomp { get; } = new(1.05f, GroundSpeed: 1.2f, RootSpeed: 1.2f / ClipAssets.BossTravelScale)
    {
        Contact = 0.56f,
        LeftLift = 0.16f,
        RightLift = 0.16f,
        Width = 0.2f,
        Crouch = 0.08f,
        Bounce = 0.03f,
        Sway = 0.06f,
        Lean = 17,
        Twist = 15,
        Manner = (body, time) => body with
        {
            Head = body.Head + new Vector3(-4, -4 * Gait.Lead(time), 0),
            Jaw = 8,
            Left = new(16 - 28 * Gait.Lead(time, 0.08f), 22, 0.88f, Flare: 50),
            Right = new(16 + 28 * Gait.Lead(time, 0.08f), 22, 0.88f, Flare: 50),
        },
    };

    /// <summary>
    /// Takes -1 for an arm fully back to 1 for fully ahead. At 1 the swing is 62 degrees, 7 out, at
    /// 0.66 of the arm's length; at -1 it is -34, 23 out, at 0.78, so the arm folds and closes in
    /// as it comes forwards. Sprint passes opposite signs for the two arms, and its negative lag
    /// lets them run slightly ahead of the legs.
    /// </summary>
    private static Arm Pumping(float ahead) => new(14 + 48 * ahead, 15 - 8 * ahead, 0.72f - 0.06f * ahead);
}

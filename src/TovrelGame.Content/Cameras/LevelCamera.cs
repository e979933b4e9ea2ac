/*
 * Describes the level camera as a state machine and a list of shots, one for each state and under
 * the same name. CameraAssets makes a child object from every shot and gives Controller to the
 * animator. A new view therefore needs a state, a shot and transitions both in and out.
 */
using Quendrel.Engine.Animation;
using static Quendrel.Engine.Animation.Condition;
using static Quendrel.Framework.Common.Cameras.CameraCues;

namespace TovrelGame.Content.Cameras;

/// <summary>The camera of a fight. Every view looks north, so that "up" on the stick never changes its meaning.</summary>
public static class LevelCamera
{
    private const string ThirdPerson = "ThirdPerson";

    /// <summary>
    /// Must stay above Controller: static initializers run in the order they are written, and
    /// Controller's goes through this array.
    /// </summary>
    private static readonly string[] Fighting = [Movement, CloseCombat];

    /// <summary>
    /// Every way back leads to Movement, also for a hit taken in CloseCombat; if that cue is still
    /// on, the next transition returns there. Intro and TakeDamage end by time alone. Death and
    /// LevelComplete have no exit of their own and are left only through the AnyState transitions.
    /// </summary>
    public static AnimatorController Controller { get; } = new(nameof(LevelCamera), new AnimatorLayer(
        [
            new(Intro) { Seconds = 0.9f },
            new(Movement),
            new(CloseCombat),
            new(TakeDamage) { Seconds = 0.25f },
            new(ThirdPerson),
            new(InteractionCamera),
            new(LevelComplete),
            new(Death),
        ],
        [
            new(Transition.AnyState, Death, Triggered(Death)),
            new(Transition.AnyState, LevelComplete, Triggered(LevelComplete)),
            new(Transition.AnyState, Intro, Triggered(Intro)),
            new(Intro, Movement) { ExitTime = 1 },
            .. Fighting.SelectMany(LeavingTheFight),
            new(Movement, CloseCombat, On(CloseCombat)),
            new(CloseCombat, Movement, Off(CloseCombat)),
            new(TakeDamage, Movement) { ExitTime = 1 },
            new(ThirdPerson, Movement, Off(IsThirdPerson)),
            new(InteractionCamera, Movement, Off(IsInteracting), Off(IsInteractionUI)),
        ]));

    /// <summary>
    /// CloseCombat and TakeDamage share distance and pitch, so a hit doesn't move the view between
    /// them, only the blend differs. Intro alone sets a Yaw.
    /// </summary>
    public static Shot[] Shots { get; } =
    [
        new(Intro, Distance: 20, Pitch: 34) { Yaw = -24, OrbitSpeed = 8 },
        new(Movement, Distance: 38, Pitch: 47) { Aim = new(0, 0.9f, 0.3f), BlendSeconds = 1.1f },
        new(CloseCombat, Distance: 32, Pitch: 47) { BlendSeconds = 1.1f },
        new(TakeDamage, Distance: 32, Pitch: 47) { BlendSeconds = 0.5f },
        new(ThirdPerson, Distance: 17, Pitch: 28) { Aim = new(0, 1.4f, 1.5f) },
        new(InteractionCamera, Distance: 22, Pitch: 36) { Aim = new(0, -0.3f, 0) },
        new(LevelComplete, Distance: 18, Pitch: 33) { OrbitSpeed = 2, BlendSeconds = 1.2f },
        new(Death, Distance: 19, Pitch: 62) { Aim = new(0, 0.2f, 0), OrbitSpeed = -4, BlendSeconds = 1.8f },
    ];

    /// <summary>
    /// Called for both fighting states, which makes eight transitions. Either interaction cue is
    /// enough to enter InteractionCamera, hence two entries, while the way back asks for both to be
    /// off.
    /// </summary>
    private static Transition[] LeavingTheFight(string state) =>
    [
        new(state, InteractionCamera, On(IsInteracting)),
        new(state, InteractionCamera, On(IsInteractionUI)),
        new(state, ThirdPerson, On(IsThirdPerson)),
        new(state, TakeDamage, Triggered(TakeDamage)),
    ];
}

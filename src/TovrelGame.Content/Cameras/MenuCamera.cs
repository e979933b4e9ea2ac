/*
 * Lists the menu's views and derives from them a state machine with one state a view, which any
 * state can enter when the cue of that name is triggered.
 */
using Quendrel.Engine.Animation;
using static Quendrel.Framework.Common.Cameras.CameraCues;

namespace TovrelGame.Content.Cameras;

/// <summary>The main menu's camera, which glides round the mercenary and leaves the screen to the panel that opens.</summary>
public static class MenuCamera
{
    public static Portrait[] Portraits { get; } =
    [
        new(MainMenu, Yaw: 0, Pitch: 5, Wide: new(0.55f, 0.55f, Height: 0.56f), Upright: new(0.5f, 0.52f, Height: 0.34f)),
        new(Loadout, Yaw: -14, Pitch: 10, Wide: new(0.175f, 0.45f, Height: 0.52f), Upright: new(0.5f, 0.77f, Height: 0.22f)),
        new(Store, Yaw: 20, Pitch: 4, Wide: new(0.16f, 0.43f, Height: 0.56f), Upright: new(0.42f, 0.77f, Height: 0.22f)),
    ];

    /// <summary>
    /// Built from Portraits, which must stay above it, as static initializers run in order. A
    /// portrait added there gets its state and transition here.
    /// </summary>
    public static AnimatorController Controller { get; } = new(nameof(MenuCamera), new AnimatorLayer(
        [.. Portraits.Select(view => new AnimatorState(view.Name))],
        [.. Portraits.Select(view => new Transition(Transition.AnyState, view.Name, Condition.Triggered(view.Name)))]));
}

using Quendrel.Engine.Animation;
using static Quendrel.Framework.Common.CameraCues;

namespace TovrelGame.Content.Cameras;

/// <summary>The main menu's camera, which glides round the mercenary as panels open.</summary>
public static class MenuCamera
{
    public static Shot[] Shots { get; } =
    [
        new(MainMenu, Distance: 11, Pitch: 7) { Aim = new(0, 1, 0) },
        new(Loadout, Distance: 9, Pitch: 9) { Aim = new(1.2f, 1, 0), Yaw = -16 },
        new(Store, Distance: 10, Pitch: 5) { Aim = new(-1.4f, 1, 0), Yaw = 16 },
    ];

    public static AnimatorController Controller { get; } = new(nameof(MenuCamera), new AnimatorLayer(
        [.. Shots.Select(shot => new AnimatorState(shot.Name))],
        [.. Shots.Select(shot => new Transition(Transition.AnyState, shot.Name, Condition.Triggered(shot.Name)))]));
}

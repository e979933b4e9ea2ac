/*
 * Samples a motion at even phases from 0 to 1 and solves each stance into a frame, with its travel
 * kept as forward movement along z.
 */
using Quendrel.Engine.Animation;

namespace TovrelGame.Content.Clips.Authoring;

/// <summary>Turns a motion into a clip's frames.</summary>
internal static class ClipBaker
{
    private const float FramesPerSecond = 60;
    private const int MostFrames = 120;

    public static AnimationClip Once(string name, float seconds, Motion motion, params ClipEvent[] events) =>
        new(name, seconds, Frames(seconds, motion)) { Events = events };

    public static AnimationClip Loop(string name, float seconds, Motion motion) =>
        new(name, seconds, Frames(seconds, motion)) { Loops = true };

    public static ClipFrame[] Frames(float seconds, Motion motion)
    {
        // Half a second gives 30 steps and 31 frames; three seconds stop at 120 steps, spaced
        // wider. Seconds must be positive, since zero makes the phase 0 / 0.
        var last = Math.Min((int)MathF.Ceiling(seconds * FramesPerSecond), MostFrames);
        return
        [
            .. Enumerable.Range(0, last + 1)
                .Select(frame => motion((float)frame / last))
                .Select(stance => new ClipFrame(StanceSolver.Solve(stance), new(0, 0, stance.Travel))),
        ];
    }
}

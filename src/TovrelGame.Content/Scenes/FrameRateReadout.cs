/*
 * Shows the average frame rate and the graphics quality. `Build` makes the overlay and hands its
 * label to the behaviour; `OnStart` takes the first reading, and `OnFrame` replaces it about once
 * a second of unscaled time.
 */
using Quendrel.Engine.Widgets;

namespace TovrelGame.Content.Scenes;

/// <summary>A development build's line in the corner of the screen.</summary>
internal sealed class FrameRateReadout(Label label) : Behaviour
{
    private const int OverEverything = 1000;
    private const float SecondsPerReading = 1;

    private long _lastFrame;
    private float _lastTime;

    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasMode.Overlay, OverEverything).With(canvas => canvas.TakesFocus = false);
        var label = canvas.AddLabel("Text", size: 20, alignment: Alignment.Left).Pin(Alignment.BottomLeft, 400, 26, x: 6);
        label.Shadow = Shadow.Drop;
        root.Add(new FrameRateReadout(label));
    }

    protected override void OnStart() => (_lastFrame, _lastTime) = (Clock.Frame, Clock.UnscaledTime);

    protected override void OnFrame()
    {
        var seconds = Clock.UnscaledTime - _lastTime;
        if (seconds < SecondsPerReading)
            return;

        // Divided by the time really elapsed, as a frame seldom ends on the second: 90 frames in
        // 1.5 seconds read 60.
        label.Text = $"{(Clock.Frame - _lastFrame) / seconds:0} fps, {World.Graphics.Quality} quality";
        (_lastFrame, _lastTime) = (Clock.Frame, Clock.UnscaledTime);
    }
}

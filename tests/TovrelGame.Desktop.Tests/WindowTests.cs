/*
 * Checks what only a real window can show: a panel that is drawn over a scene and operated by
 * mouse and keyboard, a screen that follows the window's size, and idle frames that allocate no
 * memory. Input and resizing go through xdotool and arrive in the window system's own time, so the
 * tests wait with StepUntil before they assert. Look steps one more frame and returns the picture
 * that the pixel checks read.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;

namespace TovrelGame.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void A_panel_over_the_scene_shows_its_text_and_answers_a_real_click_and_the_keyboard()
    {
        using var window = new WindowWorld();
        window.AddModelOnFloor();
        var presses = new List<string>();
        var canvas = window.World.CreateObject("Menu").AddCanvas(CanvasMode.Overlay);
        var panel = canvas.AddPanel("Panel").Pin(Alignment.TopLeft, 720, 0, 80, -80).Column(spacing: 24, padding: 40).FitContent();
        var title = panel.AddTitle("Title", "Paused", 120);
        panel.AddLabel("Note", "Wave <color=#FFC53D>3</color> of 5", 48);
        var resume = panel.AddButton("Resume", () => presses.Add("Resume"));
        panel.AddButton("Quit", () => presses.Add("Quit"));

        var picture = window.Look("panel");
        Assert.InRange(WhiteShare(picture, title.Rect.ScreenBounds), 0.03f, 0.3f);

        var target = resume.Rect.ScreenBounds.Center;
        // The window must have the focus before the keys that follow. Y is taken from the window's
        // height because xdotool counts it from the top.
        window.Operate($"windowfocus --sync %1 mousemove --window %1 {(int)target.X} {WindowWorld.Height - (int)target.Y} click 1");
        window.StepUntil(() => presses.Count == 1);
        // Down moves from Resume, which was just clicked, to Quit, and Return presses it.
        window.Operate("key --window 0 Down Return");
        window.StepUntil(() => presses.Count == 2);
        Assert.Equal(["Resume", "Quit"], presses);

        window.Operate("key --window 0 Escape");
        // Once the release has arrived the press has been handled too, so the check below cannot
        // pass merely because Escape is still on its way.
        window.StepUntil(() => window.World.Input.Keyboard.WasReleased(Key.Escape));
        Assert.False(window.CloseRequested);
        window.Look("panel-focused");
    }

    [Fact]
    public void The_screen_follows_the_size_of_the_window()
    {
        using var window = new WindowWorld();
        window.AddModelOnFloor();

        window.Operate("windowsize %1 500 600");
        window.StepUntil(() => window.World.Graphics.Width == 500);

        Assert.Equal(600, window.Look("resized").Height);
    }

    [Fact]
    public void An_idle_frame_with_a_thousand_objects_and_two_hundred_widgets_allocates_nothing()
    {
        using var window = new WindowWorld();
        window.AddModelOnFloor();
        for (var i = 0; i < 1000; i++)
            window.AddBox(new Vector3(i % 40 - 20, 0.1f, i / 40 - 10), new Vector3(0.2f), Color.Cyan).SceneObject.Add<Idler>();
        var grid = window.World.CreateObject("Menu").AddCanvas(CanvasMode.Overlay).Child("Grid").Grid(180, 84, spacing: 8, padding: 8);
        for (var i = 0; i < 100; i++)
            grid.AddButton($"No. {i}");
        // One-off work such as the first layout belongs to these frames, so that it is not
        // measured below.
        for (var frame = 0; frame < 5; frame++)
            window.Step();

        // This counter covers the current thread alone, the one that steps the world.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            window.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Counts whole pixels but divides by the exact area, so bounds with fractions give a close
    /// share, not an exact one.
    /// </summary>
    private static float WhiteShare(Texture picture, Rect area)
    {
        var white = 0;
        for (var y = (int)area.Min.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < area.Max.X; x++)
                white += picture[x, picture.Height - 1 - y] is { R: > 200, G: > 200, B: > 200 } ? 1 : 0;
        }

        return white / (area.Width * area.Height);
    }

    /// <summary>
    /// Gives each box a frame callback to be called, which allocates nothing itself.
    /// </summary>
    private sealed class Idler : Behaviour
    {
        protected override void OnFrame()
        {
        }
    }
}

/*
 * Draws a sample panel of widgets in a real window and checks both its pixels and its answers to
 * real mouse and key input. The tests open their own WindowWorld, build a WidgetSampler in it and
 * step the frames by hand. Widget bounds count Y upwards from the bottom, while pictures and
 * xdotool count it downwards, so both the pixel reader and the click helper flip Y.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;

namespace TovrelGame.Desktop.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void A_laid_out_panel_shows_where_it_lies_with_its_text(int width, int height)
    {
        using var window = new WindowWorld(width, height);
        var sampler = new WidgetSampler(window.World);
        sampler.Play.TakeFocus();
        for (var frame = 0; frame < 10; frame++)
            window.Step();

        var picture = window.Look($"widgets-{width}x{height}");

        var button = PixelsIn(picture, sampler.Options.Rect.ScreenBounds);
        // The upper limits matter too: a button that is green all over would have no room for its
        // near-white text.
        Assert.InRange(Share(button, pixel => pixel.G > pixel.R + 40), 0.75f, 0.97f);
        Assert.InRange(Share(button, pixel => pixel is { R: > 240, G: > 240, B: > 240 }), 0.02f, 0.15f);
        // The area reaches 4 past the button that has the focus, so a mark drawn around it counts
        // as well.
        Assert.True(Share(PixelsIn(picture, new Insets(4).Grow(sampler.Play.Rect.ScreenBounds)), pixel => pixel.R > pixel.B + 150) > 0.05f);
    }

    [Fact]
    public void A_real_instant_click_and_real_keys_work_the_controls()
    {
        using var window = new WindowWorld(1280, 720);
        var sampler = new WidgetSampler(window.World);
        List<string> clicked = [];
        sampler.Play.Clicked += () => clicked.Add("Play");
        sampler.Options.Clicked += () => clicked.Add("Options");
        window.Step();

        Click(sampler.Play);
        window.StepUntil(() => clicked.Count == 1);
        // The click left the focus on Play, so Right moves it to Options and Return presses that.
        // The argument --window 0 sends the keys to whichever window has the focus, hence
        // windowfocus first.
        window.Operate("windowfocus --sync %1 key --window 0 Right Return");
        window.StepUntil(() => clicked.Count == 2);
        Assert.Equal(["Play", "Options"], clicked);

        Click(sampler.Name);
        window.StepUntil(() => window.World.Input.TextEntry);
        // The x is typed only to be taken back by BackSpace, so "Wasd" proves typing, capitals and
        // deletion at once.
        window.Operate("key --window 0 W a s d x BackSpace");
        window.StepUntil(() => sampler.Name.Text == "Wasd");
        Click(sampler.Zone);
        window.StepUntil(() => sampler.Zone.IsOpen);
        for (var frame = 0; frame < 10; frame++)
            window.Step();
        window.Look("widgets-list");

        void Click(IWidget widget)
        {
            // 720 is the height that this test gave its window, and must change with it.
            var (x, y) = ((int)widget.Rect.ScreenBounds.Center.X, 720 - (int)widget.Rect.ScreenBounds.Center.Y);
            window.Operate($"mousemove --window %1 {x} {y} click 1");
        }
    }

    private static List<PackedColor> PixelsIn(Texture picture, Rect area) =>
    [
        .. from x in Enumerable.Range((int)area.X, (int)area.Width)
           from y in Enumerable.Range((int)area.Y, (int)area.Height)
           select picture[x, picture.Height - 1 - y],
    ];

    /// <summary>
    /// No pixels at all would give NaN, so the area must cover at least one.
    /// </summary>
    private static float Share(List<PackedColor> pixels, Func<PackedColor, bool> test) => (float)pixels.Count(test) / pixels.Count;
}

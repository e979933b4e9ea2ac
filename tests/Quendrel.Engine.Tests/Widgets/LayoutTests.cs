/*
 * Checks how canvases, rows, grids and labels turn their settings into rectangles, and what
 * drawing and allocation come of it. The tests build a small tree on the Canvas of WidgetStage,
 * step the world so that the layout runs, and read ScreenBounds or Size. Screen coordinates start
 * at the bottom left, so things pinned to the top are counted down from 1080. Two tests count the
 * bytes allocated on the current thread and expect none.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Layout;

namespace Quendrel.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetStage
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(720, 1280, 1080, 1920)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void A_canvas_follows_the_window_and_is_never_smaller_than_the_reference(int width, int height, int unitsWide, int unitsHigh)
    {
        var corner = AddButton(Canvas, "Corner").Pin(Alignment.TopRight, 200, 100, -20, -20);
        var backdrop = Canvas.Child("Backdrop").Part<SizeFitter>().With(fitter => fitter.CoverRatio = 2);
        // Lays everything out at the first window size, so that the change of size below has to be
        // noticed.
        Test.Step();

        (Display.Width, Display.Height) = (width, height);
        // 25 units from both edges, turned into pixels. The button starts 20 units in, so the
        // click lands just inside its corner and misses if scale or offset is off.
        Click(new Vector2(width, height) - new Vector2(25f * width / unitsWide));

        // At 1024 by 768 the width decides: 1920 / 1024 = 1.875 units a pixel, so 768 pixels
        // become 1440 units. The upright window gets 1080 by 1920, the reference with its sides
        // swapped.
        Assert.Equal(new Vector2(unitsWide, unitsHigh), Vector2.Round(Canvas.Size));
        Assert.Equal(["Corner"], Clicks);
        Assert.Equal(200f * width / unitsWide, corner.Rect.ScreenBounds.Width, 8f);
        // The fitter keeps the ratio of 2 and covers the canvas: a window of 1280 by 720 needs
        // 1440 pixels of width, while at 2560 by 1080 the width is enough.
        Assert.Equal(Math.Max(width, 2 * height), backdrop.Rect.ScreenBounds.Width, 0.1f);
    }

    [Fact]
    public void Offsets_anchors_and_pivot_decide_the_rectangle_and_the_local_position()
    {
        var parent = Canvas.Child("Parent").Pin(Alignment.BottomLeft, 400, 200, 10, 20);
        var child = parent.Child("Child").With(rect => rect.Pivot = Vector2.UnitX).Span(0.5f, 0, 1, 1, new Insets(1, 2, 3, 4));
        var fresh = parent.SceneObject.CreateChild("Plain").CreateChild("Fresh").Rect;
        Test.Step();

        // The right half of the parent starts at 10 + 200 = 210. The insets count left, top,
        // right, bottom: x is 210 + 1, y is 20 + 4, the width 200 - 1 - 3 and the height 200 - 2 -
        // 4.
        Assert.Equal(new Rect(211, 24, 196, 194), child.ScreenBounds);
        // Measured from the parent's pivot to the child's, which is its lower right corner: 211 +
        // 196 - 10 = 397 and 24 - 20 = 4.
        Assert.Equal(new Vector3(397, 4, 0), child.Transform.LocalPosition);
        // A rectangle with nothing set is 100 by 100 around the middle of the parent, which is at
        // (210, 120).
        Assert.Equal(new Rect(160, 70, 100, 100), fresh.ScreenBounds);
    }

    [Theory]
    [InlineData(100, 100, 50)]
    [InlineData(260, 150, 100)]
    [InlineData(360, 200, 150)]
    [InlineData(760, 300, 450)]
    public void A_row_gives_minimum_then_preferred_then_flexible_size(float width, float first, float second)
    {
        // The spacing leaves width - 10 to share. At 260 the 250 lie halfway between the minimums,
        // 150, and the preferred sizes, 350, so both get half of their difference. At 760 the 400
        // beyond the preferred sizes are split 1 to 3. At 100 the minimums hold, though they
        // overflow the row.
        var row = Canvas.Child("Row").Pin(Alignment.BottomLeft, width, 50).Row(spacing: 10);
        var a = row.Child("A").Prefer(width: 200).Flex(width: 1).Part<LayoutHints>().With(hints => hints.MinWidth = 100);
        // Neither this one nor the ignored one may take room or add a gap.
        row.Child("Inactive").Fixed(width: 500).SceneObject.SetActive(false);
        var ignored = row.Child("Ignored").IgnoreLayout();
        var b = row.Child("B").Prefer(width: 150).Flex(width: 3).Part<LayoutHints>().With(hints => hints.MinWidth = 50);
        Test.Step();

        Assert.Equal(new Rect(0, 0, first, 50), a.Rect.ScreenBounds);
        Assert.Equal(new Rect(first + 10, 0, second, 50), b.Rect.ScreenBounds);
        Assert.Equal(row.ScreenBounds, ignored.ScreenBounds);
    }

    [Fact]
    public void A_change_deep_down_or_of_width_reaches_the_fitted_height_in_one_frame()
    {
        var column = Canvas.Child("Column").Pin(Alignment.TopLeft, 430, 0).Column().FitContent();
        var grid = column.Child("Grid").Grid(100, 50, spacing: 10);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Child("Cell")).ToList();
        var label = column.Child("Inner").Column().AddLabel("Text", size: 50);

        // Four cells and three gaps fill the 430 units exactly, so the fifth starts a second row:
        // 2 * 50 + 10 = 110. The empty label adds nothing.
        Assert.Equal(110, HeightAfter(() => { }));
        Assert.Equal(50, HeightAfter(() => cells[0].SceneObject.SetActive(false)));
        // One row of cells, 50, and one line of text, 60.
        Assert.Equal(110, HeightAfter(() => label.Text = "one two three"));
        // Only two cells fit side by side now, so the grid is 110 high again, and the text wraps
        // to two lines, 120.
        Assert.Equal(230, HeightAfter(() => column.SizeDelta = new Vector2(210, 0)));
        // The fourth cell still active, so it is second in the second row.
        Assert.Equal(new Rect(110, 1080 - 110, 100, 50), cells[4].ScreenBounds);

        float HeightAfter(Action change)
        {
            change();
            // A single step, so a change has to travel up through the nested layouts within that
            // frame.
            Test.Step();
            return MathF.Round(column.ScreenBounds.Height, 2);
        }
    }

    [Theory]
    [InlineData("<b>ab</b> <color=#FF0000>c</color>", "ab c", true)]
    [InlineData("<size=200%>ab</size>", "abab", true)]
    [InlineData("a<nonsense>", "a", false)]
    [InlineData("a<color=#12>", "a", false)]
    [InlineData("a</b></b>", "a", true)]
    [InlineData("\U0001F600", "?", true)]
    public void Tags_take_no_room_and_what_only_looks_like_one_does(string text, string plain, bool isAsWide)
    {
        // Without filling, a label is as wide as its text, which makes the two widths comparable.
        var column = Canvas.Child("Column").Column(fillWidth: false);
        var (tagged, bare) = (column.AddLabel("Tagged", text), column.AddLabel("Bare", plain));
        Test.Step();

        Assert.Equal(isAsWide, MathF.Abs(tagged.Rect.Size.X - bare.Rect.Size.X) <= 1);
    }

    [Fact]
    public void A_written_text_shows_as_the_same_string_would_and_a_counter_written_each_frame_makes_no_garbage()
    {
        var column = Canvas.Child("Column").Column(fillWidth: false);
        var (written, given) = (column.AddLabel("Written", ""), column.AddLabel("Given", ""));

        // The third is written where the first was, which the label has since shown and put aside.
        foreach (var (loaded, spare) in new[] { (12, 30), (9, 1250), (12, 30) })
        {
            written.Write($"{loaded} / {spare}");
            given.Text = $"{loaded} / {spare}";
            Test.Step();
            Assert.Equal(given.Text, written.Text);
            Assert.Equal(given.Rect.Size, written.Rect.Size);
        }

        written.Text = "No Ammo!";
        Test.Step();
        Assert.Equal("No Ammo!", written.Text);
        written.Write($"{3} / {0.5f:0.00}");
        // Read without a step in between: the text is up to date as soon as it is written.
        Assert.Equal("3 / 0.50", written.Text);

        // Only the writing itself is counted, not the frames between.
        var made = 0L;
        for (var count = 0; count < 50; count++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // None of these texts is longer than the 8 characters of "9 / 1250", which was written
            // before.
            written.Write($"{count} / {1000 - count}");
            made += GC.GetAllocatedBytesForCurrentThread() - before;
            Test.Step();
        }

        Assert.Equal(0, made);
        Assert.Equal("49 / 951", written.Text);
    }

    [Theory]
    [InlineData("Go", 60, 60)]
    [InlineData("Unbreakable", 25, 40)]
    [InlineData("Several short words that wrap", 25, 40)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 14, 14)]
    public void Text_shrinks_until_it_fits_with_its_words_whole(string text, float least, float most)
    {
        var label = Canvas.AddLabel("Label", text, 60).Pin(Alignment.Center, 200, 100);
        Test.Step();

        // Go fits at the full 60. The single long word can't fit even at 14, where the shrinking
        // stops.
        Assert.InRange(label.ShownFontSize, least, most);
    }

    [Fact]
    public void A_model_on_a_canvas_is_drawn_at_its_rectangle_and_by_no_camera_while_the_canvas_is_hidden()
    {
        AddCamera();
        var model = Canvas.Child("Holder").Pin(Alignment.BottomLeft, 0, 0, 30, 40).SceneObject.CreateChild("Model").Add<MeshRenderer>();
        // So large that the camera would have it in view too. The single placement shows that the
        // model is drawn for the canvas alone.
        model.Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(5000), Color.White).Build();
        Test.Step();
        Assert.Equal(new Vector3(30, 40, 0), Assert.Single(Display.LastFrame?.Placements ?? []).Translation);

        Canvas.Enabled = false;
        Test.Step();
        Assert.Equal(0, Display.LastFrame?.Placements.Count);
    }

    [Fact]
    public void An_idle_frame_with_two_hundred_widgets_allocates_nothing()
    {
        var grid = Canvas.AddScrollList("List").Grid(120, 60, spacing: 4);
        for (var i = 0; i < 200; i++)
            AddButton(grid, $"{i}");
        grid.AddDropDown("Choice", "One");
        grid.AddSlider("Slider");
        grid.AddTextField("Field", "Name").TakeFocus();
        grid.Child("Wheel").Part<RadialMenu>().With(wheel => wheel.Open()).Add(new(Text: "1"));
        Devices.MoveMouse(new Vector2(500, 900));
        // Keeps the building and first layout of the widgets out of the count below.
        Test.Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Test.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

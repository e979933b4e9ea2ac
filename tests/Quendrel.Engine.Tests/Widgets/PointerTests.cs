/*
 * Checks what mouse, touch and wheel do to canvases, buttons, lists, sliders and radial menus, and
 * where markers for objects in the world come to lie on the screen. The tests place controls
 * around Middle, act on them at offsets from it, and compare the names gathered in Clicks, whose
 * order shows which control got which click. The marker tests click nothing and read the position
 * from Locate, which counts from the middle of the screen.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Widgets;
using Quendrel.Engine.Widgets.Controls;
using Quendrel.Engine.Widgets.Markers;

namespace Quendrel.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetStage
{
    /// <summary>
    /// The centre of a 1920 by 1080 window, with y pointing up.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void A_click_goes_to_the_front_canvas_that_shows_and_not_to_the_game()
    {
        var (front, camera) = (AddCanvas(order: 1), AddCamera());
        AddButton(front, "Front").Pin(Alignment.Center, 200, 100);
        AddButton(Canvas, "Back").Pin(Alignment.Center, 200, 100);

        Click(Middle);
        Assert.True(World.Input.Mouse.PressedOnInterface);
        front.Enabled = false;
        Click(Middle);
        (front.Enabled, front.Camera, Canvas.Camera) = (true, camera, camera);
        // Both canvases now belong to a camera that is switched off, so neither shows and the
        // click is left to the game.
        camera.SceneObject.SetActive(false);
        Click(Middle);
        Assert.False(World.Input.Mouse.PressedOnInterface);
        // Once their camera is gone, the canvases show again without one, and the front canvas
        // takes the click.
        camera.SceneObject.Destroy();
        Test.Step();
        Click(Middle);

        Assert.Equal(["Front", "Back", "Front"], Clicks);
    }

    [Fact]
    public void A_renewed_canvas_takes_no_clicks_while_switched_off_and_comes_in_front_of_its_equals_as_a_new_one()
    {
        var reused = AddCanvas();
        AddButton(reused, "Reused").Pin(Alignment.Center, 200, 100);
        AddButton(Canvas, "Other").Pin(Alignment.Center, 200, 100);
        AddButton(AddCanvas(), "Last").Pin(Alignment.Center, 200, 100);

        // Of canvases with the same order the one added last is in front, so Last gets the click
        // although the three buttons share one place.
        Click(Middle);
        reused.SceneObject.SetActive(false);
        // Renewing counts as being added anew, but has no effect on clicks until the canvas is
        // active again.
        reused.SceneObject.Renew();
        Click(Middle);
        reused.SceneObject.SetActive(true);
        Click(Middle);

        Assert.Equal(["Last", "Last", "Reused"], Clicks);
    }

    [Fact]
    public void A_button_shows_its_state_and_is_not_clicked_when_left_or_disabled()
    {
        var group = Canvas.Child("Group").Part<WidgetGroup>();
        var button = AddButton(group, "Button").Pin(Alignment.Center, 200, 100);
        List<ControlState> states = [];

        After(() => { });
        After(() => Devices.MoveMouse(Middle));
        After(() => Devices.Press(MouseButton.Left));
        // The button stays Pressed while the mouse is held outside it. Letting go there gives no
        // click, but the focus it got from the press remains.
        After(() => Devices.MoveMouse(Vector2.One));
        After(() => Devices.Release(MouseButton.Left));
        After(() => group.Interactable = false);
        // Must do nothing, as the group has disabled the button.
        Click(button);

        Assert.Equal("Normal Hovered Pressed Pressed Focused Disabled", string.Join(' ', states));
        Assert.Empty(Clicks);

        void After(Action action)
        {
            action();
            Test.Step();
            states.Add(button.State);
        }
    }

    [Fact]
    public void Held_controls_let_go_when_they_are_hidden()
    {
        var stick = Canvas.Child("Stick").Pin(Alignment.BottomLeft, 200, 200).Part<OnScreenStick>().With(own => own.StickName = "Move");
        var fire = AddButton(Canvas, "Fire").Pin(Alignment.Center, 200, 100);
        var isFiring = false;
        fire.Pressed += () => isFiring = true;
        fire.Released += () => isFiring = false;
        Test.Step();

        Devices.Touch(1, new Vector2(100, 100));
        Devices.Touch(2, Middle);
        // Dragged 500 units from the centre of a stick 200 wide. The value is held to a length of
        // 1, hence exactly UnitX.
        Devices.Touch(1, new Vector2(600, 100));
        Test.Step(3);
        Assert.Equal((Vector2.UnitX, true), (World.Input.OnScreenStick("Move"), isFiring));

        // Both fingers are still down. Hiding alone has to centre the stick and raise Released, or
        // the game would go on moving and firing.
        Canvas.SceneObject.SetActive(false);
        Test.Step();
        Assert.Equal((Vector2.Zero, false), (World.Input.OnScreenStick(stick.StickName), isFiring));
    }

    [Fact]
    public void In_the_world_a_button_is_clicked_through_the_camera_and_a_bar_stops_nothing()
    {
        AddCamera();
        var sign = Test.Create("Sign", new Vector3(0, 0, 5)).AddWorldCanvas(400, 100);
        sign.AsBar(Color.Red);
        AddButton(sign, "Right half").Span(0.5f, 0, 1, 1);

        // The button covers the right half of the sign, so this click hits it. The next one meets
        // only the bar, which lets it through, and the last check reads that click.
        Click(Middle + new Vector2(100, 0));
        Click(Middle - new Vector2(100, 0));

        Assert.Equal(["Right half"], Clicks);
        Assert.False(World.Input.Mouse.PressedOnInterface);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_bar_and_hides_what_is_outside()
    {
        var list = Canvas.AddScrollList("List").Column();
        var view = list.Parent?.Pin(Alignment.Center, 400, 400).Get<ScrollView>();
        var rows = Enumerable.Range(0, 10).Select(row => AddButton(list, $"{row}").Fixed(height: 100)).ToList();

        // This row lies 500 to 600 units below the top of the list, outside the 400 in view, so
        // the click must not reach it.
        Click(rows[5]);
        // Starts on a row, but a drag scrolls the list and doesn't click the row.
        Drag(Middle, Middle + new Vector2(0, 150));
        Assert.Empty(Clicks);
        Assert.Equal(150, list.AnchoredPosition.Y, 1f);

        Devices.Scroll(-1);
        Test.Run(1);
        // One notch of the wheel adds 120 to the 150, once the movement has run out.
        Assert.Equal(270, list.AnchoredPosition.Y, 1f);

        // Pulls 500 units back from 270, past the start. The second that follows lets the list
        // return to its top, where the position is 1.
        Drag(Middle, Middle - new Vector2(0, 500));
        Test.Run(1);
        Assert.Equal(1, view?.VerticalPosition);

        // Begins 10 units inside the right edge, on the bar, and goes beyond its lower end. The
        // list then stands at its end with row 9 in view.
        Drag(Middle + new Vector2(190, 150), Middle + new Vector2(190, -400));
        Click(rows[9]);
        Assert.Equal(["9"], Clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_the_keys_within_its_range()
    {
        var slider = Canvas.AddSlider("Slider", 0, 100).Pin(Alignment.Center, 440, 40);

        Click(Middle + new Vector2(100, 0));
        Tap(Key.Left);
        // The click sets a value right of the middle, and Left takes one step off it.
        Assert.Equal(70, slider.Value, 0.01f);

        // The drag ends far below and to the left of the slider, which still follows it but stops
        // at its minimum.
        Drag(Middle, Vector2.One);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_wheel_is_picked_from_by_pointer_digit_and_stick_only_while_open()
    {
        var wheel = Canvas.Child("Wheel").Pin(Alignment.Center, 400, 400).Part<RadialMenu>();
        foreach (var key in new[] { "up", "right", "down", "left" })
            wheel.Add(new ButtonInfo(Key: key), info => Clicks.Add(info.Key));
        wheel.Closed += () => Clicks.Add("closed");

        // Before Open a click on an item does nothing.
        Click(Middle + new Vector2(0, 150));
        wheel.Open();
        // About 12 degrees above the horizontal, so well within the quarter around right at 0
        // degrees.
        Click(Middle + new Vector2(140, 30));
        Tap(Key.Digit3);
        Devices.MoveRightStick(-Vector2.UnitX);
        Test.Step();
        Devices.MoveRightStick(Vector2.Zero);
        Test.Step();
        // Pushing the stick left, letting it go and this call together pick left once, not twice.
        wheel.PickHighlighted();
        Click(Middle);
        wheel.Close();

        Assert.Equal(["right", "down", "left", "closed"], Clicks);
        // Items start at the top and follow clockwise, a quarter turn apart.
        Assert.Equal([90, 0, 270, 180], wheel.Buttons.Select(button => button.Angle));
    }

    [Fact]
    public void A_wheel_filled_anew_shows_and_picks_its_new_items_on_the_buttons_of_the_old()
    {
        var wheel = Canvas.Child("Wheel").Pin(Alignment.Center, 400, 400).Part<RadialMenu>();
        foreach (var key in new[] { "pistol", "axe", "rifle" })
            wheel.Add(new ButtonInfo(Text: key, Key: key), info => Clicks.Add($"old {info.Key}"));
        var built = wheel.Buttons.ToList();
        wheel.Open();
        // Three items lie 120 degrees apart, with axe centred at 330. Its part reaches from 270 to
        // 30 degrees and so takes in the 12 degrees of this click.
        Click(Middle + new Vector2(140, 30));

        wheel.Clear();
        foreach (var key in new[] { "shotgun", "axe" })
            wheel.Add(new ButtonInfo(Text: key, Key: key), info => Clicks.Add($"new {info.Key}"));
        Test.Step();
        // With two items left, the first is at the top and the second at the bottom.
        Click(Middle + new Vector2(0, 150));
        Click(Middle + new Vector2(0, -150));

        Assert.Equal(["old axe", "new shotgun", "new axe"], Clicks);
        // The first two buttons are used again, with new text and action, and the third is
        // switched off and not removed.
        Assert.Equal(built[..2], wheel.Buttons);
        Assert.Equal(["shotgun", "axe"], wheel.Buttons.Select(button => button.Label.Text));
        Assert.Equal([true, true, false], built.Select(button => button.Rect.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void A_quickbar_button_works_while_it_is_shown_and_in_its_place()
    {
        var bar = Canvas.Child("Bar").Pin(Alignment.Center, 600, 90).Row(alignment: Alignment.Center).Part<Quickbar>();
        var talk = new ButtonInfo(Text: "Talk");
        bar.Add(3, talk, () => Clicks.Add("replaced"));
        // Adding the same info again leaves one button, still in the middle of the bar, which runs
        // the newer action.
        bar.Add(3, talk, () => Clicks.Add("talk"));

        Click(Middle);
        bar.IsShown = false;
        Click(Middle);
        bar.IsShown = true;
        bar.Remove(talk);
        Click(Middle);

        Assert.Equal(["talk"], Clicks);
    }

    [Theory]
    [InlineData(0, 10, true, 0)]
    [InlineData(50, 10, false, 1)]
    [InlineData(-5, -10, false, -1)]
    [InlineData(0, 200, null, 0)]
    public void A_marker_stays_on_the_screen_on_the_side_of_its_object(float x, float z, bool? isInView, int side)
    {
        AddCamera();
        var marker = Test.Create("Target", new Vector3(x, 0, z)).Add<TargetMarker>();
        (marker.MaxDistance, marker.OffScreen.ShowsDistance) = (100, true);
        Test.Step();

        // At 200 the object is beyond MaxDistance, so Locate gives null and the position below
        // falls back to 0.
        Assert.Equal(isInView, marker.Locate()?.IsInView);
        // The screen reaches 960 to either side, so a marker held at the side lies between 820 and
        // 940. An object behind the camera, such as (-5, -10), goes to the side it is on.
        Assert.InRange(marker.Locate()?.Position.X ?? 0, side * 880 - 60, side * 880 + 60);
    }

    [Theory]
    [InlineData(-30, 20, false)]
    [InlineData(-16, 20, false)]
    [InlineData(-2, 20, true)]
    [InlineData(30, 20, false)]
    [InlineData(-30, -5, true)]
    public void A_marker_at_the_edge_goes_round_the_panels_that_it_would_cover(float x, float y, bool isAtTheEdge)
    {
        AddCamera().Transform.Position = new Vector3(0, 0, -10);
        var panels = Test.Create("Panels").AddCanvas();
        // Given from the middle of the screen, as Locate counts, and moved by 960 and 540 below,
        // because Pin counts from the bottom left corner.
        Rect[] covers = [new(-960, 380, 560, 160), new(700, 440, 260, 100)];
        foreach (var cover in covers)
            panels.Child("Panel").Pin(Alignment.BottomLeft, cover.Width, cover.Height, cover.X + 960, cover.Y + 540).Part<MarkerCover>();
        var marker = Test.Create("Target", new Vector3(x, y, 0)).Add<TargetMarker>();
        Test.Step();

        var radius = marker.OffScreen.Size * 216 / 2;
        var at = marker.Locate()?.Position ?? throw new InvalidOperationException("The marker is hidden.");
        var disc = new Rect(at.X - radius, at.Y - radius, 2 * radius, 2 * radius);
        // Tests the square around the marker, which is stricter than its round shape.
        Assert.All(covers, cover => Assert.False(cover.Overlaps(disc), $"{disc} covers {cover}"));
        // At the edge means reaching into the outer 60 units of the screen. Where a panel is in
        // the way, as at the upper left, the marker has to move further in.
        Assert.Equal(isAtTheEdge, Math.Abs(at.X) + radius > 900 || Math.Abs(at.Y) + radius > 480);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_marker_lies_over_the_screen_but_just_under_a_dialog_on_the_dialogs_own_camera(bool hasDialog, bool isModal)
    {
        AddCamera();
        var dialogs = Test.Create("Dialogs").Add<Camera>(camera => camera.Order = 50);
        // Exactly one of the two flags is set, so either must be enough to put the marker below.
        // Without a dialog the canvas still covers markers but is inactive, and must be ignored.
        var dialog = AddCanvas(order: 2).With(canvas => (canvas.Camera, canvas.IsModal, canvas.CoversMarkers) = (dialogs, isModal, !isModal));
        dialog.SceneObject.SetActive(hasDialog);
        var marker = Test.Create("Target", new Vector3(0, 0, 10)).Add<TargetMarker>();
        Test.Step();

        var layer = (IScreenLayer)marker;
        // Under the dialog the marker takes its camera and the order just below it, 2 - 1. Without
        // one it has no camera and its own order, also 1.
        Assert.Equal(hasDialog ? (dialogs, 1) : ((Camera?)null, 1), (layer.Camera, layer.SortingOrder));
    }
}

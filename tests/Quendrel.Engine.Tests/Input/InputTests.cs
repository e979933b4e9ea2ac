/*
 * Feeds virtual devices and reads the resulting InputState after each step. Several device events
 * may be queued before one step, and the tests check that none is lost, merged or put out of
 * order. Keyboard, pad and touch are checked for how they map to strokes, axes and phases.
 */
using Quendrel.Engine.Input;

namespace Quendrel.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld _test = new();

    private VirtualDevices Devices => _test.Devices;
    private InputState Input => _test.World.Input;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Clicks_within_one_frame_are_each_seen_where_they_happened()
    {
        Devices.Click(new Vector2(10, 20));
        Devices.Click(new Vector2(300, 40));
        // A later move in the same frame must not shift the clicks queued before it.
        Devices.MoveMouse(new Vector2(5, 5));

        var seen = new List<string>();
        // Two clicks need four edges, spread over frames; the spare steps would reveal an extra
        // one.
        for (var frame = 0; frame < 6; frame++)
        {
            _test.Step();
            if (Input.Mouse.WasPressed(MouseButton.Left))
                seen.Add($"down {Input.Mouse.Position.X}");
            if (Input.Mouse.WasReleased(MouseButton.Left))
                seen.Add($"up {Input.Mouse.Position.X}");
        }

        Assert.Equal(["down 10", "up 10", "down 300", "up 300"], seen);
    }

    [Fact]
    public void Typing_keeps_its_order_and_its_repeats_and_steers_nothing()
    {
        Input.TextEntry = true;
        Devices.Press(Key.D);
        Devices.Type("é");
        // A second press without a release stands for the key's repeat and must give a second
        // stroke.
        Devices.Press(Key.Backspace);
        Devices.Press(Key.Backspace);
        _test.Step();

        Assert.Equal([new(Key.D), new(Key.None, 'é'), new(Key.Backspace), new(Key.Backspace)], Input.Keyboard.Strokes);
        // D is held and would steer to the right if TextEntry did not keep it from the axes.
        Assert.Equal(0, Input.Axis(Axes.Horizontal));
        _test.Step();
        Assert.Empty(Input.Keyboard.Strokes);
    }

    [Fact]
    public void Keys_and_stick_share_the_axes_and_an_unplugged_pad_lets_go()
    {
        Devices.Press(Key.W);
        // A deflection of 0.15 is too small to count: the axis stays 0 and the keyboard remains
        // the device last used.
        Devices.MoveLeftStick(new Vector2(0.15f, 0));
        _test.Run(0.2f);
        Assert.Equal((0, 1, DeviceKind.KeyboardAndMouse), State());

        Devices.MoveLeftStick(new Vector2(-1, 0));
        Devices.Press(PadButton.Up);
        _test.Step();
        // W and the pad's Up are both held, yet the axis stays at 1 and does not add up to 2.
        Assert.Equal((-1, 1, DeviceKind.Pad), State());

        Devices.Release(Key.W);
        // Stick and Up are never released, so only the disconnection can bring their axes back to
        // zero.
        Devices.DisconnectPad();
        _test.Run(0.2f);
        Assert.Equal((0, 0, DeviceKind.KeyboardAndMouse), State());

        (float, float, DeviceKind) State() => (Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical), Input.LastUsed);
    }

    [Fact]
    public void A_swipe_within_one_frame_goes_through_every_phase()
    {
        Devices.Touch(7, new Vector2(10, 10));
        // The same id makes this a move of the first touch, from X 10 to 30, hence the delta of
        // 20.
        Devices.Touch(7, new Vector2(30, 10));
        Devices.Lift(7);

        var seen = new List<(TouchPhase, float)>();
        for (var frame = 0; frame < 5; frame++)
        {
            _test.Step();
            seen.AddRange(Input.Touches.Select(touch => (touch.Phase, touch.Delta.X)));
        }

        Assert.Equal([(TouchPhase.Began, 0), (TouchPhase.Moved, 20), (TouchPhase.Ended, 0)], seen);
    }
}

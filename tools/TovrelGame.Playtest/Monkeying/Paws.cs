using Quendrel.Engine.Input;
using Quendrel.Engine.Widgets.Controls;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>Works the virtual devices at random, at a frame rate that is just as random.</summary>
internal sealed class Paws(GameDriver game, RandomSource random, Diary diary)
{
    private const int Fingers = 3;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();
    private static readonly float[] Paces = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f, 1 / 8f];
    private static readonly float[] Hiccups = [0, 1e-6f, 0.24f, 3];

    private static readonly Key[] GameKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q, Key.E, Key.Digit1, Key.Digit2,
        Key.LeftControl, Key.Enter, Key.Escape, Key.Tab, Key.Backspace,
    ];

    private static readonly string[] Texts =
    [
        "a", "Yard", "Tutorial", "0", "7", "-1", "0.5", "1,5", "1e39", "2147483648", " ", "../up", "CON", "{0}", "<b><size=9999>", "é😀\t\"",
        new('W', 300),
    ];

    private float _pace = GameDriver.FrameTime;

    private VirtualDevices Devices => game.Devices;

    private Vector2 AnyPixel => game.World.Widgets.ScreenSize * new Vector2(random.Range(-0.05f, 1.05f), random.Range(-0.05f, 1.05f));

    private Key AnyKey => random.Pick(random.Chance(0.7f) ? GameKeys : AllKeys);

    public void ChangePace() => _pace = random.Pick(Paces);

    public void Step() => game.Step(frameTime: random.Chance(0.005f) ? random.Pick(Hiccups) : _pace * random.Range(0.8f, 1.2f));

    public void Wait(float seconds)
    {
        for (var end = diary.Seconds + seconds; diary.Seconds <= end;)
            Step();
    }

    public void Click(Control control, int times = 1)
    {
        Devices.Release(MouseButton.Left);
        for (var i = 0; i < times; i++)
            Devices.Click(control.Rect.ScreenBounds.Center);
        Wait(random.Pick([0, 0, 0.1f, 0.4f, 0.8f]));
        if (control is not TextField)
            return;

        for (var i = random.Range(0, 8); i > 0; i--)
            Devices.Tap(Key.Backspace);
        Wait(0.3f);
        Devices.Type(random.Pick(Texts));
    }

    public void Drag()
    {
        var button = random.Chance(0.85f) ? MouseButton.Left : random.Pick(MouseButtons);
        var from = Vector2.Lerp(AnyPixel, game.World.Widgets.ScreenSize / 2, 0.5f);
        Devices.MoveMouse(from);
        Devices.Press(button);
        Wait(0.05f);
        Devices.MoveMouse(Vector2.Lerp(from, AnyPixel, random.Pick([0, 0.3f, 1])));
        Wait(0.05f);
        Devices.Release(button);
        Step();
    }

    public void Flail()
    {
        Action move = random.Range(0, 20) switch
        {
            < 4 => () => Devices.Tap(AnyKey),
            4 => () => Devices.Press(AnyKey),
            5 => () => Devices.Release(AnyKey),
            < 9 => () => Devices.Tap(random.Pick(PadButtons)),
            9 => () => Devices.Press(random.Pick(PadButtons)),
            10 => () => Devices.MoveLeftStick(random.InsideUnitCircle()),
            11 => () => Devices.MoveRightStick(random.InsideUnitCircle()),
            12 => () => Devices.Click(AnyPixel, random.Pick(MouseButtons)),
            13 => Drag,
            14 => () => Devices.Scroll(random.Range(-9f, 9f)),
            15 => () => Devices.Touch(random.Range(0, Fingers), AnyPixel),
            16 => () => Devices.Lift(random.Range(0, Fingers)),
            17 => () => Devices.Type(random.Pick(Texts)),
            18 => Devices.DisconnectPad,
            _ => LetGo,
        };
        move();
        if (random.Chance(0.6f))
            Wait(random.Range(0, 0.15f));
    }

    public void LetGo()
    {
        Array.ForEach(AllKeys, Devices.Release);
        Array.ForEach(PadButtons, Devices.Release);
        Array.ForEach(MouseButtons, Devices.Release);
        Devices.MoveLeftStick(Vector2.Zero);
        Devices.MoveRightStick(Vector2.Zero);
        for (var finger = 0; finger < Fingers; finger++)
            Devices.Lift(finger);
    }
}

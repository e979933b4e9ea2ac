using Quendrel.Engine.Input.Actions;

namespace Quendrel.Engine.Input;

/// <summary>What the player is doing in this frame. However short a press was, it is held for one frame at least.</summary>
public sealed class InputState(IInputPort port, Log log)
{
    // Keys ease in and out, so that letting go of two at nearly the same time keeps a diagonal heading.
    private const float KeyEasePerSecond = 12;
    private const float ScrollAxisPerNotch = 0.1f;

    private readonly InputQueue _queue = new();
    private readonly TouchScreen _touchScreen = new();
    private readonly Dictionary<string, Vector2> _onScreenSticks = [];
    private ActionMap[] _enabledMaps = [];
    private Vector2 _easedKeys;

    public Keyboard Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public Pad Pad { get; } = new();

    public IReadOnlyList<Touch> Touches => _touchScreen.Touches;

    public DeviceKind LastUsed { get; private set; }

    /// <summary>True while the player works by touch. Having a touch screen is not enough: a laptop has a mouse as well.</summary>
    public bool SupportsTouch => LastUsed == DeviceKind.Touch;

    /// <summary>Set by the interface in each frame.</summary>
    public bool PointerOverInterface { get; set; }

    /// <summary>Set while text is edited: the keys then type, and steer nothing.</summary>
    public bool TextEntry
    {
        get;
        set
        {
            if (field != value)
                port.SetTextEntry(value);
            field = value;
        }
    }

    internal Log Log => log;

    /// <summary>Reads one of <see cref="Axes"/>.</summary>
    public float Axis(string name) => name switch
    {
        Axes.Horizontal => Math.Clamp(_easedKeys.X + Pad.LeftStick.X + Pad.Dpad.X, -1, 1),
        Axes.Vertical => Math.Clamp(_easedKeys.Y + Pad.LeftStick.Y + Pad.Dpad.Y, -1, 1),
        Axes.ScrollWheel => Mouse.Scroll.Y * ScrollAxisPerNotch,
        _ => throw new ArgumentException($"There is no input axis '{name}'.", nameof(name)),
    };

    /// <summary>The tilt of the on-screen stick of that name; zero when there is none.</summary>
    public Vector2 OnScreenStick(string name) => _onScreenSticks.GetValueOrDefault(name);

    public void SetOnScreenStick(string name, Vector2 tilt) => _onScreenSticks[name] = tilt;

    public void Rumble(float low, float high, float seconds) => port.Rumble(low, high, seconds);

    internal void BeginFrame(float realSeconds)
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Pad.BeginFrame();
        _touchScreen.BeginFrame();

        // An event that would hide an earlier one of this frame waits for the next, and so does everything behind it.
        port.Poll(_queue);
        while (_queue.Events.TryPeek(out var next) && TryApply(next))
            _queue.Events.Dequeue();

        var keys = TextEntry ? Vector2.Zero : Keyboard.Direction;
        var step = new Vector2(KeyEasePerSecond * realSeconds);
        _easedKeys += Vector2.Clamp(keys - _easedKeys, -step, step);
    }

    /// <summary>Runs after the interface has had its look at the pointer.</summary>
    internal void DriveActions()
    {
        if (Mouse.AnyPressed)
            Mouse.PressedOnInterface = PointerOverInterface;
        foreach (var map in _enabledMaps)
            map.Update();
    }

    // Copied on change, since a callback may enable or disable a map.
    internal void Add(ActionMap map) => _enabledMaps = [.. _enabledMaps, map];

    internal void Remove(ActionMap map) => _enabledMaps = Array.FindAll(_enabledMaps, other => other != map);

    private bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Key:
                if (!Keyboard.TrySet((Key)e.Code, e.Down))
                    return false;
                if (e.Down)
                    Keyboard.Add(new Keystroke((Key)e.Code));
                return Use(DeviceKind.KeyboardAndMouse, e.Down);
            case InputEventKind.Character:
                Keyboard.Add(new Keystroke(Key.None, (char)e.Code));
                return true;
            case InputEventKind.MouseButton:
                return Mouse.TrySet((MouseButton)e.Code, e.Down) && Use(DeviceKind.KeyboardAndMouse, e.Down);
            case InputEventKind.MouseMove:
                if (e.Value == Mouse.Position)
                    return true;
                if (Mouse.AnyChanged)
                    return false;
                Mouse.MoveTo(e.Value);
                return Use(DeviceKind.KeyboardAndMouse);
            case InputEventKind.Scroll:
                Mouse.Scroll += e.Value;
                return Use(DeviceKind.KeyboardAndMouse);
            case InputEventKind.Touch:
                return _touchScreen.TryTouch(e.Code, e.Value) && Use(DeviceKind.Touch);
            case InputEventKind.Lift:
                return _touchScreen.TryLift(e.Code);
            case InputEventKind.PadButton:
                return Pad.TrySet((PadButton)e.Code, e.Down) && Use(DeviceKind.Pad, e.Down);
            case InputEventKind.LeftStick:
                Pad.MoveLeftStick(e.Value);
                return Use(DeviceKind.Pad, Pad.LeftStick != Vector2.Zero);
            case InputEventKind.RightStick:
                Pad.MoveRightStick(e.Value);
                return Use(DeviceKind.Pad, Pad.RightStick != Vector2.Zero);
            case InputEventKind.PadConnected:
                Pad.Connect();
                return true;
            case InputEventKind.PadDisconnected:
                Pad.Disconnect();
                return Use(DeviceKind.KeyboardAndMouse, LastUsed == DeviceKind.Pad && !Pad.IsConnected);
            default:
                Keyboard.ReleaseAll();
                Mouse.ReleaseAll();
                Pad.ReleaseAll();
                return true;
        }
    }

    private bool Use(DeviceKind device, bool deliberately = true)
    {
        if (deliberately)
            LastUsed = device;
        return true;
    }
}

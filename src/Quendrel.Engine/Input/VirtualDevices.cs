namespace Quendrel.Engine.Input;

/// <summary>One request to shake the pad.</summary>
public readonly record struct Rumble(float Low, float High, float Seconds);

/// <summary>
/// A keyboard, mouse, touch screen and pad worked by code, alone or <paramref name="beside"/> real ones.
/// A tap or a click takes two frames: one down, one up.
/// </summary>
public sealed class VirtualDevices(IInputPort? beside = null) : IInputPort
{
    private readonly InputQueue _pending = new();
    private readonly List<Rumble> _rumbles = [];
    private bool _padConnected;

    /// <summary>What the virtual pad has felt while connected.</summary>
    public IReadOnlyList<Rumble> Rumbles => _rumbles;

    public void Press(Key key) => _pending.SetKey(key, down: true);

    public void Release(Key key) => _pending.SetKey(key, down: false);

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(string text) => _pending.Type(text);

    public void Press(MouseButton button) => _pending.SetButton(button, down: true);

    public void Release(MouseButton button) => _pending.SetButton(button, down: false);

    public void Tap(MouseButton button)
    {
        Press(button);
        Release(button);
    }

    public void MoveMouse(Vector2 position) => _pending.MoveMouse(position);

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Tap(button);
    }

    public void Scroll(float notches) => _pending.Scroll(new Vector2(0, notches));

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(int finger, Vector2 position) => _pending.Touch(finger, position);

    public void Lift(int finger) => _pending.Lift(finger);

    public void ConnectPad()
    {
        if (!_padConnected)
            _pending.ConnectPad();
        _padConnected = true;
    }

    public void DisconnectPad()
    {
        if (_padConnected)
            _pending.DisconnectPad();
        _padConnected = false;
    }

    public void Press(PadButton button) => PluggedIn().SetButton(button, down: true);

    public void Release(PadButton button) => PluggedIn().SetButton(button, down: false);

    public void Tap(PadButton button)
    {
        Press(button);
        Release(button);
    }

    public void MoveLeftStick(Vector2 tilt) => PluggedIn().MoveLeftStick(tilt);

    public void MoveRightStick(Vector2 tilt) => PluggedIn().MoveRightStick(tilt);

    void IInputPort.Poll(InputQueue queue)
    {
        beside?.Poll(queue);
        _pending.MoveTo(queue);
    }

    void IInputPort.Rumble(float low, float high, float seconds)
    {
        beside?.Rumble(low, high, seconds);
        if (_padConnected)
            _rumbles.Add(new Rumble(low, high, seconds));
    }

    void IInputPort.SetTextEntry(bool active) => beside?.SetTextEntry(active);

    private InputQueue PluggedIn()
    {
        ConnectPad();
        return _pending;
    }
}

namespace Quendrel.Engine.Input;

/// <summary>What the devices have reported and no frame has taken yet. Positions are pixels from the bottom left corner.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Going down again while held is a repeat.</summary>
    public void SetKey(Key key, bool down) => Events.Enqueue(new(InputEventKind.Key, (int)key, down));

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            Events.Enqueue(new(InputEventKind.Character, character));
    }

    public void SetButton(MouseButton button, bool down) => Events.Enqueue(new(InputEventKind.MouseButton, (int)button, down));

    public void MoveMouse(Vector2 position) => Events.Enqueue(new(InputEventKind.MouseMove, Value: position));

    public void Scroll(Vector2 notches) => Events.Enqueue(new(InputEventKind.Scroll, Value: notches));

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(int finger, Vector2 position) => Events.Enqueue(new(InputEventKind.Touch, finger, Value: position));

    public void Lift(int finger) => Events.Enqueue(new(InputEventKind.Lift, finger));

    public void SetButton(PadButton button, bool down) => Events.Enqueue(new(InputEventKind.PadButton, (int)button, down));

    public void MoveLeftStick(Vector2 tilt) => Events.Enqueue(new(InputEventKind.LeftStick, Value: tilt));

    public void MoveRightStick(Vector2 tilt) => Events.Enqueue(new(InputEventKind.RightStick, Value: tilt));

    public void ConnectPad() => Events.Enqueue(new(InputEventKind.PadConnected));

    public void DisconnectPad() => Events.Enqueue(new(InputEventKind.PadDisconnected));

    /// <summary>Lets go of everything, since the window will not hear of the releases.</summary>
    public void LoseFocus() => Events.Enqueue(new(InputEventKind.FocusLost));

    public void MoveTo(InputQueue other)
    {
        while (Events.TryDequeue(out var next))
            other.Events.Enqueue(next);
    }
}

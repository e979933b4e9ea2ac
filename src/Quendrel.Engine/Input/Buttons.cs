namespace Quendrel.Engine.Input;

/// <summary>A key, named for its place on a US keyboard, so that W, A, S and D sit together on every layout.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right,
    Enter, Escape, Backspace, Tab, Space, Delete, Home, End, PageUp, PageDown, Minus, Plus,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

/// <summary>A button of the mouse.</summary>
public enum MouseButton { Left, Right, Middle }

/// <summary>A button of a pad. The face buttons are named for their places; a trigger pulled half way counts as pressed.</summary>
public enum PadButton
{
    South, East, West, North,
    Up, Down, Left, Right,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, LeftStick, RightStick,
    Start, Select,
}

/// <summary>What the player is holding, which decides the prompts worth showing.</summary>
public enum DeviceKind { KeyboardAndMouse, Pad, Touch }

/*
 * Carries one device report from InputQueue to InputState, with Kind deciding what Code and Value
 * mean.
 */
namespace Quendrel.Engine.Input;

internal enum InputEventKind
{
    Key, Character, MouseButton, MouseMove, Scroll, Touch, Lift,
    PadButton, LeftStick, RightStick, PadConnected, PadDisconnected, FocusLost,
}

internal readonly record struct InputEvent(InputEventKind Kind, int Code = 0, bool Down = false, Vector2 Value = default);

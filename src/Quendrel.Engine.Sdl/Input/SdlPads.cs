/*
 * Turns SDL's gamepad events into calls on the input queue. Handle opens and closes pads, and
 * passes on buttons from any of them, while Move lets through the axes of just one: the pad last
 * used, kept in _inHand. Rumble and Dispose work on the pads in _open, whose handles are looked up
 * by id when needed.
 */
using Quendrel.Engine.Input;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quendrel.Engine.Sdl.Input;

/// <summary>Opens pads as they are plugged in and reports their buttons and sticks.</summary>
internal sealed unsafe class SdlPads(InputQueue queue) : IDisposable
{
    // A trigger lets go lower than it presses, so that one held at the threshold doesn't chatter.
    private const float TriggerPress = 0.5f;
    /// <summary>
    /// Doubles as the deflection past which an axis puts its pad in hand.
    /// </summary>
    private const float TriggerRelease = 0.35f;

    /// <summary>
    /// Kept so that Dispose quits the subsystem only if it was started here.
    /// </summary>
    private readonly bool _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    private readonly List<SDL_JoystickID> _open = [];
    /// <summary>
    /// Starts as 0, which is no pad's id, so axes are ignored until a button or a firm push picks a
    /// pad.
    /// </summary>
    private SDL_JoystickID _inHand;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The Contains test comes first so that a repeated event neither opens nor counts a
            // pad twice. One that fails to open stays unlisted, and its removal is then ignored
            // too.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !_open.Contains(e.gdevice.which) && SDL_OpenGamepad(e.gdevice.which) != null:
                _open.Add(e.gdevice.which);
                queue.ConnectPad();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when _open.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                queue.DisconnectPad();
                break;
            // A button without a translation doesn't put its pad in hand.
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when Translate(e.gbutton.Button) is { } button:
                _inHand = e.gbutton.which;
                queue.SetButton(button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Move(e.gaxis.which, e.gaxis.Axis, (float)e.gaxis.value / short.MaxValue);
                break;
        }
    }

    public void Rumble(float low, float high, float seconds)
    {
        // Rumbles every open pad, not just the one in hand.
        foreach (var id in _open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), Motor(low), Motor(high), (uint)(seconds * 1000));
    }

    public void Dispose()
    {
        // Pads are closed before the subsystem that owns them quits.
        foreach (var id in _open)
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        if (_started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private void Move(SDL_JoystickID id, SDL_GamepadAxis axis, float value)
    {
        // The jitter of a second pad lying on the desk must not overrule the one being played.
        if (Math.Abs(value) > TriggerRelease)
            _inHand = id;
        if (id != _inHand)
            return;

        // An event carries one axis, so a stick's other axis is read afresh. A trigger at 0.6
        // presses, at 0.4 changes nothing and at 0.3 lets go.
        if (axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
            queue.MoveLeftStick(Tilt(id, SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
        else if (axis is SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY)
            queue.MoveRightStick(Tilt(id, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
        else if (value is >= TriggerPress or <= TriggerRelease)
            queue.SetButton(axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? PadButton.LeftTrigger : PadButton.RightTrigger, value >= TriggerPress);
    }

    private static Vector2 Tilt(SDL_JoystickID id, SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        var pad = SDL_GetGamepadFromID(id);
        // SDL's y grows downwards, so it is negated to make up positive. Negation is done in int,
        // so -32768 becomes 32768 without overflow, just over 1 once divided.
        return new Vector2(SDL_GetGamepadAxis(pad, x), -SDL_GetGamepadAxis(pad, y)) / short.MaxValue;
    }

    /// <summary>
    /// Clamping keeps the cast in range: 0.5 gives 32767, and 2 gives 65535.
    /// </summary>
    private static ushort Motor(float strength) => (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);

    private static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        _ => null,
    };
}

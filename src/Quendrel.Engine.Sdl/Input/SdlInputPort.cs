/*
 * Collects input between polls. The window raises an event for Handle, which translates it into
 * the pending queue, and Poll moves what has gathered into the caller's queue. The pads write to
 * the same pending queue, and receive every event that no other case takes.
 */
using Quendrel.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quendrel.Engine.Sdl.Input;

/// <summary>The real keyboard, mouse, touch screen and pads, fed by a window's events.</summary>
public sealed unsafe class SdlInputPort : IInputPort, IDisposable
{
    private readonly SdlWindow _window;
    private readonly InputQueue _pending = new();
    private readonly SdlPads _pads;

    public SdlInputPort(SdlWindow window)
    {
        _window = window;
        _pads = new SdlPads(_pending);
        window.EventReceived += Handle;

        // A finger is a touch and nothing else, and the click that focuses the window counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
    }

    public void Poll(InputQueue queue) => _pending.MoveTo(queue);

    public void Rumble(float low, float high, float seconds) => _pads.Rumble(low, high, seconds);

    public void SetTextEntry(bool active) => _ = active ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);

    public void Dispose()
    {
        // Unhooked first, so that no event reaches the pads once they are disposed.
        _window.EventReceived -= Handle;
        _pads.Dispose();
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            // A key without a translation fails the condition and falls through to the default
            // case, as does an unlisted mouse button below.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlKeys.Translate(e.key.scancode) is var key and not Key.None:
                _pending.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _pending.Type(e.text.GetText());
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _pending.MoveMouse(_window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when Translate(e.button.Button) is { } button:
                // The pointer moves first, so that the press or release is queued after the place
                // where it happened.
                _pending.MoveMouse(_window.ToScreen(e.button.x, e.button.y));
                _pending.SetButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _pending.Scroll(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives a finger's place as fractions of the window, measured from the top,
                // while here y runs upwards: at 0.25 in a window 800 high, it becomes 600.
                _pending.Touch((int)e.tfinger.fingerID, new Vector2(e.tfinger.x * _window.Width, (1 - e.tfinger.y) * _window.Height));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // The identifier is narrowed just as it is for a touch, so both name the same
                // finger.
                _pending.Lift((int)e.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _pending.LoseFocus();
                break;
            default:
                _pads.Handle(e);
                break;
        }
    }

    /// <summary>
    /// Null stands for a button that the game doesn't know, and keeps the event out of the mouse
    /// case.
    /// </summary>
    private static MouseButton? Translate(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}

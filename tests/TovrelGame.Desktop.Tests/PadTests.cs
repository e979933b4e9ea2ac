/*
 * Attaches a virtual SDL gamepad to a running world, sets its controls, rumbles it and detaches it
 * again. The world sees each change only when the window steps, so a step stands between every
 * change and its check. Rumble goes the other way: SDL calls OnRumble, which writes the two motor
 * strengths into memory that the test reads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quendrel.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace TovrelGame.Desktop.Tests;

public sealed unsafe class PadTests
{
    [Fact]
    public void A_pad_plugged_in_mid_game_steers_fires_and_rumbles_until_it_is_pulled_out()
    {
        // A virtual screen gives no window the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        using var window = new WindowWorld();
        var world = window.World;
        var pad = world.Input.Pad;
        // This memory belongs to the test's stack frame, so the pointer that Plug gives to SDL is
        // good only while the method runs.
        var motors = stackalloc ushort[2];
        window.Step();

        var id = Plug(motors);
        window.Step();
        // SDL finds a joystick by its id only once it has been opened, so the step above, in which
        // the game takes up the new pad, must come first.
        var device = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(device, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(device, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        window.Step();
        // SDL's vertical axis is negative upwards, so short.MinValue arrives as +1 on Y. The
        // trigger is an axis too, yet reads as a held button.
        Assert.Equal((Vector2.UnitY, true, true), (pad.LeftStick, pad.IsHeld(PadButton.RightTrigger), pad.IsHeld(PadButton.North)));

        world.Input.Rumble(1, 0.5f, 10);
        // Half strength is cut to a whole number: 65535 / 2 = 32767.
        Assert.Equal((ushort.MaxValue, ushort.MaxValue / 2), (motors[0], motors[1]));

        SDL_DetachVirtualJoystick(id);
        window.Step();
        Assert.Equal((false, Vector2.Zero, false), (pad.IsConnected, pad.LeftStick, pad.IsHeld(PadButton.North)));
    }

    private static SDL_JoystickID Plug(ushort* motors)
    {
        // With all gamepad axes and buttons declared, the SDL_Gamepad enum values serve directly
        // as the indexes that the test sets.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            userdata = (nint)motors,
            Rumble = &OnRumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// Native code calls this through a function pointer, so it can't capture anything: the motors
    /// come in as the userdata set in Plug.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint motors, ushort low, ushort high)
    {
        ((ushort*)motors)[0] = low;
        ((ushort*)motors)[1] = high;
        return true;
    }
}

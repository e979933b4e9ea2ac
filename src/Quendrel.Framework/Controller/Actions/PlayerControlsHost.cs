/*
 * Owns the PlayerControls and polls the input state each frame to raise its events. Enabling turns
 * on the player's map alone, while disabling turns off the whole set.
 */
using Quendrel.Engine.Input;

namespace Quendrel.Framework.Controller.Actions;

/// <summary>Keeps the player's actions live while its object is, and tells when the device in the player's hands changes.</summary>
public sealed class PlayerControlsHost(InputState input) : Behaviour
{
    private DeviceKind _device = input.LastUsed;
    /// <summary>
    /// Remembers the loss, so that the return is told even if the player has meanwhile taken up
    /// another device.
    /// </summary>
    private bool _padLost;

    public event Action? DeviceLost;

    public event Action? DeviceRegained;

    public event Action? ControlsChanged;

    public PlayerControls Controls { get; } = new(input);

    protected override void OnEnabled() => Controls.Player.Enable();

    protected override void OnDisabled() => Controls.Disable();

    protected override void OnFrame()
    {
        if (_device == DeviceKind.Pad && !input.Pad.IsConnected)
        {
            _padLost = true;
            DeviceLost?.Invoke();
        }
        else if (_padLost && input.Pad.IsConnected)
        {
            _padLost = false;
            DeviceRegained?.Invoke();
        }

        // Follows the pad check, which therefore still judges by the previous frame's device.
        if (_device != input.LastUsed)
        {
            _device = input.LastUsed;
            ControlsChanged?.Invoke();
        }
    }
}

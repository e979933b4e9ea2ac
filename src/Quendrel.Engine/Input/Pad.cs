/*
 * Merges all connected pads into one state: stick tilts are rescaled as they arrive and kept until
 * the next move or release, while the D-pad is worked out from held buttons at each read.
 */
namespace Quendrel.Engine.Input;

/// <summary>Every connected pad as one: there is a single player, who may pick up any of them.</summary>
public sealed class Pad : ButtonDevice<PadButton>
{
    private const float DeadZone = 0.2f;
    private const float FullTilt = 0.95f;

    private int _connected;

    public bool IsConnected => _connected > 0;

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    public Vector2 Dpad => new(Amount(PadButton.Right) - Amount(PadButton.Left), Amount(PadButton.Up) - Amount(PadButton.Down));

    internal void MoveLeftStick(Vector2 tilt) => LeftStick = WithoutDeadZone(tilt);

    internal void MoveRightStick(Vector2 tilt) => RightStick = WithoutDeadZone(tilt);

    internal void Connect() => _connected++;

    internal void Disconnect()
    {
        _connected = Math.Max(0, _connected - 1);
        // State isn't kept per pad, so losing one also lets go of what is held on the others.
        ReleaseAll();
    }

    internal override void ReleaseAll()
    {
        base.ReleaseAll();
        LeftStick = RightStick = Vector2.Zero;
    }

    private int Amount(PadButton button) => IsHeld(button) ? 1 : 0;

    private static Vector2 WithoutDeadZone(Vector2 tilt)
    {
        var length = tilt.Length();
        // The first case also keeps a zero tilt from being divided by its length. Beyond it the
        // direction stays and the length grows from 0 to 1: 0.575 gives 0.375 / 0.75 = 0.5, and
        // 0.95 or more gives 1.
        return length <= DeadZone ? Vector2.Zero : tilt / length * Math.Min(1, (length - DeadZone) / (FullTilt - DeadZone));
    }
}

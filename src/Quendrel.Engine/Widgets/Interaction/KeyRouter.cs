/*
 * Turns held directions and single key presses into calls on the focus, once per Route. Direction
 * reduces keys and sticks to one axis, and Steer paces the moves with state kept between calls.
 * Steering comes first, so a submit in the same call acts after the move.
 */
using Quendrel.Engine.Input;

namespace Quendrel.Engine.Widgets.Interaction;

/// <summary>Lets the keyboard and the pad move the focus, submit and cancel.</summary>
internal sealed class KeyRouter(Focus focus, List<Canvas> frontToBack, InputState input, Clock clock)
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.11f;
    private const float LeastTilt = 0.5f;

    private Vector2 _held;
    private float _untilRepeat;
    private Canvas? _modal;

    public bool TookCancel { get; private set; }

    public void Route()
    {
        var (keyboard, pad) = (input.Keyboard, input.Pad);
        TookCancel = false;
        Steer(Direction());
        if (keyboard.WasPressed(Key.Tab))
            focus.Cycle(keyboard.Shift ? -1 : 1);
        else if (keyboard.WasPressed(Key.Enter) || (keyboard.WasPressed(Key.Space) && !input.TextEntry) || pad.WasPressed(PadButton.South))
            focus.Submit();
        else if (keyboard.WasPressed(Key.Escape) || pad.WasPressed(PadButton.East))
            Cancel();
    }

    /// <summary>
    /// The sources are added up, so opposite ones cancel. The larger axis wins and a tie goes to
    /// the vertical: (1, 1) gives (0, 1).
    /// </summary>
    private Vector2 Direction()
    {
        // In a text field the letters type, and left and right move the caret.
        var keyboard = input.Keyboard;
        var upAndDown = new Vector2(0, (keyboard.IsHeld(Key.Up) ? 1 : 0) - (keyboard.IsHeld(Key.Down) ? 1 : 0));
        var tilt = (input.TextEntry ? upAndDown : keyboard.Direction) + input.Pad.Dpad + input.Pad.LeftStick + input.Pad.RightStick;
        if (tilt.Length() < LeastTilt)
            return Vector2.Zero;
        return MathF.Abs(tilt.X) > MathF.Abs(tilt.Y) ? new Vector2(MathF.Sign(tilt.X), 0) : new Vector2(0, MathF.Sign(tilt.Y));
    }

    private void Steer(Vector2 direction)
    {
        // A player who is running when a dialog opens must not run through its buttons.
        if (focus.Modal != _modal)
            (_modal, _untilRepeat) = (focus.Modal, float.PositiveInfinity);

        var isNew = direction != _held;
        _held = direction;
        // Infinity stays infinity here, so after a change of modal only a changed direction moves
        // the focus.
        _untilRepeat -= clock.UnscaledDeltaTime;
        if (direction == Vector2.Zero || (!isNew && _untilRepeat > 0))
            return;

        // A direction held from time 0 moves at about 0, 0.4, 0.51 and 0.62.
        _untilRepeat = isNew ? RepeatDelay : RepeatInterval;
        focus.Move(direction);
    }

    private void Cancel()
    {
        // A modal canvas ends the search even if it had nothing to cancel, so those behind it
        // aren't asked.
        for (var i = 0; i < frontToBack.Count && !TookCancel; i++)
            TookCancel = frontToBack[i] is { IsShown: true } canvas && (canvas.TryCancel() || canvas.IsModal);
    }
}

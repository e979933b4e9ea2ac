using System.Runtime.CompilerServices;

namespace Quendrel.Engine.Input;

/// <summary>The buttons of one device, as they stand in this frame.</summary>
public abstract class ButtonDevice<TButton> where TButton : struct, Enum
{
    private UInt128 _held;
    private UInt128 _heldLastFrame;

    public bool AnyPressed => (_held & ~_heldLastFrame) != 0;

    public bool IsHeld(TButton button) => (_held & Bit(button)) != 0;

    public bool WasPressed(TButton button) => (_held & ~_heldLastFrame & Bit(button)) != 0;

    public bool WasReleased(TButton button) => (~_held & _heldLastFrame & Bit(button)) != 0;

    internal bool AnyChanged => _held != _heldLastFrame;

    internal virtual void BeginFrame() => _heldLastFrame = _held;

    /// <summary>Refuses to undo a change of this same frame, which nobody would ever see.</summary>
    internal bool TrySet(TButton button, bool held)
    {
        if (IsHeld(button) == held)
            return true;
        if (((_held ^ _heldLastFrame) & Bit(button)) != 0)
            return false;

        _held ^= Bit(button);
        return true;
    }

    internal virtual void ReleaseAll() => _held = 0;

    private static UInt128 Bit(TButton button) => UInt128.One << Unsafe.BitCast<TButton, int>(button);
}

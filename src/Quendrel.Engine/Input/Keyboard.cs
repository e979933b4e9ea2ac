namespace Quendrel.Engine.Input;

/// <summary>A key going down or repeating, or, with <see cref="Key.None"/>, a typed character.</summary>
public readonly record struct Keystroke(Key Key, char Character = '\0');

/// <summary>The keys, and what was typed with them.</summary>
public sealed class Keyboard : ButtonDevice<Key>
{
    private readonly List<Keystroke> _strokes = [];

    /// <summary>This frame's keys and characters, in the order in which a text field must apply them.</summary>
    public IReadOnlyList<Keystroke> Strokes => _strokes;

    public bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    public bool Control => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl);

    /// <summary>Where W, A, S, D and the arrows point: -1, 0 or 1 on each axis.</summary>
    public Vector2 Direction => new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    internal void Add(Keystroke stroke) => _strokes.Add(stroke);

    internal override void BeginFrame()
    {
        base.BeginFrame();
        _strokes.Clear();
    }

    private int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}

/*
 * Compiles binding paths into delegates, so that text is parsed once and reading a control is a
 * plain call. Arms are tried from top to bottom: named controls such as "leftStick" stand before
 * the arm that takes any button name, or the stick would be read as the pad button LeftStick. A
 * path with a stick and a side resolves the stick first and narrows it to that side.
 */
namespace Quendrel.Engine.Input.Actions;

/// <summary>
/// Buttons answer in X with 0 or 1, while sticks and positions use both axes.
/// </summary>
internal delegate Vector2 ControlReader(InputState input);

/// <summary>Turns a path such as "&lt;Gamepad&gt;/leftStick/up" into a way to read it.</summary>
internal static class ControlPaths
{
    /// <summary>Null for a device that the engine doesn't drive: its bindings are legal and never fire.</summary>
    public static ControlReader? Resolve(string path) => path.Split('/') switch
    {
        ["*", "{Submit}"] => input => Button(input.Keyboard.IsHeld(Key.Enter) || input.Pad.IsHeld(PadButton.South)),
        ["<Keyboard>", "ctrl"] => input => Button(input.Keyboard.Control),
        ["<Keyboard>", var key] => Read(Parse<Key>(key, "Arrow")),
        ["<Mouse>", "position"] => input => input.Mouse.Position,
        ["<Mouse>", "scroll"] => input => input.Mouse.Scroll,
        ["<Mouse>", var button] => Read(Parse<MouseButton>(button, "Button")),
        ["<Pointer>", "delta"] => input => input.Touches.Count > 0 ? input.Touches[0].Delta : input.Mouse.Delta,
        ["<Touchscreen>", _, "position"] => input => input.Touches.Count > 0 ? input.Touches[0].Position : Vector2.Zero,
        ["<Touchscreen>", _, "press"] => input => Button(input.Touches.Count > 0 && input.Touches[0].Phase != TouchPhase.Ended),
        ["<Gamepad>", "leftStick"] => input => input.Pad.LeftStick,
        ["<Gamepad>", "rightStick"] => input => input.Pad.RightStick,
        ["<Gamepad>", "dpad"] => input => input.Pad.Dpad,
        ["<Gamepad>", var button] => Read(Parse<PadButton>(button, "button")),
        ["<Gamepad>", var stick, var side] when Resolve($"<Gamepad>/{stick}") is { } whole => Along(whole, Direction(side)),
        _ => null,
    };

    /// <summary>
    /// Composite parts are named this way too, so a part with another name throws while its binding
    /// is built.
    /// </summary>
    public static Vector2 Direction(string name) => name switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => throw new FormatException($"'{name}' is not a direction."),
    };

    private static ControlReader Read(Key key) => input => Button(input.Keyboard.IsHeld(key));

    private static ControlReader Read(MouseButton button) => input => Button(input.Mouse.IsHeld(button));

    private static ControlReader Read(PadButton button) => input => Button(input.Pad.IsHeld(button));

    /// <summary>
    /// The dot product measures the tilt towards one side and Max drops the opposite one: a stick
    /// at (-0.6, 0.8) gives 0.8 for up, 0.6 for left and 0 for right.
    /// </summary>
    private static ControlReader Along(ControlReader stick, Vector2 direction) =>
        input => new Vector2(Math.Max(0, Vector2.Dot(stick(input), direction)), 0);

    private static Vector2 Button(bool held) => held ? Vector2.UnitX : Vector2.Zero;

    /// <summary>
    /// Strips the affix, then ignores case: "leftArrow" becomes Key.Left and "buttonSouth" becomes
    /// PadButton.South.
    /// </summary>
    private static T Parse<T>(string name, string affix) where T : struct, Enum =>
        Enum.TryParse<T>(name.Replace(affix, "", StringComparison.Ordinal), ignoreCase: true, out var control)
            ? control
            : throw new FormatException($"There is no control '{name}'.");
}

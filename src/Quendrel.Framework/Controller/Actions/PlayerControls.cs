/*
 * Builds the action set from a JSON definition embedded in the assembly and splits it into a map
 * for the character and one for the interface. The other members pass straight through to that
 * set, so a binding mask or device list set here holds for both maps.
 */
using Quendrel.Engine.Input;
using Quendrel.Engine.Input.Actions;

namespace Quendrel.Framework.Controller.Actions;

/// <summary>Typed access to the actions that PlayerControls.json binds to keys, buttons and sticks.</summary>
public sealed class PlayerControls : IEnumerable<GameAction>, IDisposable
{
    private const string ResourceName = "PlayerControls.json";

    public PlayerControls(InputState input)
    {
        // Has to come first, since both maps are looked up in the parsed set by their property
        // names.
        Asset = ActionSet.Parse(ReadDefinition(), input);
        Player = new PlayerActions(Asset.FindMap(nameof(Player)));
        UI = new UIActions(Asset.FindMap(nameof(UI)));
        // Set on the player's map only; the interface's map is left as parsed.
        Player.Get().YieldsToInterface = true;
    }

    public ActionSet Asset { get; }

    public PlayerActions Player { get; }

    public UIActions UI { get; }

    public string? BindingMask
    {
        get => Asset.BindingMask;
        set => Asset.BindingMask = value;
    }

    public IReadOnlyList<string>? Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public IReadOnlyList<ControlScheme> ControlSchemes => Asset.ControlSchemes;

    /// <summary>
    /// Looked up at the first read and kept, as are the other schemes.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => field ??= Asset.FindScheme("Keyboard&Mouse");

    public ControlScheme GamepadScheme => field ??= Asset.FindScheme("Gamepad");

    public ControlScheme TouchScheme => field ??= Asset.FindScheme("Touch");

    public ControlScheme JoystickScheme => field ??= Asset.FindScheme("Joystick");

    public ControlScheme XRScheme => field ??= Asset.FindScheme("XR");

    public bool Contains(GameAction action) => Asset.Contains(action);

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Asset.Dispose();

    public IEnumerator<GameAction> GetEnumerator() => Asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string ReadDefinition()
    {
        // The name must match that of the embedded resource exactly, or the constructor throws.
        using var reader = new StreamReader(
            typeof(PlayerControls).Assembly.GetManifestResourceStream(ResourceName) ?? throw new FileNotFoundException(ResourceName));
        return reader.ReadToEnd();
    }
}

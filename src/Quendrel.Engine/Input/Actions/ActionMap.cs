/*
 * Groups actions and registers them with the input state. Enable adds the map to the list that
 * InputState.DriveActions walks, and Update then lets each action read its bindings. Those
 * bindings come back to IsTakenByInterface before they read a device.
 */
namespace Quendrel.Engine.Input.Actions;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly GameAction[] _actions;

    internal ActionMap(ActionSet set, MapDefinition definition)
    {
        Set = set;
        Name = definition.Name;
        _actions = [.. definition.Actions.Select(action => new GameAction(this, action, definition.Bindings))];
    }

    public string Name { get; }

    public IReadOnlyList<GameAction> Actions => _actions;

    public bool Enabled { get; private set; }

    /// <summary>Makes the map deaf to clicks on the interface and to keys typed into it.</summary>
    public bool YieldsToInterface { get; set; }

    internal ActionSet Set { get; }

    public GameAction FindAction(string name) =>
        Array.Find(_actions, action => action.Name == name) ?? throw new KeyNotFoundException($"Action '{name}' not found in '{Name}'.");

    public void Enable()
    {
        // A second entry in the list would update the map twice a frame.
        if (!Enabled)
            Set.Input.Add(this);
        Enabled = true;
    }

    /// <summary>Cancels whatever is being held.</summary>
    public void Disable()
    {
        Enabled = false;
        Set.Input.Remove(this);
        foreach (var action in _actions)
            action.Change(Vector2.Zero);
    }

    internal void Update()
    {
        // Enabled is checked at each step, since a callback may disable the map, and an action
        // read after that could start again.
        for (var i = 0; i < _actions.Length && Enabled; i++)
            _actions[i].Update();
    }

    internal bool IsTakenByInterface(string device) => YieldsToInterface && device switch
    {
        "<Mouse>" => Set.Input.Mouse.PressedOnInterface,
        "<Keyboard>" => Set.Input.TextEntry,
        _ => false,
    };
}

using System.Text.Json;

namespace Quendrel.Engine.Input.Actions;

/// <summary>Action maps and control schemes read from a JSON text. The maps start out disabled.</summary>
public sealed class ActionSet : IEnumerable<GameAction>, IDisposable
{
    private ActionSet(SetDefinition definition, InputState input)
    {
        Input = input;
        Name = definition.Name;
        ControlSchemes = definition.ControlSchemes;
        Maps = [.. definition.Maps.Select(map => new ActionMap(this, map))];
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    /// <summary>When set, only the bindings of this group, and those of none, are read.</summary>
    public string? BindingMask { get; set; }

    /// <summary>When set, only these devices are read, each named as in a path: "&lt;Keyboard&gt;".</summary>
    public IReadOnlyList<string>? Devices { get; set; }

    internal InputState Input { get; }

    public static ActionSet Parse(string json, InputState input) =>
        new(JsonSerializer.Deserialize(json, DefinitionJson.Default.SetDefinition) ?? throw new JsonException("No action set."), input);

    public ActionMap FindMap(string name) =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"Action map '{name}' not found in '{Name}'.");

    public ControlScheme FindScheme(string name) =>
        ControlSchemes.FirstOrDefault(scheme => scheme.Name == name)
        ?? throw new KeyNotFoundException($"Control scheme '{name}' not found in '{Name}'.");

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose() => Disable();

    public IEnumerator<GameAction> GetEnumerator() => Maps.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Allows(string device, string[] groups) =>
        (BindingMask is null || groups.Length == 0 || groups.Contains(BindingMask))
        && (Devices is null || device == "*" || Devices.Contains(device));
}

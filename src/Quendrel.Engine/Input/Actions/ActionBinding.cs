/*
 * Reads one binding as a vector for GameAction. A plain binding passes its control's value
 * through, while a composite merges its parts, each scaled along the direction that its name
 * gives. Paths and directions are resolved once, at construction, and the set's filters are
 * checked at each read.
 */
namespace Quendrel.Engine.Input.Actions;

/// <summary>One control that feeds an action, or four directions of controls that feed it together.</summary>
internal sealed class ActionBinding(BindingDefinition definition, IEnumerable<BindingDefinition> parts)
{
    private readonly Control? _single = definition.IsComposite ? null : new Control(definition, Vector2.Zero);
    private readonly Control[] _parts = [.. parts.Select(part => new Control(part, ControlPaths.Direction(part.Name)))];

    public string Path => definition.Path;

    public Vector2 Read(ActionMap map)
    {
        if (_single is not null)
            return _single.Read(map);

        // Two controls for one direction count once.
        Vector2 positive = default, negative = default;
        foreach (var part in _parts)
        {
            var push = part.Direction * part.Read(map).X;
            // Keeping the extremes on each side makes W with the up arrow 1, not 2, and W with S
            // 0.
            positive = Vector2.Max(positive, push);
            negative = Vector2.Min(negative, push);
        }

        var sum = positive + negative;
        // Up and right give (1, 1), shortened to about (0.71, 0.71), so a diagonal is no stronger
        // than a single direction.
        return sum.LengthSquared() > 1 ? Vector2.Normalize(sum) : sum;
    }

    private sealed class Control(BindingDefinition definition, Vector2 direction)
    {
        private readonly ControlReader? _reader = ControlPaths.Resolve(definition.Path);
        private readonly string _device = definition.Path.Split('/')[0];
        private readonly string[] _groups = definition.Groups.Split(';', StringSplitOptions.RemoveEmptyEntries);

        public Vector2 Direction => direction;

        public Vector2 Read(ActionMap map) =>
            _reader is not null && map.Set.Allows(_device, _groups) && !map.IsTakenByInterface(_device) ? _reader(map.Set.Input) : default;
    }
}

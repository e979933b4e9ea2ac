/*
 * Turns the state of several controls into one value and raises events when it changes. Update
 * picks the strongest binding and passes its value to Change, which compares it with the stored
 * one and raises the phases. ActionMap.Disable calls Change with zero directly, so cancelling
 * takes the same path as letting go.
 */
namespace Quendrel.Engine.Input.Actions;

/// <summary>Something the player can do, whichever of its controls they use. The control pushed furthest gives the value.</summary>
public sealed class GameAction
{
    private readonly ActionMap _map;
    private readonly ActionType _type;
    private readonly List<ActionBinding> _bindings;

    internal GameAction(ActionMap map, ActionDefinition definition, BindingDefinition[] bindings)
    {
        _map = map;
        _type = definition.Type;
        Name = definition.Name;
        // Parts belong to the composite listed just before them, so the order of the bindings
        // matters: each head takes the run of parts up to the next binding that is not one.
        _bindings =
        [
            .. bindings.Index()
                .Where(entry => entry.Item.Action == Name && !entry.Item.IsPartOfComposite)
                .Select(entry => new ActionBinding(entry.Item, bindings.Skip(entry.Index + 1).TakeWhile(next => next.IsPartOfComposite))),
        ];
    }

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Canceled;

    public string Name { get; }

    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    /// <summary>The path of the binding that gives the value, while there is one.</summary>
    public string? ActiveControl { get; private set; }

    /// <summary>The last part of each binding's path, such as "buttonWest".</summary>
    public IEnumerable<string> ControlNames => _bindings.Select(binding => binding.Path.Split('/')[^1]);

    /// <summary>Listens to all three phases.</summary>
    public void Subscribe(Action<ActionContext> handler)
    {
        Started += handler;
        Performed += handler;
        Canceled += handler;
    }

    public void Unsubscribe(Action<ActionContext> handler)
    {
        Started -= handler;
        Performed -= handler;
        Canceled -= handler;
    }

    internal void Update()
    {
        var strongest = Vector2.Zero;
        ActiveControl = null;
        foreach (var binding in _bindings)
        {
            var value = binding.Read(_map);
            // The comparison is strict, so on a tie the earlier binding keeps the action, and
            // controls at rest leave ActiveControl null.
            if (value.LengthSquared() > strongest.LengthSquared())
                (strongest, ActiveControl) = (value, binding.Path);
        }

        Change(strongest);
    }

    internal void Change(Vector2 value)
    {
        if (value == Value)
            return;

        var wasHeld = IsHeld;
        Value = value;
        if (_type == ActionType.PassThrough)
        {
            // Letting go is reported here too, as Performed with a zero value.
            Raise(Performed, ActionPhase.Performed);
            return;
        }

        if (!IsHeld)
            Raise(Canceled, ActionPhase.Canceled);
        else if (!wasHeld)
            Raise(Started, ActionPhase.Started);
        // A press raises Started, then Performed; later changes raise Performed for Value actions
        // only. IsHeld is read afresh, because a Started handler may disable the map, which
        // cancels the action, and Performed must not follow that.
        if (IsHeld && (!wasHeld || _type == ActionType.Value))
            Raise(Performed, ActionPhase.Performed);
    }

    private void Raise(Action<ActionContext>? handlers, ActionPhase phase)
    {
        var context = new ActionContext(this, phase, Value);
        // Handlers are called one at a time, so that when one throws, the failure is logged and
        // the rest still run.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(context);
            }
            catch (Exception exception)
            {
                _map.Set.Input.Log.Failure(handler.Target, exception);
            }
        }
    }
}

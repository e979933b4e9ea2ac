/*
 * Finds the character's actions in a map once, at construction, and pairs each with the method of
 * IPlayerActions that hears it. The base class subscribes these pairs when SetCallbacks is given a
 * receiver.
 */
using Quendrel.Engine.Input.Actions;

namespace Quendrel.Framework.Controller.Actions;

public interface IPlayerActions
{
    void OnMove(ActionContext context);
    void OnLook(ActionContext context);
    void OnFire(ActionContext context);
    void OnInventory(ActionContext context);
    void OnInteract(ActionContext context);
}

/// <summary>The actions of the character that the player controls.</summary>
public sealed class PlayerActions(ActionMap map) : ActionMapView<IPlayerActions>(map)
{
    /// <summary>
    /// The property's own name is the key of the lookup, so renaming one here needs the same change
    /// in PlayerControls.json.
    /// </summary>
    public GameAction Move { get; } = map.FindAction(nameof(Move));
    public GameAction Look { get; } = map.FindAction(nameof(Look));
    public GameAction Fire { get; } = map.FindAction(nameof(Fire));
    public GameAction Inventory { get; } = map.FindAction(nameof(Inventory));
    public GameAction Interact { get; } = map.FindAction(nameof(Interact));

    /// <summary>
    /// An action missing from this list could still be read, but SetCallbacks would not connect it.
    /// </summary>
    protected override (GameAction Action, Action<ActionContext> Handler)[] Callbacks(IPlayerActions receiver) =>
    [
        (Move, receiver.OnMove),
        (Look, receiver.OnLook),
        (Fire, receiver.OnFire),
        (Inventory, receiver.OnInventory),
        (Interact, receiver.OnInteract),
    ];
}

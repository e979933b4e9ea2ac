/*
 * Keeps track of the selected object and its control, and tells listeners when they change. Move,
 * Cycle and Submit go through Resume, which hands over the current control or, if there is none in
 * sight, spends the key on recovering one. Repair brings the modal canvas and the control up to
 * date and replaces a selection that can't be kept. Both recover through the history and the
 * candidates that Gather collects, and every new selection ends in Change.
 */
using Quendrel.Engine.Widgets.Controls;

namespace Quendrel.Engine.Widgets.Interaction;

/// <summary>
/// The one selected object. When it goes away or a modal canvas covers it, the focus passes to the last selected control that
/// can have it, or else to the first. After <see cref="Clear"/> that waits for the next key.
/// </summary>
public sealed class Focus
{
    private const int Remembered = 32;

    private readonly List<Canvas> _frontToBack;
    /// <summary>
    /// Oldest first, each object once.
    /// </summary>
    private readonly List<SceneObject> _history = [];
    /// <summary>
    /// Refilled by Gather, and valid only until the canvases or controls change.
    /// </summary>
    private readonly List<Control> _candidates = [];
    private SceneObject? _selected;
    private bool _isCleared = true;

    internal Focus(List<Canvas> frontToBack) => _frontToBack = frontToBack;

    public SceneObject? Selected => _selected.IsAlive() ? _selected : null;

    /// <summary>The control on the selected object, or the first below it.</summary>
    public Control? Control { get; private set; }

    internal Canvas? Modal { get; private set; }

    public void Select(SceneObject? target)
    {
        _isCleared = target is null;
        Change(target);
    }

    public void Clear() => Select(null);

    internal void Move(Vector2 direction)
    {
        // The control may use up the direction itself; the search for a neighbour runs only when
        // Nudge returns false.
        if (Resume() is { } current && !current.Nudge(direction) && FocusSearch.Towards(current, direction, _candidates) is { } next)
            Select(next.SceneObject);
    }

    internal void Cycle(int step)
    {
        // Adding the count wraps a step back: from the first of 5, -1 gives (0 - 1 + 5) % 5 = 4. A
        // control that isn't a candidate counts as the first.
        if (Resume() is { } current && _candidates.Count > 0)
            Select(_candidates[(Math.Max(0, _candidates.IndexOf(current)) + step + _candidates.Count) % _candidates.Count].SceneObject);
    }

    internal void Submit()
    {
        if (Resume() is { IsUsable: true } current)
            current.Submit();
    }

    internal void Repair()
    {
        var modal = _frontToBack.Find(static canvas => canvas.IsModal);
        // A modal canvas that opens, closes or gives way to another ends the wait after a clear.
        _isCleared &= modal == Modal;
        Modal = modal;
        Control = Selected?.GetInChildren<Control>();
        if (!_isCleared && !CanKeep(Selected))
            Recover(inSightOnly: false);
    }

    private bool Admits(Canvas? canvas) => canvas is { IsShown: true, TakesFocus: true } && (Modal is null || Modal == canvas);

    private bool CanKeep(SceneObject? target) => target is { IsActive: true } && Admits(target.GetInParents<Canvas>());

    /// <summary>The control that a key acts on. When the player can't see one, the key only brings the focus back.</summary>
    private Control? Resume()
    {
        Gather(inSightOnly: true);
        if (CanKeep(Selected) && Control is { IsInSight: true } current)
            return current;

        Recover(inSightOnly: true);
        return null;
    }

    private void Recover(bool inSightOnly)
    {
        Gather(inSightOnly);
        for (var i = _history.Count - 1; i >= 0; i--)
        {
            if (_history[i].GetInChildren<Control>() is { } earlier && _candidates.Contains(earlier))
            {
                // Selecting reorders the history, so the loop must end here.
                Select(_history[i]);
                return;
            }
        }

        // Candidates run from the front canvas to the back, so the first belongs to the frontmost
        // that has one. With none at all, Change is called rather than Select: the focus doesn't
        // count as cleared, and the next Repair looks again.
        if (_candidates.Count > 0)
            Select(_candidates[0].SceneObject);
        else if (!inSightOnly)
            Change(null);
    }

    private void Gather(bool inSightOnly)
    {
        _candidates.Clear();
        foreach (var canvas in _frontToBack)
        {
            if (!Admits(canvas))
                continue;

            foreach (var rect in canvas.Tree.Rects)
            {
                if (rect.Node.Part<Control>() is { IsUsable: true, TakesFocus: true } control && (!inSightOnly || control.IsInSight))
                    _candidates.Add(control);
            }
        }
    }

    private void Change(SceneObject? target)
    {
        if (target == _selected)
            return;

        // Read before the fields are overwritten, for the messages below. Listeners hear only
        // after the fields and the history are up to date, so one that reads the focus sees the
        // new state.
        var (oldObject, oldControl) = (Selected, Control);
        var control = target?.GetInChildren<Control>(includeInactive: true);
        (_selected, Control) = (target, control);
        if (target is not null)
        {
            // Moves an object that was selected before to the end, instead of listing it twice.
            _history.Remove(target);
            _history.RemoveAll(static earlier => earlier.IsDestroyed);
            _history.Add(target);
            if (_history.Count > Remembered)
                _history.RemoveAt(0);
        }

        Tell(oldObject, oldControl, static listener => listener.OnUnfocused());
        Tell(target, control, static listener => listener.OnFocused());
    }

    private static void Tell(SceneObject? target, Control? control, Action<IFocusListener> message)
    {
        // The control may sit on a child of the target. It is told separately only then, so no
        // object hears the same message twice.
        Listeners.Tell(target, message);
        if (control is not null && control.SceneObject != target)
            Listeners.Tell(control.SceneObject, message);
    }
}

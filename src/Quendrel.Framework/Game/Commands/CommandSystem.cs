/*
 * Decides which commands are enabled and which one the interface points at. When a command has
 * run, NotifyExecuted records it, chooses the next default verb and usually highlights it; Tick
 * repeats the hint at intervals and repairs a lost selection. All of these share _defaultVerb,
 * which other code can also set through SetDefault. Initialize hooks up the event listeners.
 */
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.EventSystem;
using Quendrel.Framework.SceneManagement;

namespace Quendrel.Framework.Game.Commands;

/// <summary>Locks what the player hasn't earned, counts what ran, and keeps a default command hinted and something selected.</summary>
public sealed class CommandSystem(IEventManager events, Unlocks unlocks, ISceneManager scenes, World world)
    : ICommandSystem, IInitializable, ITickable
{
    private const int SecondsBetweenHints = 2;

    private readonly SecondGate _hints = new(world.Clock, SecondsBetweenHints);
    private readonly Stack<SceneObject> _lastActiveSelected = [];
    private string? _defaultVerb;
    private UiElementEventPayload? _hint;

    public void Initialize()
    {
        events.StartListening(EventType.CloseDialog, _ => ChooseDefault(null));
        events.StartListening(EventType.CloseUIElement, _ => _hints.Open());
        ChooseDefault(null);
    }

    public void Tick()
    {
        if (!_hints.Passes())
            return;

        PointAtDefault(Effect.Hint);
        RestoreSelection();
    }

    public bool IsEnabled<T>(IApplicationCommand<T> commandToCheck)
    {
        // Asking about one of these four also switches its highlight on, so this query changes the
        // command it is given.
        if (commandToCheck.Verb is CommandVerbs.Loadout or CommandVerbs.Shop or CommandVerbs.BackFromStore or CommandVerbs.BackFromLoadout)
            commandToCheck.HighlightEnabled = true;

        // Only levels and zones can be locked; every other command is enabled.
        return commandToCheck switch
        {
            LoadLevelCommand level => unlocks.IsUnlocked(level),
            LoadZoneCommand zone => unlocks.IsUnlocked(zone),
            _ => true,
        };
    }

    /// <summary>
    /// As an iterator, this does nothing until the caller steps through it.
    /// </summary>
    public IEnumerator NotifyExecuted<T>(IApplicationCommand<T> command)
    {
        world.Log.Message($"Command: {command.Verb} executed");
        // Stored before ChooseDefault, because in the main menu the guide consults these
        // preferences to pick the next verb.
        world.Preferences.UpdatePreferenceInt(command.Verb, 1);
        ChooseDefault(command);
        // After equipping or buying, the new default gets no Select effect and waits for the next
        // regular hint.
        if (command.Verb is not (CommandVerbs.EquipItem or CommandVerbs.BuyItem))
            PointAtDefault(Effect.Select);
        yield return null;
    }

    public void SetDefault(string? verb) => _defaultVerb = verb;

    public string? GetDefault() => _defaultVerb;

    private void ChooseDefault(ICommand? executed)
    {
        // In the main menu the guide decides after every command, whether or not it is marked as
        // default: running Shop makes BackFromStore the next verb. Elsewhere only a command marked
        // as default replaces the verb. A null command leaves it alone and just logs it.
        if (executed is not null && scenes.SceneContext?.CurrentScene == SceneNames.MainMenu)
        {
            _defaultVerb = MainMenuGuide.NextVerb(executed.Verb, world.Preferences);
        }
        else if (executed is { IsDefault: true })
        {
            _defaultVerb = executed.Verb;
            executed.CommandUpdated?.Invoke();
        }

        world.Log.Message($"CommandSystem: Default command - {_defaultVerb}");
    }

    // The hint comes back every few seconds and says the same while the default stays: it is made once for each default.
    private void PointAtDefault(Effect effect)
    {
        // A kept hint is reused only while its verb equals the current default. A Select effect
        // gets a payload of its own and is not kept.
        var pointer = effect == Effect.Hint && _hint is { UiElementName: var verb } && verb == _defaultVerb
            ? _hint
            : new UiElementEventPayload(_defaultVerb, Effect: effect);
        if (effect == Effect.Hint)
            _hint = pointer;
        events.TriggerEvent(EventType.UiElementEffectAdded, pointer);
    }

    // Keys and pad can only move on from a selected object, so a lost selection returns to the earliest one still showing.
    private void RestoreSelection()
    {
        if (world.Widgets.Focus.Selected is { } selected)
        {
            // An object already on the stack is not pushed again, so it keeps the place of its
            // first selection.
            if (selected.IsActive && !_lastActiveSelected.Contains(selected))
                _lastActiveSelected.Push(selected);
            return;
        }

        // The stack is emptied from the newest down, and each object still showing is selected in
        // turn, so the last call wins. With A, B and C pushed in that order and B hidden, C is
        // selected first and then A, which remains.
        while (_lastActiveSelected.TryPop(out var earlier))
        {
            if (earlier.IsAlive() && earlier.IsActive)
                world.Widgets.Focus.Select(earlier);
        }
    }
}

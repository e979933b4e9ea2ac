/*
 * Keeps one status element for each name and lets InGameUIUpdate events create, change and remove
 * them. OnUpdate looks up the entry, or has a progress payload make it, then hands it the payload,
 * announces a change and last of all handles removal.
 */
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>The named progress entries of the heads-up display, in two grids whose names are the groups.</summary>
public sealed class InGameUIStack(IEventManager events, IUiRepository ui) : Component
{
    public const string DefaultEntry = "Progress.UIElement";

    private readonly Dictionary<string, IStatusElement> _entries = [];

    public WidgetRect? Grid { get; set; }

    public WidgetRect? CenterStack { get; set; }

    protected override void OnWake() => events.StartListening(EventType.InGameUIUpdate, OnUpdate);

    private void OnUpdate(IEventPayload? payload)
    {
        if (payload is not InGameUIUpdatePayload update || FindEntry(update) is not { } entry)
            return;

        // The element itself reports whether anything changed, so an update that it ignores raises
        // no InGameUIChange.
        if (entry.UpdateUiElement(update))
            events.TriggerEvent(EventType.InGameUIChange, update);
        // Removal comes last, because the element must still exist while it takes the update and
        // while listeners hear of it.
        if (update.Remove && _entries.Remove(update.Name))
            entry.Destroy();
    }

    private IStatusElement? FindEntry(InGameUIUpdatePayload update) => update switch
    {
        InGameUIProgressUpdatePayload progress => _entries.GetValueOrDefault(update.Name) ?? CreateEntry(progress),
        InGameUIInteractionCompletedPayload => _entries.GetValueOrDefault(update.Name),
        _ => null,
    };

    private IStatusElement? CreateEntry(InGameUIProgressUpdatePayload progress)
    {
        var instance = ui.GetPrefabInstance(string.IsNullOrEmpty(progress.PrefabOverride) ? DefaultEntry : progress.PrefabOverride);
        if (instance?.Get<IStatusElement>() is not { } entry)
            return null;

        entry.Name = progress.Name;
        // Any group but the grid's name falls back to CenterStack, and the next test then checks
        // that name too. If neither matches, the entry is not moved into a grid but is still
        // registered.
        var group = progress.Group == Grid?.SceneObject.Name ? Grid : CenterStack;
        if (progress.Group == group?.SceneObject.Name)
            instance.Rect.Into(group);
        return _entries[progress.Name] = entry;
    }
}

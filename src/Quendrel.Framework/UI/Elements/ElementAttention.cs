/*
 * Decides when an element takes the widget focus, wears a hint and spends its pending badge.
 * UiElementBase calls in from its initialisation, clicks, focus callbacks and event listeners, and
 * results go back through that element and the world's focus. The hint object is the state carried
 * between calls: SetHint makes it and RemoveHint destroys it. A setting can switch off the
 * default, focus-change and highlight paths.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common;
using Quendrel.Framework.Common.Commands;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Inventory;
using Quendrel.Framework.Common.Payloads;
using Quendrel.Framework.Configuration;
using Quendrel.Framework.EventSystem;

namespace Quendrel.Framework.UI.Elements;

/// <summary>How an element draws the eye: its badge, the hint on the default command, and the focus.</summary>
internal sealed class ElementAttention(
    UiElementBase element, IUiRepository ui, IPrefabConfigurationProvider configurations, IGameEventsRepository badges, ICommandSystem commands)
{
    private readonly GameSettings _settings = configurations.FindGameSettings() ?? new GameSettings();
    private SceneObject? _activeHint;

    private bool MaySelect => !_settings.UIElementSelectionDissabled;

    private bool IsSuggested => element.Command is { } command && commands.IsDefault(command);

    /// <summary>
    /// Needs the button to be found already, since Select does nothing without one, so Initialise
    /// calls this last.
    /// </summary>
    public void TakeIfDefault()
    {
        if (element.Command is not { IsDefault: true } || !MaySelect)
            return;

        Select("Initialise");
        SetHint();
    }

    /// <summary>Shows the verb's pending badge, which uses it up.</summary>
    public void ProcessUIElementEffects()
    {
        var verb = element.Verb;
        // A missing dictionary makes the lookup null rather than false, and the test against true
        // treats both as no badge.
        if (verb.Length == 0 || badges.GetGameEvents().UIElementVerbEffect?.TryGetValue(verb, out var weight) is not true)
            return;

        if (element.Overrides?.ParticleEffectOverrides?.GetValueOrDefault(verb) is { } name
            && ui.GetPrefabInstance(name) is { } badge)
        {
            badge.GetInChildren<ParticleSystem>()?.MaxParticles = weight;
            badge.Transform.SetParent(element.Transform, keepWorldPose: false);
            element.Raise(EventType.UiButtonClicked);
        }

        element.SetParticleEffect(true);
        // Without this the next call would find the same entry and add the badge again.
        badges.RemoveUIElementEffect(verb);
        RemoveHint();
    }

    public void Select(string cause)
    {
        if (element.Button is null)
            return;

        var focus = element.World.Widgets.Focus;
        focus.Clear();
        focus.Select(element.SceneObject);
        element.World.Log.Message($"{cause} - Selected Command: {element.Verb}");
    }

    public void RemoveHint()
    {
        // A default command keeps its hint, even through a click.
        if (IsSuggested)
            return;

        _activeHint?.Destroy();
        _activeHint = null;
    }

    public void OnEffectAdded(UiElementEventPayload request)
    {
        var isNamed = request.UiElementName == element.Verb;
        if (isNamed)
            ProcessUIElementEffects();

        // An effect for another verb, or one other than a hint, asks for the hint to go, so a hint
        // passes from element to element.
        if (isNamed && request.Effect == Effect.Hint)
            SetHint();
        else
            RemoveHint();

        if (isNamed && request.Effect == Effect.Select)
            Select("On UI Effect");
    }

    public void OnFocusChanged(UiElementEventPayload request)
    {
        // An event without a name is meant for the active element with the default command; a
        // named one goes by verb alone, active or not.
        var isMeant = string.IsNullOrEmpty(request.UiElementName)
            ? element.Command is { IsDefault: true } && element.SceneObject.IsActive
            : request.UiElementName == element.Verb;
        if (isMeant && MaySelect)
            Select("Focus Changed");
    }

    public void OnSelect()
    {
        element.World.Log.Message($"On Select - {element.Verb}");
        if (!MaySelect || element.Command is not { HighlightEnabled: true })
            return;

        if (ui.GetMaterial("SelectedUiItem.Material") is { } material)
        {
            element.SetImageMaterial(material);
            element.World.Log.Message($"On Select: Set Material - {element.Verb}");
        }

        SetHint();
    }

    public void OnDeselect()
    {
        if (MaySelect)
            element.SetImageMaterial(null);
    }

    private void SetHint()
    {
        // A living hint is not doubled, while one that was destroyed can be made anew.
        if (_settings.IsMobile && IsSuggested && !_activeHint.IsAlive())
            _activeHint = ui.GetPrefabInstance("Hint.UiElement")?.Rect.Into(element.SceneObject.Rect).SceneObject;
    }
}

/*
 * Shows one progress entry as a filled bar with a text and an icon. OnWake may recolour the bar
 * from the configuration. After that UpdateUiElement does the work: it compares the payload with
 * what is on display, and redraws and shakes only if something differs. Its return value tells the
 * caller whether it did.
 */
using Quendrel.Engine.Tweening;
using Quendrel.Engine.Widgets;
using Quendrel.Framework.Common.Interface;
using Quendrel.Framework.Common.Records;
using Quendrel.Framework.Configuration;

namespace Quendrel.Framework.UI.HeadsUp;

/// <summary>A bar with a short text and an icon, which shakes when it changes.</summary>
public sealed class ProgressUiElement(IPrefabConfigurationProvider configurations) : Component, IStatusElement
{
    private const float ShakeSeconds = 0.5f;

    private Tween? _currentTweener;

    public bool IsLocked { get; set; }

    public string? Name { get; set; }

    public Image ProgressFill => field ??= SceneObject.RequirePart<Image>("Fill");

    public Label Text => field ??= SceneObject.RequirePart<Label>(nameof(Text));

    public SceneObject IconPanel => field ??= SceneObject.RequirePart<WidgetRect>(nameof(IconPanel)).SceneObject;

    public Image Icon => field ??= SceneObject.RequirePart<Image>(nameof(Icon));

    public void SetDescriptionText(string? text) => Text.Text = text ?? "";

    public void Destroy() => SceneObject.Destroy();

    public bool UpdateUiElement(object? updateContext)
    {
        // A payload of another kind, such as InGameUIInteractionCompletedPayload, changes nothing
        // here, but its Remove flag still counts in the stack.
        if (updateContext is not InGameUIProgressUpdatePayload progress)
            return false;

        var fill = progress.CurrentValue / progress.MaxValue;
        // A negative fill, or the NaN of 0/0, counts as no change of the bar. A fill above 1 is
        // compared as 1, so 12 of 10 equals a bar that is already full.
        var barStays = fill is < 0 or float.NaN || Math.Min(fill, 1) == ProgressFill.FillAmount;
        if (barStays && Text.Text == progress.ShortDescription)
            return false;

        ProgressFill.FillAmount = fill;
        // An earlier shake may have left the scale off, and a shake that starts now takes the
        // scale it finds as its base.
        Transform.LocalScale = Vector3.One;
        // The shake is kept and played again from its start, reading the scale again as a new one would.
        if (_currentTweener is not { IsPlaying: true })
            _currentTweener = _currentTweener is null ? Transform.ShakeScale(ShakeSeconds) : World.Tweens.Replay(_currentTweener);
        Text.Text = progress.ShortDescription;
        if (progress.Icon is { } icon)
            Icon.Sprite = icon;
        else
            IconPanel.SetActive(false);
        return true;
    }

    protected override void OnWake()
    {
        // The bar keeps its own colour if the settings, the "Default" style or its colour is
        // missing.
        var overrides = configurations.GetConfigFor(SceneObject).Find<UIElementOverrideSettings>(Config.UIElementOverrideConfig);
        if (overrides?.DisplayStyleOverrides?.GetValueOrDefault("Default")?.DescriptionColor is { } color)
            ProgressFill.Color = color;
    }
}
